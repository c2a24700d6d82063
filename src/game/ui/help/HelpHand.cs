namespace Halvorine.Ui;

/// <summary>A hand that taps from below, or leans in from the side where below it would hide something to read.</summary>
sealed class HelpHand : HelpPointer
{
    const float Length = 124;
    const float SideColumn = 120;
    const float FromBelow = 35;
    const float FromSide = 82;

    // Around the point, in panel units, where on the target the hand may tap instead.
    static readonly Vector2[] Nudges =
    [
        .. new[] { 0f, -40, 40 }.SelectMany(x => new[] { 0f, 16, -16, 28, -28 }.Select(y => new Vector2(x, y))),
    ];

    readonly Widget arm;
    readonly float side;
    Widget? judgedFor;
    float lean;
    Vector2 nudge;

    /// <param name="isLeft">For things on the left of the screen.</param>
    public HelpHand(bool isLeft)
    {
        side = isLeft ? 1 : -1;
        Add(new Glow(Theme.Yellow.WithAlpha(0.22f), 170).Additive().Pulse());
        var hand = new Icon(isLeft ? Icons.Hand : Icons.HandMirrored, Length)
            .On(Anchor.Centre, 9 * side, -0.62f * Length)
            .Bob();
        arm = Add(new Widget { hand });
    }

    // At the foot of the screen it has to reach in from the side; so it does to the buttons down either side, whose
    // names lie under their pictures, and wherever a hand from below would lie over another text.
    protected override void KeepOnScreen(Vector2 point)
    {
        var tip = Target!.ScreenPosition + Distance * UiSystem.Instance.Scale;
        if (IsToJudge(tip, hasChanged: Target != judgedFor))
        {
            judgedFor = Target;
            float fromSide = MathF.Min(point.X, UiSystem.ReferenceSize.X - point.X);
            var (first, other) =
                point.Y < Length || fromSide < SideColumn ? (FromSide, FromBelow) : (FromBelow, FromSide);
            // At the foot of the screen there is no room below.
            (lean, nudge) = ClearPose(tip, first, point.Y >= Length ? other : first);
        }
        arm.Offset = nudge;
        arm.Angle = side * lean;
    }

    // The first lean, then the other, tapping at the point or a little beside it, that hides fewest texts.
    (float Lean, Vector2 Nudge) ClearPose(Vector2 tip, float first, float other)
    {
        var (best, fewest) = ((first, Vector2.Zero), int.MaxValue);
        foreach (float angle in (ReadOnlySpan<float>)[first, other])
        foreach (var shift in Nudges)
            if (TextsHidden(tip + shift * UiSystem.Instance.Scale, angle) is var count && count < fewest)
                (best, fewest) = ((angle, shift), count);
        return best;
    }

    // The fingers, the palm and the cuff, as discs along the picture's middle, the cuff's the smallest.
    int TextsHidden(Vector2 tip, float angle)
    {
        float scale = UiSystem.Instance.Scale;
        var along = Vector2.Transform(new Vector2(9 * side, -0.62f * Length), Turn(side * angle)) * scale;
        int count = 0;
        foreach (float share in (ReadOnlySpan<float>)[0.55f, 1, 1.45f])
            count += TextsNear(tip + along * share, 0.36f * Length * scale);
        return count + TextsNear(tip + along * 1.8f, 0.24f * Length * scale);
    }

    static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians);
}

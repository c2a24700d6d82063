namespace Halvorine.Ui;

/// <summary>A hand that taps from below, or leans in from the side where below it would hide something to read.</summary>
sealed class HelpHand : HelpPointer
{
    const float Length = 124;
    const float SideColumn = 120;
    const float FromBelow = 35;
    const float FromSide = 82;

    // Over the target from above, where below and beside it lie the names of other controls.
    const float FromAbove = 145;

    // How far from the middle of a target with no name its ends are taken to begin, as a share of its width.
    const float EndShare = 0.3f;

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

    // The first lean, then the other, then from above either way, tapping at the point, a little beside it or at
    // either end of the target, that hides fewest texts, and of those lies over fewest other controls.
    (float Lean, Vector2 Nudge) ClearPose(Vector2 tip, float first, float other)
    {
        float scale = UiSystem.Instance.Scale;
        var box = Target!.ScreenRect;
        // Between the name and the edge, or near either end of a target with no name.
        var (left, right) = TargetText is { } text
            ? (text.Min.X, text.Max.X)
            : (box.Centre.X - box.Width * EndShare, box.Centre.X + box.Width * EndShare);
        Vector2[] ends =
        [
            .. new[] { (box.Min.X + left) / 2, (right + box.Max.X) / 2 }.Select(x =>
                (new Vector2(x - box.Centre.X, 0) - Distance * scale) / scale
            ),
        ];
        var (best, fewest) = ((first, Vector2.Zero), (Outside: int.MaxValue, Texts: 0, Controls: 0));
        foreach (float angle in (ReadOnlySpan<float>)[first, other, FromAbove, -FromAbove])
        foreach (var shift in Nudges.Concat(ends))
        {
            var count = Hidden(tip + shift * scale, angle);
            if (count.CompareTo(fewest) < 0)
                (best, fewest) = ((angle, shift), count);
        }
        return best;
    }

    // The fingers, the palm and the cuff, as discs along the picture's middle, the cuff's the smallest: how many of
    // them stick out of the window, and how many texts and other controls they lie near.
    (int Outside, int Texts, int Controls) Hidden(Vector2 tip, float angle)
    {
        float scale = UiSystem.Instance.Scale;
        var along = Vector2.Transform(new Vector2(9 * side, -0.62f * Length), Turn(side * angle)) * scale;
        var window = new Rect(Vector2.Zero, Display.Size);
        var (outside, texts, controls) = (0, 0, 0);
        foreach (var (share, size) in Discs)
        {
            var (centre, radius) = (tip + along * share, size * Length * scale);
            outside += window.Grown(radius / 2).Contains(centre) ? 0 : 1;
            texts += TextsNear(centre, radius);
            controls += ControlsNear(centre, radius);
        }
        return (outside, texts, controls);
    }

    static readonly (float Share, float Size)[] Discs = [(0.55f, 0.36f), (1, 0.36f), (1.45f, 0.36f), (1.8f, 0.24f)];

    static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians);
}

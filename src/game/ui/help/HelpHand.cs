namespace Halvorine.Ui;

/// <summary>A hand that taps from below, leaning in from the side where there is room.</summary>
sealed class HelpHand : HelpPointer
{
    const float Length = 124;
    const float SideColumn = 120;

    readonly Widget arm;
    readonly float side;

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
    // names lie under their pictures, where a hand from below would cover them.
    protected override void KeepOnScreen(Vector2 point)
    {
        float fromSide = MathF.Min(point.X, UiSystem.ReferenceSize.X - point.X);
        arm.Angle = side * (point.Y < Length || fromSide < SideColumn ? 82 : 35);
    }
}

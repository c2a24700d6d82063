namespace Halvorine.Player;

partial class MenuControl
{
    const float RingSize = 130;
    const float KnobSize = 66;

    // Both are drawn larger than they count, so that a full tilt rests the knob on the rim.
    const float DrawnRing = 216;
    const float DrawnKnob = 96;

    Widget rectJoystick = null!;
    Widget rectInput = null!;

    protected override Widget Layout() =>
        new Widget
        {
            new Widget
            {
                new Icon(new Sprite("joystick-ring"), DrawnRing),
                new Icon(new Sprite("joystick-knob"), DrawnKnob).At(Anchor.Centre, 0, 0).As(out rectInput),
            }
                .At(Anchor.Centre, 0, 0)
                .As(out rectJoystick),
        };
}

/*
 * Stacks discs from the back forwards, each smaller than the last, so that shadow, ink and white
 * stay visible as rings around the red.
 */
namespace Halvorine.Ui;

/// <summary>A red disc in a white ring.</summary>
public sealed record BadgeSkin : Skin
{
    public override float Overhang => 2;

    public override void Paint(Sketch s, float w, float h)
    {
        float r = w / 2;
        s.Circle(r, r + Overhang, r, Theme.Shadow(0.3f));
        s.Circle(r, r, r, Theme.Ink);
        s.Circle(r, r, r - 2.5f, Colour.White);
        s.Circle(r, r, r - 4.7f, Brush.Vertical(4, h - 4, 0xFF6A5C, 0xE01836));
    }
}

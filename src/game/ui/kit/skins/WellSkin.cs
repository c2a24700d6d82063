namespace Halvorine.Ui;

/// <summary>A hollow sunk into a surface.</summary>
public sealed record WellSkin(float Radius, Colour Colour) : Skin
{
    public override Vector2 Border => new(Radius + 3, Radius + 6);
    public override float Overhang => 2;

    public override void Paint(Sketch s, float w, float h)
    {
        // An ink rim would be too heavy around a pale hollow.
        bool pale = Colour.R + Colour.G + Colour.B > 2;
        var shade = Colour.Mix(pale ? Hue.Paper.Lip : Theme.Ink, 0.55f);
        s.RoundRect(0, Overhang, w, h, Radius, Theme.Shine(pale ? 0.9f : 0.22f));
        s.RoundRect(0, 0, w, h, Radius, pale ? Hue.Paper.Lip : Theme.Ink);
        s.RoundRect(2.5f, 2.5f, w - 5, h - 5, Radius - 2.5f, shade);
        s.RoundRect(2.5f, 6, w - 5, h - 8.5f, Radius - 2.5f, Colour);
    }
}

namespace Halvorine.Ui;

/// <summary>A tile with a lit window for an icon and a deep lip for a name.</summary>
public sealed record FeatureSkin(Hue Hue) : SlabSkin(Hue, Radius: 22, Lip: 28)
{
    public override Vector2 Border => default;

    public override void Paint(Sketch s, float w, float h)
    {
        base.Paint(s, w, h);
        Colour[] light = Hue == Hue.Navy ? [0x8FD0FF, 0x4C78E0, Hue.Base] : [Hue.Rim, Hue.Top, Hue.Base];
        s.Inside(5, 6, w - 10, h - Lip - 11, 17, () => s.Flood(Brush.Radial(w / 2, h * 0.4f, w * 0.54f, light)));
    }
}

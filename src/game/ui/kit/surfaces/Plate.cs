namespace Halvorine.Ui;

/// <summary>A raised slab. Its children are centred on its face, above the lip.</summary>
public class Plate : Widget
{
    SlabSkin skin;

    public Plate(Hue hue, float radius = 20, float lip = 7, bool gloss = false)
        : this(new SlabSkin(hue, radius, lip, gloss)) { }

    protected Plate(SlabSkin skin)
    {
        this.skin = skin;
        Padding = new Edges(0, 0, 0, skin.Lip);
    }

    public Hue Hue
    {
        get => skin.Hue;
        set => skin = value == Hue ? skin : skin with { Hue = value };
    }

    /// <summary>Paints its skin ahead in each hue, so that a change of colour as its screen opens finds it ready.</summary>
    public void BakeHues(Painter painter, IEnumerable<Hue> hues)
    {
        var box = new Rect(Vector2.Zero, LaidOutSize);
        foreach (var hue in hues)
            painter.Skin(skin with { Hue = hue }, box, Colour.White);
    }

    protected override void Paint(Painter painter) => painter.Skin(skin, Box, Colour.White);
}

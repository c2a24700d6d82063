namespace Halvorine.Engine.Ui;

/// <summary>A sprite, drawn as large as fits its box.</summary>
public class Icon : Widget
{
    public Icon(Sprite? sprite, float size) => (Sprite, Width, Height) = (sprite, size, size);

    public Sprite? Sprite { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Sprite is not null)
            painter.Sprite(Sprite, Box.Centre, Math.Min(Box.Width, Box.Height), Colour.White);
    }
}

namespace Halvorine.Ui;

/// <summary>The point of a paper speech bubble; its top overlaps the bubble's lip.</summary>
public sealed record BubbleTailSkin : Skin
{
    public override void Paint(Sketch s, float w, float h)
    {
        s.Path($"M3 5L{w / 2} {h - 3}L{w - 3} 5", Brush.Line(Theme.Ink, 6));
        s.Path($"M-2 0L{w / 2} {h - 3}L{w + 2} 0Z", Hue.Paper.Lip);
    }
}

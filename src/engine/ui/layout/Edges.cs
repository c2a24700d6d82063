namespace Halvorine.Engine.Ui;

/// <summary>The four widths of a margin or a padding.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect box) => new(box.Min + new Vector2(Left, Bottom), box.Max - new Vector2(Right, Top));
}

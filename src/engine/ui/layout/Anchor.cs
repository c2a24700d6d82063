namespace Halvorine.Engine.Ui;

/// <summary>A point of a parent's box, each axis 0 to 1, and the axes along which a widget pinned there stretches.</summary>
public readonly record struct Anchor(float X, float Y, bool FillsWidth = false, bool FillsHeight = false)
{
    public static Anchor Centre => new(0.5f, 0.5f);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor TopLeft => new(0, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor BottomRight => new(1, 0);
    public static Anchor Fill => new(0.5f, 0.5f, FillsWidth: true, FillsHeight: true);
    public static Anchor TopEdge => Top with { FillsWidth = true };
    public static Anchor BottomEdge => Bottom with { FillsWidth = true };
    public static Anchor LeftEdge => Left with { FillsHeight = true };

    public Vector2 Point => new(X, Y);
}

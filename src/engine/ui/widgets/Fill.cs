namespace Halvorine.Engine.Ui;

/// <summary>A plain colour, or a gradient from top to bottom.</summary>
public class Fill(Colour top, Colour? bottom = null) : Widget
{
    public Colour Top { get; set; } = top;
    public Colour? Bottom { get; set; } = bottom;

    /// <summary>Reaches out to both sides of a window that is wider than the panel.</summary>
    public bool Bleeds { get; set; }

    protected Rect Area
    {
        get
        {
            var reach = new Vector2(Bleeds ? UiSystem.Instance.SideMargin : 0, 0);
            return new Rect(Box.Min - reach, Box.Max + reach);
        }
    }

    protected override void Paint(Painter painter) => painter.Fill(Area, Top, Bottom);

    protected override bool Covers(Vector2 point) => Area.Contains(point);
}

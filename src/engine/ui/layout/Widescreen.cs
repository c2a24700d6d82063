namespace Halvorine.Engine.Ui;

/// <summary>Fills its parent and, in a window wider than the panel, reaches out towards both of its sides.</summary>
public sealed class Widescreen : Widget
{
    /// <summary>As far as the window goes.</summary>
    public const float Fully = float.PositiveInfinity;

    public Widescreen(float reach = Fully) => (Reach, Pin) = (reach, Anchor.Fill);

    /// <summary>The most panel units that it gains on each side.</summary>
    public float Reach { get; set; }

    protected override Vector2 MeasureContent(float room)
    {
        float gain = Math.Min(Reach, UiSystem.Instance.SideMargin);
        Margins = new Edges(-gain, 0, -gain, 0);
        return base.MeasureContent(UiSystem.ReferenceSize.X + 2 * gain);
    }
}

/*
 * Shows preview cards in a grid inside a bubble, sliding the bubble sideways where it would leave
 * the screen while the tail stays on its target. Cards must be under InfoTransform before
 * ShowTooltip, which counts them to set the columns; ResetTooltip hands them back.
 */
namespace Halvorine.Ui;

/// <summary>A bubble of small cards that points down at a chest and stays within the screen.</summary>
public sealed class TooltipItem : Widget
{
    const int MaxColumns = 5;

    readonly Grid gridLayout = new(MaxColumns, gap: 14);
    readonly Plate bubble = new(Hue.Paper);

    public TooltipItem()
    {
        this.Size(0).At(Anchor.Centre);

        Add(bubble.Pad(14, 14, 14, 20).At(Anchor.Bottom));
        Add(new Image(new BubbleTailSkin()).Size(40, 26).On(Anchor.Centre, 0, -5));
        bubble.Add(gridLayout.Scaled(0.75f));
    }

    public Node InfoTransform => gridLayout;

    public void ShowTooltip(Vector2 pos)
    {
        Active = true;
        gridLayout.Columns = Math.Clamp(gridLayout.Children.Count, 1, MaxColumns);
        ScreenPosition = pos;
        // The previous shift has to go before measuring, or it would be counted into the new one.
        bubble.Offset = Vector2.Zero;
        var rect = bubble.ScreenRect;
        // A left edge at -30 gives a shift of 30; a right edge 20 past the display gives -20.
        var shift = MathF.Max(-rect.Min.X, 0) + MathF.Min(Display.Size.X - rect.Max.X, 0);
        bubble.Offset = new(shift / UiSystem.Instance.Scale, 0);
    }

    public void ResetTooltip()
    {
        CardsLogic.Instance.RevertAllCards(gridLayout);
        Active = false;
    }
}

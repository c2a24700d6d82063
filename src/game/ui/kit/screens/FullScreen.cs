namespace Halvorine.Ui;

/// <summary>A feature's own screen: a heading under the currency bar, a column of children, and a footer to go back.</summary>
public class FullScreen : Widget
{
    public FullScreen(string? title, Action? onClose, Hue? hue = null, bool underCurrencyBar = true)
    {
        var ribbon = new Ribbon(title, hue ?? Hue.Blue, width: 600, height: 72);
        Title = ribbon.Label;
        Body = new Column().Pad(Theme.Margin, 0).Grow();
        Footer = new Row().Pad(left: onClose is null ? Theme.Margin : 146, top: 8, right: Theme.Margin);
        var bar = new Chrome(Anchor.BottomEdge, Theme.TabBar) { Footer };
        if (onClose is not null)
            CloseButton = bar.Add(
                new IconButton(Icons.Back, Hue.Red, onClose, size: 80)
                    .Wide(112)
                    .Named("close")
                    .At(Anchor.Left, Theme.Margin, -2)
            );

        Add([
            new Backdrop(hue),
            new Column(gap: 8) { ribbon, Body }.Pad(
                top: (underCurrencyBar ? Theme.TopBar : 0) + 22,
                bottom: Theme.TabBar
            ),
            bar,
        ]);
        Host = Body;
    }

    public Label Title { get; }
    public Column Body { get; }
    public Row Footer { get; }
    public IconButton? CloseButton { get; }
}

namespace Halvorine.Ui;

/// <summary>A window over a dimmed screen. Its children form a column, and it is as high as they need.</summary>
public class Popup : Widget
{
    const float Heading = 76;
    const float Border = 10;

    /// <param name="dark">A navy ground in place of paper.</param>
    public Popup(string? title, Action? onClose, Hue? hue = null, float width = 620, bool dark = false)
    {
        hue ??= Hue.Blue;
        Title = new Label(title, Fonts.Title.Sized(38))
            .High(Heading)
            .Pad(onClose is null ? 24 : 78, 0)
            .At(Anchor.TopEdge, y: -1);
        Body = new Column(gap: 16).Pad(22, 24);
        var ground = new Rounded(dark ? 0x232E74 : Theme.Paper, 17) { Body }.Margin(2, 3, 2, 2);
        Window = new Plate(hue, radius: 28, lip: 9)
        {
            new Rounded(hue.Lip, 19) { ground }.Margin(Border, Heading, Border, Border),
            Title,
        };
        if (onClose is not null)
            CloseButton = Window.Add(IconButton.Close(onClose).At(Anchor.TopRight, -12, -10));

        Add([Shade = new Shade(), new Column(justify: Align.Centre) { Window.Wide(width).Blocking() }]);
        Host = Body;
    }

    public Label Title { get; }
    public Shade Shade { get; }
    public Plate Window { get; }
    public Column Body { get; }
    public IconButton? CloseButton { get; }
}

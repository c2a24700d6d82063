/*
 * Builds the widget tree of the home screen and places its feature buttons. Layout puts the top
 * row, the start button, the feature buttons and the help layer into one container, and keeps the
 * start widget in a field so that OnFrame can hide it. Most labels are created without text, which
 * RefreshMenu fills in later. StackButtons reads each button's Active state, so the columns are
 * right only if it runs again after that state changes.
 */
namespace Halvorine.Ui;

partial class MenuHome
{
    /// <summary>
    /// 86 + 140 puts the first button of each column 226 units below the top edge.
    /// </summary>
    const float FirstButtonTop = Theme.TopBar + 140;
    const float ButtonPitch = 126;
    const float WidestReach = 330;

    readonly Label textStage = new(Fonts.Hero.Sized(52));
    readonly Label textDays = new(Fonts.Small.In(Theme.Muted));
    readonly Label textStart = new(Fonts.Hero.Sized(54).In(Colour.White));
    readonly Label textCost = new Label(Fonts.Large.Sized(28)).Using(Icons.Energy);
    readonly Chip offerTimer = new Chip().On(Anchor.Bottom, y: -8).Inactive();
    readonly HelpLayer helpLayer = new();
    /// <summary>
    /// Null until Layout has run, which sets it through As.
    /// </summary>
    Widget start = null!;

    protected override Widget Layout()
    {
        // The chip becomes a child of the offers button, so it moves along when StackButtons
        // places that button.
        ButtonOf(UnlockType.special_offers).Add(offerTimer);
        return new Widescreen(WidestReach)
        {
            new Row
            {
                // This box and the one around the settings button have the same size, which keeps
                // the growing stage text between them in the middle of the row.
                new Well { textDays }
                    .Pad(8, 4)
                    .Size(96, 76),
                textStage.Grow(),
                new Widget
                {
                    new IconButton(Icons.Gear, Hue.Navy, SelectSettings, size: 76).Named("settings").At(Anchor.Right),
                }.Size(96, 76),
            }
                .Pad(Theme.Margin, 0)
                .At(Anchor.TopEdge, y: -Theme.TopBar - 34),
            StartButton().At(Anchor.Bottom, y: Theme.TabBar + 62).As(out start),
            features,
            helpLayer,
        };
    }

    Widget StartButton() =>
        new()
        {
            new Glow(Hue.Blue.Top.WithAlpha(0.6f), 0).Size(700, 360).Additive(),
            new Button(null, Hue.Yellow, SelectBegin, height: 154)
            {
                new Column(gap: 0, justify: Align.Centre)
                {
                    textStart.High(70),
                    new Rounded(Hue.Yellow.Lip.Mix(Hue.Yellow.Base, 0.25f), 19) { textCost }
                        .Pad(18, 0)
                        .High(38)
                        .Hugging(),
                }.Pad(24, 0),
            }
                .Wide(380)
                .Named("start"),
            new Sparkles(76).On(Anchor.TopRight, -14, -8),
        };

    /// <summary>Closes up each side's column. A locked button waits at the place where it will appear.</summary>
    void StackButtons()
    {
        foreach (var side in features.GroupBy(feature => feature.IsLeft))
        {
            float top = FirstButtonTop;
            foreach (var button in side)
            {
                // Offsets grow to the right and upwards, so the right column takes a negative
                // margin and both take a negative top.
                button.At(side.Key ? Anchor.TopLeft : Anchor.TopRight, side.Key ? Theme.Margin : -Theme.Margin, -top);
                // An inactive button gets a place but takes no room. If the first of three is
                // locked, it and the second both stand at 226 and the third at 352.
                top += button.Active ? ButtonPitch : 0;
            }
        }
    }
}

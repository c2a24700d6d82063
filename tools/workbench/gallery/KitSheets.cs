/*
 * Lays out the user interface's building blocks with sample values, without a level or saved data
 * behind them. Each sheet pairs a name with a function that builds its widgets, and Of turns the
 * pair into a Sheet that starts an empty game, puts the layout in a Panel and takes one picture.
 * The layouts read no game state, so what they show is decided entirely here.
 */
namespace Halvorine.Workbench;

/// <summary>The parts that screens are made of.</summary>
sealed class KitSheets : ISheets
{
    public IEnumerable<Sheet> Sheets =>
        [
            Of("kit-parts", Parts),
            Of("kit-icons", AllIcons),
            Of("kit-popup", () => new Widget { new Backdrop(), SamplePopup() }),
            Of("kit-screen", SampleScreen),
        ];

    /// <summary>
    /// Takes a function rather than a finished widget, so the layout is built only when the sheet
    /// is drawn and after StartEmpty has run. The gallery command lists and sorts all sheets even
    /// when it draws just one, and widgets built at that point would come before any game.
    /// </summary>
    static Sheet Of(string name, Func<Widget> layout) =>
        new(
            name,
            studio =>
            {
                var game = studio.StartEmpty();
                game.Add(new Panel { layout() });
                studio.Snap(name, after: 0.5f);
            }
        );

    static Widget Parts() =>
        new()
        {
            new Backdrop(),
            new Column(gap: 16)
            {
                new Grid(4)
                {
                    // With six rarity hues, Skip leaves five; yellow, navy and the disabled green
                    // button bring the grid to eight, two full rows of four.
                    Hue
                        .Rarity.Skip(1)
                        .Append(Hue.Yellow)
                        .Append(Hue.Navy)
                        .Select(hue => new Button("task_claim", hue, null, 62)),
                    new Button("task_claim", Hue.Green, null, 62) { Interactable = false },
                },
                new Row
                {
                    new Slider(null) { Value = 0.6f },
                    new Toggle(null) { IsOn = true },
                    new Toggle(null),
                },
                new Row
                {
                    new Dropdown(null) { Options = ["English"] },
                    new TextField(null) { Text = "1234" },
                },
                new Row(gap: 20)
                {
                    new Pill(Icons.Gem, () => { }).Wide(166),
                    new ProgressBar(Hue.Green) { Value = 0.7f },
                    new Badge(),
                    new Tag("new", Hue.Red),
                },
                new Row(gap: 10) { Hue.Rarity.Select(hue => new Frame(hue, 104) { new Icon(Icons.Gift, 80) }) },
                new Row(gap: 20)
                {
                    new FeatureButton(Icons.Calendar, "day", () => { }),
                    new ColourPicker(null) { Value = 0x52C8FF }.Grow(),
                },
                new Ribbon("continue", Hue.Red),
                new Stall(Hue.Orange, focusX: 0.2f)
                {
                    new Row { new Icon(Icons.Case3, 170), new Label("Free", Fonts.Hero.Gold).Grow() },
                }.Pad(50, 4),
                new Well { new Label(Fonts.Large).Saying(Scripts).Using(Icons.Gem).Wrapped() }
                    .Pad(20)
                    .Grow(),
            }.Pad(Theme.Margin),
        };

    /// <summary>
    /// Mixes colour, size and sprite tags with accented Latin, Cyrillic, Japanese, Korean and
    /// Chinese, so one wrapped label shows markup and glyph coverage together. It is used on both
    /// the parts sheet and the popup.
    /// </summary>
    const string Scripts =
        "Win <color=yellow>3</color> levels: <sprite=0>50. Équipement <color=green>amélioré</color> ! Größere Ausrüstung. "
        + "<#8FE0FF>Ежедневная <size=130%>награда</size></color>. 装備を<color=red>強化</color>する。장비 강화 보상 装备升级奖励";

    /// <summary>
    /// Reads the icons by reflection, so a new one appears without a change here. GetValue(null)
    /// works for static fields only and the cast accepts only a Sprite, so a public field of
    /// another kind in Icons would make this sheet throw.
    /// </summary>
    static Widget AllIcons() =>
        new()
        {
            new Backdrop(),
            new Grid(9, gap: 6)
            {
                typeof(Icons).GetFields().Select(field => new Icon((Sprite)field.GetValue(null)!, 72)),
            }.Pad(0, 16),
        };

    static Popup SamplePopup() =>
        new("Free", () => { })
        {
            new Widget
            {
                new Glow(Hue.Yellow.Top, 300),
                new Rays(Hue.Yellow.Base, 300),
                new Icon(Icons.Gems, 180),
                new Sparkles(240),
            },
            new Label(Fonts.Paper).Saying(Scripts).Using(Icons.Gem).Wrapped(),
            new Well(colour: Well.Pale) { new Label("time_offline", Fonts.Paper) }.Pad(16),
            new Row { new Button("no", Hue.Red, null).Grow(), new Button("task_claim", Hue.Green, null).Grow() },
        };

    static FullScreen SampleScreen()
    {
        var steps = Enumerable.Range(1, 7);
        // The marks sit at 1/7, 2/7 and so on up to 1, with big chests at the fourth and seventh.
        // The bar's 0.6 falls between 4/7 (0.57) and 5/7 (0.71), so it ends just past the first
        // big chest.
        var track = new ChestTrack(
            [.. steps.Select(step => step / 7f)],
            [.. steps.Select(step => new Chest(null, big: step is 4 or 7))]
        );
        track.Bar.Value = 0.6f;
        // Integer division gives the states 0, 0, 1, 1, 2, 2, and Min holds the seventh at 2 where
        // i / 2 would be 3. The captions run from 20 to 140. The states are set by position, not
        // worked out from the bar's value.
        foreach (var (i, chest) in track.Chests.Index())
            (chest.State, chest.Caption.Text) = ((ChestState)Math.Min(i / 2, 2), $"{20 * (i + 1)}");
        // Twelve cards go through the first six rarity hues twice, so Hue.Rarity must hold at
        // least six. The query is lazy: the cards are created when the grid below enumerates it.
        var cards = Enumerable
            .Range(0, 12)
            .Select(i => new OfferCard("Free", Hue.Rarity[i % 6])
            {
                new Icon(Icons.Coins, 110),
                new Button("task_claim", Hue.Yellow, null, 54),
            });
        return new FullScreen("continue", () => { }, Hue.Purple)
        {
            new Tabs(_ => { }, "day", "new", "inv_level_max"),
            track,
            new ScrollView { new Grid(3) { cards } },
        };
    }
}

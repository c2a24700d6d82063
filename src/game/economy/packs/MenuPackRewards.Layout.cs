/*
 * Builds the widgets of the reward pack screen: a banner with the countdown, the scrolling rows
 * and the tabs in the footer. The rows are made once, before Layout runs, and serve each period in
 * turn. Layout must set screen, textTimer and tabs before Redraw uses them.
 */
namespace Halvorine.Economy;

partial class MenuPackRewards
{
    readonly PackRewardsItem[] packRewardsItems =
    [
        .. Enumerable.Range(0, PackRewardsManager.packMaxCount).Select(id => new PackRewardsItem(id)),
    ];
    FullScreen screen = null!;
    Countdown textTimer = null!;
    Tabs tabs = null!;

    protected override Widget Layout()
    {
        screen = new FullScreen("pack_header0", SelectClose, Hue.Blue)
        {
            new Stall(Hue.Red, focusX: 0.14f)
            {
                new Row(gap: 16)
                {
                    new Widget { new Icon(Icons.Gift, 124).Wobble(), new Sparkles(150) }.Wide(150),
                    new Column(gap: 8)
                    {
                        new Label("pack_info", Fonts.Large).Wrapped(),
                        new Chip(textTimer = new(SecondsLeft, "pack_timer")),
                    }.Grow(),
                }.Pad(18, 6),
            }.High(150),
            new ScrollView(gap: 10).Holding(packRewardsItems),
        };
        // The id of a tab becomes the pack type, so these terms keep the order of
        // PackRewardsManager.Timers: day, week, month.
        screen.Footer.Add(tabs = new Tabs(SelectPacksTypeTab, "pack_tab0", "pack_tab1", "pack_tab2").Grow());
        return screen;
    }
}

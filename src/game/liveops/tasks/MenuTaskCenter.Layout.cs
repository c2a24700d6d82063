namespace Halvorine.LiveOps;

partial class MenuTaskCenter
{
    readonly Label motto = new Label(Fonts.Large).Wrapped();
    readonly Label coinCount = new(Fonts.Large);
    readonly Icon coinIcon = new(Icons.TaskCoinDaily, 58);
    readonly ScrollView list = new(gap: 10);
    FullScreen screen = null!;
    Countdown countdown = null!;
    Widget chestPanel = null!;
    ChestTrack track = null!;
    Tabs tabs = null!;

    protected override Widget Layout()
    {
        screen = new FullScreen("task_type_name0", SelectClose)
        {
            new FeatureBanner(
                LiveOpsArt.Tasks,
                Hue.Green,
                motto,
                new Countdown(SecondsLeft, "task_timer").As(out countdown)
            ),
            new Well(radius: 20)
            {
                new Row(gap: 6)
                {
                    new Column(gap: 0, justify: Align.Centre) { coinIcon, coinCount }.Wide(66),
                    new ChestTrack(
                        [.. sliderOffsets.Where((_, stop) => stop > 0 && stop % 2 == 0)],
                        OpenChest,
                        big: [3, 6]
                    )
                        .Scaled(.84f)
                        .As(out track),
                }.Pad(left: 12, top: 8, right: 6, bottom: 8),
            }.As(out chestPanel),
            list,
        };
        tabs = screen.Footer.Add(new Tabs(SelectTaskTypeTab, "task_tab0", "task_tab1", "task_tab2").Grow());
        return screen;
    }
}

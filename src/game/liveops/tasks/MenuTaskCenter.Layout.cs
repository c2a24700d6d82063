/*
 * Builds the task center's widgets: a chest track, a banner with motto and countdown, the task
 * list and the footer tabs. Layout fills the fields that the rest of the class redraws.
 */
namespace Halvorine.LiveOps;

partial class MenuTaskCenter
{
    readonly Label motto = new Label(Fonts.Large).Wrapped();
    readonly Label coinCount = new(Fonts.Large);
    readonly Icon coinIcon = new(Icons.TaskCoinDaily, 58);
    readonly ScrollView list = new(gap: 10);
    /// <summary>
    /// The index doubles as the chest's id, from 0 to 6, so the array runs in order of rising coin
    /// price.
    /// </summary>
    readonly TaskCenterChest[] chests =
    [
        .. Enumerable.Range(0, TaskCenterManager.ChestCount).Select(id => new TaskCenterChest(id)),
    ];
    /// <summary>
    /// These five are null until Layout has run, so nothing may touch them earlier.
    /// </summary>
    FullScreen screen = null!;
    Countdown countdown = null!;
    Widget chestPanel = null!;
    SteppedTrack track = null!;
    Tabs tabs = null!;

    protected override Widget Layout()
    {
        screen = new FullScreen("task_type_name0", SelectClose)
        {
            // The chests first, and what unlocks them between them and the tasks.
            new Plate(Hue.Navy)
            {
                new Row(gap: 6)
                {
                    new Column(gap: 0, justify: Align.Centre) { coinIcon, coinCount }.Wide(66),
                    new SteppedTrack(sliderOffsets, chests).Scaled(.84f).As(out track),
                }.Pad(left: 12, top: 8, right: 6, bottom: 12),
            }.As(out chestPanel),
            new FeatureBanner(
                LiveOpsArt.Tasks,
                Hue.Green,
                motto,
                new Countdown(SecondsLeft, "task_timer").As(out countdown)
            ),
            list,
        };
        // The tab order must match Dailies, Weeklies and Achievements, since the index becomes the
        // task type.
        tabs = screen.Footer.Add(new Tabs(SelectTaskTypeTab, "task_tab0", "task_tab1", "task_tab2").Grow());
        return screen;
    }
}

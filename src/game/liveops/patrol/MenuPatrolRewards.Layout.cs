/*
 * Lays out the patrol popup: a picture, the time bar, the two hourly rates, the waiting rewards
 * and the buttons. The labels and bar are fields because MenuPatrolRewards rewrites them while the
 * popup is open.
 */
namespace Halvorine.LiveOps;

partial class MenuPatrolRewards
{
    readonly ProgressBar patrolBar = new(Hue.Green, height: 44);
    readonly Label coinRate = new(Fonts.Large);
    readonly Label expRate = new(Fonts.Large);
    readonly Row rewards = new(gap: 12);
    /// <summary>
    /// Shares the well with the reward cards; RefreshRewards shows it when the preview yields none.
    /// </summary>
    readonly Label emptyNote = new Label("patrol_empty", Fonts.Caption).Wrapped();
    /// <summary>
    /// Null until Layout assigns it, as is the claim button.
    /// </summary>
    Button quickButton = null!;
    Button claimButton = null!;

    protected override Widget Layout() =>
        new Popup("patrol_title", SelectClose, Hue.Green, width: 660, dark: true)
        {
            new Widget
            {
                new Image(new PatrolLandSkin()).Size(608, 260),
                new Icon(LiveOpsArt.PatrolJeep, 250).Bob().On(Anchor.Centre, -10, -16),
            },
            new Label("patrol_time", Fonts.Large),
            patrolBar,
            new Row(gap: 14) { Rate(Icons.Coin, coinRate), Rate(Icons.Exp, expRate) },
            new Well(radius: 20) { rewards, emptyNote.Margin(30, 0) }.High(156),
            new Label("patrol_info", Fonts.Caption).Wrapped(),
            new Row(gap: 14)
            {
                new Button("patrol_quick", Hue.Yellow, SelectQuickEarnings, height: 88).Grow().As(out quickButton),
                new Button("patrol_claim", Hue.Green, SelectClaim, height: 88).Grow().As(out claimButton),
            },
        };

    /// <summary>
    /// Takes the label from the caller instead of making one, so that Redraw can change the figure
    /// through its own field.
    /// </summary>
    static Well Rate(Sprite icon, Label amount) =>
        new Well(radius: 20)
        {
            new Row(gap: 10) { new Icon(icon, 46), amount },
        }
            .High(62)
            .Grow();
}

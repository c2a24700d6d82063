/*
 * Builds the bonus screen from top to bottom: an explanation, the day's set with its buy button,
 * then the runs left and the play button. Texts and states that depend on the day are left blank
 * here and filled by ShowSet.
 */
namespace Halvorine.Levels;

partial class MenuBonusLevels
{
    readonly Grid equipmentTransform = new(columns: 3, gap: 20);
    readonly Label textAttempts = new(Fonts.Heading);
    /// <summary>
    /// Shares a slot of fixed height with the play button; ShowSet shows one of the two, so the
    /// rows around them do not move.
    /// </summary>
    readonly Label textNoMoreAttempts = new Label("bonus_levels_no_attempts", Fonts.Large).Wrapped();
    /// <summary>
    /// Both buttons are assigned while Layout runs and must not be used before it.
    /// </summary>
    Button butBuy = null!;
    Button butPlay = null!;

    protected override Widget Layout() =>
        new FullScreen("bonus_levels_header", SelectClose)
        {
            new Stall(Hue.Orange, focusX: 0.17f)
            {
                new Row(gap: 20, justify: Align.Start)
                {
                    new Widget { new Icon(Icons.Sack, 140).Bob(), new Sparkles(180) },
                    new Label("bonus_levels_about", Fonts.Large.Left).Wrapped().Grow(),
                }.Pad(36, 12),
            }.High(180),
            new OfferCard("bonus_levels_set", Hue.Purple)
            {
                equipmentTransform.Pad(0, 14),
                new Label("bonus_levels_keep", Fonts.Paper),
                new Button(null, Hue.Green, SelectGetBonusEquipment)
                    .Using(Icons.Gem)
                    .Wide(340)
                    .Named("buy set")
                    .As(out butBuy),
            },
            new Spacer(),
            textAttempts,
            new Widget
            {
                new Button("bonus_levels_play", Hue.Yellow, SelectPlay, height: 110).Wide(400).Pulse().As(out butPlay),
                textNoMoreAttempts,
            }.High(120),
            new Spacer(),
        };
}

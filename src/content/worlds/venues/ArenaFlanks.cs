namespace Halvorine.Content;

/// <summary>
/// What lines the sides of an arena, taken in turn: the world's own growth and gear, so that a hostage's camp, a boss's
/// court and a trial's ground each look of their place. Only a boss's court flies the stage's banners.
/// </summary>
static class ArenaFlanks
{
    public static Prop[] Of(StagePlan stage, LvlType type, Venue venue) =>
        (stage.World, type) switch
        {
            (0, LvlType.hostage) => [Plants.Palm, Plants.Bush],
            (0, LvlType.boss) => [venue.Banner, Plants.Palm],
            (0, _) => [Lamps.Lantern, Plants.Bush],
            (1, LvlType.hostage) => [Plants.DatePalm, DesertProps.Pots],
            (1, LvlType.boss) => [venue.Banner, Plants.Cactus],
            (1, _) => [Lamps.Brazier, Plants.Agave],
            (2, LvlType.hostage) => [Stones.Crystals, Stones.Drift],
            (2, LvlType.boss) => [venue.Banner, Stones.Crystals],
            (2, _) => [Lamps.Lantern, Stones.Drift],
            (3, LvlType.hostage) => [Plants.Fern, Plants.Bromeliad],
            (3, LvlType.boss) => [venue.Banner, RuinProps.Column],
            (3, _) => [Lamps.Brazier, Plants.Fern],
            (_, LvlType.hostage) => [HarbourProps.Cones, CityProps.Sign],
            (_, LvlType.boss) => [venue.Banner, Lamps.StreetLamp],
            _ => [Lamps.StreetLamp, HarbourProps.Cones],
        };
}

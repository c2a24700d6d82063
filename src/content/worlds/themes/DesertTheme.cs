/*
 * Describes the canyon world as data that other code reads to dress a level. Create builds from
 * the inside out: the rock colours and shared props, then the Land of the yards, then the
 * WorldTheme around it. The same red and pale run through cliffs, hoodoos and reefs, and the
 * country borrows the litter of the yards, so the pieces have to be made in this order. Each call
 * returns a new theme, and nothing is kept between calls.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Mesas and sandstone terraces in the canyon of a green river.</summary>
static class DesertTheme
{
    public static WorldTheme Create()
    {
        (Colour red, Colour pale) = (0xD9784A, 0xEFA868);
        // Verge colours of both the yards and the deck. The country's colours are worked out from
        // whichever verge is passed to Cover, so they follow a change of verge without an edit
        // there.
        var dunes = new Overgrowth(0xF0A858, 0xE8994C, 0xDE8A46, 0xFAC474);
        (Prop boulder, Prop barrels, Prop tuft) = (
            Stones.Boulder(0xC98868),
            Supplies.Barrels(Cobalt),
            Litter.Tuft(0x9A9A3C, 0xEEE07A)
        );
        // Made from the two rock colours that the land uses for Cliff and Stratum, so the pillars
        // match the cliffs. It stands among the tall props of the yards and also in the wilds.
        Prop hoodoo = Stones.Hoodoo(red, pale);
        // Ledges is not set here, so Land's own default applies. The date palm holds two of the
        // four places in Tall and the tuft two of the four in Litter.
        var land = new Land
        {
            Overgrowth = dunes,
            VergeWidth = 2.3f,
            Path = 0xF6D8A0,
            Rut = 0xD8B27C,
            Cliff = red,
            Stratum = pale,
            Beach = 0xF8DCA4,
            Dressing = new Dressing(
                Cover: [Supplies.Sandbags, Supplies.Crate, boulder, DesertProps.Pots, Supplies.Hedgehog, barrels],
                Edge:
                [
                    Plants.Agave,
                    Plants.PricklyPear,
                    Plants.Cactus,
                    boulder,
                    boulder,
                    DesertProps.Pots,
                    DesertProps.Ribs,
                    Supplies.Crates,
                    Supplies.Tent(0xF2E6CC),
                ],
                Tall: [Plants.DatePalm, Plants.Cactus, Plants.DatePalm, hoodoo],
                Soft: [Plants.Agave, Plants.PricklyPear],
                Litter: [tuft, tuft, Litter.Pebble(0xC47850), Litter.Pebble(0xF8DCA4)]
            ),
        };
        // Margin is below 0, so neighbouring banks merge into long shores, and the least Height of
        // .2 keeps them all above 0. Cover shades the verge by .14 and then replaces its Base with
        // the shaded Edge colour, which keeps the country distinct from the floor's rim. Country
        // and yards share one Litter array, so an edit to it reaches both. With IsMasonry,
        // WallModel lays rows of four and five blocks in turn, 1.3 and 1.04 wide, so the joints
        // are staggered. In Wilds the cactus has two of seven places and comes up twice as often
        // as the others.
        return new WorldTheme
        {
            Waves = WaveType.river,
            Water = (0x7CEFC8, 0x22BCB4, 0x1288A8),
            Yard = land,
            Outlying = land with { Dressing = land.Dressing with { Edge = [boulder, Plants.Agave, Plants.Cactus] } },
            Deck = new Deck
            {
                Overgrowth = dunes,
                VergeWidth = .75f,
                Paving = 0xF2D6A4,
                Tile = new(1.2f, .8f),
                Side = 0xE0B080,
                Kerb = 0xF6DDB4,
                KerbStripe = 0xE8C494,
                Marking = Teal,
                Apron = 0xE09C68,
                IsMasonry = true,
                Dressing = new Dressing(
                    Cover: [DesertProps.Pots, Supplies.Sandbags, Supplies.Crate, Supplies.AmmoCases],
                    Edge:
                    [
                        DesertProps.Pots,
                        DesertProps.Pots,
                        Supplies.Crates,
                        barrels,
                        Plants.Agave,
                        Supplies.Sandbags,
                    ],
                    Tall: [DesertProps.Stall, Plants.DatePalm],
                    Soft: [],
                    Litter: [tuft]
                ),
            },
            Banks = new Banks(
                Density: .55f,
                Width: new(3, 6.5f),
                Height: new(.2f, 2.2f),
                Gap: .8f,
                Margin: -.5f,
                BuiltShare: .25f
            ),
            Country = new Country
            {
                StreamWidth = 2.6f,
                Meander = 1.4f,
                RiverWidth = 3.4f,
                Grain = new(7, 1.9f),
                Cover = verge => verge.Shaded(.14) with { Base = verge.Edge.Shaded(.12) },
                Litter = land.Dressing.Litter,
                Wilds =
                [
                    Plants.Cactus,
                    Plants.Cactus,
                    Plants.Agave,
                    Plants.PricklyPear,
                    boulder,
                    hoodoo,
                    Plants.DatePalm,
                ],
                WildsPerStation = 26,
            },
            Bridges = [BridgeStyle.Planks, BridgeStyle.Causeway],
            Seasons =
            [
                new(
                    new(0xA8C84C, 0x94BC48, 0x80AC44, 0xCCDC64),
                    (0xF4D498, 0xD4A468),
                    (0xE4AC70, 0xCC8C5C),
                    (0x78F0D8, 0x20B8CC, 0x1480BC)
                ),
                new(
                    new(0xE0B850, 0xD0A848, 0xC09844, 0xF0D470),
                    (0xF0D8BC, 0xCCA488),
                    (0xB07068, 0xD49C7C),
                    (0x8CECC0, 0x30B4A4, 0x187C98)
                ),
            ],
            Lamp = Lamps.Brazier,
            Landmarks =
            [
                DesertProps.House,
                DesertProps.PumpJack,
                DesertProps.WaterTower,
                DesertProps.House,
                Outposts.Watchtower(Wood, Chalk),
            ],
            Afloat = [Stones.Reef(red, pale), Plants.Reeds, Plants.Reeds],
        };
    }
}

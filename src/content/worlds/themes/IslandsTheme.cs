/*
 * Describes the warm sea world as plain data. Create sets up the rock and grass colours and the
 * shared props, uses them for the natural Land of the yards, and then puts together the theme, in
 * which the piers are a Deck with props of their own. There is no Country, so the surroundings are
 * open water, filled only by the scattered banks and by what is listed as afloat.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Green islands and concrete piers in a warm sea.</summary>
static class IslandsTheme
{
    public static WorldTheme Create()
    {
        // Boulders and both kinds of reef are cut from this colour, so rocks on land and in the
        // water match.
        Colour stone = 0xB4A8AE;
        // Used on the verges of the yards and the piers. Each season below brings a set of greens
        // of its own.
        var grass = new Overgrowth(0x86CB45, 0x6BB840, 0x58A83F, 0xA9DC55);
        (Prop boulder, Prop barrels, Prop tuft) = (
            Stones.Boulder(stone),
            Supplies.Barrels(Teal),
            Litter.Tuft(0x4FA43C, 0xC2EA62)
        );
        // Repeats set the mix: bushes take three of the nine places in Edge, and tufts four of the
        // six in Litter. Ledges has the same green as the top of the first reef, but it is written
        // out in both places, so change both.
        var land = new Land
        {
            Overgrowth = grass,
            VergeWidth = 2.3f,
            Path = 0xF0CE8E,
            Rut = 0xCFA060,
            Cliff = 0xCE9468,
            Stratum = 0xC08660,
            Beach = 0xF5D596,
            Ledges = 0x8CC84C,
            Dressing = new Dressing(
                Cover: [Supplies.Crate, Supplies.Sandbags, Supplies.Crates, barrels, boulder, Supplies.AmmoCases],
                Edge:
                [
                    Plants.Bush,
                    Plants.Bush,
                    Plants.Bush,
                    boulder,
                    boulder,
                    Supplies.Crates,
                    Supplies.Sandbags,
                    barrels,
                    Supplies.Tent(Olive),
                ],
                Tall: [Plants.Palm],
                Soft: [Plants.Bush],
                Litter: [tuft, tuft, tuft, tuft, Litter.Flower(Chalk), Litter.Pebble(0xCDBBA8)]
            ),
        };
        // Outlying keeps the yards' cover, palms and litter and cuts Edge down to boulders and
        // bushes. Gap and Margin are the largest of all the themes here, so the banks lie as
        // separate islets with water between them. A Density of .5 and a BuiltShare of .15 give a
        // landmark on roughly 7 or 8 of 100 tries on a side. The second reef has no green on it:
        // its other colour is the stone itself, multiplied by 1.15. With one entry in Bridges, the
        // style is the same wherever it is picked from this list.
        return new WorldTheme
        {
            Waves = WaveType.ocean,
            Water = (0x5CEBD8, 0x18B4D4, 0x1278CC),
            Yard = land,
            Outlying = land with { Dressing = land.Dressing with { Edge = [boulder, Plants.Bush] } },
            Deck = new Deck
            {
                Overgrowth = grass,
                VergeWidth = -2,
                Paving = 0xE0D8C8,
                Tile = new(1.3f, 1.4f),
                Side = 0x9AA0B2,
                Kerb = Yellow,
                KerbStripe = Iron,
                Marking = Yellow,
                Apron = 0x6CB8CC,
                StandsOnPiles = true,
                Dressing = new Dressing(
                    Cover: [Supplies.Crate, Supplies.Sandbags, Supplies.RoadBlock, barrels, Supplies.AmmoCases],
                    Edge:
                    [
                        Supplies.Crates,
                        Supplies.Crate,
                        barrels,
                        Supplies.Sandbags,
                        Supplies.Tyres,
                        Supplies.Generator,
                        HarbourProps.Cones,
                    ],
                    Tall: [HarbourProps.Container, HarbourProps.Container, Lamps.Lantern],
                    Soft: [],
                    Litter: [tuft]
                ),
            },
            Banks = new Banks(
                Density: .5f,
                Width: new(1.2f, 4),
                Height: new(-.4f, .3f),
                Gap: 2,
                Margin: 1.6f,
                BuiltShare: .15f
            ),
            Bridges = [BridgeStyle.Planks],
            Seasons =
            [
                new(
                    new(0x5CC45C, 0x48B45C, 0x38A458, 0x92DE68),
                    (0xFAEAC4, 0xDCBE94),
                    (0xE8D4B8, 0xD0B498),
                    (0x74F6DC, 0x1CC8D8, 0x1494D8)
                ),
                new(
                    new(0x98CC3C, 0x80BC38, 0x68AC38, 0xC4E050),
                    (0xD4B49C, 0xA8846C),
                    (0x8C7C98, 0x766A8C),
                    (0x50DCE0, 0x189CDC, 0x145CC0)
                ),
            ],
            Lamp = Lamps.Lantern,
            Landmarks = [Outposts.Watchtower(Wood, Olive), Outposts.Hut, Outposts.Lighthouse],
            Afloat = [Stones.Reef(stone, 0x8CC84C), Stones.Reef(stone, stone.Times(1.15)), Outposts.Buoy],
        };
    }
}

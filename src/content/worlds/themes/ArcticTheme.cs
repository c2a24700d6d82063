/*
 * Describes the frozen world as data: colours, props and chances, with no placing or drawing of
 * its own. Create first makes the colours and props that several places share, then the Land of
 * the yards, and last the WorldTheme, which reuses them for the outlying land, the deck and the
 * country. Because of this sharing, a change to one of the locals at the top shows in several
 * parts of the world at once.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Snowfields and steel rigs on the ice of a frozen sea.</summary>
static class ArcticTheme
{
    public static WorldTheme Create()
    {
        // The yards and the deck both get these verge colours. The country does not: its own cover
        // has to stand out against them.
        var snow = new Overgrowth(0xF0F7FF, 0xDFEDFC, 0xD0E3F8, 0xFFFFFF);
        (Prop boulder, Prop barrels) = (Stones.Boulder(0x7C88A8, Snow), Supplies.Barrels(Orange));
        // The order matters, because the deck and the country take litter[1], the pale blue
        // pebble, as their one kind of litter. Put another entry in second place and both change
        // with it.
        Prop[] litter = [Litter.Pebble(0x8C98B8), Litter.Pebble(0xA8E4FA), Litter.Tuft(0x8A8468, 0xD8CCA0)];
        // Boulder and barrels are made once above and listed here and again on the deck, so their
        // colours are given in a single place. Boulder and Crystals each hold two of the ten
        // places in Edge.
        var land = new Land
        {
            Overgrowth = snow,
            VergeWidth = 2.4f,
            Path = 0xB4C6E2,
            Rut = 0x8A9FC8,
            Cliff = 0x8ED2F2,
            Stratum = 0x6CB4E6,
            Beach = 0xE4F4FF,
            Ledges = Snow,
            Dressing = new Dressing(
                Cover: [Supplies.AmmoCases, Supplies.Crate, boulder, barrels, Supplies.Hedgehog, Supplies.RoadBlock],
                Edge:
                [
                    Stones.Drift,
                    Stones.Crystals,
                    Stones.Crystals,
                    boulder,
                    boulder,
                    Supplies.Crates,
                    barrels,
                    Supplies.Tent(Orange),
                    ArcticProps.Snowman,
                    Supplies.Generator,
                ],
                Tall: [Plants.Pine],
                Soft: [Stones.Drift, Stones.Drift, Stones.Crystals],
                Litter: litter
            ),
        };
        // Outlying swaps only the Edge props; its cover, trees and litter remain those of the
        // yards. The positive Margin keeps the banks apart, and with a Density of .45 and a
        // BuiltShare of .2 a try on one side ends in a landmark about 9 times in 100. The country
        // has no RiverWidth, hence no river beside the route. Its Cover ignores the verge it is
        // given and stays ice blue in both seasons, so a season with a verge of that blue would
        // hide the edge of the floor.
        return new WorldTheme
        {
            Waves = WaveType.ocean,
            Water = (0x7CDCF0, 0x2888C8, 0x184C98),
            Yard = land,
            Outlying = land with { Dressing = land.Dressing with { Edge = [boulder, Stones.Crystals, Plants.Pine] } },
            Deck = new Deck
            {
                Overgrowth = snow,
                VergeWidth = .85f,
                Paving = 0xB8BCC4,
                Tile = new(1, 2),
                Side = 0x7C8CAC,
                Kerb = Orange,
                KerbStripe = Chalk,
                Marking = Orange,
                Apron = 0x5C88BC,
                StandsOnPiles = true,
                Dressing = new Dressing(
                    Cover: [Supplies.AmmoCases, Supplies.RoadBlock, barrels, Supplies.Generator, Supplies.Crate],
                    Edge:
                    [
                        Supplies.Crates,
                        barrels,
                        Supplies.Generator,
                        Supplies.AmmoCases,
                        Stones.Drift,
                        Supplies.Tyres,
                    ],
                    Tall: [ArcticProps.FuelTank, HarbourProps.Container, Lamps.Lantern],
                    Soft: [],
                    Litter: [litter[1]]
                ),
            },
            Banks = new Banks(
                Density: .45f,
                Width: new(1.8f, 5),
                Height: new(-.5f, .8f),
                Gap: 1.6f,
                Margin: 1.2f,
                BuiltShare: .2f
            ),
            Country = new Country
            {
                StreamWidth = 2.4f,
                Meander = 1.1f,
                Grain = new(5, 2.6f),
                Cover = _ => new Overgrowth(0x74C4EC, 0x94D8F4, 0xDCF0FC, 0xFFFFFF),
                Litter = [litter[1]],
                Wilds = [Stones.Drift, Stones.Drift, Stones.Crystals, Stones.Crystals, Stones.Iceberg],
                WildsPerStation = 16,
            },
            Bridges = [BridgeStyle.Gangway, BridgeStyle.Gangway, BridgeStyle.Planks],
            Seasons =
            [
                new(
                    new(0xF4FAFF, 0xE4F0FC, 0xD8E8F8, 0xFFFFFF),
                    (0xC4CCD8, 0x909CB8),
                    (0x8894B4, 0x707CA4),
                    (0x80E4E8, 0x2898BC, 0x185C94)
                ),
                new(
                    new(0xF0F8FF, 0xDCF0FC, 0xC8E8F8, 0xFFFFFF),
                    (0xB8D4E4, 0x84ACCC),
                    (0xA8E8F8, 0x78CCEC),
                    (0x70D4F4, 0x2478CC, 0x1C3C9C)
                ),
            ],
            Lamp = Lamps.Lantern,
            Landmarks =
            [
                ArcticProps.Radome,
                ArcticProps.Hangar,
                ArcticProps.Dish,
                Outposts.Watchtower(PaleSteel, Orange),
            ],
            Afloat = [Stones.Floe, Stones.Floe, Stones.Floe, Stones.Iceberg],
        };
    }
}

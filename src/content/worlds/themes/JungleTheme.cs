/*
 * Describes the overgrown temple world as data. Create picks stone and moss first, since boulders,
 * cliffs, ledges and reefs all draw on them, then fills in the Land of the yards and wraps it in
 * the WorldTheme with a stone deck and a dense country. The country takes both its colours and its
 * litter from the route's own ground, so changes to the yards carry over into the forest around
 * them.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Overgrown temples along a slow green river.</summary>
static class JungleTheme
{
    /// <summary>
    /// Builds a new theme on each call, so a caller that needs one shared instance has to keep it.
    /// </summary>
    public static WorldTheme Create()
    {
        (Colour stone, Colour moss) = (0x98A090, 0x6CBB48);
        // The tuft made below starts from the third of these greens. That value is written out
        // twice, so a new shade has to be entered in both places.
        var undergrowth = new Overgrowth(0x4FAE48, 0x3C9C48, 0x2E8C48, 0x86CE4C);
        (Prop boulder, Prop tuft) = (Stones.Boulder(stone, moss), Litter.Tuft(0x2E8C48, 0xA4E058));
        // Moss colours the ledges as it does the boulders, and stone gives the cliffs. Four of the
        // six places in Litter are tufts, which leaves flowers and toadstools one each. This
        // Litter array is handed on to the country as well.
        var land = new Land
        {
            Overgrowth = undergrowth,
            VergeWidth = 2.6f,
            Path = 0xD2A46C,
            Rut = 0xA87848,
            Cliff = stone,
            Stratum = 0x808C84,
            Beach = 0xD4BC80,
            Ledges = moss,
            Dressing = new Dressing(
                Cover: [RuinProps.BrokenWall, boulder, Supplies.Crate, Supplies.AmmoCases, Supplies.Sandbags],
                Edge:
                [
                    Plants.Fern,
                    Plants.Fern,
                    Plants.Banana,
                    Plants.Bromeliad,
                    boulder,
                    RuinProps.Column,
                    RuinProps.Idol,
                    RuinProps.BrokenWall,
                    Supplies.Crates,
                ],
                Tall: [Plants.JungleTree, Plants.JungleTree, Plants.Palm],
                Soft: [Plants.Fern, Plants.Bush, Plants.Bromeliad],
                Litter: [tuft, tuft, tuft, tuft, Litter.Flower(0xFFA8D8), Litter.Toadstool]
            ),
        };
        // Cover darkens whatever verge it gets by .35, so the forest floor stays distinct from the
        // route's edge in either season. WildsPerStation is by far the highest of the countries
        // here, 64 against 26 and 16, and trees and ferns each hold two of the nine places in
        // Wilds. RiverWidth is left out, so no river runs beside the route. With IsMasonry set, a
        // wall with a rise of 2.1 gets three courses of about .69, with four, five and four
        // blocks. Margin lies just below 0, so the few banks may grow together.
        return new WorldTheme
        {
            Waves = WaveType.river,
            Water = (0x70DCA8, 0x1CA48C, 0x0E6C78),
            Yard = land,
            Outlying = land with
            {
                Dressing = land.Dressing with { Edge = [boulder, Plants.Banana, RuinProps.Column, Plants.Fern] },
            },
            Deck = new Deck
            {
                Overgrowth = undergrowth,
                VergeWidth = 1.1f,
                Paving = 0xE0D4B0,
                Tile = new(1.1f, .9f),
                Side = 0x9CA48C,
                Kerb = 0xBDBFA4,
                KerbStripe = 0x94B478,
                Marking = 0xF0BC44,
                Apron = 0x7CAC90,
                IsMasonry = true,
                Dressing = new Dressing(
                    Cover:
                    [
                        RuinProps.BrokenWall,
                        RuinProps.BrokenWall,
                        RuinProps.Idol,
                        Supplies.AmmoCases,
                        Supplies.Crate,
                    ],
                    Edge:
                    [
                        Plants.Fern,
                        Plants.Bromeliad,
                        RuinProps.Idol,
                        RuinProps.BrokenWall,
                        DesertProps.Pots,
                        Plants.Banana,
                    ],
                    Tall: [RuinProps.Column, RuinProps.Column, Lamps.Brazier],
                    Soft: [Plants.Bush],
                    Litter: [tuft]
                ),
            },
            Banks = new Banks(
                Density: .2f,
                Width: new(2.6f, 6),
                Height: new(-.45f, .7f),
                Gap: .9f,
                Margin: -.2f,
                BuiltShare: .2f
            ),
            Country = new Country
            {
                StreamWidth = 3,
                Meander = 1.8f,
                Grain = new(2.6f, 2.6f),
                Cover = verge => verge.Shaded(.35),
                Litter = land.Dressing.Litter,
                Wilds =
                [
                    Plants.JungleTree,
                    Plants.JungleTree,
                    Plants.Palm,
                    Plants.Banana,
                    Plants.Fern,
                    Plants.Fern,
                    Plants.Bush,
                    Plants.Bromeliad,
                    RuinProps.Column,
                ],
                WildsPerStation = 64,
            },
            Bridges = [BridgeStyle.Causeway, BridgeStyle.Planks],
            Seasons =
            [
                new(
                    new(0x78BC40, 0x60AC40, 0x489C40, 0xA8D850),
                    (0xE0A874, 0xB87C50),
                    (0xB88C70, 0x9C7460),
                    (0x8CE0A0, 0x38A880, 0x187468)
                ),
                new(
                    new(0x38AC6C, 0x2C9C68, 0x248C64, 0x6CD078),
                    (0xD8C498, 0xAC9468),
                    (0x90A0AC, 0x748898),
                    (0x68E8CC, 0x18ACB0, 0x106C94)
                ),
            ],
            Lamp = Lamps.Brazier,
            Landmarks =
            [
                RuinProps.Colossus,
                RuinProps.Pyramid,
                RuinProps.Arch,
                Outposts.Watchtower(DarkWood.Times(1.25), Olive),
            ],
            Afloat = [Plants.Lilies, Plants.Lilies, Plants.Lilies, Plants.Reeds, Stones.Reef(stone, moss)],
        };
    }
}

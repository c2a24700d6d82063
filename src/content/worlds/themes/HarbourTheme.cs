/*
 * Describes the city world, where even the yards are built ground: a Deck stands in for the Land
 * that natural worlds use. Create makes one quay and derives the other two surfaces from it by
 * copying with changes, so whatever a copy does not name follows the quay. No Country is given,
 * which leaves open water around the route.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The quays of a city, under lamps and neon.</summary>
static class HarbourTheme
{
    public static WorldTheme Create()
    {
        // Serves the quay and both seasons alike, so the greenery keeps its colours while the rest
        // of a season's palette changes.
        var lawn = new Overgrowth(0x6CC858, 0x58B854, 0x48A854, 0xA0E068);
        // Its first colour repeats the third shade of the lawn; change the two together to keep
        // the tufts in tune with the grass.
        Prop tuft = Litter.Tuft(0x48A854, 0xC2EA62);
        (Prop blue, Prop yellow) = (Supplies.Barrels(Cobalt), Supplies.Barrels(Yellow));
        // The base of all three surfaces. A new value here also reaches Outlying and Deck, except
        // where their own copies replace it.
        var quay = new Deck
        {
            Overgrowth = lawn,
            VergeWidth = .8f,
            Paving = 0x98A4BC,
            Tile = new(3, 3),
            Side = 0x8C8898,
            Kerb = Chalk,
            KerbStripe = Cobalt,
            Marking = Yellow,
            Apron = 0xF0CC98,
            IsRoad = true,
            Dressing = new Dressing(
                Cover: [Supplies.RoadBlock, HarbourProps.Pallet, blue, Supplies.Tyres, Supplies.Crates],
                Edge:
                [
                    HarbourProps.Pallet,
                    HarbourProps.Cones,
                    HarbourProps.Forklift,
                    blue,
                    yellow,
                    Supplies.Tyres,
                    Supplies.Crates,
                    CityProps.Sign,
                    CityProps.Planter,
                    CityProps.Parasol,
                ],
                Tall: [HarbourProps.Container, CityProps.Kiosk, HarbourProps.Container, CityProps.BlossomTree],
                Soft: [Plants.Bush],
                Litter: [tuft, tuft, Litter.Flower(Chalk), Litter.Paper]
            ),
        };
        // The copy for Deck has to switch IsRoad off again, since it would otherwise inherit true
        // from the quay, while Overgrowth, Marking and Dressing come over unchanged.
        // CheckpointModels.Gate therefore paints its stripes on this deck in the inherited Yellow
        // and the new Iron. Outlying keeps the quay's Cover but replaces the other four lists.
        // Density and BuiltShare are both .9, so about 81 tries in 100 on a side end in a built-up
        // bank, and Height stays within .3 of 0, which keeps the shore flat.
        return new WorldTheme
        {
            Waves = WaveType.ocean,
            Water = (0x50E0D8, 0x2090C0, 0x1C54A0),
            Yard = quay,
            Outlying = quay with
            {
                Dressing = quay.Dressing with
                {
                    Tall = [HarbourProps.Container, CityProps.BlossomTree],
                    Soft = [],
                    Litter = [Litter.Paper],
                    Edge = [HarbourProps.Pallet, blue, yellow, CityProps.Parasol, CityProps.Sign],
                },
            },
            Deck = quay with
            {
                Paving = 0xF0DCBC,
                Apron = 0x48B4B8,
                Tile = new(1.3f, 1.4f),
                Side = 0x8890A8,
                Kerb = Yellow,
                KerbStripe = Iron,
                VergeWidth = -2,
                IsRoad = false,
                StandsOnPiles = true,
            },
            Banks = new Banks(
                Density: .9f,
                Width: new(4.4f, 7),
                Height: new(-.3f, .3f),
                Gap: .8f,
                Margin: .5f,
                BuiltShare: .9f
            ),
            Bridges = [BridgeStyle.Gangway, BridgeStyle.Planks],
            Seasons =
            [
                new(lawn, (0xD8B894, Chalk), (0xA88078, Teal), (0x58E8CC, 0x1C9CB0, 0x185C98)),
                new(lawn, (0x88B0B8, Orange), (0x7C94A4, Orange), (0x60B0E0, 0x3C60C0, 0x302C8C)),
            ],
            Lamp = Lamps.StreetLamp,
            Landmarks = [HarbourProps.Crane, CityProps.Warehouse, HarbourProps.ContainerStack, CityProps.Offices],
            Afloat =
            [
                Outposts.Buoy,
                HarbourProps.MooringPiles,
                HarbourProps.LostCargo,
                HarbourProps.Dinghy,
                HarbourProps.Dinghy,
                HarbourProps.Barge,
            ],
        };
    }
}

using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The quays of a city, under lamps and neon.</summary>
static class HarbourTheme
{
    public static WorldTheme Create()
    {
        var puddles = new Overgrowth(0x6C9CD0, 0x7CACDC, 0x94C4EC, 0xB4D8F4);
        (Prop blue, Prop yellow) = (Supplies.Barrels(Cobalt), Supplies.Barrels(Yellow));
        var quay = new Deck
        {
            Overgrowth = puddles,
            VergeWidth = .45f,
            Paving = 0xACAEC0,
            Tile = new(3, 3),
            Side = 0x8C8898,
            Kerb = Concrete,
            KerbStripe = Steel,
            Marking = Yellow,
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
                ],
                Tall: [HarbourProps.Container, Lamps.StreetLamp, HarbourProps.Container],
                Soft: [],
                Litter: [Litter.Paper]
            ),
        };
        return new WorldTheme
        {
            Waves = WaveType.ocean,
            Water = (0x48B8CC, 0x2870B0, 0x203C88),
            Yard = quay,
            Outlying = quay with
            {
                Dressing = quay.Dressing with
                {
                    Tall = [HarbourProps.Container],
                    Edge = [HarbourProps.Pallet, blue, yellow, HarbourProps.Cones, CityProps.Sign],
                },
            },
            Deck = quay with
            {
                Paving = 0xE0DCD8,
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
                new(puddles, (0xC8A89C, Chalk), (0xA88078, Teal), (0x50C4C4, 0x247CA8, 0x1C4488)),
                new(puddles, (0x9CB4BC, Orange), (0x7C94A4, Orange), (0x60B0E0, 0x3C60C0, 0x302C8C)),
            ],
            Lamp = Lamps.StreetLamp,
            Landmarks = [HarbourProps.Crane, CityProps.Warehouse, HarbourProps.ContainerStack, CityProps.Offices],
            Afloat =
            [
                Outposts.Buoy,
                HarbourProps.MooringPiles,
                HarbourProps.LostCargo,
                HarbourProps.Barge,
                HarbourProps.Barge,
            ],
        };
    }
}

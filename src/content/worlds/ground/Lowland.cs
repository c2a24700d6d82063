namespace Halvorine.Content;

/// <summary>Where a level's country is dry: all round the route, but for the bay, the streams and the river.</summary>
public sealed class Lowland
{
    /// <summary>Above the highest wave, and well below the route.</summary>
    public const float Level = RouteLayout.WaterLevel + .42f;

    /// <summary>It ends this far from the route, where the haze hides it.</summary>
    const float Reach = 23;
    const float BayMargin = 1.5f;
    const float RiverOffset = 6.2f;
    const float MeanderFrequency = .16f;

    readonly Stretch[] spine;
    readonly Stretch[] bay;
    readonly Stretch[] streams;
    readonly Vector2 noiseOrigin;

    public Lowland(Country country, RouteLayout route, Fairway fairway)
    {
        (Country, noiseOrigin) = (country, new Vector2(route.Plan.Seed % 61, route.Plan.Seed % 47));
        spine = [.. route.Legs.Select(leg => new Stretch(leg.Start.Position, leg.End.Position))];
        bay = [.. Bay(route.Legs[0], fairway)];
        streams = [.. route.Legs.Skip(1).SelectMany(StreamUnder), .. River(route, fairway.Side)];
        Bounds = route.Bounds.Grown(Reach);
    }

    public Country Country { get; }
    public Box Bounds { get; }

    /// <summary>The distance from the nearest shore; negative in the water.</summary>
    public float Inland(Vector3 point)
    {
        Vector2 flat = new(point.X, point.Z);
        Vector2 wave = flat * MeanderFrequency + noiseOrigin;
        Vector3 stray = V(Noise.Smooth(wave) - .5, 0, Noise.Smooth(wave + new Vector2(17)) - .5) * 2 * Country.Meander;
        float dry = MathF.Min(Stretch.Nearest(bay, point), Stretch.Nearest(streams, point + stray));
        return MathF.Min(dry, Reach - Stretch.Nearest(spine, point)) + (Noise.Smooth(flat * .55f) - .5f) * .9f;
    }

    /// <summary>Noise from 0 to 1, drawn out along the wind.</summary>
    public float Patchiness(Vector3 point)
    {
        Vector2 flat = new(point.X + point.Z * .45f, point.Z - point.X * .45f);
        return Noise.Smooth(flat / Country.Grain + noiseOrigin);
    }

    static IEnumerable<Stretch> Bay(Leg dock, Fairway fairway) =>
        fairway
            .Room.Concat(fairway.Berths.Select(berth => new Stretch(berth, 1)))
            .Append(fairway.Sightline with { Radius = 4 })
            .Append(new Stretch(dock.Start.Position, dock.End.Position, Gateway.Width / 2))
            .Select(water => water with { Radius = water.Radius + BayMargin });

    IEnumerable<Stretch> StreamUnder(Leg leg)
    {
        if (!leg.IsBridge && leg.Piece != Piece.ZipLine)
            return [];
        Gateway middle = leg.Start with { Position = leg.Middle };
        float width = leg.IsBridge ? Country.StreamWidth : MathF.Max(Country.StreamWidth, leg.Length / 2);
        // Wider right under the crossing, so that no bend leaves it standing on dry land.
        return
        [
            new(middle.At(-Reach, 0, -3), middle.At(Reach, 0, 3), width / 2),
            new(middle.At(-1, 0, 0), middle.At(1, 0, 0), width / 2 + Country.Meander / 2),
        ];
    }

    IEnumerable<Stretch> River(RouteLayout route, int side)
    {
        if (Country.RiverWidth == 0)
            return [];
        Vector3[] course =
        [
            .. route
                .Legs.Select(leg => leg.Start)
                .Append(route.Legs[^1].End.Ahead(2 * Reach))
                .Select(spot => spot.At(side * RiverOffset, 0, 0)),
        ];
        return course.Zip(course.Skip(1), (from, to) => new Stretch(from, to, Country.RiverWidth / 2));
    }
}

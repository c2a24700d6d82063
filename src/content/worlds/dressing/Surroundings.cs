/*
 * Lays out all that surrounds a route once, in the constructor, and leaves the results in its
 * properties. Stations along the route serve as starting points: landmarks and banks search
 * sideways from them for room, while floating props try random spots nearby. Every step reads the
 * list of taken stretches and most add to it, so whatever comes earlier gets the better places.
 * They also draw from one seeded scatter, so an added, dropped or reordered draw changes
 * everything placed after it.
 */
namespace Halvorine.Content;

/// <summary>Fills both sides of a route with landmarks, banks, whatever floats and whatever grows wild.</summary>
public sealed class Surroundings
{
    const float Water = RouteLayout.WaterLevel;
    const float FarthestSeen = 13.5f;
    const float SearchStep = .7f;
    const float StationSpacing = 4;
    const int FlotsamTries = 4;
    const float WideSpread = 10;
    const float NarrowSpread = 5;
    const float SmallRadius = 1.3f;
    const float LowestStep = .5f;

    readonly WorldTheme theme;
    readonly Scatter scatter;
    /// <summary>
    /// Ground and water that later pieces must keep clear of; a distance to it is measured from a
    /// stretch's edge, not its middle line.
    /// </summary>
    readonly List<Stretch> taken = [];
    readonly List<Gateway> stations;

    public Surroundings(RouteLayout route, Fairway fairway, Venue venue)
    {
        (theme, scatter) = (route.Theme, new Scatter(route.Plan.Seed + 1));
        stations = [.. Stations(route)];
        // Has to exist before the first islet or float, since both check their place against it.
        Lowland = theme.Country is { } country ? new Lowland(country, route, fairway) : null;
        Stretch[] ways = [.. route.Legs.SelectMany(RoomOf)];
        // The ways are reserved before anything is placed, or banks could rise in the soldier's
        // path.
        taken.AddRange([fairway.Sightline, .. fairway.Room, .. ways]);
        if (route.Arena is not null)
            MarkChannel(fairway, venue.Floats);
        AddLandmarks(route);
        foreach (Gateway station in stations)
            for (int side = -1; side <= 1; side += 2)
                if (scatter.Chance(theme.Banks.Density))
                    AddBank(station, side);
        foreach (Gateway station in stations)
            for (int i = 0; i < FlotsamTries; i++)
                AddFlotsam(station, theme.Afloat, WideSpread);
        // Comes after all the islets, because it gives up the reserved stretches that kept them
        // out of these places.
        FillOpenWater([fairway.Sightline, .. route.Legs.Where(leg => leg.Piece == Piece.ZipLine).SelectMany(RoomOf)]);
        Wilds = Lowland is null ? null : new Wilds(Lowland, stations, ways, Islets, scatter.NextSeed());
    }

    public Lowland? Lowland { get; }
    public Wilds? Wilds { get; }
    public List<Plot> Islets { get; } = [];
    public List<Placement> Afloat { get; } = [];

    Prop[] SmallFlotsam => [.. theme.Afloat.Where(prop => prop.Radius < SmallRadius)];

    static IEnumerable<Gateway> Stations(RouteLayout route)
    {
        Gateway dock = route.Legs[0].Start;
        for (int i = -4; i < 0; i++)
            yield return dock.Ahead(i * StationSpacing);
        // A leg's own end is left out, as the next leg starts there: a leg of 10 gets stations at
        // 0, 4 and 8. A leg without length gets none, so the division is never by zero.
        foreach (Leg leg in route.Legs)
            for (float along = 0; along < leg.Length; along += StationSpacing)
                yield return leg.Start with
                {
                    Position = Vector3.Lerp(leg.Start.Position, leg.End.Position, along / leg.Length),
                };
        for (int i = 0; i < 6; i++)
            yield return route.Legs[^1].End.Ahead(i * StationSpacing);
    }

    static IEnumerable<Stretch> RoomOf(Leg leg)
    {
        if (leg.Plot is not { } plot)
            return leg.Piece switch
            {
                Piece.Traverse => [new Stretch(leg.Start.At(-.8, 0, 1), leg.End.At(-.8, 0, -1), 4.3f)],
                Piece.Ledge or Piece.Elevator => [new Stretch(leg.Start.Position, leg.End.Position, 2.8f)],
                _ => [new Stretch(leg.Start.Position, leg.End.Position, 2.1f)],
            };
        float inner = plot.Rim.Depth(plot.Centre);
        // Circles set 1 inside the rim with a radius of 1.9 reach .9 beyond it, and the large one
        // at the centre fills the middle.
        return
        [
            .. plot.Rim.Around(2).Select(spot => new Stretch(spot.At(0, 0, -1), 1.9f)),
            new Stretch(plot.Centre, inner),
            .. plot.Lane.Select(lane => lane with { Radius = 2.5f }),
        ];
    }

    // An arena's camera looks down on the water behind the landing all through the fight.
    void MarkChannel(Fairway fairway, Prop floats)
    {
        const float ropeLength = 1.2f;
        const float offCourse = 1.25f;
        Stretch approach = fairway.Room.ElementAt(1);
        var start = new Gateway(approach.From, approach.Direction.Yaw);
        // Starts one rope length early, so an approach of 5 gets six floats a side, from -1.2 to
        // 4.8. They are not marked as taken, since the approach is already reserved with the rest
        // of the fairway's room.
        for (int side = -1; side <= 1; side += 2)
        for (float along = -ropeLength; along < approach.Length; along += ropeLength)
            Afloat.Add(Placement.Of(floats, start with { Position = start.At(side * offCourse, 0, along) }, scatter));
        // The widest small props get the first berths, each kind once, and the pairing stops when
        // either list runs out.
        foreach (
            var (berth, prop) in fairway.Berths.Zip(SmallFlotsam.Distinct().OrderByDescending(prop => prop.Radius))
        )
        {
            Afloat.Add(Placement.Of(prop, new Gateway(berth, scatter.Spread(20)), scatter));
            taken.Add(new Stretch(berth, prop.Radius));
        }
    }

    // Beside a narrow leg a landmark stands close to the way, where the camera sees it whole.
    void AddLandmarks(RouteLayout route)
    {
        // A random start and then strict rotation, so no landmark returns before the others have
        // had their turn.
        int next = scatter.Below(theme.Landmarks.Length);
        int side = scatter.Chance(.5) ? 1 : -1;
        var narrows = route
            .Legs.Skip(1)
            .Where(leg => leg.IsBridge || leg.Piece is Piece.Checkpoint or Piece.ZipLine)
            .Select(leg => leg.Start with { Position = leg.Middle });
        // Relies on the last leg having a plot. The spot is used twice below because the side
        // flips each time, which gives both sides a try.
        Gateway beyondEnd = route.Legs[^1].End.Ahead(route.Legs[^1].Plot!.Size.Y / 2 + 3);
        foreach (Gateway station in narrows.Prepend(route.Legs[0].End.Ahead(-1.5)).Append(beyondEnd).Append(beyondEnd))
        {
            Prop landmark = theme.Landmarks[next++ % theme.Landmarks.Length];
            side = -side;
            float width = landmark.Radius * 2 + (theme.Outlying is Land ? -.2f : .3f);
            // Where there is no room the landmark is skipped, yet its turn and its side are used
            // up.
            if (NearestRoom(station, side, width / 2 + .75f, 0) is { } spot)
                AddIslet(spot, new Vector2(width), MathF.Max(-.25f, station.Position.Y - 1.5f), landmark);
        }
    }

    void AddBank(Gateway station, int side)
    {
        Banks banks = theme.Banks;
        float width = scatter.Range(banks.Width.X, banks.Width.Y);
        if (
            NearestRoom(station.Ahead(scatter.Spread(2)), side, width / 2 + .6f, scatter.Range(0, banks.Gap))
            is not { } spot
        )
            return;
        // Banks rise with the route, but by less than it does: at a height of 4 they gain between
        // 1.2 and 3.2. Below zero they gain nothing.
        float height =
            scatter.Range(banks.Height.X, banks.Height.Y) + MathF.Max(0, station.Position.Y) * scatter.Range(.3, .8);
        Prop[] fitting = [.. theme.Landmarks.Where(landmark => landmark.Radius < width / 2)];
        AddIslet(
            spot,
            new Vector2(width, width * scatter.Range(1, 1.12)),
            height,
            fitting.Length > 0 && scatter.Chance(banks.BuiltShare) ? scatter.Pick(fitting) : null
        );
    }

    void AddIslet(Gateway spot, Vector2 size, float height, Prop? landmark)
    {
        // Keeps an islet's top at least half a unit above the lowland, whatever its caller asked
        // for.
        if (Lowland is not null)
            height = MathF.Max(height, Lowland.Level + LowestStep);
        var islet = Plot.Islet(
            theme.Outlying,
            spot with
            {
                Position = spot.Position with { Y = height },
            },
            size,
            scatter.NextSeed()
        );
        new PlotDresser(islet).DressIslet(landmark);
        Islets.Add(islet);
        // Half the depth serves as the radius, which holds because both callers make an islet at
        // least as deep as it is wide.
        taken.Add(new Stretch(islet.Centre, size.Y / 2 + theme.Banks.Margin));
    }

    // What was kept free of islets, before the menus' camera and under the zip lines, still has room for small things.
    void FillOpenWater(Stretch[] open)
    {
        // Matches by value: the zip lines' stretches were built afresh for this call and still
        // equal those reserved at the start.
        taken.RemoveAll(open.Contains);
        Prop[] small = SmallFlotsam;
        foreach (Gateway station in stations.Where(station => Stretch.Nearest(open, station.Position) < NarrowSpread))
            for (int i = 0; i < FlotsamTries; i++)
                AddFlotsam(station, small, NarrowSpread);
    }

    void AddFlotsam(Gateway station, Prop[] choices, float spread)
    {
        Prop prop = scatter.Pick(choices);
        Vector3 point = station.At(scatter.Spread(spread), 0, scatter.Spread(2)) with { Y = Water };
        // One try without a retry, so crowded water simply gets fewer props. A prop of radius 1
        // needs 1.5 clear. Without a lowland the second test compares null and is false.
        if (Stretch.Nearest(taken, point) < prop.Radius * 1.2f + .3f || Lowland?.Inland(point) > -prop.Radius)
            return;
        Afloat.Add(
            Placement.Of(
                prop,
                new Gateway(point, prop.IsWild ? scatter.Angle() : station.Yaw + 90 + scatter.Spread(15)),
                scatter
            )
        );
        taken.Add(new Stretch(point, prop.Radius + 1));
    }

    /// <summary>
    /// Steps sideways from the station itself until a circle of the given radius, plus the gap,
    /// touches nothing taken. The last of its 20 tries lies 13.3 out; after that it returns null
    /// and the caller places nothing.
    /// </summary>
    Gateway? NearestRoom(Gateway station, int side, float radius, float gap)
    {
        for (float offset = 0; offset < FarthestSeen; offset += SearchStep)
        {
            Vector3 point = station.At(side * offset, 0, 0);
            if (Stretch.Nearest(taken, point) > radius + gap)
                return station with { Position = point };
        }
        return null;
    }
}

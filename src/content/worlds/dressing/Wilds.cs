/*
 * Scatters props and litter over the dry land around the route. The constructor does all the
 * placing of props: at each station it draws a set number of candidates, and TryPlace keeps those
 * that pass its tests, so Props is filled once the object exists. ModelLitter adds small things to
 * a mesh later and records nothing, so litter and props may share a spot.
 */
namespace Halvorine.Content;

/// <summary>What grows and lies on the lowland, as far out as the camera sees.</summary>
public sealed class Wilds
{
    const float FarthestSeen = 13;
    const float LitterSeen = 9;
    const float AlongStation = 2.5f;
    const float ShoreRoom = .7f;
    const float Snugness = .9f;
    const int LitterPerStation = 45;

    readonly Lowland lowland;
    readonly List<Gateway> stations;
    readonly Stretch[] ways;
    readonly List<Stretch> taken;
    readonly int seed;

    /// <param name="stations">Places along the route, a few strides apart.</param>
    /// <param name="ways">The room that the route takes.</param>
    public Wilds(Lowland lowland, List<Gateway> stations, Stretch[] ways, List<Plot> islets, int seed)
    {
        (this.lowland, this.stations, this.ways, this.seed) = (lowland, stations, ways, seed);
        // Islets count as taken from the start, as discs of half their Size.Y plus 1, so that no
        // prop is set on them.
        taken = [.. islets.Select(islet => new Stretch(islet.Centre, islet.Size.Y / 2 + 1))];
        var scatter = new Scatter(seed);
        foreach (Gateway station in stations)
            for (int i = 0; i < lowland.Country.WildsPerStation; i++)
                TryPlace(scatter.Pick(lowland.Country.Wilds), station, scatter);
    }

    public List<Placement> Props { get; } = [];

    public void ModelLitter(MeshBuilder b)
    {
        // Litter has its own Scatter, so its points don't shift when the number of draws made for
        // props changes.
        var scatter = new Scatter(seed + 1);
        foreach (Gateway station in stations)
            for (int i = 0; i < LitterPerStation; i++)
            {
                Vector3 point = Near(station, LitterSeen, scatter);
                if (lowland.Inland(point) > ShoreRoom && Stretch.Nearest(ways, point) > 0)
                    PlotDresser.AddLitter(b, lowland.Country.Litter, point, scatter);
            }
    }

    static Vector3 Near(Gateway station, float spread, Scatter scatter) =>
        station.At(scatter.Spread(spread), 0, scatter.Spread(AlongStation)) with
        {
            Y = Lowland.Level,
        };

    void TryPlace(Prop prop, Gateway station, Scatter scatter)
    {
        // A refused candidate isn't drawn again, so WildsPerStation is an upper limit. A prop of
        // radius 1 must lie 1.2 inland and .9 clear of what is taken; without a Solid it may reach
        // over the way as long as its middle stays off it.
        Vector3 point = Near(station, FarthestSeen, scatter);
        if (
            lowland.Inland(point) < ShoreRoom + prop.Radius / 2
            || Stretch.Nearest(ways, point) < (prop.Solid is null ? 0 : prop.Radius / 2)
            || Stretch.Nearest(taken, point) < prop.Radius * Snugness
            || HidesTheWay(prop, station with { Position = point })
        )
            return;
        var placed = Placement.Of(prop, new Gateway(point, scatter.Angle()), scatter);
        Props.Add(placed);
        // Later candidates are tested against this footprint, so earlier draws win the room.
        taken.Add(placed.Footprint);
    }

    // The camera looks along the route, so a crown covers the ground some way beyond its stem.
    bool HidesTheWay(Prop prop, Gateway spot) =>
        prop.Canopy is { } crown && Stretch.Nearest(ways, spot.At(0, 0, crown.Y * .6)) < crown.X * .3f;
}

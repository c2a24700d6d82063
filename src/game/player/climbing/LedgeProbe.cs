namespace Corbelline.Climbing;

/// <summary>The two casts that every search for a ledge is made of: sideways for its wall, then down for its top.</summary>
public sealed class LedgeProbe(LayerSet climbMask)
{
    const int MostHits = 16;

    readonly Hit[] walls = new Hit[MostHits];
    readonly Hit[] tops = new Hit[MostHits];

    /// <summary>Sweeps an upright capsule. The hits hold until the next sweep; those that it began inside are left out.</summary>
    /// <param name="spread">From the centre to each of the capsule's end spheres.</param>
    public ReadOnlySpan<Hit> Walls(Vector3 centre, float spread, float radius, Vector3 direction, float range)
    {
        var end = Vector3.Up * spread;
        var count = Probe.SweepCapsuleAll(
            centre - end,
            centre + end,
            radius,
            direction,
            range,
            climbMask,
            walls,
            triggers: true
        );
        var first = 0;
        while (first < count && walls[first].Distance == 0)
            first++;
        return walls.AsSpan(first..count);
    }

    /// <summary>Sweeps a sphere down over a wall hit, looking for a level top of the same collider.</summary>
    public ClimbablePoint? TopOf(Hit wall, float fromHeight, float radius, float range, float leastUp = 0)
    {
        var count = Probe.SweepSphereAll(
            wall.Point with
            {
                Y = fromHeight,
            },
            radius,
            Vector3.Down,
            range,
            climbMask,
            tops,
            triggers: true
        );
        return Pair(wall, count, leastUp);
    }

    /// <summary>The same with a ray from a given point.</summary>
    public ClimbablePoint? TopBelow(Hit wall, Vector3 from, float range, float leastUp) =>
        Pair(wall, Probe.RayAll(from, Vector3.Down, range, climbMask, tops, triggers: true), leastUp);

    ClimbablePoint? Pair(Hit wall, int topCount, float leastUp)
    {
        foreach (var top in tops.AsSpan(0, topCount))
        {
            if (top.Distance > 0 && top.Collider == wall.Collider && top.Normal.Y >= leastUp)
                return new ClimbablePoint(wall, top);
        }
        return null;
    }
}

/*
 * Floods outward from the centres of a route's plots over a square grid, entering a cell if a ball
 * at waist height fits there and no opening bars the way. The whole walk happens in the
 * constructor, so the colliders must be live by then; afterwards Reaches and Falls only read its
 * results.
 */
namespace Halvorine.Tests;

/// <summary>Walks a soldier-sized ball to every spot of a level's live colliders that it can get to.</summary>
sealed class FloorWalk
{
    const float Stride = 0.35f;
    const float Radius = 0.3f;
    const float Waist = 0.6f;
    const float HighestStep = 0.35f;

    static readonly LayerSet Blocking = LayerSet.Of(Layers.Fence, Layers.Building, Layers.Cover);
    static readonly Vector3[] Directions = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    readonly HashSet<(int, int)> reached = [];

    public FloorWalk(RouteLayout route)
    {
        // Both ends of a leg that is neither plot nor bridge count as openings, where the walk
        // stops instead of reporting a fall.
        Stretch[] openings =
        [
            .. route
                .Legs.Where(leg => leg.Plot is null && !leg.IsBridge)
                .SelectMany(leg => (Gateway[])[leg.Start, leg.End])
                .Select(Across),
        ];
        var open = new Queue<Vector3>(route.Plots.Select(plot => OnGrid(plot.Centre)));
        while (open.TryDequeue(out Vector3 here))
            foreach (Vector3 direction in Directions)
            {
                Vector3 next = here + direction * Stride;
                if (
                    reached.Contains(Cell(next))
                    || Stretch.Nearest(openings, next) < 0
                    || Probe.AnyInSphere(next + Vector3.Up * Waist, Radius, Blocking)
                )
                    continue;
                // Marked before the floor is looked for, so a fall is listed once, and Reaches is
                // true for that cell too. Blocked cells stay unmarked and may be tried again from
                // another side.
                reached.Add(Cell(next));
                // The ray runs from 0.35 above the last floor height to 0.35 below it, so a higher
                // step or a deeper drop counts as no floor.
                if (
                    Probe.Ray(
                        next + Vector3.Up * HighestStep,
                        Vector3.Down,
                        2 * HighestStep,
                        LevelManager.layerGround,
                        out Hit floor
                    )
                )
                    open.Enqueue(next with { Y = floor.Point.Y });
                else
                    Falls.Add(next);
            }
    }

    /// <summary>Where it walked off the floor, other than onto a climb, a drop or a ride.</summary>
    public List<Vector3> Falls { get; } = [];

    public static bool IsClear(Vector3 from, Vector3 to) =>
        !Probe.SweepSphere(
            from + Vector3.Up * Waist,
            0.45f,
            from.DirectionTo(to),
            from.DistanceTo(to),
            Blocking,
            out _
        );

    public bool Reaches(Vector3 point) => reached.Contains(Cell(point));

    static Stretch Across(Gateway gate) =>
        new(gate.At(-Gateway.Width / 2, 0, 0), gate.At(Gateway.Width / 2, 0, 0), Stride);

    /// <summary>
    /// Height is left out, so floors above one another share a cell.
    /// </summary>
    static (int X, int Z) Cell(Vector3 point) =>
        ((int)MathF.Round(point.X / Stride), (int)MathF.Round(point.Z / Stride));

    /// <summary>
    /// Snaps to the nearest cell: X = 1 gives cell 3 and becomes 1.05.
    /// </summary>
    static Vector3 OnGrid(Vector3 point) => new(Cell(point).X * Stride, point.Y, Cell(point).Z * Stride);
}

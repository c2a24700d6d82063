/*
 * Bake turns the colliders in a box into a grid of standing places. Row by row it gathers the
 * nearby solids once, casts down each column to find floors, keeps those with room for an agent,
 * and records where each column's cells begin. Only when all the cells exist does it join
 * neighbours across their shared borders. The cell list is never cleared, so one baker serves one
 * bake.
 */
using System.Runtime.InteropServices;

namespace Halvorine.Engine.Navigation;

/// <summary>Finds, column by column, where an agent can stand, and which of those places join.</summary>
sealed class NavBaker(Box bounds, LayerSet walkable, LayerSet blockedBy)
{
    const float StepHeight = 0.5f;
    const float AgentHeight = 1.9f;
    const float WalkableSlope = 0.7f;

    /// <summary>
    /// Rounded up, so the last column may reach past the bounds: 10.2 across gives 20.4, hence 21
    /// columns.
    /// </summary>
    readonly int width = (int)MathF.Ceiling(bounds.Size.X / NavSurface.CellSize);
    readonly int depth = (int)MathF.Ceiling(bounds.Size.Z / NavSurface.CellSize);
    readonly List<NavCell> cells = [];
    readonly List<(Vector3 Point, Vector3 Normal)> floors = [];

    public NavSurface Bake()
    {
        var columnStarts = new int[width * depth + 1];
        for (var z = 0; z < depth; z++)
        {
            var row = bounds.Min + new Vector3(0, 0, (z + 0.5f) * NavSurface.CellSize);
            var solids = SolidsAlong(row);
            for (var x = 0; x < width; x++)
            {
                AddColumn(new Vector3(row.X + (x + 0.5f) * NavSurface.CellSize, bounds.Max.Y, row.Z), solids);
                // Each entry ends one column and begins the next, so column i holds the cells from
                // entry i up to entry i + 1. This needs the columns in z * width + x order; an
                // empty one repeats the number before it.
                columnStarts[z * width + x + 1] = cells.Count;
            }
        }

        var surface = new NavSurface(bounds.Min, width, depth, columnStarts, [.. cells]);
        Connect(surface);
        return surface;
    }

    List<Baked> SolidsAlong(Vector3 row)
    {
        var margin = new Vector3(NavSurface.AgentRadius);
        var end = bounds.Max with { Z = row.Z } + Vector3.UnitY * AgentHeight;
        List<Baked> solids = [];
        foreach (
            var collider in PhysicsWorld.Instance.Colliders.Near(
                row - margin,
                end + margin,
                walkable | blockedBy,
                triggers: false
            )
        )
        {
            // A cut closes its cells itself and can open them again, which a baked solid could
            // not.
            if (collider.Node.Find<NavCut>() is null)
                solids.Add(
                    new Baked(collider.Solid, collider.Solid.Reach.X + margin.X, walkable.Contains(collider.Node.Layer))
                );
        }
        return solids;
    }

    void AddColumn(Vector3 top, List<Baked> solids)
    {
        floors.Clear();
        foreach (ref readonly var baked in CollectionsMarshal.AsSpan(solids))
        {
            // A sphere of radius 0 makes the sweep a ray. The limit on the normal admits slopes up
            // to about 45 degrees.
            if (
                baked.IsFloor
                && baked.IsNear(top)
                && baked.Solid.Sweep(
                    Capsule.Sphere(top, 0),
                    -Vector3.UnitY,
                    bounds.Size.Y,
                    out var drop,
                    out var point,
                    out var normal
                )
                && drop > 0
                && normal.Y >= WalkableSlope
            )
                floors.Add((point, normal));
        }
        // Highest first, so that each floor's ceiling is the one before it. Even a rejected floor
        // becomes a ceiling: with floors at 3 and 1.5, the lower has 1.5 of headroom, under 1.9,
        // and is dropped.
        floors.Sort(static (a, b) => b.Point.Y.CompareTo(a.Point.Y));

        var ceiling = float.MaxValue;
        foreach (var (point, normal) in floors)
        {
            // The slope follows from the normal: (-0.6, 0.8, 0) gives a rise of 0.75 per unit
            // along x.
            if (ceiling - point.Y > AgentHeight && HasRoom(point, solids))
                cells.Add(new NavCell { Position = point, Slope = new Vector2(normal.X, normal.Z) / -normal.Y });
            ceiling = point.Y;
        }
    }

    /// <summary>
    /// The capsule spans 0.5 to 1.9 above the feet, so whatever is lower counts as a step and not
    /// as a wall. Touching is allowed, overlap is not.
    /// </summary>
    static bool HasRoom(Vector3 feet, List<Baked> solids)
    {
        const float Radius = NavSurface.AgentRadius;
        var agent = new Capsule(
            feet + Vector3.UnitY * (StepHeight + Radius),
            feet + Vector3.UnitY * (AgentHeight - Radius),
            Radius
        );
        foreach (ref readonly var baked in CollectionsMarshal.AsSpan(solids))
        {
            if (baked.IsNear(feet) && baked.Solid.Gap(agent, out _, out _) < 0)
                return false;
        }
        return true;
    }

    static void Connect(NavSurface surface)
    {
        foreach (ref var cell in surface.Cells.AsSpan())
        {
            for (var side = 0; side < 4; side++)
            {
                var beside = cell.Position + NavSurface.Side(side) * NavSurface.CellSize;
                var border = (cell.Position + beside) / 2;
                cell.Beside[side] = NavCell.None;
                var (first, end) = surface.Column(beside);
                for (var other = first; other < end; other++)
                {
                    // Heights are compared at the border, so a ramp joins although its cell
                    // centres differ. Kept floors of one column lie over 1.9 apart, so at most one
                    // comes within a step.
                    if (MathF.Abs(surface.Cells[other].HeightAt(border) - cell.HeightAt(border)) <= StepHeight)
                        cell.Beside[side] = other;
                }
                cell.IsEdge |= cell.Beside[side] == NavCell.None;
            }
        }
    }

    readonly record struct Baked(Solid Solid, float ReachX, bool IsFloor)
    {
        /// <summary>
        /// The query along the row already bounds z, which leaves x to rule out solids cheaply.
        /// </summary>
        public bool IsNear(Vector3 point) => MathF.Abs(point.X - Solid.Centre.X) <= ReachX;
    }
}

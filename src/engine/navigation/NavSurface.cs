namespace Halvorine.Engine.Navigation;

/// <summary>The baked walkable surface: a mesh of square cells, on as many floors as the level has.</summary>
sealed class NavSurface(Vector3 origin, int width, int depth, int[] columnStarts, NavCell[] cells)
{
    public const float CellSize = 0.5f;
    public const float AgentRadius = 0.5f;

    /// <summary>Just under half a cell, so that a point on a cell is never also on its neighbour.</summary>
    const float InnerHalf = CellSize / 2 - 1e-3f;

    public static NavSurface Empty => new(Vector3.Zero, 0, 0, [0], []);

    public NavCell[] Cells => cells;

    public static Vector3 Side(int side) =>
        side switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitZ,
            2 => -Vector3.UnitX,
            _ => -Vector3.UnitZ,
        };

    /// <summary>The range of the cells above and below a point.</summary>
    public (int First, int End) Column(Vector3 point)
    {
        var x = (int)MathF.Floor((point.X - origin.X) / CellSize);
        var z = (int)MathF.Floor((point.Z - origin.Z) / CellSize);
        return (uint)x < width && (uint)z < depth
            ? (columnStarts[z * width + x], columnStarts[z * width + x + 1])
            : (0, 0);
    }

    /// <summary>The cell beside another, if there is one and no cut closes it.</summary>
    public int Open(int cell, int side)
    {
        var beside = cells[cell].Beside[side];

        // Whoever a cut has closed around may still walk out of it.
        return beside != NavCell.None && cells[beside].Cuts <= cells[cell].Cuts ? beside : NavCell.None;
    }

    /// <summary>The nearest open cell within a range, searched in growing squares.</summary>
    public int Nearest(Vector3 point, float range)
    {
        var nearest = NavCell.None;
        for (var ring = 0; (ring - 1) * CellSize < range; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    var (first, end) = Column(point + new Vector3(x, 0, z) * CellSize);
                    for (var cell = first; cell < end; cell++)
                    {
                        var distance = Vector3.Distance(Within(cell, point), point);
                        if (distance < range && cells[cell].Cuts == 0)
                            (nearest, range) = (cell, distance);
                    }
                }
            }
        }
        return nearest;
    }

    /// <summary>The place on a cell that is nearest to a point.</summary>
    public Vector3 Within(int cell, Vector3 point)
    {
        var half = new Vector3(InnerHalf);
        point = Vector3.Clamp(point, cells[cell].Position - half, cells[cell].Position + half);
        return point with { Y = cells[cell].HeightAt(point) };
    }

    /// <summary>Whether a straight walk from a point on one cell arrives on another.</summary>
    public bool IsClear(int cell, Vector3 from, int goal, Vector3 to)
    {
        var motion = to - from;
        var centre = cells[cell].Position;
        float strideX = CellSize / MathF.Abs(motion.X),
            strideZ = CellSize / MathF.Abs(motion.Z);
        var nextX = (0.5f + (centre.X - from.X) * MathF.Sign(motion.X) / CellSize) * strideX;
        var nextZ = (0.5f + (centre.Z - from.Z) * MathF.Sign(motion.Z) / CellSize) * strideZ;
        while (cell != goal && cell != NavCell.None && MathF.Min(nextX, nextZ) <= 1)
        {
            if (nextX < nextZ)
                (cell, nextX) = (Open(cell, motion.X > 0 ? 0 : 2), nextX + strideX);
            else
                (cell, nextZ) = (Open(cell, motion.Z > 0 ? 1 : 3), nextZ + strideZ);
        }
        return cell == goal;
    }

    /// <summary>Moves a point over the surface, sliding along its borders.</summary>
    public Vector3 Slide(ref int cell, Vector3 from, Vector3 motion)
    {
        var steps = 1 + (int)(motion.Length() / (CellSize / 2));
        for (var step = 0; step < steps; step++)
        {
            from += motion / steps;
            var offset = from - cells[cell].Position;
            int sideX = offset.X > 0 ? 0 : 2,
                sideZ = offset.Z > 0 ? 1 : 3;
            var crossesX = MathF.Abs(offset.X) > InnerHalf;
            if (crossesX && TryCross(ref cell, sideX))
                crossesX = false;
            if (MathF.Abs(offset.Z) > InnerHalf && TryCross(ref cell, sideZ) && crossesX)
                TryCross(ref cell, sideX);
            from = Within(cell, from);
        }
        return from;
    }

    /// <summary>Lists the cells on which an agent would touch a solid.</summary>
    public void FindCovered(in Solid solid, List<int> covered)
    {
        var reach = solid.Reach + new Vector3(AgentRadius + CellSize);
        for (var z = -reach.Z; z <= reach.Z; z += CellSize)
        {
            for (var x = -reach.X; x <= reach.X; x += CellSize)
            {
                var (first, end) = Column(solid.Centre + new Vector3(x, 0, z));
                for (var cell = first; cell < end; cell++)
                {
                    var knees = Capsule.Sphere(
                        cells[cell].Position + Vector3.UnitY * (AgentRadius + 0.1f),
                        AgentRadius
                    );
                    if (solid.Gap(knees, out _, out _) < 0)
                        covered.Add(cell);
                }
            }
        }
    }

    bool TryCross(ref int cell, int side)
    {
        var beside = Open(cell, side);
        if (beside != NavCell.None)
            cell = beside;
        return beside != NavCell.None;
    }
}

/*
 * Draws a lowland into a mesh as polygons of one colour each. Model walks the bounds in blocks and
 * skips those far out in the water; Block samples the lowland at the cells' corners, drops cells
 * that a plot hides, and passes the rest to Colours. Colours uses Part to cut a cell into bands,
 * by Inland and then by Patch, and Fill writes each band. Corners stay at height 0 until Fill
 * works out the height from Inland.
 */
namespace Halvorine.Content;

/// <summary>Models a lowland as a grid of cells, cut along the lines where one colour ends and the next begins.</summary>
sealed class LowlandModel(Lowland lowland, Land land, Plot[] plots)
{
    const float Cell = .8f;

    // Neighbouring cells follow each other in the mesh, so that they are culled together.
    const int CellsPerBlock = 8;
    const float BankWidth = .75f;
    const float EdgeWidth = .2f;
    const float Shallows = 1;
    const float PatchLevel = .5f;
    const float DeepLevel = .72f;
    /// <summary>
    /// The climb for each unit of Inland: the water level at 0, Lowland.Level at BankWidth.
    /// </summary>
    const float Slope = (Lowland.Level - RouteLayout.WaterLevel) / BankWidth;

    readonly Overgrowth cover = lowland.Country.Cover(land.Overgrowth);

    public void Model(MeshBuilder b)
    {
        // A block is 6.4 wide and its corners lie about 4.5 from its centre. The limit of -12.8
        // keeps blocks whose centre is in the water but whose corners may reach the beach.
        const float block = Cell * CellsPerBlock;
        Box area = lowland.Bounds;
        for (float z = area.Min.Z; z < area.Max.Z; z += block)
        for (float x = area.Min.X; x < area.Max.X; x += block)
            if (lowland.Inland(V(x + block / 2, 0, z + block / 2)) > -2 * block)
                Block(b, x, z);
    }

    /// <summary>
    /// Keeps the part of a convex shape where the measure is 0 or more, its corners still in order.
    /// An edge that changes sign gets a corner where the blended measure is 0: from .3 to -.1, that
    /// is .3 / .4 = .75 of the way. The signs differ there, so the divisor is never 0.
    /// </summary>
    static Corner[] Part(Corner[] shape, Func<Corner, float> within)
    {
        List<Corner> kept = [];
        for (int i = 0; i < shape.Length; i++)
        {
            (Corner from, Corner to) = (shape[i], shape[(i + 1) % shape.Length]);
            (float first, float second) = (within(from), within(to));
            if (first >= 0)
                kept.Add(from);
            if (first >= 0 != second >= 0)
                kept.Add(from.Towards(to, first / (first - second)));
        }
        return [.. kept];
    }

    static void Fill(MeshBuilder b, Corner[] shape, Colour colour)
    {
        int first = b.VertexCount;
        foreach (Corner corner in shape)
        {
            float height = MathF.Min(Lowland.Level, RouteLayout.WaterLevel + corner.Inland * Slope);
            b.Point(corner.Position with { Y = height }, Vector3.UnitY, colour);
        }
        // A fan from the first corner, which relies on the shape being convex. Fewer than three
        // corners give no face.
        for (int i = 2; i < shape.Length; i++)
            b.Face(first, first + i - 1, first + i);
    }

    void Block(MeshBuilder b, float x, float z)
    {
        var corners = new Corner[CellsPerBlock + 1, CellsPerBlock + 1];
        for (int row = 0; row <= CellsPerBlock; row++)
        for (int column = 0; column <= CellsPerBlock; column++)
        {
            Vector3 point = V(x + column * Cell, 0, z + row * Cell);
            corners[row, column] = new(point, lowland.Inland(point), lowland.Patchiness(point));
        }
        for (int row = 0; row < CellsPerBlock; row++)
        for (int column = 0; column < CellsPerBlock; column++)
            if (!IsCovered(corners[row, column].Position))
                Colours(
                    b,
                    [
                        corners[row, column],
                        corners[row + 1, column],
                        corners[row + 1, column + 1],
                        corners[row, column + 1],
                    ]
                );
    }

    /// <summary>
    /// Only a cell's first corner is tested. The cell's diagonal is about 1.13, so at a depth over
    /// 1.6 the other corners are inside the rim too.
    /// </summary>
    bool IsCovered(Vector3 point) =>
        plots.Any(plot =>
            plot.Ground is not Deck { StandsOnPiles: true }
            && (point - plot.Centre).Flat.Length() < plot.Size.Y / 2
            && plot.Rim.Depth(point) > 2 * Cell
        );

    /// <summary>
    /// On a side that runs from Inland .5 to 1.3, the beach ends .3125 of the way along and the
    /// edge colour at .5625; the rest is dry. Nothing is drawn below -Shallows, or on dry ground
    /// where Patch is outside 0 to 1.
    /// </summary>
    void Colours(MeshBuilder b, Corner[] cell)
    {
        const float top = BankWidth + EdgeWidth;
        Corner[] Between(Corner[] shape, Func<Corner, float> measure, float least, float most) =>
            Part(Part(shape, corner => measure(corner) - least), corner => most - measure(corner));

        Fill(b, Between(cell, corner => corner.Inland, -Shallows, BankWidth), land.Beach);
        Fill(b, Between(cell, corner => corner.Inland, BankWidth, top), cover.Edge);
        Corner[] dry = Part(cell, corner => corner.Inland - top);
        Fill(b, Between(dry, corner => corner.Patch, 0, PatchLevel), cover.Base);
        Fill(b, Between(dry, corner => corner.Patch, PatchLevel, DeepLevel), cover.Patch);
        Fill(b, Between(dry, corner => corner.Patch, DeepLevel, 1), cover.Deep);
    }

    readonly record struct Corner(Vector3 Position, float Inland, float Patch)
    {
        public Corner Towards(Corner other, float share) =>
            new(
                Vector3.Lerp(Position, other.Position, share),
                float.Lerp(Inland, other.Inland, share),
                float.Lerp(Patch, other.Patch, share)
            );
    }
}

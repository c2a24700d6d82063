/*
 * Joins the meshes of a batch into one vertex and one index buffer, and cuts the triangles into
 * runs with a world-space box each. The constructor first gives every mesh its own range in the
 * vertices, indices and runs. Upload then has the geometry call WriteAll, which fills those ranges
 * in parallel; as they do not overlap, no locks are needed. The runs are complete only after that,
 * when Upload returns them.
 */
using System.Collections.Concurrent;

namespace Halvorine.Desktop;

/// <summary>Writes a batch's meshes in world space straight into the graphics card's memory, on all processors.</summary>
sealed unsafe class BatchMerger
{
    /// <summary>
    /// A multiple of three, so that no triangle is split between two runs.
    /// </summary>
    const int IndicesPerRun = 3 * 128;

    /// <summary>Room for outlines and for leaves in the wind.</summary>
    const float Margin = 0.12f;

    /// <summary>
    /// Shared by the threads, so that a mesh placed many times can reuse its hull normals.
    /// </summary>
    readonly ConcurrentDictionary<Mesh, Vector3[]> hulls = [];
    readonly List<Placing> placings = [];
    readonly bool isOutline;
    readonly int vertexCount;
    readonly int indexCount;
    readonly TriangleRun[] runs;

    BatchMerger(StaticBatch batch, Mesh?[] meshes)
    {
        isOutline = batch.Material.Shading == Shading.Outline;
        var runCount = 0;
        foreach (var (i, mesh) in meshes.Index())
        {
            if (mesh is null)
                continue;
            var member = batch.Members[i];
            // The totals so far are where this mesh begins. After a first mesh of 300 vertices and
            // 900 indices, the next starts at vertex 300, index 900 and run 3, as 900 / 384 is
            // rounded up. The member's number is kept, since left-out members make it differ from
            // the place in this list.
            placings.Add(new(i, mesh, member.Node.WorldMatrix, vertexCount, indexCount, runCount));
            vertexCount += mesh.Vertices.Length;
            indexCount += mesh.Indices.Length;
            runCount += (mesh.Indices.Length + IndicesPerRun - 1) / IndicesPerRun;
        }
        runs = new TriangleRun[runCount];
    }

    /// <param name="meshes">By member; null for one that is left out.</param>
    public static TriangleRun[] Upload(StaticBatch batch, Mesh?[] meshes, GpuGeometry geometry)
    {
        var merger = new BatchMerger(batch, meshes);
        // Without indices there is nothing to fill, and the array of runs is empty too.
        if (merger.indexCount > 0)
            geometry.Fill(merger.vertexCount * sizeof(PackedVertex), merger.indexCount, merger.WriteAll);
        return merger.runs;
    }

    /// <summary>
    /// Returns only once all placings are written, so the pointers are not used after the call.
    /// </summary>
    void WriteAll(nint vertices, nint indices) =>
        Parallel.ForEach(
            placings,
            placing =>
            {
                WriteVertices(placing, (PackedVertex*)vertices + placing.FirstVertex);
                WriteIndices(placing, (int*)indices + placing.FirstIndex);
                Measure(placing);
            }
        );

    void WriteVertices(Placing placing, PackedVertex* target)
    {
        // The inverse transposed keeps normals upright on their surface under uneven scaling,
        // where the matrix itself would tilt them.
        Matrix4x4.Invert(placing.Matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var hull = isOutline ? hulls.GetOrAdd(placing.Mesh, static mesh => PackedVertex.HullNormals(mesh, [])) : null;
        var vertices = placing.Mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, placing.Matrix);
            vertex.Normal = Vector3.TransformNormal(hull?[i] ?? vertex.Normal, normalMatrix);
            target[i] = PackedVertex.From(vertex, vertex.Normal);
        }
    }

    static void WriteIndices(Placing placing, int* target)
    {
        // A mirrored mesh would be inside out, unless two corners of each triangle change places.
        var swap = placing.Matrix.GetDeterminant() < 0 ? 1 : 0;
        var indices = placing.Mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            // All meshes share one vertex buffer, hence the offset. With swap at 1, corners 0, 1,
            // 2 are written as 0, 2, 1.
            target[i] = placing.FirstVertex + indices[i];
            target[i + 1] = placing.FirstVertex + indices[i + 1 + swap];
            target[i + 2] = placing.FirstVertex + indices[i + 2 - swap];
        }
    }

    void Measure(Placing placing)
    {
        var (vertices, indices) = (placing.Mesh.Vertices, placing.Mesh.Indices);
        for (var first = 0; first < indices.Length; first += IndicesPerRun)
        {
            var count = Math.Min(IndicesPerRun, indices.Length - first);
            var box = Box.Empty;
            foreach (var index in indices.AsSpan(first, count))
                box = box.Including(vertices[index].Position);
            // The box is taken in the mesh's own space and then transformed, and the margin is
            // added last so that the member's scale does not change it. 900 indices make runs of
            // 384, 384 and 132.
            runs[placing.FirstRun + first / IndicesPerRun] = new(
                placing.Member,
                placing.FirstIndex + first,
                count,
                box.Transformed(placing.Matrix).Grown(Margin)
            );
        }
    }

    sealed record Placing(int Member, Mesh Mesh, Matrix4x4 Matrix, int FirstVertex, int FirstIndex, int FirstRun);
}

namespace Halvorine.Desktop;

/// <summary>A static batch merged in world space, in short runs of triangles that are culled one by one.</summary>
sealed class GpuBatch(Gpu gpu, StaticBatch batch) : IDisposable
{
    const int IndicesPerRun = 3 * 192;

    /// <summary>Room for outlines and for leaves in the wind.</summary>
    const float Margin = 0.12f;

    // Merging a level takes megabytes, so all batches share the room for it.
    static readonly List<PackedVertex> Vertices = [];
    static readonly List<int> Indices = [];

    readonly GpuGeometry geometry = new(gpu.Gl, PackedVertex.Layout);
    readonly BatchRole[] roles = new BatchRole[batch.Members.Length];
    readonly Mesh?[] merged = new Mesh?[batch.Members.Length];
    readonly Mesh?[] wanted = new Mesh?[batch.Members.Length];
    readonly List<Run> runs = [];
    readonly List<nint> offsets = [];
    readonly List<uint> counts = [];
    bool isStale;

    public Material Material => batch.Material;
    public bool IsInView { get; private set; }

    public void Include(MeshRenderer member, Mesh mesh, BatchRole role)
    {
        (roles[member.BatchIndex], wanted[member.BatchIndex], IsInView) = (role, mesh, true);
        isStale |= merged[member.BatchIndex] != mesh;
    }

    public void Clear()
    {
        Array.Clear(roles);
        Array.Clear(wanted);
        IsInView = false;
    }

    /// <summary>Picks the runs to draw, and answers whether there are any.</summary>
    public bool Select(BatchRole role, in Frustum frustum)
    {
        if (isStale)
            Merge();
        offsets.Clear();
        counts.Clear();
        int end = -1;
        foreach (ref readonly Run run in CollectionsMarshal.AsSpan(runs))
        {
            if ((roles[run.Member] & role) == 0 || !frustum.Touches(run.Box))
                continue;
            if (run.First != end)
            {
                offsets.Add(run.First * sizeof(int));
                counts.Add(0);
            }
            counts[^1] += (uint)run.Count;
            end = run.First + run.Count;
        }
        return counts.Count > 0;
    }

    public void DrawSelected() =>
        gpu.Draw(geometry, CollectionsMarshal.AsSpan(offsets), CollectionsMarshal.AsSpan(counts));

    public void Dispose() => geometry.Dispose();

    // Only the members that are switched on: a stage's batch holds all its levels, and one is played at a time.
    void Merge()
    {
        Vertices.Clear();
        Indices.Clear();
        runs.Clear();
        wanted.CopyTo(merged, 0);
        var hulls = new Dictionary<Mesh, Vector3[]>();
        for (int i = 0; i < merged.Length; i++)
        {
            if (merged[i] is not { } mesh)
                continue;
            if (Material.Shading == Shading.Outline && !hulls.ContainsKey(mesh))
                hulls[mesh] = PackedVertex.HullNormals(mesh);
            int firstIndex = Indices.Count;
            Append(batch.Members[i], mesh, hulls.GetValueOrDefault(mesh));
            for (int first = firstIndex; first < Indices.Count; first += IndicesPerRun)
                runs.Add(Measure(i, first, Math.Min(IndicesPerRun, Indices.Count - first)));
        }
        geometry.SetVertices<PackedVertex>(CollectionsMarshal.AsSpan(Vertices));
        geometry.SetIndices(CollectionsMarshal.AsSpan(Indices));
        isStale = false;
    }

    static void Append(MeshRenderer member, Mesh mesh, Vector3[]? hull)
    {
        Matrix4x4 matrix = member.Node.WorldMatrix;
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        int firstVertex = Vertices.Count;
        Vertex[] vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            Vertex vertex = vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(hull?[i] ?? vertex.Normal, normalMatrix);
            vertex.Colour *= member.Tint;
            Vertices.Add(PackedVertex.From(vertex, vertex.Normal));
        }

        int[] indices = mesh.Indices;
        bool mirrored = matrix.GetDeterminant() < 0;
        for (int i = 0; i < indices.Length; i++)
            Indices.Add(firstVertex + indices[mirrored ? indices.Length - 1 - i : i]);
    }

    static Run Measure(int member, int first, int count)
    {
        var box = Box.Empty;
        foreach (int index in CollectionsMarshal.AsSpan(Indices).Slice(first, count))
            box = box.Including(Vertices[index].Position);
        return new Run(member, first, count, box.Grown(Margin));
    }

    readonly record struct Run(int Member, int First, int Count, Box Box);
}

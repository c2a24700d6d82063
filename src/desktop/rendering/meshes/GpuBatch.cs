namespace Halvorine.Desktop;

/// <summary>A static batch merged in world space, in short runs of triangles that are culled one by one.</summary>
sealed class GpuBatch(Gpu gpu, StaticBatch batch) : IDisposable
{
    readonly GpuGeometry geometry = new(gpu.Gl, PackedVertex.Layout);
    readonly BatchRole[] roles = new BatchRole[batch.Members.Length];
    readonly Mesh?[] merged = new Mesh?[batch.Members.Length];
    readonly Mesh?[] wanted = new Mesh?[batch.Members.Length];
    readonly List<nint> offsets = [];
    readonly List<uint> counts = [];
    TriangleRun[] runs = [];

    public Material Material => batch.Material;
    public bool IsStale { get; private set; }
    public bool IsInView { get; private set; }

    /// <summary>The meshes that the next drawing will have to merge.</summary>
    public IEnumerable<Mesh> Unmerged => IsStale ? wanted.OfType<Mesh>() : [];

    public void Include(MeshRenderer member, Mesh mesh, BatchRole role)
    {
        (roles[member.BatchIndex], wanted[member.BatchIndex], IsInView) = (role, mesh, true);
        IsStale |= merged[member.BatchIndex] != mesh;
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
        if (IsStale)
            Merge();
        offsets.Clear();
        counts.Clear();
        int end = -1;
        foreach (ref readonly var run in runs.AsSpan())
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

    // Only the members that are switched on: a stage's batch may hold all its levels.
    void Merge()
    {
        wanted.CopyTo(merged, 0);
        runs = BatchMerger.Upload(batch, merged, geometry);
        IsStale = false;
    }
}

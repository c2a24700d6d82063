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
    BatchTriangle[] faces = [];
    int[] indices = [];
    int[] kept = [];
    int keptCount = -1;

    /// <summary>In metres, how far an eye that a still triangle turns its back on may seem to stand in front of it.</summary>
    const float Rounding = 0.01f;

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
    /// <param name="eye">
    /// Where the eye is, for the triangles of the runs that it sees to be culled one by one as well: a software
    /// renderer shades every corner that it is sent, on one thread, even of triangles outside the picture or facing
    /// away.
    /// </param>
    public bool Select(BatchRole role, in Frustum frustum, Vector3? eye = null)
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
        keptCount = eye is { } from && faces.Length > 0 ? Keep(frustum, from) : -1;
        return counts.Count > 0 && keptCount != 0;
    }

    public void DrawSelected()
    {
        if (keptCount >= 0)
            gpu.Draw(geometry, kept.AsSpan(0, keptCount));
        else
            gpu.Draw(geometry, CollectionsMarshal.AsSpan(offsets), CollectionsMarshal.AsSpan(counts));
    }

    // Leaves the wind room at the picture's edges, as the runs' boxes do; a still triangle faces the eye or not,
    // but for the rounding of the sums.
    int Keep(in Frustum frustum, Vector3 eye)
    {
        int count = 0;
        for (int range = 0; range < offsets.Count; range++)
        {
            int first = (int)(offsets[range] / sizeof(int));
            for (int i = first; i < first + counts[range]; i += 3)
            {
                ref readonly BatchTriangle face = ref faces[i / 3];
                if (face.FacesAwayFrom(eye, Rounding) || !frustum.Touches(face.Centre, face.Reach + BatchMerger.Margin))
                    continue;
                indices.AsSpan(i, 3).CopyTo(kept.AsSpan(count));
                count += 3;
            }
        }
        return count;
    }

    public void Dispose() => geometry.Dispose();

    // Only the members that are switched on: a stage's batch may hold all its levels.
    void Merge()
    {
        wanted.CopyTo(merged, 0);
        (runs, faces, indices) = BatchMerger.Upload(batch, merged, geometry);
        kept = new int[indices.Length];
        IsStale = false;
    }
}

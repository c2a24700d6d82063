namespace Halvorine.Desktop;

/// <summary>The moving objects of one pass, grouped so that all that look alike take one draw call.</summary>
sealed class DrawQueue
{
    // A call's worth of rows from the start: as a fight's crowd swells, a list that grew would leave garbage.
    readonly GpuCache<Group, List<Vector4>> rowsByGroup = new(_ => new(MeshPainter.MaxRows));
    readonly List<Group> groups = [];

    public bool IsEmpty => groups.Count == 0;

    public void Add(Mesh mesh, MeshStyle style, GroundMap? ground, ReadOnlySpan<Vector4> instance)
    {
        var group = new Group(mesh, style, ground, instance.Length);
        List<Vector4> rows = rowsByGroup[group];
        if (rows.Count == 0)
            groups.Add(group);
        rows.AddRange(instance);
    }

    public void Draw(MeshPainter painter)
    {
        foreach (Group group in groups)
        {
            ReadOnlySpan<Vector4> rows = CollectionsMarshal.AsSpan(rowsByGroup[group]);
            int rowsPerCall = MeshPainter.MaxRows / group.Stride * group.Stride;
            for (int first = 0; first < rows.Length; first += rowsPerCall)
            {
                int count = Math.Min(rowsPerCall, rows.Length - first);
                painter.Prepare(group.Style, group.Ground, rows.Slice(first, count), group.Stride);
                painter.Draw(group.Mesh, count / group.Stride);
            }
        }
    }

    public void Clear()
    {
        foreach (Group group in groups)
            rowsByGroup[group].Clear();
        groups.Clear();
    }

    public void Sweep()
    {
        Clear();
        rowsByGroup.Sweep();
    }

    readonly record struct Group(Mesh Mesh, MeshStyle Style, GroundMap? Ground, int Stride);
}

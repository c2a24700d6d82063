namespace Halvorine.Desktop;

/// <summary>The moving objects of one pass, grouped so that all that look alike take one draw call.</summary>
sealed class DrawQueue
{
    // A call's worth of rows from the start, and handed from group to group: as a fight's crowd swells or its figures
    // change their meshes, a list that grew or a new one would leave garbage.
    readonly Dictionary<Group, List<Vector4>> rowsByGroup = [];
    readonly Stack<List<Vector4>> spare = [];
    readonly List<Group> groups = [];

    public bool IsEmpty => groups.Count == 0;

    public void Add(Mesh mesh, MeshStyle style, GroundMap? ground, ReadOnlySpan<Vector4> instance)
    {
        var group = new Group(mesh, style, ground, instance.Length);
        ref List<Vector4>? rows = ref CollectionsMarshal.GetValueRefOrAddDefault(rowsByGroup, group, out bool known);
        if (!known)
        {
            rows = spare.Count > 0 ? spare.Pop() : new(MeshPainter.MaxRows);
            groups.Add(group);
        }
        rows!.AddRange(instance);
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
        foreach (List<Vector4> rows in rowsByGroup.Values)
        {
            rows.Clear();
            spare.Push(rows);
        }
        rowsByGroup.Clear();
        groups.Clear();
    }

    public void Sweep()
    {
        Clear();
        spare.Clear();
        rowsByGroup.TrimExcess();
    }

    readonly record struct Group(Mesh Mesh, MeshStyle Style, GroundMap? Ground, int Stride);
}

namespace Halvorine.Desktop;

/// <summary>The moving objects of one pass, grouped so that all that look alike take one draw call.</summary>
sealed class DrawQueue
{
    // Room from the start for more than a brawl's crowd and more kinds of figure than its picture holds at once:
    // lists that grew deep into a fight would leave garbage.
    const int ReservedRows = 8 * MeshPainter.MaxRows;
    const int ReservedGroups = 64;

    readonly Dictionary<Group, int> groupIndex = new(ReservedGroups);
    readonly List<Group> groups = new(ReservedGroups);
    readonly List<int> groupRows = new(ReservedGroups);
    readonly List<int> groupEnds = new(ReservedGroups);

    // All groups' rows share one list as they come, and are put in group order once before they are drawn.
    readonly List<Vector4> arrivals = new(ReservedRows);
    readonly List<int> arrivalGroups = new(ReservedRows);
    readonly List<Vector4> rows = new(ReservedRows);
    bool isSorted = true;

    public bool IsEmpty => groups.Count == 0;

    public void Add(Mesh mesh, MeshStyle style, GroundMap? ground, ReadOnlySpan<Vector4> instance)
    {
        var group = new Group(mesh, style, ground, instance.Length);
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(groupIndex, group, out bool exists);
        if (!exists)
        {
            index = groups.Count;
            groups.Add(group);
            groupRows.Add(0);
        }
        groupRows[index] += instance.Length;
        arrivals.AddRange(instance);
        arrivalGroups.Add(index);
        isSorted = false;
    }

    public void Draw(MeshPainter painter)
    {
        Sort();
        ReadOnlySpan<Vector4> all = CollectionsMarshal.AsSpan(rows);
        for (int index = 0; index < groups.Count; index++)
        {
            Group group = groups[index];
            ReadOnlySpan<Vector4> own = all[(groupEnds[index] - groupRows[index])..groupEnds[index]];
            int rowsPerCall = MeshPainter.MaxRows / group.Stride * group.Stride;
            for (int first = 0; first < own.Length; first += rowsPerCall)
            {
                int count = Math.Min(rowsPerCall, own.Length - first);
                painter.Prepare(group.Style, group.Ground, own.Slice(first, count), group.Stride);
                painter.Draw(group.Mesh, count / group.Stride);
            }
        }
    }

    public void Clear()
    {
        groupIndex.Clear();
        groups.Clear();
        groupRows.Clear();
        groupEnds.Clear();
        arrivals.Clear();
        arrivalGroups.Clear();
        rows.Clear();
        isSorted = true;
    }

    // Each group's instances keep the order in which they came, and the groups the order of their first.
    void Sort()
    {
        if (isSorted)
            return;
        isSorted = true;
        CollectionsMarshal.SetCount(groupEnds, groups.Count);
        Span<int> ends = CollectionsMarshal.AsSpan(groupEnds);
        for (int index = 0, start = 0; index < ends.Length; index++)
            (ends[index], start) = (start, start + groupRows[index]);

        CollectionsMarshal.SetCount(rows, arrivals.Count);
        Span<Vector4> sorted = CollectionsMarshal.AsSpan(rows);
        ReadOnlySpan<Vector4> came = CollectionsMarshal.AsSpan(arrivals);
        int from = 0;
        foreach (int index in CollectionsMarshal.AsSpan(arrivalGroups))
        {
            int stride = groups[index].Stride;
            came.Slice(from, stride).CopyTo(sorted[ends[index]..]);
            ends[index] += stride;
            from += stride;
        }
    }

    readonly record struct Group(Mesh Mesh, MeshStyle Style, GroundMap? Ground, int Stride);
}

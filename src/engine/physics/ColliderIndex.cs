using System.Runtime.InteropServices;

namespace Halvorine.Engine.Physics;

/// <summary>
/// The live colliders' boxes, filed by layer. A level holds a few hundred, so scanning the layers that a query names
/// beats a tree, and a moving collider costs nothing until somebody asks. A level is built piece by piece, so
/// neighbouring slots lie near each other: a box around each run of slots lets a query pass most of them by, and
/// still finds its colliders in slot order.
/// </summary>
sealed class ColliderIndex
{
    public const int NotFiled = -1;

    readonly Layer[] layers = [.. Enumerable.Range(0, LayerSet.LayerCount).Select(_ => new Layer())];
    readonly List<Collider> touched = [];
    readonly List<Collider> found = [];
    int lastId;

    public void Add(Collider collider)
    {
        var layer = layers[collider.Node.Layer];
        layer.Add(new Entry(collider));
        (collider.Id, collider.FiledLayer, collider.Slot) = (++lastId, collider.Node.Layer, layer.Count - 1);
    }

    /// <summary>Keeps room in a layer for one more collider than it holds, whatever it comes to hold.</summary>
    public void MakeRoom(int layer) => layers[layer].MakeRoom();

    public void Remove(Collider collider)
    {
        var layer = layers[collider.FiledLayer];
        layer.Remove(collider.Slot);
        if (collider.Slot < layer.Count)
            layer[collider.Slot].Collider.Slot = collider.Slot;
        collider.FiledLayer = NotFiled;
    }

    public void Touch(Collider collider)
    {
        if (collider.AwaitsRefiling)
            return;
        collider.AwaitsRefiling = true;
        touched.Add(collider);
    }

    /// <summary>The colliders whose boxes meet a box. The answer is valid until the next call.</summary>
    public ReadOnlySpan<Collider> Near(Vector3 min, Vector3 max, LayerSet set, bool triggers)
    {
        Refile();
        found.Clear();
        for (var bits = set.Bits; bits != 0; bits &= bits - 1)
            layers[BitOperations.TrailingZeroCount(bits)].Find(min, max, triggers, found);
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>Whether a collider's filed box meets a box, as <see cref="Near"/> decides it.</summary>
    public static bool Meets(Collider collider, Vector3 min, Vector3 max) => Extent.Of(collider.Solid).Meets(min, max);

    void Refile()
    {
        foreach (var collider in touched)
        {
            collider.AwaitsRefiling = false;
            if (collider.FiledLayer == collider.Node.Layer)
            {
                layers[collider.FiledLayer].Set(collider.Slot, new Entry(collider));
            }
            else if (collider.FiledLayer != NotFiled)
            {
                Remove(collider);
                Add(collider);
            }
        }
        touched.Clear();
    }

    /// <summary>One layer's entries, with a box around each run of <see cref="RunLength"/> slots.</summary>
    sealed class Layer
    {
        const int RunShift = 3;
        const int RunLength = 1 << RunShift;

        readonly List<Entry> entries = [];
        readonly List<Run> runs = [];

        /// <summary>Runs whose box may be too large or too small; measured again before the next query.</summary>
        readonly List<int> stale = [];

        int reserved;

        public int Count => entries.Count;

        public Entry this[int slot] => entries[slot];

        public void MakeRoom()
        {
            reserved++;
            Reserve(0);
        }

        public void Add(in Entry entry)
        {
            Reserve(1);
            entries.Add(entry);
            if (entries.Count > runs.Count << RunShift)
                runs.Add(default);
            MarkStale(entries.Count - 1);
        }

        public void Remove(int slot)
        {
            entries[slot] = entries[^1];
            entries.RemoveAt(entries.Count - 1);
            if (entries.Count <= (runs.Count - 1) << RunShift)
                runs.RemoveAt(runs.Count - 1);
            if (slot < entries.Count)
                MarkStale(slot);
            if (entries.Count > 0)
                MarkStale(entries.Count - 1);
        }

        public void Set(int slot, in Entry entry)
        {
            entries[slot] = entry;
            MarkStale(slot);
        }

        public void Find(Vector3 min, Vector3 max, bool triggers, List<Collider> found)
        {
            if (entries.Count == 0)
                return;
            Measure();
            var all = CollectionsMarshal.AsSpan(entries);
            var boxes = CollectionsMarshal.AsSpan(runs);
            for (var run = 0; run < boxes.Length; run++)
            {
                if (!boxes[run].Extent.Meets(min, max))
                    continue;
                var start = run << RunShift;
                foreach (ref readonly var entry in all.Slice(start, Math.Min(RunLength, all.Length - start)))
                {
                    if (entry.Extent.Meets(min, max) && (triggers || !entry.Collider.IsTrigger))
                        found.Add(entry.Collider);
                }
            }
        }

        // Each run is marked stale once at most between two measurements.
        void Reserve(int more)
        {
            entries.EnsureCapacity(entries.Count + more + reserved);
            runs.EnsureCapacity((entries.Capacity >> RunShift) + 1);
            stale.EnsureCapacity(runs.Capacity);
        }

        void MarkStale(int slot)
        {
            var run = slot >> RunShift;
            if (runs[run].IsStale)
                return;
            runs[run] = new Run(runs[run].Extent, IsStale: true);
            stale.Add(run);
        }

        void Measure()
        {
            foreach (var run in stale)
            {
                // A run may have gone with the last slots after it was marked.
                if (run >= runs.Count)
                    continue;
                var start = run << RunShift;
                var members = CollectionsMarshal.AsSpan(entries).Slice(start, Math.Min(RunLength, Count - start));
                var extent = members[0].Extent;
                foreach (ref readonly var entry in members[1..])
                    extent = extent.Around(entry.Extent);
                runs[run] = new Run(extent, IsStale: false);
            }
            stale.Clear();
        }
    }

    readonly record struct Extent(Vector3 Min, Vector3 Max)
    {
        public static Extent Of(in Solid solid)
        {
            var reach = solid.Reach;
            return new(solid.Centre - reach, solid.Centre + reach);
        }

        public Extent Around(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

        public bool Meets(Vector3 low, Vector3 high) =>
            Min.Z <= high.Z && Max.Z >= low.Z && Min.X <= high.X && Max.X >= low.X && Min.Y <= high.Y && Max.Y >= low.Y;
    }

    readonly record struct Run(Extent Extent, bool IsStale);

    readonly struct Entry
    {
        public Entry(Collider collider) => (Collider, Extent) = (collider, Extent.Of(collider.Solid));

        public Collider Collider { get; }

        public Extent Extent { get; }
    }
}

using System.Runtime.InteropServices;

namespace Halvorine.Engine.Physics;

/// <summary>
/// The live colliders' boxes, filed by layer. A level holds a few hundred, so scanning the layers that a query names
/// beats a tree, and a moving collider costs nothing until somebody asks.
/// </summary>
sealed class ColliderIndex
{
    public const int NotFiled = -1;

    readonly List<Entry>[] layers = [.. Enumerable.Range(0, LayerSet.LayerCount).Select(_ => new List<Entry>())];
    readonly List<Collider> touched = [];
    readonly List<Collider> found = [];
    int lastId;

    public void Add(Collider collider)
    {
        var layer = layers[collider.Node.Layer];
        layer.Add(new Entry(collider));
        (collider.Id, collider.FiledLayer, collider.Slot) = (++lastId, collider.Node.Layer, layer.Count - 1);
    }

    public void Remove(Collider collider)
    {
        var layer = layers[collider.FiledLayer];
        layer[collider.Slot] = layer[^1];
        layer[collider.Slot].Collider.Slot = collider.Slot;
        layer.RemoveAt(layer.Count - 1);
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
        {
            foreach (ref readonly var entry in CollectionsMarshal.AsSpan(layers[BitOperations.TrailingZeroCount(bits)]))
            {
                if (entry.Meets(min, max) && (triggers || !entry.Collider.IsTrigger))
                    found.Add(entry.Collider);
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    void Refile()
    {
        foreach (var collider in touched)
        {
            collider.AwaitsRefiling = false;
            if (collider.FiledLayer == collider.Node.Layer)
            {
                layers[collider.FiledLayer][collider.Slot] = new Entry(collider);
            }
            else if (collider.FiledLayer != NotFiled)
            {
                Remove(collider);
                Add(collider);
            }
        }
        touched.Clear();
    }

    readonly struct Entry
    {
        readonly Vector3 min;
        readonly Vector3 max;

        public Entry(Collider collider)
        {
            var solid = collider.Solid;
            var reach = solid.Reach;
            (Collider, min, max) = (collider, solid.Centre - reach, solid.Centre + reach);
        }

        public Collider Collider { get; }

        public bool Meets(Vector3 low, Vector3 high) =>
            min.Z <= high.Z && max.Z >= low.Z && min.X <= high.X && max.X >= low.X && min.Y <= high.Y && max.Y >= low.Y;
    }
}

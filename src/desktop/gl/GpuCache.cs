namespace Halvorine.Desktop;

/// <summary>What the graphics card holds for the game's objects: made on first use, freed after long disuse.</summary>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : class
{
    readonly Dictionary<TKey, (TValue Value, bool Used, long LastUse)> entries = [];
    long uses;

    public int Count => entries.Count;

    public bool Contains(TKey key) => entries.ContainsKey(key);

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
            entry = (entry.Value ?? create(key), true, ++uses);
            return entry.Value;
        }
    }

    /// <summary>Frees whatever has not been asked for since the last sweep.</summary>
    /// <param name="sparesLast">Keeps the one of those asked for last, for what often comes back: the size of a picture
    /// that shrinks for a moment and grows again would otherwise be made anew each time, which costs a frame.</param>
    public void Sweep(bool sparesLast = false)
    {
        long spared = 0;
        if (sparesLast)
            foreach (var entry in entries.Values)
                spared = entry.Used ? spared : Math.Max(spared, entry.LastUse);
        foreach (var (key, entry) in entries)
        {
            if (entry.Used || entry.LastUse == spared)
                continue;
            (entry.Value as IDisposable)?.Dispose();
            entries.Remove(key);
        }
        ForgetUse();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            (entry.Value as IDisposable)?.Dispose();
        entries.Clear();
    }

    /// <summary>Only what is asked for from now on outlives the next sweep.</summary>
    public void ForgetUse()
    {
        foreach (var key in entries.Keys)
            CollectionsMarshal.GetValueRefOrNullRef(entries, key).Used = false;
    }
}

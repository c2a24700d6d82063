namespace Halvorine.Desktop;

/// <summary>What the graphics card holds for the game's objects: made on first use, freed after long disuse.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : class
{
    readonly Dictionary<TKey, (TValue Value, bool Used)> entries = [];

    public int Count => entries.Count;

    public bool Contains(TKey key) => entries.ContainsKey(key);

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
            entry = (entry.Value ?? create(key), true);
            return entry.Value;
        }
    }

    /// <summary>Frees whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.Used)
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

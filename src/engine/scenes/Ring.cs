namespace Halvorine.Engine.Scenes;

/// <summary>
/// A pool that lends its objects in rotation, taking back the oldest even while it is in use. An object is made the
/// first time that its place is asked for.
/// </summary>
public sealed class Ring<T>(int size, Func<T> make)
    where T : class
{
    readonly List<T> made = new(size);
    int next;

    /// <summary>The objects that exist so far.</summary>
    public ListView<T> Made => new(made);

    public T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, size);
            while (made.Count <= index)
                made.Add(make());
            return made[index];
        }
    }

    public T Next() => this[NextIndex()];

    /// <summary>Lends the next place; the index is the borrower's handle.</summary>
    public int NextIndex()
    {
        var index = next;
        next = (next + 1) % size;
        return index;
    }

    /// <summary>Makes every object now, for a pool that a fight must not have to grow.</summary>
    public void Fill() => _ = this[size - 1];
}

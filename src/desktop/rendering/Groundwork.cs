namespace Halvorine.Desktop;

/// <summary>
/// Models a level's meshes and paints its ground maps on other threads, for a picture that nobody sees yet: the frames
/// go on meanwhile, so the loading bar keeps moving through a first picture that took seconds on a busy machine.
/// </summary>
sealed class Groundwork
{
    // Read by the game's thread only once the work that fills it has ended.
    readonly Dictionary<Texture, uint[]> painted = [];
    readonly HashSet<object> tried = [];
    Task? working;

    /// <summary>
    /// Whether the meshes are modelled and the maps painted, or were tried; what is not gets made on other threads
    /// while the caller's frames go on without it.
    /// </summary>
    /// <param name="isOnCard">Whether a map is on the card already, and needs no painting.</param>
    public bool IsDone(IEnumerable<Mesh> meshes, List<GroundMap> maps, Func<Texture, bool> isOnCard)
    {
        if (working is { IsCompleted: false })
            return false;
        working = null;
        foreach (Texture texture in painted.Keys)
            if (!maps.Exists(map => map.Texture == texture))
                painted.Remove(texture);
        Mesh[] unmodelled = [.. meshes.Where(mesh => !mesh.IsModelled && tried.Add(mesh))];
        Texture[] unpainted =
        [
            .. maps.Select(map => map.Texture)
                .Where(texture => !isOnCard(texture) && !painted.ContainsKey(texture) && tried.Add(texture)),
        ];
        if (unmodelled.Length == 0 && unpainted.Length == 0)
        {
            // Anything that failed here fails again where it is used, as it always did.
            tried.Clear();
            return true;
        }
        // The most memory that the game ever needs is needed here, so the last level's goes first.
        Leftovers.Free();
        working = Task.Factory.StartNew(() => Make(unmodelled, unpainted), TaskCreationOptions.LongRunning);
        return false;
    }

    /// <summary>The pixels of a map painted ahead, which are then forgotten; null if it was not.</summary>
    public uint[]? Take(Texture texture)
    {
        if (working is not null || !painted.Remove(texture, out uint[]? pixels))
            return null;
        return pixels;
    }

    // What fails here is left as it was, to be made again where it is used, which reports the fault as it always did.
    void Make(Mesh[] unmodelled, Texture[] unpainted)
    {
        try
        {
            Mesh.ModelInParallel(unmodelled);
        }
        catch (AggregateException) { }
        foreach (Texture texture in unpainted)
        {
            var pixels = new uint[texture.Width * texture.Height];
            try
            {
                texture.Paint(pixels);
            }
            catch (AggregateException)
            {
                continue;
            }
            painted[texture] = pixels;
        }
    }
}

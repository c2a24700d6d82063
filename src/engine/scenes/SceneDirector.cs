namespace Halvorine.Engine.Scenes;

/// <summary>
/// Loads and unloads scenes by name. Requests are served in order, a step of one at the start of each frame: a scene
/// of several parts takes a frame for each.
/// </summary>
public sealed class SceneDirector
{
    readonly List<Node> scenes = [];
    readonly Queue<(SceneRequest Request, IEnumerator<float> Steps)> pending = [];

    internal SceneDirector() => Instance = this;

    public static SceneDirector Instance { get; private set; } = null!;

    /// <summary>How to build the scene with that name; null if there is none.</summary>
    public Func<string, SceneRecipe?> Catalogue { get; set; } = _ => null;

    /// <summary>The parent of nodes that outlive scene changes.</summary>
    public Node Lasting { get; } = Node.CreateSceneRoot("lasting");

    /// <summary>The roots of the loaded scenes, oldest first.</summary>
    public ListView<Node> Loaded => new(scenes);

    /// <summary>Loads a scene beside the others, or in their place.</summary>
    public SceneRequest Load(string name, bool additive) => Enqueue(Loading(name, additive));

    public SceneRequest Unload(string name) => Enqueue(Unloading(name));

    /// <summary>Brings a tree to life as a scene, at once, and answers the scene's root.</summary>
    public Node Open(string name, Node content)
    {
        var root = Node.CreateSceneRoot(name);
        scenes.Add(root);
        root.Add(content);
        return root;
    }

    /// <summary>Every component of a kind in all scenes.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = Lasting.FindAll<T>(includeInactive);
        foreach (var scene in scenes)
            scene.Collect(found, includeInactive);
        return found;
    }

    internal void FinishLoading()
    {
        if (!pending.TryPeek(out var next))
            return;
        try
        {
            if (next.Steps.MoveNext())
            {
                next.Request.Progress = next.Steps.Current;
                return;
            }
            (next.Request.Progress, next.Request.IsDone) = (1, true);
        }
        catch (Exception exception)
        {
            Log.Error("A scene could not be changed.", exception);
        }
        pending.Dequeue();
        next.Steps.Dispose();
    }

    internal void Broadcast(Action<Component> notify)
    {
        foreach (var component in FindAll<Component>())
            if (component.Node.IsLive)
                notify(component);
    }

    internal void DestroyAll()
    {
        DestroyScenes(_ => true);
        Lasting.Destroy();
    }

    SceneRequest Enqueue(IEnumerable<float> steps)
    {
        var request = new SceneRequest();
        pending.Enqueue((request, steps.GetEnumerator()));
        return request;
    }

    IEnumerable<float> Loading(string name, bool additive)
    {
        var recipe = Catalogue(name) ?? throw new InvalidOperationException($"There is no scene named {name}.");
        Node? tree = null;
        foreach (var share in recipe.Build(built => tree = built))
            yield return share;
        if (!additive)
            DestroyScenes(_ => true);
        Open(name, tree!);
    }

    IEnumerable<float> Unloading(string name)
    {
        DestroyScenes(scene => scene.Name == name);
        yield break;
    }

    // Newest first: a later scene may lean on an earlier one while it is torn down.
    void DestroyScenes(Predicate<Node> match)
    {
        for (var i = scenes.Count - 1; i >= 0; i--)
        {
            var scene = scenes[i];
            if (!match(scene))
                continue;
            scenes.RemoveAt(i);
            scene.Destroy();
        }
    }
}

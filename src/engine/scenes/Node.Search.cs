namespace Halvorine.Engine.Scenes;

// Searches run depth-first in hierarchy order, include the node itself and skip inactive descendants unless asked.
public partial class Node
{
    /// <summary>This node's first component of a class or interface, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component that must be on this node.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((child.active || includeInactive) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="FindAll"/> would answer, for callers that keep their list.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (child.active || includeInactive)
                child.Collect(found, includeInactive);
    }

    /// <summary>The first node of that name at or below this one, active or not.</summary>
    public Node? FindNode(string nodeName)
    {
        if (Name == nodeName)
            return this;
        foreach (var child in children)
            if (child.FindNode(nodeName) is { } match)
                return match;
        return null;
    }

    /// <summary>The nearest node of a class at or above this one.</summary>
    public T? Enclosing<T>()
        where T : Node => this as T ?? Parent?.Enclosing<T>();

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}

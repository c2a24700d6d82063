using System.Collections;

namespace Halvorine.Engine.Scenes;

/// <summary>
/// An object in a scene: a transform, children and components. A tree is built detached and comes alive when it is
/// added to a live parent.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1710",
    Justification = "A node is a node; it can be walked only so that a tree can be written as nested initialisers."
)]
public partial class Node(string name = "") : IEnumerable<Node>
{
    // Callbacks may rearrange the tree, so it is walked through a snapshot. Nested walks share this stack.
    [ThreadStatic]
    static List<Component>? snapshot;

    // Most nodes are leaves or carry nothing; they share these until they need their own.
    static readonly List<Node> NoChildren = [];
    static readonly List<Component> NoComponents = [];

    List<Node> children = NoChildren;
    List<Component> components = NoComponents;
    bool active = true;
    bool isSceneRoot;
    bool isDying;

    // Most nodes are bones, whose components never hear of a move.
    bool watchesMoves;

    public Node(string name, Vector3 localPosition, Quaternion? localRotation = null)
        : this(name)
    {
        this.localPosition = localPosition;
        this.localRotation = localRotation ?? Quaternion.Identity;
    }

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public ListView<Node> Children => new(children);

    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                component.NotifyLayerChanged();
        }
    }

    /// <summary>This node's own switch; <see cref="IsLive"/> also takes its ancestors into account.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            RefreshLife();
        }
    }

    /// <summary>In a scene, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Where added children go: a composite may hand them on to one of its parts.</summary>
    protected virtual Node Container => this;

    /// <summary>Adds a child, which keeps its local pose.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(Container);
        return child;
    }

    public void Add(IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(Container);
    }

    public void Add(Component component) => Attach(component);

    /// <summary>Adds a component and answers it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        if (components == NoComponents)
            components = [];
        components.Add(component);
        watchesMoves |= component.WatchesMoves;
        component.AttachTo(this);
        return component;
    }

    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (keepWorldPose)
            RebaseOn(parent);
        Detach();
        Parent = parent;
        if (parent is not null)
        {
            if (parent.children == NoChildren)
                parent.children = [];
            parent.children.Add(this);
            parent.OnChildrenChanged();
        }
        MarkMoved();
        RefreshLife();
    }

    /// <summary>Disables and destroys this node, then its descendants, at once.</summary>
    public void Destroy()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshLife();
        Die();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    // Only here so that a tree can be written as nested initialisers.
    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal static Node CreateSceneRoot(string name) => new(name) { isSceneRoot = true, IsLive = true };

    /// <summary>A child was added, removed, reordered or switched.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary><see cref="IsLive"/> changed. Runs before any component hears of it, and must leave the tree alone.</summary>
    protected virtual void OnLiveChanged() { }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    void Die()
    {
        isDying = true;
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyDestroy();
        foreach (var child in children.ToArray())
            if (child.Parent == this)
                child.Die();
        Detach();
        IsGone = true;
    }

    void RefreshLife()
    {
        var affected = snapshot ??= [];
        var start = affected.Count;
        SpreadLife(affected);
        var end = affected.Count;
        for (var i = start; i < end; i++)
            affected[i].RefreshLife();
        affected.RemoveRange(start, end - start);
    }

    void SpreadLife(List<Component> affected)
    {
        var live = active && !isDying && (Parent?.IsLive ?? isSceneRoot);
        if (live == IsLive)
            return;
        IsLive = live;
        OnLiveChanged();
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLife(affected);
    }
}

namespace Halvorine.Engine.Physics;

/// <summary>A shape that queries can find, on its node's layer. Any change to it shows in the very next query.</summary>
public abstract class Collider : Component
{
    Solid solid;
    bool isStale = true;

    /// <summary>Raised on a trigger when a <see cref="CapsuleController"/>'s collider comes to overlap it.</summary>
    public event Action<Collider>? Entered;

    /// <summary>A trigger blocks nothing, and queries skip it unless they ask for triggers.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The upright box around the collider, in world space.</summary>
    public Box Bounds => Box.Around(Solid.Centre, Solid.Reach * 2);

    /// <summary>Given anew each time the collider is switched on; breaks ties, so that queries repeat exactly.</summary>
    internal int Id { get; set; }

    internal int FiledLayer { get; set; } = ColliderIndex.NotFiled;

    internal int Slot { get; set; }

    internal bool AwaitsRefiling { get; set; }

    internal Solid Solid
    {
        get
        {
            if (isStale)
                solid = Measure(Node.ToWorld(Centre), Vector3.Abs(Node.Scale));
            isStale = false;
            return solid;
        }
    }

    internal void RaiseEntered(Collider visitor) => Guarded.Raise(this, Entered, visitor);

    protected override void OnEnable() => PhysicsWorld.Instance.Colliders.Add(this);

    protected override void OnDisable() => PhysicsWorld.Instance.Colliders.Remove(this);

    private protected override void OnMoved() => MarkStale();

    internal override bool WatchesMoves => true;

    private protected override void OnLayerChanged() => MarkStale();

    private protected abstract Solid Measure(Vector3 centre, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    void MarkStale()
    {
        isStale = true;
        if (IsRunning)
            PhysicsWorld.Instance.Colliders.Touch(this);
    }
}

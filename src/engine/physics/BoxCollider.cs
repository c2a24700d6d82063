namespace Halvorine.Engine.Physics;

/// <summary>A box that turns and scales with its node. A ramp is a tilted one.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Solid Measure(Vector3 centre, Vector3 scale) =>
        new(centre, Node.Rotation, Vector3.Abs(Size) * scale / 2, Rounding: 0);
}

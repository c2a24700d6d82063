namespace Halvorine.Engine.Physics;

/// <summary>A sphere that grows with the largest scale of its node.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Solid Measure(Vector3 centre, Vector3 scale) =>
        new(centre, Quaternion.Identity, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

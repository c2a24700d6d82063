/*
 * Measures the capsule as a solid with only a half-length along y, rounded by the radius, from
 * which Shape rebuilds the world-space segment.
 */
namespace Halvorine.Engine.Physics;

/// <summary>A capsule along its node's up axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>A capsule whose lowest point is its node's position.</summary>
    public static CapsuleCollider Standing(float height, float radius) =>
        new()
        {
            Height = height,
            Radius = radius,
            Centre = new Vector3(0, height / 2, 0),
        };

    internal Capsule Shape
    {
        get
        {
            var solid = Solid;
            var axis = Vector3.Transform(solid.Half, solid.Rotation);
            return new Capsule(solid.Centre - axis, solid.Centre + axis, solid.Rounding);
        }
    }

    private protected override Solid Measure(Vector3 centre, Vector3 scale)
    {
        // The larger sideways scale wins, because a capsule has a single radius.
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 at scale 1 leave a half-length of 0.5; a height under twice the
        // radius leaves 0, a sphere.
        return new Solid(centre, Node.Rotation, new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}

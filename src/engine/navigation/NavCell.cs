using System.Runtime.CompilerServices;

namespace Halvorine.Engine.Navigation;

/// <summary>One square of walkable surface. Floors above each other are separate cells of one column.</summary>
struct NavCell
{
    public const int None = -1;

    public Vector3 Position;

    /// <summary>Rise per unit along x and z.</summary>
    public Vector2 Slope;

    /// <summary>The cells beside it, towards +x, +z, -x and -z.</summary>
    public Neighbours Beside;

    /// <summary>How many cuts close it.</summary>
    public short Cuts;

    public bool IsEdge;
    public bool HasLink;

    public readonly float HeightAt(Vector3 point) =>
        Position.Y + Slope.X * (point.X - Position.X) + Slope.Y * (point.Z - Position.Z);

    [InlineArray(4)]
    public struct Neighbours
    {
        int first;
    }
}

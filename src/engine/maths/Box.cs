/*
 * Builds, merges and queries boxes as immutable values. Min should not exceed Max; Empty breaks
 * this on purpose, so that the first point included replaces both corners.
 */
namespace Halvorine.Engine.Mathematics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static Box Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Points on the faces count as inside, since clamping leaves them unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => Nearest(point) == point;

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The box around this one after a transform.</summary>
    public Box Transformed(in Matrix4x4 matrix)
    {
        // Each matrix row is where one axis lands, so the absolute rows, scaled by the size, add
        // up to the new extent. A cube of side 2 turned 45 degrees about y becomes 2.83 wide.
        var size = Size;
        var reach =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * size.Z;
        return Around(Vector3.Transform(Centre, matrix), reach);
    }
}

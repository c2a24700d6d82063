/*
 * Describes rectangles as immutable values with y up, and combines, tests and transforms them.
 */
namespace Halvorine.Engine.Mathematics;

/// <summary>An upright rectangle, from its bottom-left corner to its top-right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Edges count as inside here, whereas Overlaps ignores rectangles that merely touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Within(Rect other)
    {
        // Taking the larger corner keeps the size from going negative when the two are apart: x
        // from 0 to 1 within 3 to 5 gives 3 to 3.
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Through(in Matrix3x2 m)
    {
        // Absolute factors add up both sides' shares, so 100 by 20 turned 90 degrees becomes 20 by
        // 100.
        var reach = new Vector2(
            Math.Abs(m.M11) * Width + Math.Abs(m.M21) * Height,
            Math.Abs(m.M12) * Width + Math.Abs(m.M22) * Height
        );
        return Around(Vector2.Transform(Centre, m), reach);
    }
}

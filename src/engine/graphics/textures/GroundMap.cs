namespace Halvorine.Engine.Graphics;

/// <summary>A texture laid over a rectangle of the world, seen from above; beyond it, its edge continues.</summary>
/// <param name="Origin">World x and z of the corner at column 0, row 0.</param>
/// <param name="Size">Its extent along x and z.</param>
public sealed record GroundMap(Texture Texture, Vector2 Origin, Vector2 Size)
{
    /// <summary>The origin and the reciprocal size, which turn world x and z into a place on the texture.</summary>
    public Vector4 Mapping => new(Origin.X, Origin.Y, 1 / Size.X, 1 / Size.Y);

    /// <summary>A map whose colour is a function of world x and z.</summary>
    public static GroundMap Painted(Vector2 origin, Vector2 size, float pixelsPerMetre, Func<Vector2, Colour> paint)
    {
        int width = (int)MathF.Ceiling(size.X * pixelsPerMetre);
        int height = (int)MathF.Ceiling(size.Y * pixelsPerMetre);
        Vector2 pixel = size / new Vector2(width, height);
        var texture = new Texture(width, height, (x, y) => paint(origin + new Vector2(x + 0.5f, y + 0.5f) * pixel));
        return new GroundMap(texture, origin, size);
    }
}

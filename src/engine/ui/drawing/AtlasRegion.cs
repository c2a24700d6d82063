namespace Halvorine.Engine.Ui;

/// <summary>A baked picture: where it lies on its page and, for a glyph, its top-left corner from the pen.</summary>
readonly record struct AtlasRegion(AtlasPage Page, PixelRect Area, Vector2 Bearing = default)
{
    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>The texture position of a point given in pixels from the picture's bottom-left corner.</summary>
    public Vector2 Uv(Vector2 point) => new Vector2(Area.X + point.X, Area.Y + Area.Height - point.Y) / AtlasPage.Size;
}

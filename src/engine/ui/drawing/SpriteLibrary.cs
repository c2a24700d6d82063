using SkiaSharp;
using Svg.Skia;

namespace Halvorine.Engine.Ui;

/// <summary>Parses each icon's SVG the first time that it is painted.</summary>
public static class SpriteLibrary
{
    static readonly Dictionary<Sprite, SKSvg> Parsed = [];

    /// <summary>Opens the SVG file of a sprite's name, or answers null.</summary>
    public static Func<string, Stream?> Source { get; set; } = _ => null;

    /// <summary>Paints the sprite as large as fits a square whose top-left corner is the origin.</summary>
    public static void Paint(SKCanvas canvas, Sprite sprite, float size)
    {
        if (Load(sprite).Picture is not { } picture)
            return;
        var bounds = picture.CullRect;
        float scale = size / Math.Max(bounds.Width, bounds.Height);
        canvas.Translate((size - bounds.Width * scale) / 2, (size - bounds.Height * scale) / 2);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
    }

    static SKSvg Load(Sprite sprite)
    {
        if (Parsed.TryGetValue(sprite, out var svg))
            return svg;
        Parsed[sprite] = svg = new SKSvg();
        using var stream = Source(sprite.Name);
        if (stream is null)
            Log.Error($"There is no icon named \"{sprite.Name}\".");
        else
            svg.Load(stream);
        return svg;
    }
}

using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Halvorine.Engine.Ui;

/// <summary>The icons as drawings. Parsing an SVG takes far longer than painting it, so each is parsed once.</summary>
public static class SpriteLibrary
{
    const int ParsingThreads = 2;

    static readonly ConcurrentDictionary<Sprite, Lazy<byte[]?>> Parsed = [];
    static Task? parsing;

    /// <summary>Opens the SVG file of a sprite's name, or answers null.</summary>
    public static Func<string, Stream?> Source { get; set; } = _ => null;

    /// <summary>Every sprite that the source has.</summary>
    public static IEnumerable<Sprite> Catalogue { get; set; } = [];

    internal static bool IsParsing => parsing is { IsCompleted: false };

    /// <summary>Paints the sprite as large as fits a square whose top-left corner is the origin.</summary>
    public static void Paint(SKCanvas canvas, Sprite sprite, float size)
    {
        if (StrokesOf(sprite) is not { } strokes)
            return;
        using var picture = SKPicture.Deserialize(strokes);
        var bounds = picture.CullRect;
        float scale = size / Math.Max(bounds.Width, bounds.Height);
        canvas.Translate((size - bounds.Width * scale) / 2, (size - bounds.Height * scale) / 2);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
    }

    internal static void ParseAllInBackground() =>
        parsing ??= Background.ForEach(Catalogue, ParsingThreads, sprite => StrokesOf(sprite));

    static byte[]? StrokesOf(Sprite sprite) => Parsed.GetOrAdd(sprite, key => new(() => Parse(key))).Value;

    // Only the packed strokes are kept: the parsed document is many times their size.
    static byte[]? Parse(Sprite sprite)
    {
        using var stream = Source(sprite.Name);
        using var svg = new SKSvg();
        if (stream is null || svg.Load(stream) is not { } picture)
        {
            Log.Error($"There is no icon named \"{sprite.Name}\".");
            return null;
        }
        using var strokes = picture.Serialize();
        return strokes.ToArray();
    }
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Halvorine.Engine.Ui;

/// <summary>
/// One square texture of baked glyphs, icons and skins: premultiplied RGBA, top row first. Only the renderer keeps
/// its pixels.
/// </summary>
public sealed class AtlasPage
{
    public const int Size = 2048;

    // The game's thread adds, and the thread that shows the frames may take.
    readonly ConcurrentQueue<(PixelRect Area, SKBitmap Picture)> patches = [];

    /// <summary>Hands over the oldest picture that the texture still lacks. The caller disposes of it.</summary>
    public bool TryTakePatch(out (PixelRect Area, SKBitmap Picture) patch) => patches.TryDequeue(out patch);

    internal void Write(PixelRect area, SKBitmap picture) => patches.Enqueue((area, picture));

    internal void Clear()
    {
        while (TryTakePatch(out var patch))
            patch.Picture.Dispose();
    }
}

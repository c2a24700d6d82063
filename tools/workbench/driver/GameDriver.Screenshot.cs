using Halvorine.Desktop;
using SkiaSharp;

namespace Halvorine.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Draws the current frame, world and interface.</summary>
    public SKBitmap Capture()
    {
        var picture = Offscreen.Instance.Capture();
        ThrowOnErrors();
        return picture;
    }

    /// <summary>Draws a frame that nobody keeps, for what builds up from frame to frame: trails and snapshots.</summary>
    public void Draw() => Offscreen.Instance.Draw();

    /// <summary>Saves the current frame as a PNG.</summary>
    public void Screenshot(string path)
    {
        using var picture = Capture();
        Save(picture, path);
    }

    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}

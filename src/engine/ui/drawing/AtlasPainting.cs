using SkiaSharp;

namespace Halvorine.Engine.Ui;

/// <summary>A picture on its way to its place in the atlas, painted beside the game's own thread.</summary>
sealed class AtlasPainting(AtlasPage page, PixelRect area, Action<SKCanvas> paint)
{
    bool isBlanked;

    public int Pixels => area.Width * area.Height;
    public Task<SKBitmap> Work { get; } = Task.Run(() => Paint(area, paint));

    public static SKBitmap Paint(PixelRect area, Action<SKCanvas> paint)
    {
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        Guarded.Call(canvas, paint);
        return picture;
    }

    /// <summary>Writes the picture to its page if it is finished. Until then its place is kept clear.</summary>
    public bool TryDeliver()
    {
        var isFinished = Work.IsCompleted;
        if (isFinished)
            page.Write(area, Work.Result);
        else if (!isBlanked)
            page.Write(area, Paint(area, static _ => { }));
        isBlanked = true;
        return isFinished;
    }
}

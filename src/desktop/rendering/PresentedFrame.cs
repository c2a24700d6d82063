using SkiaSharp;

namespace Halvorine.Desktop;

/// <summary>All that the showing thread needs of one frame: the world's picture and the interface to draw over it.</summary>
sealed class PresentedFrame
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    /// <summary>Its own, so that the next frame is drawn into others while this one is shown.</summary>
    public GpuCache<(int Width, int Height, bool Multisampled), RenderTarget> Canvases { get; init; } = null!;

    public Surface Window { get; set; }

    /// <summary>The world's picture, or none where the interface hides it.</summary>
    public GpuTexture? World { get; set; }

    public Surface Drawn { get; set; }

    /// <summary>The pictures of the cameras that the interface shows.</summary>
    public Dictionary<RenderTexture, GpuTexture> Pictures { get; } = [];

    /// <summary>Passed once the world's picture is finished.</summary>
    public nint Finished { get; set; }

    /// <summary>Where the frame is copied to just before it would reach the screen, and whether it then does.</summary>
    public (SKBitmap Picture, bool Shows)? Copy { get; set; }

    /// <summary>How long showing took, from the wait for the picture until it was on the screen.</summary>
    public double ShowMilliseconds { get; set; }

    /// <summary>How much of that went waiting for the world's pixels.</summary>
    public double FillMilliseconds { get; set; }

    /// <summary>How much went waiting for the pixels of the showing thread's own draws, the interface over the world.</summary>
    public double FinishMilliseconds { get; set; }

    /// <summary>How much went waiting for the driver and putting the picture on the screen.</summary>
    public double SwapMilliseconds { get; set; }

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Hold(UiDrawList list, Func<RenderTexture, GpuTexture> pictureOf)
    {
        vertices.Clear();
        vertices.AddRange(list.Vertices);
        batches.Clear();
        batches.AddRange(list.Batches);
        Pictures.Clear();
        foreach (UiBatch batch in list.Batches)
        {
            if (batch.Texture is RenderTexture picture)
                Pictures[picture] = pictureOf(picture);
        }
    }
}

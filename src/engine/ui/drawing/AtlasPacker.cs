using SkiaSharp;

namespace Halvorine.Engine.Ui;

/// <summary>Paints pictures onto shelves of similar height, opening pages as they fill.</summary>
sealed class AtlasPacker
{
    public const int LargestPicture = AtlasPage.Size - 2 * Gutter;

    // Keeps bilinear sampling from bleeding a neighbour in.
    const int Gutter = 1;

    readonly List<AtlasPage> pages = [];
    readonly List<Shelf> shelves = [];
    readonly List<AtlasPainting> paintings = [];
    int freeRow = AtlasPage.Size;

    public int PagesInUse { get; private set; }

    /// <summary>Of the pictures that are being painted in the background.</summary>
    public int PixelsAwaited => paintings.Count == 0 ? 0 : paintings.Sum(painting => painting.Pixels);

    /// <summary>Forgets every picture. The pages are kept, so the renderer's textures are reused.</summary>
    public void Clear()
    {
        Deliver(Timeout.InfiniteTimeSpan);
        shelves.Clear();
        pages.ForEach(page => page.Clear());
        (PagesInUse, freeRow) = (0, AtlasPage.Size);
    }

    /// <param name="isSlow">It is painted in the background, and reaches its page through <see cref="Deliver"/>.</param>
    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint, bool isSlow = false)
    {
        var shelf = ShelfFor(width + 2 * Gutter, height + 2 * Gutter);
        var place = new PixelRect(shelf.Used, shelf.Row, width + 2 * Gutter, height + 2 * Gutter);
        shelf.Used += place.Width;
        void PaintInside(SKCanvas canvas)
        {
            canvas.Translate(Gutter, Gutter);
            paint(canvas);
        }

        if (isSlow)
            paintings.Add(new(shelf.Page, place, PaintInside));
        else
            shelf.Page.Write(place, AtlasPainting.Paint(place, PaintInside));
        return new AtlasRegion(shelf.Page, new PixelRect(place.X + Gutter, place.Y + Gutter, width, height));
    }

    /// <summary>Writes the pictures that are finished within the given time to their pages.</summary>
    public void Deliver(TimeSpan patience)
    {
        if (paintings.Count == 0)
            return;
        Task.WaitAll([.. paintings.Select(painting => painting.Work)], patience);
        paintings.RemoveAll(painting => painting.TryDeliver());
    }

    Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
            if (shelf.Height >= height && shelf.Height <= height * 1.3f + 4 && shelf.Used + width <= AtlasPage.Size)
                return shelf;

        if (freeRow + height > AtlasPage.Size)
        {
            if (++PagesInUse > pages.Count)
                pages.Add(new AtlasPage());
            freeRow = 0;
        }
        shelves.Add(new Shelf(pages[PagesInUse - 1], freeRow, height));
        freeRow += height;
        return shelves[^1];
    }

    sealed record Shelf(AtlasPage Page, int Row, int Height)
    {
        public int Used { get; set; }
    }
}

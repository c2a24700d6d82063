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
    int freeRow = AtlasPage.Size;

    public int PagesInUse { get; private set; }

    /// <summary>Forgets every picture. The pages are kept, so the renderer's textures are reused.</summary>
    public void Clear()
    {
        shelves.Clear();
        (PagesInUse, freeRow) = (0, AtlasPage.Size);
    }

    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        paint(canvas);

        var shelf = ShelfFor(info.Width, info.Height);
        shelf.Page.Write(new PixelRect(shelf.Used, shelf.Row, info.Width, info.Height), bitmap.GetPixelSpan());
        var area = new PixelRect(shelf.Used + Gutter, shelf.Row + Gutter, width, height);
        shelf.Used += info.Width;
        return new AtlasRegion(shelf.Page, area);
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

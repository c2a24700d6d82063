using SkiaSharp;

namespace Halvorine.Engine.Ui;

/// <summary>Paints pictures onto shelves of similar height, opening pages as they fill.</summary>
sealed class AtlasPacker
{
    public const int LargestPicture = AtlasPage.Size - 2 * Gutter;

    // Keeps bilinear sampling from bleeding a neighbour in.
    const int Gutter = 1;

    const int PoolThreads = 4;
    const int LettersPerPoolThread = 6;

    readonly List<AtlasPage> pages = [];
    readonly List<Shelf> shelves = [];
    readonly List<AtlasPainting> paintings = [];
    readonly List<(AtlasPage Page, PixelRect Place, Action<SKCanvas> Paint)> quick = [];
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

    /// <param name="isSlow">
    /// It is painted in the background and may come late. Any other picture reaches its page by the next
    /// <see cref="Deliver"/>, however long that takes.
    /// </param>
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
            quick.Add((shelf.Page, place, PaintInside));
        return new AtlasRegion(shelf.Page, new PixelRect(place.X + Gutter, place.Y + Gutter, width, height));
    }

    /// <summary>Writes the pictures that are finished within the given time to their pages.</summary>
    public void Deliver(TimeSpan patience)
    {
        PaintQuickOnes();
        if (paintings.Count == 0)
            return;
        Task.WaitAll([.. paintings.Select(painting => painting.Work)], patience);
        paintings.RemoveAll(painting => painting.TryDeliver());
    }

    // A new screen brings dozens of new letters at once. A few threads of the pool paint beside this one, which
    // takes whatever nobody has started: a busy pool costs no more than painting them all here.
    void PaintQuickOnes()
    {
        // Apart, for the threads' shared state is made as the method begins, even in a frame without new letters.
        if (quick.Count > 0)
            PaintSideBySide();
    }

    void PaintSideBySide()
    {
        var batch = quick.ToArray();
        quick.Clear();
        var pictures = new SKBitmap[batch.Length];
        int next = -1;
        int finished = 0;
        void PaintNext()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < batch.Length; Interlocked.Increment(ref finished))
                pictures[i] = AtlasPainting.Paint(batch[i].Place, batch[i].Paint);
        }

        for (int thread = 0; thread < Math.Min(batch.Length / LettersPerPoolThread, PoolThreads); thread++)
            Task.Run(PaintNext);
        PaintNext();
        var wait = new SpinWait();
        while (Volatile.Read(ref finished) < batch.Length)
            wait.SpinOnce();
        for (int i = 0; i < batch.Length; i++)
            batch[i].Page.Write(batch[i].Place, pictures[i]);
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

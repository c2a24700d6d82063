namespace Halvorine.Desktop;

/// <summary>
/// Draws the world with fewer pixels while frames run long, and with more again once there is room. The
/// interface is always drawn at the window's size, so text stays crisp.
/// </summary>
public sealed class WorldScale
{
    /// <summary>
    /// Shares of the window's width and height, from the full picture down, close enough that the world gives up no
    /// more sharpness than the frames need. A full picture is copied as it is, while a smaller one is sharpened and
    /// enlarged at a cost of its own, so the step just below full size may be no faster than full size itself.
    /// </summary>
    static readonly float[] Shares = [1, 0.8f, 0.7f, 0.63f, 0.56f];

    /// <summary>
    /// What drawing may take of a sixtieth of a second, leaving the rest to the step and the system. A larger world
    /// would take the time but look little sharper.
    /// </summary>
    const double BudgetMilliseconds = 10.5;

    /// <summary>A step up must be expected to stay this far inside the budget.</summary>
    const double Headroom = 0.97;

    /// <summary>
    /// The part of a frame that grows with its pixels, as measured on a software renderer up to 0.87: the triangles
    /// cost the same at any size. Were it judged to be all of it, a world shrunk by one slow moment would never grow
    /// again. Past that the renderer's threads fall behind, which the cost of a failed step up teaches.
    /// </summary>
    const double PixelPart = 0.1;

    /// <summary>Frames judged together, by their median, so that a few slow frames do not blur the picture.</summary>
    const int JudgedFrames = 20;

    /// <summary>
    /// Frames to wait before trying again a step up that had to be taken back, doubled at every such try of that
    /// step, and kept for each step: with steps this close, one held step alone would let the picture sharpen and
    /// blur by turns one step further down. The pixels do not tell the whole cost: once the renderer's threads fall
    /// behind, a frame grows faster than its pixels. Half a minute at most, so that a step too slow in one moment is
    /// tried again in a calmer one.
    /// </summary>
    const int FirstWait = 120;
    const int LongestWait = 60 * 30;

    readonly double[] judged = new double[JudgedFrames];
    readonly int[] waits = [.. Shares.Select(_ => FirstWait)];
    readonly long[] heldUntil = new long[Shares.Length];

    // How much longer the frames of one step up ran than those before it, when it was last tried, by step and step up:
    // a step that proved too slow is tried again only once the frames have room for what it cost, as each failed
    // try shows a third of a second of slow frames.
    readonly double[,] costs = new double[Shares.Length, Shares.Length];
    long counted;
    int step;
    int frames;
    bool steppedUp;
    int steppedFrom;
    double typicalBefore;

    // A try taken back, until the frames after it are judged: those show what the moment itself cost.
    (int From, int To, double Typical)? takenBack;

    public float Share => Fixed ?? Shares[step];

    /// <summary>A share to draw at whatever the frames take, for comparing pictures drawn at several.</summary>
    public float? Fixed { get; set; }

    /// <summary>The size to draw the world at, for a picture of this size.</summary>
    public (int Width, int Height) Of(int width, int height) =>
        Share >= 1 ? (width, height) : ((int)MathF.Ceiling(width * Share), (int)MathF.Ceiling(height * Share));

    /// <summary>Counts a frame that took so long, from the start of drawing until it was shown.</summary>
    public void Count(double milliseconds)
    {
        // A held share's frames say nothing of the share to come back to.
        if (Fixed is not null)
            return;
        counted++;
        judged[frames] = milliseconds;
        if (++frames < JudgedFrames)
            return;
        Array.Sort(judged);
        double typical = (judged[JudgedFrames / 2 - 1] + judged[JudgedFrames / 2]) / 2;
        frames = 0;
        bool over = typical > BudgetMilliseconds;
        if (steppedUp)
            costs[steppedFrom, step] = typical / typicalBefore;
        // Where the frames stay as long back at the smaller size, the fight grew busier as the step was tried, and the
        // step itself cost only what was more than that; otherwise that one moment would hold the world back for good.
        if (takenBack is var (from, to, failed))
            costs[from, to] = Math.Min(costs[from, to], failed / typical);
        takenBack = null;
        if (steppedUp && !over)
            waits[step] = FirstWait;
        if (over && step < Shares.Length - 1)
        {
            if (steppedUp)
            {
                heldUntil[step] = counted + waits[step];
                waits[step] = Math.Min(waits[step] * 2, LongestWait);
                takenBack = (steppedFrom, step, typical);
            }
            step = steppedUp ? steppedFrom : step + 1;
            steppedUp = false;
            return;
        }
        steppedUp = false;
        if (step == 0)
            return;
        // A full picture skips the enlarging, so it may hold where the step just below it did not.
        int up = step == 2 && !Fits(1, typical) ? 0 : step - 1;
        if (!Fits(up, typical))
            return;
        (steppedUp, steppedFrom, step, typicalBefore) = (true, step, up, typical);
    }

    bool Fits(int up, double typical) => heldUntil[up] <= counted && typical * Cost(up) < BudgetMilliseconds * Headroom;

    // As it proved when last tried from here, or else by its pixels.
    double Cost(int up)
    {
        if (costs[step, up] > 0)
            return costs[step, up];
        double ratio = Shares[up] / Shares[step];
        return 1 + PixelPart * (ratio * ratio - 1);
    }
}

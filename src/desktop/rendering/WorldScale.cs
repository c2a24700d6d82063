namespace Halvorine.Desktop;

/// <summary>
/// Draws the world with fewer pixels while frames run long, and with more again once there is room. The
/// interface is always drawn at the window's size, so text stays crisp.
/// </summary>
public sealed class WorldScale
{
    /// <summary>
    /// Shares of the window's width and height, from the full picture down. A full picture is copied as it is, and
    /// enlarging a smaller one costs about what the pixels of a step just below full size save: the first step down
    /// goes straight to where it pays.
    /// </summary>
    static readonly float[] Shares = [1, 0.65f, 0.56f];

    /// <summary>
    /// What drawing may take of a sixtieth of a second, leaving the rest to the step and the system. A larger world
    /// would take the time but look little sharper, as the picture is brought up along its edges.
    /// </summary>
    const double BudgetMilliseconds = 10.5;

    /// <summary>A step up must be expected to stay this far inside the budget.</summary>
    const double Headroom = 0.97;

    /// <summary>
    /// The part of a frame that grows with its pixels, as measured on a software renderer up to 0.87: the triangles
    /// cost the same at any size. Were it judged to be all of it, a world shrunk by one slow moment would never grow
    /// again. Past that the renderer's threads fall behind, which the wait after a failed step up answers.
    /// </summary>
    const double PixelPart = 0.1;

    /// <summary>Frames judged together, by their median, so that a few slow frames do not blur the picture.</summary>
    const int JudgedFrames = 20;

    /// <summary>
    /// Frames to wait before trying again a step up that had to be taken back, doubled at every such try. The pixels
    /// do not tell the whole cost: once the renderer's threads fall behind, a frame grows faster than its pixels, and
    /// the picture would sharpen and blur by turns.
    /// </summary>
    const int FirstWait = 120;
    const int LongestWait = 60 * 30;

    readonly double[] judged = new double[JudgedFrames];
    int step;
    int frames;
    bool steppedUp;
    int wait = FirstWait;
    int held;
    int heldStep = -1;

    public float Share => Shares[step];

    /// <summary>The size to draw the world at, for a picture of this size.</summary>
    public (int Width, int Height) Of(int width, int height) =>
        step == 0 ? (width, height) : ((int)MathF.Ceiling(width * Share), (int)MathF.Ceiling(height * Share));

    /// <summary>Counts a frame that took so long, from the start of drawing until it was shown.</summary>
    public void Count(double milliseconds)
    {
        judged[frames] = milliseconds;
        if (++frames < JudgedFrames)
            return;
        Array.Sort(judged);
        double typical = (judged[JudgedFrames / 2 - 1] + judged[JudgedFrames / 2]) / 2;
        held = Math.Max(held - frames, 0);
        frames = 0;
        bool over = typical > BudgetMilliseconds;
        if (steppedUp && !over)
            wait = FirstWait;
        if (over && step < Shares.Length - 1)
        {
            if (steppedUp)
                (held, heldStep, wait) = (wait, step, Math.Min(wait * 2, LongestWait));
            step++;
            steppedUp = false;
        }
        else
            steppedUp =
                step > 0
                && (held <= 0 || heldStep != step - 1)
                && typical * PixelsGained() < BudgetMilliseconds * Headroom;
        if (steppedUp)
            step--;
    }

    double PixelsGained()
    {
        double ratio = Shares[step - 1] / Shares[step];
        return 1 + PixelPart * (ratio * ratio - 1);
    }
}

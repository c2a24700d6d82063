namespace Halvorine.Desktop;

/// <summary>
/// Draws the world with fewer pixels while frames run long, and with more again once there is room. The
/// interface is always drawn at the window's size, so text stays crisp.
/// </summary>
public sealed class WorldScale
{
    /// <summary>Shares of the window's width and height, from the full picture down.</summary>
    static readonly float[] Shares = [1, 0.87f, 0.75f, 0.65f, 0.56f];

    /// <summary>What drawing may take of a sixtieth of a second, leaving the rest to the step and the system.</summary>
    const double BudgetMilliseconds = 12;

    /// <summary>A step up must be expected to stay this far inside the budget, or the scale would see-saw.</summary>
    const double Headroom = 0.9;

    /// <summary>Frames judged together, so that one slow frame does not blur the picture.</summary>
    const int JudgedFrames = 20;

    int step;
    double spent;
    int frames;

    public float Share => Shares[step];

    /// <summary>The size to draw the world at, for a picture of this size.</summary>
    public (int Width, int Height) Of(int width, int height) =>
        step == 0 ? (width, height) : ((int)MathF.Ceiling(width * Share), (int)MathF.Ceiling(height * Share));

    /// <summary>Counts a frame that took so long, from the start of drawing until it was shown.</summary>
    public void Count(double milliseconds)
    {
        spent += milliseconds;
        if (++frames < JudgedFrames)
            return;
        double mean = spent / frames;
        (spent, frames) = (0, 0);
        if (mean > BudgetMilliseconds && step < Shares.Length - 1)
            step++;
        else if (step > 0 && mean * PixelsGained() < BudgetMilliseconds * Headroom)
            step--;
    }

    // Drawing costs about as much as the pixels that it fills.
    double PixelsGained()
    {
        double ratio = Shares[step - 1] / Shares[step];
        return ratio * ratio;
    }
}

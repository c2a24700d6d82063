namespace Halvorine.Ui;

/// <summary>
/// Watches the frame rate until it is found fast enough, and reports four slow verdicts in a row. Only frames drawn
/// once the world's scale has settled are judged: while the window is still finding its scale, frames run long that
/// it would soon hold at 60.
/// </summary>
sealed class FrameRateCheck
{
    const float FastEnough = 55;
    const float FpsDelay = 2;
    const float WarmUp = 1;
    const float RefreshTime = 0.5f;
    const int TriedFpsMax = 4;

    /// <summary>How long the world's scale must have stayed the same before its frames are judged.</summary>
    public const float SettleSeconds = 2;

    float fpsTimer;
    int triedFPS;
    int frameCounter;
    float timeCounter;
    float lastFramerate;

    public bool IsRunning { get; private set; }

    public void Begin() => (IsRunning, fpsTimer, triedFPS) = (true, -WarmUp, 0);

    public void End() => IsRunning = false;

    /// <summary>Counts a frame, and answers true when the game has been slow for long enough to act.</summary>
    /// <param name="scaleSteadyFor">Seconds since the world's scale last changed.</param>
    public bool Step(float seconds, double scaleSteadyFor)
    {
        if (scaleSteadyFor < SettleSeconds)
        {
            (fpsTimer, frameCounter, timeCounter) = (Math.Min(fpsTimer, 0), 0, 0);
            return false;
        }
        bool isTooSlow = (fpsTimer += seconds) > FpsDelay && Judge();
        Measure(seconds);
        return isTooSlow;
    }

    // Only slow verdicts in a row count: one slow moment in a fast game lowers nothing.
    bool Judge()
    {
        fpsTimer = 0;
        IsRunning = lastFramerate < FastEnough;
        triedFPS = IsRunning ? (triedFPS + 1) % TriedFpsMax : 0;
        return IsRunning && triedFPS == 0;
    }

    void Measure(float seconds)
    {
        if (timeCounter < RefreshTime)
        {
            frameCounter++;
            timeCounter += seconds;
            return;
        }

        lastFramerate = frameCounter / timeCounter;
        (frameCounter, timeCounter) = (0, 0);
    }
}

namespace Halvorine.Ui;

/// <summary>Watches the frame rate until it is found fast enough, and reports every fourth slow verdict.</summary>
sealed class FrameRateCheck
{
    const float FastEnough = 55;
    const float FpsDelay = 2;
    const float WarmUp = 1;
    const float RefreshTime = 0.5f;
    const int TriedFpsMax = 4;

    float fpsTimer;
    int triedFPS;
    int frameCounter;
    float timeCounter;
    float lastFramerate;

    public bool IsRunning { get; private set; }

    public void Begin() => (IsRunning, fpsTimer) = (true, -WarmUp);

    public void End() => IsRunning = false;

    /// <summary>Counts a frame, and answers true when the game has been slow for long enough to act.</summary>
    public bool Step(float seconds)
    {
        bool isTooSlow = (fpsTimer += seconds) > FpsDelay && Judge();
        Measure(seconds);
        return isTooSlow;
    }

    // Slow verdicts carry over to the next check.
    bool Judge()
    {
        fpsTimer = 0;
        IsRunning = lastFramerate < FastEnough;
        if (IsRunning)
            triedFPS = (triedFPS + 1) % TriedFpsMax;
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

namespace Halvorine.Ui;

/// <summary>Watches the frame rate until it is found fast enough, and reports each run of slow verdicts.</summary>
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
        Measure(seconds);
        fpsTimer += seconds;
        if (fpsTimer <= FpsDelay)
            return false;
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

namespace Halvorine.Ui;

/// <summary>Watches the frame rate until it is found fast enough, and reports each run of slow verdicts.</summary>
sealed class FrameRateCheck
{
    const float FastEnough = 55;
    const float fpsDelay = 2;
    const float WarmUp = 1;
    const float m_refreshTime = 0.5f;
    const int triedFPSMax = 4;

    float fpsTimer;
    int triedFPS;
    int m_frameCounter;
    float m_timeCounter;
    float m_lastFramerate;

    public bool IsRunning { get; private set; }

    public void Begin() => (IsRunning, fpsTimer) = (true, -WarmUp);

    public void End() => IsRunning = false;

    /// <summary>Counts a frame, and answers true when the game has been slow for long enough to act.</summary>
    public bool Step(float seconds)
    {
        Measure(seconds);
        fpsTimer += seconds;
        if (fpsTimer <= fpsDelay)
            return false;
        fpsTimer = 0;

        IsRunning = m_lastFramerate < FastEnough;
        triedFPS = IsRunning ? (triedFPS + 1) % triedFPSMax : 0;
        return IsRunning && triedFPS == 0;
    }

    void Measure(float seconds)
    {
        if (m_timeCounter < m_refreshTime)
        {
            m_frameCounter++;
            m_timeCounter += seconds;
            return;
        }

        m_lastFramerate = m_frameCounter / m_timeCounter;
        (m_frameCounter, m_timeCounter) = (0, 0);
    }
}

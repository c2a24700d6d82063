namespace Quorvane.ControlSystem;

/// <summary>
/// Turns the finger into touch events on the bus, and swallows all input for a moment on request, so that one press
/// cannot act twice while a screen changes. Input begins when the first such pause has run out.
/// </summary>
public sealed class ControlManager : Component
{
    const float doubleTapRange = 0.2f;

    float pauseTimer;
    float pauseDelay;
    bool isPaused;
    bool isActiveTap;
    bool doubleTapTrack;
    float doubleTapTimer;

    public static ControlManager Instance { get; private set; } = null!;

    /// <summary>Where the finger is, or was last seen, in screen pixels.</summary>
    public static Vector2 cursorCurPos { get; private set; }

    /// <summary>Where the current tap began.</summary>
    public static Vector2 cursorBeginPos { get; private set; }

    /// <summary>Input is being processed.</summary>
    public bool controlActive { get; private set; }

    /// <summary>Right after the frame times are read, so that steering sees this frame's finger.</summary>
    public override int StepOrder => int.MinValue + 1;

    static PointerInput Finger => PointerInput.Instance;

    /// <summary>Stops all input, buttons included, for so many unscaled seconds. A tap in progress is forgotten.</summary>
    public void PauseInput(float pauseTime)
    {
        controlActive = isActiveTap = doubleTapTrack = false;
        UiSystem.Instance.InputEnabled = false;
        pauseDelay = pauseTime;
        pauseTimer = 0;
        isPaused = true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        cursorCurPos = cursorBeginPos = default;
    }

    protected override void OnFrame()
    {
        var resumed = isPaused && RunPause();
        if (CreativeTopMenu.Effects.IsMenuOpen)
            EndTap();
        else if (controlActive)
            FollowFinger(resumed);
    }

    // Answers whether the pause has just run out.
    bool RunPause()
    {
        pauseTimer += Clock.UnscaledDelta;
        if (pauseTimer < pauseDelay)
            return false;
        isPaused = false;
        controlActive = true;
        UiSystem.Instance.InputEnabled = true;
        return true;
    }

    void FollowFinger(bool resumed)
    {
        if (Finger.Phase != PointerPhase.Up)
            cursorCurPos = Finger.Position;

        doubleTapTimer += Clock.UnscaledDelta;
        if (doubleTapTimer > doubleTapRange)
            doubleTapTrack = false;

        // A finger that stayed down through a pause counts as a new tap.
        if (!Finger.IsDown)
            EndTap();
        else if (!isActiveTap && (resumed || Finger.Phase == PointerPhase.Began))
            BeginTap();
    }

    void BeginTap()
    {
        var isSecond = doubleTapTrack;
        doubleTapTrack = !isSecond;
        doubleTapTimer = 0;
        cursorBeginPos = cursorCurPos;
        isActiveTap = true;
        EventsManager.Instance.TriggerEvent(EventName.TouchStart, cursorBeginPos);
        if (isSecond && isActiveTap)
            EventsManager.Instance.TriggerEvent(EventName.DoubleTap);
    }

    void EndTap()
    {
        if (!isActiveTap)
            return;
        isActiveTap = false;
        EventsManager.Instance.TriggerEvent(EventName.TouchEnd, cursorCurPos);
    }
}

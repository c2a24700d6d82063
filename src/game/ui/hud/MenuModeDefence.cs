/*
 * Counts down a timed phase and ends it. ShowMenu takes the length from PhaseLength and starts the
 * clock; OnFrame subtracts the elapsed time, rewrites the label about once a second and stores the
 * elapsed fraction in the session. At zero EndPhase tells the game logic and hides the panel.
 * While isActiveTimer is false, neither OnFrame nor HideMenu does anything.
 */
namespace Halvorine.Ui;

/// <summary>The countdown of a hostage defence, a trial or a bonus level, which ends the phase when it runs out.</summary>
public sealed class MenuModeDefence : HudPanel
{
    const float BonusSeconds = 60;
    const float FirstStageSeconds = 60;
    const float LaterStageSeconds = 80;
    const float TimerUpdateDelay = 1;
    const float LastSeconds = 10;

    readonly Label textTimer = new(Fonts.Title);
    bool isActiveTimer;
    float timerUpdate;

    public static MenuModeDefence Instance { get; private set; } = null!;

    /// <summary>
    /// Worked out at each read from the current mode and progress, not stored when the phase
    /// starts.
    /// </summary>
    public float DefenceTimerInit => PhaseLength();
    public float DefenceTimerLeft { get; private set; }

    public void ShowMenu()
    {
        ShowPanel();
        DefenceTimerLeft = DefenceTimerInit;
        timerUpdate = SessionData.data.DefenceTimerPosition = 0;
        // Needs DefenceTimerLeft to be set already, so that the label and the listeners start with
        // the full time.
        UpdateTimer();
        isActiveTimer = true;
    }

    public void HideMenu()
    {
        // A second call does nothing, so EndPhase can call this even if the game logic has already
        // hidden the panel.
        if (!isActiveTimer)
            return;
        isActiveTimer = false;
        uiAnim.HideUI(false);
    }

    /// <param name="isTimer">As "01:20" instead of "1m 20s".</param>
    public string GetDefenceTimer(bool isTimer) =>
        DefenceTimerLeft <= 0 ? ""
        : isTimer ? NumberFormat.FormatTime(DefenceTimerLeft)
        : NumberFormat.FormatClock(DefenceTimerLeft);

    public void UpdateTimer()
    {
        textTimer.Text = GetDefenceTimer(true);
        textTimer.Colour = DefenceTimerLeft > LastSeconds ? Colour.White : Theme.Yellow;
        // With one update a second, the label turns yellow and punches at each tick of the last
        // ten seconds.
        if (DefenceTimerLeft <= LastSeconds)
            textTimer.Punch();
        EventsManager.Instance.TriggerEvent(EventName.LevelTargetUpdate);
    }

    Widget clock = null!;

    protected override Widget Layout() =>
        new()
        {
            new Plate(Hue.Navy) { textTimer, new Icon(Icons.Clock, 76).On(Anchor.Left, 6, 4) }
                .Pad(44, 0, 14, 6)
                .Size(196, 68)
                .At(Anchor.Top, 10, -18)
                .As(out clock),
        };

    protected override Widget[] TopParts => field ??= [clock];

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!isActiveTimer)
            return;
        // Separate from the countdown below, which runs every frame, so the phase does not wait
        // for the next tick to end.
        if ((timerUpdate += TimeManager.DeltaTime) >= TimerUpdateDelay)
        {
            timerUpdate = 0;
            UpdateTimer();
        }
        if ((DefenceTimerLeft -= TimeManager.DeltaTime) <= 0)
            EndPhase();
        // The range runs backwards, from the full length to 0, so the result rises: with 20 of 80
        // seconds left it is 0.75.
        SessionData.data.DefenceTimerPosition = Maths.InverseLerp(DefenceTimerInit, 0, DefenceTimerLeft);
    }

    /// <summary>
    /// Bonus levels last 60 seconds and trials follow their own table. Other modes get 60 until the
    /// first stage is done, then 80.
    /// </summary>
    static float PhaseLength() =>
        SessionData.data.ActiveGameMode switch
        {
            GameMode.Bonus => BonusSeconds,
            GameMode.Trials => TrialsManager.TrialTimers[TrialsManager.StepOf(DataProgress.data.trial_active_id)],
            _ => DataProgress.data.stage_total_done == 0 ? FirstStageSeconds : LaterStageSeconds,
        };

    void EndPhase()
    {
        // The time is now 0 or less, so this empties the label and informs the listeners before
        // the phase changes.
        UpdateTimer();
        if (LevelManager.CurrentType == LvlType.hostage)
            GameLogic.Instance.EndDefenceMode();
        else
            GameLogic.Instance.ShowHelicopter();
        // Clears isActiveTimer, without which the next frame would end the phase again.
        HideMenu();
    }
}

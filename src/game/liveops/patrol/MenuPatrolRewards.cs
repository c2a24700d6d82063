/*
 * Shows the patrol's time and earnings, and goes on watching them after it closes. Redraw paints
 * everything and starts the ticking; from then on OnFrame updates the bar each second while the
 * screen is open, and calls RefreshRewards when the number of earned units changes. Claims go to
 * PatrolRewardsManager, and the tutorial hand is settled along with the rewards.
 */
using static Halvorine.LiveOps.PatrolRewardsManager;

namespace Halvorine.LiveOps;

/// <summary>Shows how long the patrol has been out and what it has earned.</summary>
public sealed partial class MenuPatrolRewards()
    : FeatureMenu(PlacementType.PatrolRewards, NavAnimType.gen, UiLayer.Popup)
{
    const float timerRefresh = 1;

    float timer;
    /// <summary>
    /// The unit count at the last refresh; OnFrame compares against it to notice a new unit.
    /// </summary>
    int unitsShown;
    bool activeTimer;

    public static MenuPatrolRewards Instance { get; private set; } = null!;

    static PatrolRewardsManager Patrol => PatrolRewardsManager.Instance;

    protected override void OnCreate() => Instance = this;

    protected override void OnShown() => TimeManager.Instance.VerifyTimeSync();

    protected override void OnHidden() { }

    protected override void OnFrame()
    {
        // The time is added last in the test, so it builds up only once a redraw has started the
        // ticking and no game is on.
        if (!activeTimer || SessionData.data.InGame || (timer += TimeManager.UnscaledFullDeltaTime) < timerRefresh)
            return;

        timer = 0;
        if (IsShow)
            RefreshTimer();
        // The cards are rebuilt only when the unit count moves, not on every tick, and this is
        // checked with the screen closed too.
        if (Patrol.rewardTime() != unitsShown)
            RefreshRewards();
    }

    protected override void Redraw()
    {
        // It runs on after the screen closes, so that the next unit lights the home screen's marker.
        activeTimer = true;
        RefreshTimer();
        coinRate.Text = $"{Patrol.CoinsPerHour(-1)}/{Terms.Get("time_hour")}";
        expRate.Text = $"{Patrol.ExpPerHour}/{Terms.Get("time_hour")}";
        quickButton.Interactable = Patrol.QuickPatrolRewardReady();
        quickButton.Term = quickButton.Interactable ? "patrol_quick" : "patrol_no_quick";
        RefreshRewards();
    }

    void RefreshTimer()
    {
        var seconds = PatrolSeconds;
        // Offline time comes as a negative number, which would give a negative bar, so it is held
        // at zero.
        patrolBar.Value = Math.Max(seconds, 0) / daySeconds;
        patrolBar.Label.Text = seconds switch
        {
            < 0 => Terms.Get("time_offline"),
            >= daySeconds => "<color=yellow>" + Terms.Get("patrol_time_max"),
            _ => NumberFormat.FormatTime(seconds),
        };

        claimButton.Interactable = seconds >= UnitSeconds;
        // Offline is tested first; otherwise a negative time would fall into the countdown case.
        claimButton.Text = seconds switch
        {
            < 0 => Terms.Get("time_offline"),
            < UnitSeconds => NumberFormat.FormatTime(UnitSeconds + 1 - seconds),
            _ => Terms.Get("patrol_claim"),
        };
    }

    void RefreshRewards()
    {
        // Noted before the early return below; otherwise a closed screen would see a difference on
        // every tick and refresh the home markers each time.
        unitsShown = Patrol.rewardTime();
        MenuHome.Instance.RefreshHighlights();
        if (!IsShow)
            return;

        // Preview answers how many rewards it laid out, so zero brings up the note.
        emptyNote.Active = Patrol.PreparePatrolRewards(PatrolRewardType.patrol).Preview(rewards) == 0;
        if (UnlockType.patrol_rewards.Step != UnlockSteps.Unlocked)
            return;

        MenuHelp.Instance.HideHelp();
        // With nothing to claim, the tutorial step is passed. Otherwise the hand points at the
        // claim button, unless the quick popup is open.
        if (!Patrol.AnyPatrolRewardReady())
            UnlockType.patrol_rewards.Advance(from: UnlockSteps.Unlocked);
        else if (!MenuPatrolQuickEarnings.Instance.IsShow)
            MenuHelp.Instance.ShowHelp(HelpType.rightHand, claimButton);
    }

    void SelectClaim()
    {
        // Also refuses while offline, when the seconds are negative; the player hears the locked
        // sound and nothing is claimed.
        if (PatrolSeconds <= UnitSeconds)
        {
            AudioManager.Instance.Play(SndInterface.click_locked);
            return;
        }

        Click();
        Patrol.Claim(PatrolRewardType.patrol);
        // Claiming is what the hand asked for, so the step is passed and the hand removed.
        UnlockType.patrol_rewards.Advance(from: UnlockSteps.Unlocked);
        MenuHelp.Instance.HideHelp();
    }

    void SelectQuickEarnings()
    {
        Click();
        MenuPatrolQuickEarnings.Instance.ShowMenu();
    }
}

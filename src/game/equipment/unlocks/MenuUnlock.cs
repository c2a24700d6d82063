/*
 * Runs one unlock at a time from announcement to saved result. VerifyUnlock asks UnlockRules for a
 * due feature and ShowMenu presents it; the continue button starts the flight, OnFrame moves it,
 * and UnlockFinished stores the outcome. The feature stays Locked until the flight lands, so an
 * unlock cut short before then is still due the next time. IsShow holds from ShowMenu to landing
 * and blocks a second unlock meanwhile.
 */
namespace Halvorine.Equipment;

/// <summary>Presents a feature that has just opened, then flies its icon to the feature's button.</summary>
public sealed partial class MenuUnlock() : Menu(UiLayer.Dialog, PanelMotion.Fade)
{
    protected override bool ComesUnasked => true;

    const float Acceleration = 5;
    const float FollowRate = 3;

    UnlockType unlockID;
    bool isUnlockAnim;
    /// <summary>
    /// The icon's own progress, which chases lerpTarTimer and is the value that gets painted.
    /// </summary>
    float lerpTimer;
    float lerpTarTimer;
    float lerpSpeed;
    Vector2 initPos;
    Vector2 targetUnlockPos;

    public static MenuUnlock Instance { get; private set; } = null!;

    public bool IsShow { get; private set; }

    /// <summary>Answers true while an unlock has the screen, and nothing else should be shown.</summary>
    public bool VerifyUnlock()
    {
        // The feature on screen is still Locked and may be returned again here; ShowMenu ignores
        // the call while IsShow is set.
        if (UnlockRules.NextDue() is { } feature)
            ShowMenu(feature);
        return IsShow;
    }

    public void ShowMenu(UnlockType unlockType)
    {
        if (IsShow)
            return;
        IsShow = true;
        unlockID = unlockType;
        uiAnim.ShowUI(false);
        AudioManager.Instance.Play(SndInterface.unlock_show);
        RefreshMenu();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!isUnlockAnim)
            return;

        // The icon trails a point that speeds up, so it starts gently and arrives fast.
        var delta = TimeManager.DeltaTime;
        // Speed is raised first, then the target, then the follower. From a fresh start with a
        // delta of 0.1, speed becomes 1.5, the target 0.15 and the icon's progress 0.3 of that,
        // 0.045.
        lerpSpeed += Acceleration * delta;
        lerpTarTimer += lerpSpeed * delta;
        lerpTimer = Maths.Lerp(lerpTimer, lerpTarTimer, FollowRate * delta);
        // The target runs on past 1 so that the follower reaches 1 instead of only nearing it; the
        // clamp keeps the last frame from overshooting the button.
        PaintFlight(Maths.Clamp01(lerpTimer));
        if (lerpTimer >= 1)
            UnlockFinished();
    }

    /// <summary>
    /// Gives the feature's index in unlockButtons, or null when its button is not in the navigation
    /// bar.
    /// </summary>
    static int? TabOf(UnlockType feature) =>
        feature switch
        {
            UnlockType.nav_shop => 0,
            UnlockType.nav_inventory => 1,
            UnlockType.nav_trials => 3,
            UnlockType.nav_talents => 4,
            _ => null,
        };

    void SyncTargetUnlockPos() =>
        targetUnlockPos = unlockID switch
        {
            UnlockType.nav_talents => MenuNavigation.Instance.UnlockTalentsPos,
            UnlockType.nav_shop => MenuNavigation.Instance.UnlockShopPos,
            UnlockType.nav_inventory => MenuNavigation.Instance.UnlockInventoryPos,
            UnlockType.nav_trials => MenuNavigation.Instance.UnlockTrialsPos,
            UnlockType.level_chests => MenuHome.Instance.UnlockLevelChestsPos,
            UnlockType.daily_rewards => MenuHome.Instance.UnlockDailyRewardsPos,
            UnlockType.patrol_rewards => MenuHome.Instance.UnlockPatrolRewardsPos,
            UnlockType.task_center => MenuHome.Instance.UnlockTasksCenterPos,
            UnlockType.pack_rewards => MenuHome.Instance.UnlockPackRewardsPos,
            UnlockType.progress_rewards => MenuHome.Instance.UnlockProgressRewardsPos,
            UnlockType.ads_rewards => MenuHome.Instance.UnlockAdsRewardsPos,
            UnlockType.fortune_wheel => MenuHome.Instance.UnlockFortunePos,
            UnlockType.special_offers => MenuHome.Instance.UnlockSpecialOffersPos,
            UnlockType.chain_offers => MenuHome.Instance.UnlockChainOffersPos,
            UnlockType.bonus_levels => MenuHome.Instance.UnlockBonusLevelsPos,
            _ => default,
        };

    void SelectContinue()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        AudioManager.Instance.Play(SndInterface.unlock_move);
        announcement.Active = false;
        initPos = icon.ScreenPosition;
        // The target is read once, at the press, so the flight does not follow a button that moves
        // later.
        SyncTargetUnlockPos();
        // Values left from an earlier flight would make this one land at once.
        lerpTimer = lerpTarTimer = 0;
        lerpSpeed = 1;
        isUnlockAnim = true;
    }

    void UnlockFinished()
    {
        // Cleared before the event below, so that a listener calling VerifyUnlock can present the
        // next due feature.
        IsShow = isUnlockAnim = icon.Active = false;
        uiAnim.HideUI(false);
        AudioManager.Instance.Play(SndInterface.unlock_finish);
        if (TabOf(unlockID) is { } tab)
            DataGame.data.unlockButtons[tab] = 1;
        DataGame.data.Save();
        // Moving the step off Locked is what stops NextDue from returning this feature again, so
        // it must come before the event.
        unlockID.Advance(from: UnlockSteps.Locked);
        if (TabOf(unlockID) is not null)
            MenuNavigation.Instance.RefreshNavigation();
        EventsManager.Instance.TriggerEvent(EventName.RefreshUnlocks);
    }
}

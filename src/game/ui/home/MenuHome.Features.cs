/*
 * Decides what the home screen shows for each feature from its number in unlockStatus: 0 hides the
 * button, above 0 shows it if the feature is offered, and 1 also asks for an introduction.
 * RefreshUnlocks sets the buttons, gives way to a popup if one is due, and otherwise walks the
 * features in order until one introduces itself with a pointer or an offer. Only the special
 * offers move their own number on here; a pointer comes back at each refresh for as long as its
 * feature stays at 1.
 */
namespace Halvorine.Ui;

// The feature buttons: what each opens, its marker and its tutorial pointer.
partial class MenuHome
{
    // Beside the hand, towards the middle: above, it would hide the stage's name.
    const float TipReach = 150;

    // In the order in which their tutorials come.
    readonly HomeFeature[] features =
    [
        new(UnlockType.level_chests, Icons.Chest, "home_level_chests")
        {
            // The handlers and conditions look up their menu or manager when they run, not when
            // this array is built, so those need not exist yet. The handlers are static because a
            // field initialiser cannot use the instance.
            Open = SelectChestsStage,
            IsReady = () => ChestStageManager.Instance.ChestAvailableToOpen(),
            Tip = "help_level_chests0",
            IsLeft = true,
        },
        new(UnlockType.daily_rewards, Icons.Calendar, "home_daily_rewards")
        {
            Open = SelectDailyRewards,
            IsReady = () => DailyRewardsManager.Instance.AnyDailyRewardReady(),
            Tip = "help_daily_rewards0",
        },
        new(UnlockType.patrol_rewards, Icons.Jeep, "home_patrol_rewards")
        {
            Open = SelectPatrolRewards,
            IsReady = () => PatrolRewardsManager.Instance.AnyPatrolRewardReady(),
            Tip = "help_patrol_rewards0",
        },
        new(UnlockType.task_center, Icons.Tasks, "home_task_center")
        {
            Open = SelectTaskCenter,
            IsReady = () => TaskCenterManager.Instance.AnyTasksReady(),
            Tip = "help_task_center0",
        },
        new(UnlockType.pack_rewards, Icons.Gift, "home_pack_rewards")
        {
            Open = SelectPackRewards,
            IsReady = () => PackRewardsManager.Instance.AnyPackReady(),
            IsLeft = true,
        },
        new(UnlockType.progress_rewards, Icons.Medal, "home_progress_rewards")
        {
            Open = SelectProgressRewards,
            IsReady = () => ProgressRewardsManager.Instance.AnyItemReady(),
            Tip = "help_progress_rewards0",
            IsLeft = true,
        },
        new(UnlockType.ads_rewards, Icons.Tv, "home_ads_rewards")
        {
            Open = SelectAdsRewards,
            IsReady = () => AdsRewardsManager.Instance.AnyAdsRewardReady(),
            Tip = "help_ads_rewards0",
            IsLeft = true,
        },
        new(UnlockType.fortune_wheel, Icons.Wheel, "home_fortune_wheel")
        {
            Open = SelectFortune,
            IsReady = () => FortuneManager.Instance.AnySpinReady(),
            Tip = "help_fortune0",
        },
        new(UnlockType.chain_offers, Icons.Chain, "home_chain_offers")
        {
            Open = SelectChainOffers,
            IsReady = () => ChainOffersManager.Instance.AnyChainReady(),
            IsOffered = () => ChainOffersManager.Instance.ChainOffersActive,
            Tip = "help_chain_offers0",
        },
        new(UnlockType.special_offers, Icons.Offer, "home_special_offers", Hue.Orange)
        {
            Open = SelectSpecialOffers,
            IsLeft = true,
        },
        new(UnlockType.bonus_levels, Icons.Sack, "home_bonus_levels")
        {
            Open = SelectBonusLevels,
            IsReady = () => BonusLevelsManager.Instance.AnyBonusReady(),
            IsOffered = () => BonusLevelsManager.Instance.BonusLevelsActive,
            Tip = "help_bonus_levels0",
        },
    ];

    /// <summary>
    /// Worked out anew at each read, so it follows the button when the stack is laid out again; a
    /// caller should not keep it.
    /// </summary>
    public Vector2 UnlockLevelChestsPos => ButtonOf(UnlockType.level_chests).ScreenPosition;
    public Vector2 UnlockDailyRewardsPos => ButtonOf(UnlockType.daily_rewards).ScreenPosition;
    public Vector2 UnlockPatrolRewardsPos => ButtonOf(UnlockType.patrol_rewards).ScreenPosition;
    public Vector2 UnlockTasksCenterPos => ButtonOf(UnlockType.task_center).ScreenPosition;
    public Vector2 UnlockPackRewardsPos => ButtonOf(UnlockType.pack_rewards).ScreenPosition;
    public Vector2 UnlockProgressRewardsPos => ButtonOf(UnlockType.progress_rewards).ScreenPosition;
    public Vector2 UnlockAdsRewardsPos => ButtonOf(UnlockType.ads_rewards).ScreenPosition;
    public Vector2 UnlockFortunePos => ButtonOf(UnlockType.fortune_wheel).ScreenPosition;
    public Vector2 UnlockChainOffersPos => ButtonOf(UnlockType.chain_offers).ScreenPosition;
    public Vector2 UnlockSpecialOffersPos => ButtonOf(UnlockType.special_offers).ScreenPosition;
    public Vector2 UnlockBonusLevelsPos => ButtonOf(UnlockType.bonus_levels).ScreenPosition;

    /// <summary>Shows the unlocked features' buttons, then whatever the player has yet to see: a popup, an offer or a pointer.</summary>
    public void RefreshUnlocks()
    {
        // Has to come first: the tutorials and the markers below both read the Active that this
        // sets.
        foreach (var feature in features)
            feature.RefreshUnlock();
        StackButtons();
        // The second check is not even asked if the first one answers true. Either ends the
        // refresh here, so the help layer and the markers stay as they were until the next call.
        if (MenuNewUserLvl.Instance.VerifyNewUserLvl() || MenuUnlock.Instance.VerifyUnlock())
            return;

        helpLayer.Active = false;
        // Any stops at the first feature that answers true, so at most one is introduced per
        // refresh. With level_chests and daily_rewards both at 1, only the chests get the hand;
        // the daily rewards wait until the chests' number has changed.
        if (!features.Any(TryToIntroduce))
        {
            MenuNavigation.Instance.RefreshHelps();
            PublisherSdk.Instance.TryShowRating();
        }
        // Runs after an introduction too, so the markers are up to date either way.
        RefreshHighlights();
    }

    public void RefreshHighlights()
    {
        // A hidden button's IsReady is not called, as its marker is off whatever the answer.
        foreach (var feature in features)
            feature.RefreshHighlight();
    }

    static void SelectChestsStage() => MenuChestsStage.Instance.ShowMenu();

    static void SelectDailyRewards() => MenuDailyRewards.Instance.ShowMenu();

    static void SelectPatrolRewards() => MenuPatrolRewards.Instance.ShowMenu();

    static void SelectTaskCenter() => MenuTaskCenter.Instance.ShowMenu();

    static void SelectPackRewards() => MenuPackRewards.Instance.ShowMenu();

    static void SelectProgressRewards() => MenuProgressRewards.Instance.ShowMenu();

    static void SelectAdsRewards() => MenuAdsRewards.Instance.ShowMenu();

    static void SelectFortune() => MenuFortune.Instance.ShowMenu();

    static void SelectChainOffers() => MenuChainOffers.Instance.ShowMenu();

    static void SelectSpecialOffers() => MenuSpecialOffers.Instance.ShowMenu(-1);

    static void SelectBonusLevels() => MenuBonusLevels.Instance.ShowMenu();

    /// <summary>
    /// Throws if no entry has the type, so an entry above cannot be removed without its position
    /// property.
    /// </summary>
    HomeFeature ButtonOf(UnlockType type) => features.First(feature => feature.Feature == type);

    bool TryToIntroduce(HomeFeature feature)
    {
        // Taken before the general test, since offers have no tip and may have something new to
        // show at any number above 0, not just at 1.
        if (feature.Feature == UnlockType.special_offers)
            return feature.Step > 0 && TryToShowOffer(feature);
        // A feature with no tip, such as pack_rewards, is passed over even at 1, so it does not
        // hold up those after it.
        if (!feature.AwaitsTutorial || feature.Tip is null)
            return false;
        MenuNavigation.Instance.HideHelp();
        // The hand points at the button's centre and only the bubble is shifted: by 150 panel
        // units to the right for a button on the left, by -150 for one on the right.
        helpLayer.PointAt(feature, feature.IsLeft, new Vector2(feature.IsLeft ? TipReach : -TipReach, 0), feature.Tip);
        return true;
    }

    static bool TryToShowOffer(HomeFeature offers)
    {
        // Going from 1 to 2 makes the opening offers start once: a later refresh finds 2 and goes
        // straight to the question below.
        if (offers.Step == 1)
        {
            DataUser.data.unlockStatus[(int)offers.Feature] = 2;
            DataUser.data.Save();
            SpecialOffersManager.Instance.ActivateBeginOffers();
        }
        // True ends the walk through the features, so bonus_levels, which comes after the offers,
        // waits for a later refresh.
        return SpecialOffersManager.Instance.TryToShowNewOffer();
    }
}

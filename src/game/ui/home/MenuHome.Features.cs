namespace Halvorine.Ui;

// The feature buttons: what each opens, its marker and its tutorial pointer.
partial class MenuHome
{
    static readonly Vector2 TipOffset = new(0, 80);

    // In the order in which their tutorials come.
    readonly HomeFeature[] features =
    [
        new(UnlockType.level_chests, Icons.Chest, "home_level_chests")
        {
            Open = () => MenuChestsStage.Instance.ShowMenu(),
            IsReady = () => ChestStageManager.Instance.ChestAvailableToOpen(),
            Tip = "help_level_chests0",
            IsLeft = true,
        },
        new(UnlockType.daily_rewards, Icons.Calendar, "home_daily_rewards")
        {
            Open = () => MenuDailyRewards.Instance.ShowMenu(),
            IsReady = () => DailyRewardsManager.Instance.AnyDailyRewardReady(),
            Tip = "help_daily_rewards0",
        },
        new(UnlockType.patrol_rewards, Icons.Jeep, "home_patrol_rewards")
        {
            Open = () => MenuPatrolRewards.Instance.ShowMenu(),
            IsReady = () => PatrolRewardsManager.Instance.AnyPatrolRewardReady(),
            Tip = "help_patrol_rewards0",
        },
        new(UnlockType.task_center, Icons.Tasks, "home_task_center")
        {
            Open = () => MenuTaskCenter.Instance.ShowMenu(),
            IsReady = () => TaskCenterManager.Instance.AnyTasksReady(),
            Tip = "help_task_center0",
        },
        new(UnlockType.pack_rewards, Icons.Gift, "home_pack_rewards")
        {
            Open = () => MenuPackRewards.Instance.ShowMenu(),
            IsReady = () => PackRewardsManager.Instance.AnyPackReady(),
            IsLeft = true,
        },
        new(UnlockType.progress_rewards, Icons.Medal, "home_progress_rewards")
        {
            Open = () => MenuProgressRewards.Instance.ShowMenu(),
            IsReady = () => ProgressRewardsManager.Instance.AnyItemReady(),
            Tip = "help_progress_rewards0",
            IsLeft = true,
        },
        new(UnlockType.ads_rewards, Icons.Tv, "home_ads_rewards")
        {
            Open = () => MenuAdsRewards.Instance.ShowMenu(),
            IsReady = () => AdsRewardsManager.Instance.AnyAdsRewardReady(),
            Tip = "help_ads_rewards0",
            IsLeft = true,
        },
        new(UnlockType.fortune_wheel, Icons.Wheel, "home_fortune_wheel")
        {
            Open = () => MenuFortune.Instance.ShowMenu(),
            IsReady = () => FortuneManager.Instance.AnySpinReady(),
            Tip = "help_fortune0",
        },
        new(UnlockType.chain_offers, Icons.Chain, "home_chain_offers")
        {
            Open = () => MenuChainOffers.Instance.ShowMenu(),
            IsReady = () => ChainOffersManager.Instance.AnyChainReady(),
            IsOffered = () => ChainOffersManager.Instance.ChainOffersActive,
            Tip = "help_chain_offers0",
        },
        new(UnlockType.special_offers, Icons.Offer, "home_special_offers", Hue.Orange)
        {
            Open = () => MenuSpecialOffers.Instance.ShowMenu(-1),
            IsLeft = true,
        },
        new(UnlockType.bonus_levels, Icons.Sack, "home_bonus_levels")
        {
            Open = () => MenuBonusLevels.Instance.ShowMenu(),
            IsReady = () => BonusLevelsManager.Instance.AnyBonusReady(),
            IsOffered = () => BonusLevelsManager.Instance.BonusLevelsActive,
            Tip = "help_bonus_levels0",
        },
    ];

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
        foreach (var feature in features)
            feature.RefreshUnlock();
        StackButtons();
        if (MenuNewUserLvl.Instance.VerifyNewUserLvl() || MenuUnlock.Instance.VerifyUnlock())
            return;

        helpLayer.Active = false;
        if (!features.Any(TryToIntroduce))
        {
            MenuNavigation.Instance.RefreshHelps();
            PublisherSdk.Instance.TryShowRating();
        }
        RefreshHighlights();
    }

    public void RefreshHighlights()
    {
        foreach (var feature in features)
            feature.RefreshHighlight();
    }

    HomeFeature ButtonOf(UnlockType type) => features.First(feature => feature.Feature == type);

    bool TryToIntroduce(HomeFeature feature)
    {
        if (feature.Feature == UnlockType.special_offers)
            return feature.Step > 0 && TryToShowOffer(feature);
        if (!feature.AwaitsTutorial || feature.Tip is null)
            return false;
        MenuNavigation.Instance.HideHelp();
        helpLayer.PointAt(feature, feature.IsLeft, TipOffset, feature.Tip);
        return true;
    }

    static bool TryToShowOffer(HomeFeature offers)
    {
        if (offers.Step == 1)
        {
            DataUser.data.unlockStatus[(int)offers.Feature] = 2;
            DataUser.data.Save();
            SpecialOffersManager.Instance.ActivateBeginOffers();
        }
        return SpecialOffersManager.Instance.TryToShowNewOffer();
    }
}

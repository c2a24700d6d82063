/*
 * Picks the next feature to present by testing the finished levels, and for some features other
 * records, against one rule per feature. NextDue changes nothing: it can return the same feature
 * on every call until MenuUnlock advances its step. Some rules wait for another feature to be
 * visited, which forms chains such as nav_inventory, fortune_wheel, bonus_levels.
 */
namespace Halvorine.Equipment;

/// <summary>When each feature opens.</summary>
public static class UnlockRules
{
    const float PatrolSeconds = 600;

    /// <summary>The first locked feature whose time has come.</summary>
    public static UnlockType? NextDue()
    {
        // Enum order decides between features due together: at two levels with both locked,
        // nav_talents precedes level_chests, though the latter needs only one level.
        foreach (var feature in Enum.GetValues<UnlockType>())
            if (feature.Step == UnlockSteps.Locked && IsDue(feature, DataProgress.data.level_total_done))
                return feature;
        return null;
    }

    /// <summary>
    /// In the nav_inventory rule, the word or joins two patterns under a single is, so three levels
    /// are required whether the items or the designs qualify.
    /// </summary>
    static bool IsDue(UnlockType feature, int levels) =>
        feature switch
        {
            UnlockType.nav_talents => levels >= 2,
            UnlockType.level_chests => levels >= 1,
            UnlockType.daily_rewards => levels >= 5,
            UnlockType.patrol_rewards => levels >= 6
                && TimeManager.Instance.VerifyTimer(TimerType.patrol_day, asLeft: false) >= PatrolSeconds,
            UnlockType.nav_shop => levels >= 4,
            UnlockType.nav_inventory => levels >= 3
                && DataInventory.data is { equip_items.Count: > 1 } or { equip_designs.Count: > 0 },
            UnlockType.task_center => levels >= 8 && TaskCenterManager.Instance.AnyTasksReady(),
            UnlockType.pack_rewards => levels >= 6 && IsVisited(UnlockType.patrol_rewards),
            UnlockType.progress_rewards => levels >= 10 && DataUser.data.user_level >= 4,
            UnlockType.nav_trials => levels >= 15 && UnlockType.progress_rewards.Step >= UnlockSteps.Unlocked,
            UnlockType.ads_rewards => levels >= 3
                && DataAds.data.total_ads_daily >= 2
                && IsVisited(UnlockType.fortune_wheel),
            UnlockType.fortune_wheel => levels >= 3 && IsVisited(UnlockType.nav_inventory),
            UnlockType.special_offers => levels >= 4 && IsVisited(UnlockType.nav_shop),
            UnlockType.chain_offers => levels >= 5
                && IsVisited(UnlockType.daily_rewards)
                && ChainOffersManager.Instance.ChainOffersActive,
            UnlockType.bonus_levels => levels >= 3
                && IsVisited(UnlockType.fortune_wheel)
                && BonusLevelsManager.Instance.BonusLevelsActive,
            _ => false,
        };

    /// <summary>
    /// Later tutorial steps count too, so a rule stays met once its feature has moved past Visited.
    /// </summary>
    static bool IsVisited(UnlockType feature) => feature.Step >= UnlockSteps.Visited;
}

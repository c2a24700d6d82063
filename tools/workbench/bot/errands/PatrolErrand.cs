namespace Halvorine.Workbench;

/// <summary>Claims an hour or more of patrol earnings, and takes the day's free quick patrol.</summary>
sealed class PatrolErrand() : Errand(UnlockType.patrol_rewards)
{
    const float WorthClaiming = 3600;

    public override bool IsDue => HasEarnings || HasFreeQuickPatrol;

    static bool HasEarnings => PatrolRewardsManager.PatrolSeconds >= WorthClaiming;

    static bool HasFreeQuickPatrol => DataRewards.data.patrol_quick_ad_remaining > 0;

    public override void Run(Bot bot)
    {
        if (HasEarnings && bot.TryTap(Terms.Get("patrol_claim")))
            bot.Settle();
        if (!HasFreeQuickPatrol)
            return;
        bot.Game.Tap("patrol_quick");
        bot.Game.Tap("FreePatrol");
    }
}

namespace Halvorine.Workbench;

/// <summary>Takes the day's card and any chest that is ready.</summary>
sealed class DailyRewardsErrand() : Errand(UnlockType.daily_rewards)
{
    public override bool IsDue => DailyRewardsManager.Instance.AnyDailyRewardReady();

    public override void Run(Bot bot)
    {
        bot.TapEach<DailyRewardsItem>(card => card.RewardState == DayState.ready);
        bot.TapEach<Chest>(chest => chest.State == ChestState.ready && GameDriver.IsInReach(chest));
    }
}

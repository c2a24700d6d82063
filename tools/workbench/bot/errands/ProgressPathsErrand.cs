/*
 * Taps each progress reward item whose state is ready, leaving the search and the tapping to the
 * bot's TapEach.
 */
namespace Halvorine.Workbench;

/// <summary>Takes the gems of every level reached.</summary>
sealed class ProgressPathsErrand() : Errand(UnlockType.progress_rewards)
{
    public override bool IsDue => ProgressRewardsManager.Instance.AnyItemReady();

    public override void Run(Bot bot) =>
        bot.TapEach<ProgressRewardItem>(item => item.GetRewardState == ProgressRewardState.ready);
}

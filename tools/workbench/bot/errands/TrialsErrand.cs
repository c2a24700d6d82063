/*
 * Plays the first open trial, if there is one, then collects rewards until none waits, at most
 * once per eight finished levels.
 */
namespace Halvorine.Workbench;

/// <summary>Takes the rewards of won trials, and now and then plays one.</summary>
sealed class TrialsErrand() : Errand(UnlockType.nav_trials)
{
    const int LevelsBetweenTrials = 8;

    /// <summary>
    /// Lets the first run come at level 0, as 0 &gt;= -8 + 8.
    /// </summary>
    int playedAt = -LevelsBetweenTrials;

    public override bool IsDue =>
        DataProgress.data.level_total_done >= playedAt + LevelsBetweenTrials && MenuTrials.Instance.NeedToHighlight();

    public override void Run(Bot bot)
    {
        playedAt = DataProgress.data.level_total_done;
        if (First(TrialsState.active_play) is { } open)
        {
            bot.Game.Tap($"trial {open}");
            bot.PlayLevel();
        }
        while (First(TrialsState.active_reward) is { } won)
        {
            bot.Game.Tap($"trial {won}");
            bot.Settle();
        }
    }

    /// <summary>
    /// The cast to int? makes no match null, where plain ints would give trial 0.
    /// </summary>
    static int? First(TrialsState state) =>
        Enumerable
            .Range(0, ProgressManager.StageMaxCount)
            .Cast<int?>()
            .FirstOrDefault(id => TrialsManager.Instance.GetTrialState(id!.Value) == state);
}

/*
 * Starts a bonus level and plays it, but only while at least 3 runs are left; 2 is too few.
 */
namespace Halvorine.Workbench;

/// <summary>Plays the day's first bonus run.</summary>
sealed class BonusErrand() : Errand(UnlockType.bonus_levels)
{
    public override bool IsDue => DataBonusLevels.data.bonus_left >= 3;

    public override void Run(Bot bot)
    {
        bot.Game.Tap("bonus_levels_play");
        bot.PlayLevel();
    }
}

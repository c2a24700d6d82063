/*
 * Opens stage chests one at a time, settling after each before asking again whether another is
 * available.
 */
namespace Halvorine.Workbench;

/// <summary>Opens the chest of every level won.</summary>
sealed class ChestErrand() : Errand(UnlockType.level_chests)
{
    public override bool IsDue => ChestStageManager.Instance.ChestAvailableToOpen();

    public override void Run(Bot bot)
    {
        while (IsDue)
        {
            bot.Game.Tap("chest_stage_open");
            bot.Settle();
        }
    }
}

/*
 * Plays a new save through three lessons and kills the game again and again, to show that the
 * pointers always find their way back. Follow taps whatever the pointer targets, and the saved
 * step of the lesson decides when the loop ends. The limit of ten turns a lesson that is stuck
 * into a failure.
 */
using static Halvorine.Equipment.UnlockType;

namespace Halvorine.Tests;

public sealed class FirstStepsTests
{
    [Fact]
    public void From_a_new_save_the_pointers_lead_to_chests_talents_and_inventory_wherever_the_game_is_killed()
    {
        using var game = new GameDriver();
        var bot = new Bot(game);
        UnlockType[] lessons = [level_chests, nav_talents, nav_inventory];

        foreach (var lesson in lessons)
        {
            bot.PlayCampaign(levels: 1);

            // Each start gets one tap further than the one before.
            for (var taps = 1; lesson.Step < UnlockSteps.Visited; taps++)
            {
                Assert.True(taps < 10, $"The pointers never finish {lesson}.");
                game.Restart(orderly: false);
                game.WaitForHome();
                Follow(taps);
            }
        }

        void Follow(int taps)
        {
            for (bot.Settle(); taps-- > 0 && MenuHelp.Instance.IsActive; bot.Settle())
                game.Tap(MenuHelp.Instance.Target!);
        }
    }
}

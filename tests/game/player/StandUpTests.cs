/*
 * Starts a level from a save with one level done and times the soldier's rise. At 2.5 s into it,
 * across a pause, he must still be getting up without control; a second later he must have both
 * finished and gained control.
 */
namespace Halvorine.Tests;

public sealed class StandUpTests
{
    [Fact]
    public void After_the_first_blast_he_gets_up_before_he_can_be_steered_even_across_a_pause()
    {
        using var game = GameDriver.InLevel(0, 1, new() { Save = () => DataProgress.data.level_total_done = 1 });
        var animator = MainPlayer.Instance.Node.Get<Animator>();
        game.WaitUntil(() => animator.IsIn("standup"));
        game.Wait(1);
        GameLogic.Instance.PauseGame(true);
        GameLogic.Instance.PauseGame(false);
        game.Wait(1.5f);
        Assert.Equal((true, false), (animator.IsIn("standup"), ControlPlayer.Instance.IsActive));

        game.Wait(1);
        Assert.Equal((false, true), (animator.IsIn("standup"), ControlPlayer.Instance.IsActive));
    }
}

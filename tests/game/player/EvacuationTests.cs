/*
 * Plays one boss level through, from the bot's fight and the helicopter's lift to the finished
 * menu and the home screen, then restarts and checks that the reward was not paid twice. One game
 * runs through it all, and each step waits for the state that the one before leads to, so their
 * order matters.
 */
namespace Halvorine.Tests;

public sealed class EvacuationTests
{
    static MainPlayer Soldier => MainPlayer.Instance;

    [Fact]
    public void A_boss_falls_the_helicopter_lifts_him_out_and_the_stage_reward_is_granted_once()
    {
        using var game = GameDriver.InLevel(0, GameDriver.FirstLevel(LvlType.boss));
        var rotor = Helicopter.Instance.audioSource;
        new Bot(game).Fight(until: () => rotor.IsPlaying);
        Assert.Equal(0, SessionData.data.GameBossCurHP);

        var ground = Soldier.PlayerPos.Y;
        game.WaitUntil(() => MenuFinished.Instance.uiAnim.IsOpen);
        Assert.True(Soldier.PlayerPos.Y > ground + 15);
        game.Wait(1);
        Assert.False(rotor.IsPlaying);

        game.Tap("continue");
        game.WaitUntil(() => MenuHomeProgress.Instance.IsGliding);
        // Read before the reward is taken, so that both later checks measure from the same
        // balance.
        var gems = game.Balance(GameCurrencyType.gems);
        game.TakeReward();
        Assert.Equal(gems + 10, game.Balance(GameCurrencyType.gems));

        // Leaving in the middle of the glide is the likeliest way to be paid again.
        game.Restart();
        game.WaitForHome();
        game.Wait(3);
        Assert.False(MenuRewards.Instance.IsShow);
        Assert.Equal((gems + 10, 1), (game.Balance(GameCurrencyType.gems), DataProgress.data.stage_total_done));
    }
}

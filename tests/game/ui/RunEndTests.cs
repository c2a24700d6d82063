/*
 * Plays the end of a run from a level that is already open: the tests pause, open the second
 * chance or call GameEnded directly, then tap through what follows. Most start from InLevel, which
 * waits for the game screen to settle. They read the session, the saved progress and the balances,
 * since a screen may look right while the wrong thing was paid or stored. Some restart without an
 * orderly end, to prove that a result was saved before that point.
 */
namespace Halvorine.Tests;

/// <summary>Pausing, dying, the results and the way back home.</summary>
public sealed class RunEndTests
{
    static DataProgress Progress => DataProgress.data;

    [Fact]
    public void Only_a_quick_tap_in_the_corner_pauses_and_giving_up_loses_the_run()
    {
        using var game = InLevel();
        var corner = new Vector2(40, Display.Size.Y - 40);
        // Neither of these is a quick tap: the first rests in the corner for 0.4 seconds, the
        // second is fast but leaves it.
        game.Drag(corner, corner, seconds: 0.4f);
        game.Drag(corner, Display.Size / 2, seconds: 0.1f);
        Assert.False(MenuPause.Instance.IsShow);

        game.Tap("pause");
        game.Tap("pause_quit");
        game.Tap("no");
        // Answering no goes back to a game that is still paused; only giving up sets the clock
        // running again.
        Assert.Equal(0, Clock.Scale);

        game.Tap("pause_quit");
        game.Tap("yes");
        game.Wait(0.5f);
        Assert.True(game.Sees("res_failed"));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Each_paid_revive_works_once_and_the_next_death_ends_the_run()
    {
        using var game = InLevel();
        game.SetBalance(GameCurrencyType.gems, 60);

        MenuSecondChance.Instance.ShowMenu();
        game.Tap("revive_gems");
        // The revive costs 50 of the 60 gems.
        Assert.Equal(10, game.Balance(GameCurrencyType.gems));

        game.Wait(0.5f);
        MenuSecondChance.Instance.ShowMenu();
        game.Wait(8);
        // Lack of gems alone does not disable this button, as the test of the shortage popup taps
        // it with none. It is closed here because the paid revive has been used.
        Assert.False(game.CanTap("revive_gems"));
        game.Tap("revive_ad");
        // With the eight seconds before, this passes the ten that the offer lasts, so the
        // countdown must not end the run during the advert.
        game.Wait(3.2f);
        Assert.Equal((true, 1), (SessionData.data.InGame, SessionData.data.ReviveRVUsed));

        // With both revives used, the third death ends the run at once, without showing the offer.
        MenuSecondChance.Instance.ShowMenu();
        Assert.Equal(
            (false, false, 1),
            (SessionData.data.InGame, MenuSecondChance.Instance.IsShow, Progress.game_failed)
        );
    }

    [Fact]
    public void The_skill_revives_first_and_then_the_loot_before_anything_is_offered()
    {
        using var game = InLevel();
        var loots = DataGame.data.GameActiveLoots;
        // A value of 1 means held and unused, and 2 means used. The first death moves the skill to
        // 2, the second the loot, and only the third opens the offer.
        SessionData.data.ReviveOnce = loots[(int)LootType.Revival] = 1;

        foreach (var expected in new[] { (2, 1, false), (2, 2, false), (2, 2, true) })
        {
            MenuSecondChance.Instance.ShowMenu();
            Assert.Equal(
                expected,
                (SessionData.data.ReviveOnce, loots[(int)LootType.Revival], MenuSecondChance.Instance.IsShow)
            );
            game.Wait(0.5f);
        }
    }

    /// <summary>
    /// The step depends on the distance left: ten away gains 2, five away gains 1, and one away
    /// gains 1, which just reaches the target.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2)]
    [InlineData(5, 10, 6)]
    [InlineData(3, 4, 4)]
    public void Under_the_alternative_difficulty_a_loss_brings_the_next_loot_case_nearer(
        int count,
        int target,
        int expected
    )
    {
        const int LootCase = (int)RareDropType.LootCase;
        using var game = InLevel(config: """{ "DifficultyConfig": { "newDifficultyType": true } }""");
        (DataDrop.data.rare_drop_count[LootCase], DataDrop.data.rare_drop_show_id[LootCase]) = (count, target);

        GameLogic.Instance.GameEnded(false);

        Assert.Equal(
            (expected, true),
            (DataDrop.data.rare_drop_count[LootCase], DataDifficulty.data.decreaseDifficulty)
        );
    }

    [Fact]
    public void In_a_wide_window_the_pause_button_lies_in_the_corner_that_pauses()
    {
        using var game = GameDriver.InLevel(stage: 0, level: 0, new() { DisplaySize = new(1280, 720) });
        game.WaitUntil(() => MenuGame.Instance.uiAnim.IsOpen);
        game.Wait(0.5f);

        // The tap goes to where the button is drawn, so it pauses only if the corner that listens
        // moves with the button in a wide window.
        game.Tap("pause");

        Assert.True(MenuPause.Instance.IsShow);
    }

    [Fact]
    public void The_offer_runs_out_after_ten_seconds_not_counting_a_shortage_popup()
    {
        using var game = InLevel();
        game.SetBalance(GameCurrencyType.gems, 0);
        MenuSecondChance.Instance.ShowMenu();
        // Without gems this opens the shortage popup, and the 15 seconds spent there would outlast
        // the offer if they counted. After closing it, 9 seconds leave the offer open and 10.1 end
        // it.
        game.Tap("revive_gems");
        game.Wait(15);
        game.Tap("close");

        game.Wait(9);
        Assert.True(MenuSecondChance.Instance.IsShow);
        game.Wait(1.1f);
        Assert.True(game.Sees("res_failed"));
    }

    [Fact]
    public void A_win_refunds_the_energy_and_is_saved_before_the_player_leaves_the_results()
    {
        using var game = InLevel();
        double energy = game.Balance(GameCurrencyType.energy);

        GameLogic.Instance.GameEnded(true);
        game.Wait(1);
        Assert.False(game.CanTap("double"));
        // The player has not left the results yet, so what is read after this must have been saved
        // when the level ended.
        game.Restart(orderly: false);
        game.WaitForHome();

        Assert.Equal((1, 3), (Progress.main_stage_lvl_id, Progress.level_total_done));
        // The energy was read after the level had begun, so the refund comes on top of it.
        Assert.Equal(energy + CurrencyManager.Instance.BeginEnergy, game.Balance(GameCurrencyType.energy));
        Assert.True(game.Sees("mission_continue"));
    }

    [Fact]
    public void Doubling_pays_twice_in_all_and_nothing_when_the_advert_is_closed_early()
    {
        using var game = InLevel(LvlType.hostage, Configs.BonusLevels);
        double before = game.Balance(GameCurrencyType.coins);
        GameLogic.Instance.GameEnded(true);
        // GameEnded credits the coins itself, so the plain reward can be measured before any
        // button is tapped.
        double earned = game.Balance(GameCurrencyType.coins) - before;

        game.Tap("double");
        game.Tap("close");
        Assert.Equal(before + earned, game.Balance(GameCurrencyType.coins));

        game.Tap("double");
        // Long enough for the advert to finish, unlike the one closed early above, which paid
        // nothing and left the button usable.
        game.Wait(5);
        Assert.True(earned > 0);
        Assert.Equal(before + 2 * earned, game.Balance(GameCurrencyType.coins));
        Assert.False(game.CanTap("double"));
    }

    [Fact]
    public void Continue_comes_a_second_after_the_offer_even_while_the_doubled_cards_appear()
    {
        using var game = InLevel(LvlType.hostage, Configs.BonusLevels);
        // The token stands in for the advert, so the doubling starts as soon as it is tapped.
        game.SetBalance(GameCurrencyType.skip_tokens, 1);
        GameLogic.Instance.GameEnded(true);
        game.WaitUntil(() => game.ShownWidgets.Any(widget => widget.Name == "double"));
        var offered = game.Elapsed;

        game.Wait(0.75f);
        game.Tap("double");
        game.WaitUntil(() =>
            game.ShownWidgets.OfType<Button>().Single(button => button.Term == "continue").Interactable
        );

        Assert.Equal(0, game.Balance(GameCurrencyType.skip_tokens));
        // The tap at 0.75 seconds sets the doubled cards going, yet continue must still open one
        // second after the offer, not one second after the tap.
        Assert.Equal(1, game.Elapsed - offered, tolerance: 0.1);
    }

    /// <summary>
    /// The hostage level leaves the stage unfinished, with 0 stages done, and the boss completes
    /// it, with 1; coins are paid on the way in both cases.
    /// </summary>
    [Theory]
    [InlineData(LvlType.hostage, 0)]
    [InlineData(LvlType.boss, 1)]
    public void The_track_pays_a_stage_reward_on_its_way_home_and_takes_no_taps_meanwhile(LvlType level, int stagesDone)
    {
        using var game = InLevel(level);
        GameLogic.Instance.GameEnded(true);
        game.Tap("continue");
        game.WaitUntil(() => MenuHomeProgress.Instance.IsGliding);
        // Read during the glide, after the level's own coins were credited, so that a later rise
        // can come only from the track.
        double coins = game.Balance(GameCurrencyType.coins);
        game.Wait(0.5f);
        Assert.Empty(UiSystem.Instance.Controls());

        game.TakeReward();
        game.WaitUntil(() => MenuHome.Instance.IsShow);

        Assert.True(game.Balance(GameCurrencyType.coins) > coins);
        Assert.Equal((stagesDone, false), (Progress.stage_total_done, Progress.progress_new));
    }

    /// <summary>
    /// Opens the first level of the given type in stage 0. The wait after the screen opens keeps
    /// taps from falling into its opening.
    /// </summary>
    static GameDriver InLevel(LvlType type = LvlType.gen, string? config = null)
    {
        var game = GameDriver.InLevel(stage: 0, GameDriver.FirstLevel(type), new() { Config = config });
        game.WaitUntil(() => MenuGame.Instance.uiAnim.IsOpen);
        game.Wait(0.5f);
        return game;
    }
}

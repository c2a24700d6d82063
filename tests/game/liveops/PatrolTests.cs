/*
 * Checks patrol earnings, which grow with time and with stages done, and the quick patrols that
 * pay a fixed stretch at once. Calculations are read from the manager by describing the prepared
 * bundle, while claims go through the menus and are measured as changes in balance.
 */
namespace Halvorine.Tests;

public sealed class PatrolTests : LiveOpsTest
{
    static PatrolRewardsManager Patrol => PatrolRewardsManager.Instance;

    [Fact]
    public void Earnings_follow_the_coin_unit_and_stop_after_a_day()
    {
        Assert.Equal([50, 50, 51, 97, 100], new[] { 0, 2, 3, 96, 150 }.Select(Patrol.CoinsPerHour));
        Assert.Equal(
            "300 coins, 24 exp, 12 designs, 1 common items",
            Describe(Patrol.PreparePatrolRewards(PatrolRewardType.quick_patrol))
        );

        (int Minutes, int Stages, string Earnings)[] cases =
        [
            (5, 0, ""),
            (6, 0, "8 coins, 1 exp"),
            (0, 3, "8 coins, 1 exp"),
            (260, 7, "239 coins, 22 exp, 9 designs"),
            (2000, 0, "1200 coins, 96 exp, 48 designs, 5 common items"),
            (0, 100, "2400 coins, 288 exp, 96 designs, 10 common items"),
        ];
        // Nothing is claimed between the rows, so minutes add up. After the second row 11 minutes
        // have passed, which is one full ten-minute unit at 50 coins an hour, or 8 coins. After
        // the fifth it is 2271 minutes, but only 24 hours count: 24 * 50 = 1200.
        foreach (var (minutes, stages, earnings) in cases)
        {
            game.PassTime(TimeSpan.FromMinutes(minutes));
            DataProgress.data.stage_total_done = stages;
            Assert.Equal(earnings, Describe(Patrol.PreparePatrolRewards(PatrolRewardType.patrol)));
        }
    }

    [Fact]
    public void A_claim_pays_what_it_showed_and_the_timer_survives_closing_it_offline()
    {
        game.PassTime(TimeSpan.FromMinutes(31));
        var coins = Coins;
        Open(MenuPatrolRewards.Instance.ShowMenu);
        game.Tap("Claim");
        game.PassTime(TimeSpan.FromHours(1));
        game.IsOnline = false;
        game.Refocus();
        game.TakeReward();
        // 31 minutes hold three full units, half an hour at 50 coins. The hour that passed under
        // the open window adds nothing.
        Assert.Equal(coins + 25, Coins);
        Assert.True(game.Sees(Terms.Get("time_offline")));

        game.IsOnline = true;
        game.Refocus();
        // Network time comes back some while after the refocus, so the timer can't be read at
        // once.
        game.WaitUntil(() => PatrolRewardsManager.PatrolSeconds >= 0);
        Assert.Equal(0, Patrol.rewardTime());
    }

    [Fact]
    public void The_first_unit_lights_the_home_marker_after_the_screen_has_closed()
    {
        Open(MenuPatrolRewards.Instance.ShowMenu);
        game.Tap("close");
        game.Wait(2);
        Assert.False(IsMarked());

        // The menu is closed by now, so the marker has to appear from passing time alone.
        game.PassTime(TimeSpan.FromMinutes(10));
        game.WaitUntil(IsMarked, timeout: 2);

        bool IsMarked() =>
            game
                .ShownWidgets.OfType<Marker>()
                .Any(marker => marker.Enclosing<FeatureButton>()?.Name == nameof(UnlockType.patrol_rewards));
    }

    [Fact]
    public void Quick_patrols_use_their_own_allowances_and_the_popup_closes_after_the_last()
    {
        Give(GameCurrencyType.energy, 45);
        Give(GameCurrencyType.skip_tokens, 1);
        var (coins, energy) = (Coins, game.Balance(GameCurrencyType.energy));
        Open(MenuPatrolRewards.Instance.ShowMenu);
        game.Tap("patrol_quick");
        // The free patrol sits between the energy ones to show that neither uses up the other.
        // Four patrols pay 4 * 300 coins, and three of them cost 15 energy each.
        foreach (var button in (string[])["EnergyPatrol", "FreePatrol", "EnergyPatrol", "EnergyPatrol"])
        {
            game.Tap(button);
            game.TakeReward();
        }

        Assert.Equal(coins + 1200, Coins);
        Assert.Equal(energy - 45, game.Balance(GameCurrencyType.energy));
        Assert.False(MenuPatrolQuickEarnings.Instance.IsShow);
        Assert.True(game.Sees("patrol_no_quick"));
    }
}

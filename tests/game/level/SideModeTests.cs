/*
 * Checks the modes beside the campaign: trials with three rewards, bonus runs in lent equipment,
 * and the set that is sold for a day. A bot opens the screens and plays the levels, with its
 * health topped up where a test has to win. The tests compare balances, inventory and mode state
 * before and after, and several restart the game to see what was saved.
 */
namespace Halvorine.Tests;

public sealed class SideModeTests
{
    [Fact]
    public void A_trial_is_won_three_times_and_each_reward_is_claimed_once()
    {
        using var game = GameDriver.AtHome(new() { Save = Saves.Veteran });
        var bot = SturdyBot(game);
        // The order stones, gems, epic case keys is the order of the reward arrays below, so a
        // difference can be compared entry by entry.
        double[] Wealth() =>
            [game.Balance(GameCurrencyType.stones), game.Balance(GameCurrencyType.gems), DataShop.data.keys_epic_case];
        bot.Open(UnlockType.nav_trials);
        Assert.Equal(TrialsState.locked, TrialsManager.Instance.GetTrialState(6));

        // Each win asks for a longer run and pays another kind of reward: 1 stone, then 150 gems,
        // then 1 key.
        foreach (
            var (seconds, reward) in new (int, double[])[] { (90, [1, 0, 0]), (105, [0, 150, 0]), (120, [0, 0, 1]) }
        )
        {
            game.Tap("trial 1");
            var began = Clock.Time;
            Assert.True(bot.PlayLevel());
            Assert.InRange(Clock.Time - began, seconds, seconds + 30);
            Assert.True(MenuTrials.Instance.uiAnim.IsOpen);

            var before = Wealth();
            // After a win the same button claims the reward instead of starting a run. The exact
            // difference below would expose a second payment, even after the refocus.
            game.Tap("trial 1");
            game.Refocus();
            bot.Settle();
            Assert.Equal(reward, Wealth().Zip(before, (now, then) => now - then));
        }

        game.Restart();
        Assert.Equal(TrialsState.done, TrialsManager.Instance.GetTrialState(1));
        // Winning trials must leave the campaign where it stood, at stage 6 and level 1.
        Assert.Equal((6, 1), (DataProgress.data.StageID, DataProgress.data.LvlID));
    }

    [Fact]
    public void The_trials_screen_closes_to_home_as_the_home_tab_would()
    {
        using var game = GameDriver.AtHome(new() { Save = Saves.Veteran });
        SturdyBot(game).Open(UnlockType.nav_trials);

        game.Tap("close");
        game.Wait(1);

        Assert.False(MenuTrials.Instance.uiAnim.IsOpen);
        Assert.True(MenuHome.Instance.uiAnim.IsOpen);
        Assert.Equal(MenuNavigation.Home, MenuNavigation.Instance.ActiveMenuID);
    }

    [Fact]
    public void Three_bonus_runs_play_in_lent_gear_and_leave_the_inventory_alone()
    {
        using var game = GameDriver.AtHome(new() { Config = Configs.BonusLevels });
        var bot = SturdyBot(game);
        // ToArray takes copies; the live collections would change along with the game and the
        // comparison would prove nothing.
        var (items, skills) = (DataInventory.data.equip_items.ToArray(), InventoryManager.activeSkills.ToArray());
        for (var run = 0; run < 3; run++)
        {
            bot.Open(UnlockType.bonus_levels);
            game.Tap("bonus_levels_play");
            game.WaitUntil(() => SessionData.data.InGame);
            // The epic helmet is the sign of lent equipment: it is worn during the run and must be
            // missing from the inventory at the end.
            Assert.Equal(EquipState.epic, InventoryManager.EquippedItem(EquipType.helmet)?.state);
            Assert.True(bot.PlayLevel());
            Assert.Equal(skills, InventoryManager.activeSkills);
        }

        bot.Open(UnlockType.bonus_levels);
        Assert.True(game.Sees("bonus_levels_no_attempts"));
        game.Restart();
        // Only the first entries are compared, because runs may add items behind the ones owned
        // before.
        Assert.Equal(items, DataInventory.data.equip_items.Take(items.Length));
        Assert.DoesNotContain(
            DataInventory.data.equip_items,
            item => item is { type: EquipType.helmet, state: EquipState.epic }
        );
    }

    [Fact]
    public void The_days_set_is_sold_once_and_every_day_brings_another()
    {
        using var game = GameDriver.AtHome(new() { Config = Configs.BonusLevels });
        var bot = new Bot(game);
        game.SetBalance(GameCurrencyType.gems, 8000);
        bot.Open(UnlockType.bonus_levels);
        // The set costs 3500 of the 8000 gems. The 4500 left would pay for a second one, so the
        // unchanged balance shows a refusal and not a lack of money.
        for (var i = 0; i < 2; i++)
        {
            game.Tap("buy set");
            bot.Settle();
        }
        Assert.Equal((4500, 2 + 6), (game.Balance(GameCurrencyType.gems), DataInventory.data.equip_items.Count));

        List<int> sets = [DataBonusLevels.data.bonus_id];
        for (var day = 0; day < 20; day++)
        {
            game.PassMidnight();
            sets.Add(DataBonusLevels.data.bonus_id);
        }
        // The first eight days bring sets 0 to 7 in order; after that the only rule checked is
        // that no set follows itself.
        Assert.Equal(Enumerable.Range(0, 8), sets.Take(8));
        Assert.All(sets.Zip(sets.Skip(1)), days => Assert.NotEqual(days.First, days.Second));
        Assert.False(DataBonusLevels.data.bonus_equip_received);
    }

    // These tests are about the modes' rules, not about the bot's aim.
    static Bot SturdyBot(GameDriver game)
    {
        var bot = new Bot(game);
        bot.Playing += GameDriver.TopUpHealth;
        return bot;
    }
}

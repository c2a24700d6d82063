/*
 * Spins the fortune wheel through its menu and checks that the slice it stops on, the prize paid
 * and the saved state agree. DataFortune holds the keys and a won flag for each slice, and tests
 * set these directly to decide which spin comes next. A spin runs over time, so several tests look
 * at the game in the middle of one, through a crash, a midnight or the currency bar.
 */
namespace Halvorine.Tests;

public sealed class FortuneTests : LiveOpsTest
{
    static FortuneManager Fortune => FortuneManager.Instance;

    [Fact]
    public void Ten_spins_stop_on_what_they_pay_and_win_every_slice_once()
    {
        DataFortune.data.spin_keys = 12;
        Open(MenuFortune.Instance.ShowMenu);
        var wheel = game.ShownWidgets.OfType<MenuFortuneWheel>().Single();
        List<int> won = [];
        // Ends when no slice is left to win, although keys remain.
        while (Fortune.AnySpinReady())
        {
            game.Tap("KeySpin");
            game.TakeReward();
            Assert.Equal(Fortune.GetFortuneTargetID, wheel.TopSlice);
            won.Add(wheel.TopSlice);
        }

        Assert.Equal(Enumerable.Range(0, 10), won.Order());
        Assert.Equal(FortuneManager.BestSlice, won[1]);
        // Ten spins cost nine keys, since the day's first is free: 12 - 9 = 3.
        Assert.Equal(3, DataFortune.data.spin_keys);
        Assert.True(game.Sees("fortune_wheel_done"));
    }

    [Fact]
    public void A_prize_reaches_the_currency_bar_when_the_wheel_stops_and_not_while_it_turns()
    {
        // Only a slice that pays into the bar is left open, so the spin must land on it.
        var paying = Enumerable
            .Range(FortuneManager.BestSlice + 1, FortuneManager.SliceCount - 1)
            .First(id => Fortune.PrepareSliceRewards(id).Rewards.Any(reward => reward is Reward.Currency));
        for (int id = 0; id < FortuneManager.SliceCount; id++)
            DataFortune.data.rewards_state[id] = id != paying;
        DataFortune.data.spin_keys = 1;
        Open(MenuFortune.Instance.ShowMenu);
        var before = Counters();

        game.Tap("KeySpin");
        game.Wait(0.5f);
        Assert.True(MenuFortune.Instance.IsSpin);
        Assert.Equal(before, Counters());

        game.WaitUntil(() => !MenuFortune.Instance.IsSpin);
        // One more step lets the bar show the new balance after the wheel has stopped.
        game.Step();
        Assert.NotEqual(before, Counters());
    }

    // Not the energy's countdown, which ticks on its own.
    static List<string> Counters() =>
        [
            .. MenuCurrency
                .Instance.uiAnim.Panel.ShownParts()
                .OfType<Label>()
                .Select(label => label.PlainText)
                .Where(text => !text.Contains(':')),
        ];

    [Fact]
    public void Bought_keys_and_a_spin_survive_a_crash()
    {
        // With one slice already won the free spin is gone, so the tap on KeySpin has to lead to
        // buying keys.
        DataFortune.data.rewards_state[1] = true;
        Give(GameCurrencyType.gems, 300);
        var (gems, items) = (Gems, DataInventory.data.equip_items.Count);
        Open(MenuFortune.Instance.ShowMenu);
        game.Tap("KeySpin");
        game.Tap("x300");
        Crash();
        Assert.Equal((gems - 300, 3), (Gems, DataFortune.data.spin_keys));

        Open(MenuFortune.Instance.ShowMenu);
        game.Tap("KeySpin");
        // The crash comes right after the tap and no reward is taken, so both the prize and the
        // spent key must be saved as the spin begins.
        Crash();
        Assert.Equal((items + 1, 2), (DataInventory.data.equip_items.Count, DataFortune.data.spin_keys));
    }

    [Fact]
    public void Midnight_during_a_spin_lays_the_new_wheel_afterwards()
    {
        Open(MenuFortune.Instance.ShowMenu);
        var yesterday = Prizes();
        game.Tap("KeySpin");
        game.PassMidnight();
        // The new day's prizes must not replace the old ones under a turning wheel.
        Assert.Equal(yesterday, Prizes());

        game.TakeReward();
        Assert.NotEqual(yesterday, Prizes());
        Assert.True(game.Sees("fortune_wheel_free"));
    }

    /// <summary>
    /// Joins the sprite names of the icons inside the wheel in shown order, so a changed order
    /// counts as a new wheel too.
    /// </summary>
    string Prizes() =>
        string.Join(
            ' ',
            game.ShownWidgets.OfType<Icon>()
                .Where(icon => icon.Enclosing<MenuFortuneWheel>() is not null)
                .Select(icon => icon.Sprite?.Name)
        );
}

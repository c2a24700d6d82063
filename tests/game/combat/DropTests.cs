/*
 * Checks when drops appear, how large they are and what they pay when picked up. The counting
 * tests ask `DropManager` for drops far from the soldier and count the components under its node
 * through `Shown`, resetting them between rounds. The pickup test drops at the soldier's own
 * place, and the weapon test lets a bot fight in a real level.
 */
namespace Halvorine.Tests;

public sealed class DropTests
{
    /// <summary>
    /// Far off on both axes, so that the soldier doesn't collect a drop before it has been counted.
    /// </summary>
    static readonly Vector3 OutOfReach = new(300, 0, 300);

    [Fact]
    public void Rare_drops_fall_after_a_growing_number_of_kills_until_a_stage_resets_it()
    {
        using var game = GameDriver.AtHome();
        List<int> kits = [];
        List<int> stones = [];
        List<int> cases = [];
        for (var kill = 1; kill <= 1100; kill++)
        {
            DropManager.Instance.TryShowDrop(OutOfReach);
            NoteIfShown<DropHP>(kits, kill);
            NoteIfShown<DropCurrency>(stones, kill);
            NoteIfShown<DropLootCase>(cases, kill);
            // Without this reset a drop would still be shown after the next kill and be noted
            // twice.
            DropManager.Instance.Node.FindAll<IDrop>().ForEach(drop => drop.ResetDrop());
        }

        Assert.Equal([25, 50, 75, 101], kits[..4]);
        // The gaps between stones are 100, 167, 233, 300 and 300, so they grow and then hold. The
        // loop ends at 1100 to take in the second gap of 300.
        Assert.Equal([100, 267, 500, 800, 1100], stones);
        Assert.Equal([20, 41, 62, 84], cases[..4]);

        DropManager.Instance.ResetDropDiff();
        // Reading the thresholds after a restart that is not orderly shows that the reset had
        // already reached the save.
        game.Restart(orderly: false);
        Assert.Equal([25, 100, 20], DataDrop.data.rare_drop_show_id[..3]);
    }

    /// <summary>
    /// The base is two coins. With both the x2 and the x3 skill the answer is 2 * 3 = 6 and not 2 *
    /// 3 * 2 = 12, so the skills don't multiply each other.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4, EquipSkills.cash_x2_once_collected)]
    [InlineData(6, EquipSkills.cash_x3_once_collected, EquipSkills.cash_x2_once_collected)]
    public void A_bonus_run_drops_two_coins_times_the_best_skill(int expected, params EquipSkills[] skills)
    {
        using var game = GameDriver.AtHome();
        SessionData.data.ActiveGameMode = GameMode.Bonus;
        ActiveSkills.All.AddRange(skills);

        DropManager.Instance.ShowDrop(GameCurrencyType.coins, OutOfReach);

        Assert.Equal(expected, Shown<DropCurrency>());
    }

    [Fact]
    public void The_jackpot_skill_makes_one_coin_drop_in_ten_five_times_as_large()
    {
        using var game = GameDriver.AtHome();
        ActiveSkills.All.Add(EquipSkills.chance_to_drop_5x_cash);
        RunSkills.Apply();
        SessionData.data.ActiveGameMode = GameMode.Bonus;
        List<int> sizes = [];
        for (var drop = 0; drop < 100; drop++)
        {
            DropManager.Instance.ShowDrop(GameCurrencyType.coins, OutOfReach);
            sizes.Add(Shown<DropCurrency>());
            DropManager.Instance.Node.FindAll<IDrop>().ForEach(coin => coin.ResetDrop());
        }

        Assert.Equal([2, 10], sizes.Distinct().Order());
        // Independent draws at one in ten would often leave the band of 8 to 12, so the test needs
        // a draw that keeps close to its rate or repeats its sequence.
        Assert.InRange(sizes.Count(size => size == 10), 8, 12);
    }

    [Fact]
    public void Pickups_fly_to_the_soldier_and_pay_but_not_in_slow_motion()
    {
        using var game = OnTheShore();
        var (place, health) = (MainPlayer.Instance.PlayerPos + Vector3.Up, MainPlayer.Instance.Node.Get<Health>());
        var coins = game.Balance(GameCurrencyType.coins);
        // A loss of about 70% leaves room for the health kit to show its effect.
        health.Damage(health.MaxHP * 0.7, DamageType.player, Vector3.Zero, 0);
        var wounded = health.CurrentHP;

        DropManager.Instance.ShowDrop(GameCurrencyType.coins, place);
        // Counted before the stone falls, because a stone is a `DropCurrency` too and would be
        // taken for a coin. The collected total below is therefore `dropped + 1`.
        var dropped = Shown<DropCurrency>();
        DropManager.Instance.ShowDrop(RareDropType.Stones, place);
        DropManager.Instance.ShowDrop(RareDropType.HealthKit, place);
        game.Wait(1);

        Assert.Equal(coins + dropped, game.Balance(GameCurrencyType.coins));
        Assert.Equal(1, SessionData.data.StageRewards[(int)GameCurrencyType.stones]);
        Assert.Equal(dropped + 1, SessionData.data.CurrencyCollected);
        Assert.True(health.CurrentHP > wounded);

        Clock.Scale = 0.5f;
        DropManager.Instance.ShowDrop(RareDropType.HealthKit, place);
        game.Wait(2);
        // The first kit is already used up, so the one still shown is the kit dropped at half
        // speed, even though it lies at the soldier's place.
        Assert.Equal(1, Shown<DropHP>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_weapon_is_given_once_and_equipped_only_in_empty_hands(bool isArmed)
    {
        using var game = GameDriver.InLevel(
            0,
            1,
            new() { Save = () => (DataDrop.data.weapon_taken, DataProgress.data.level_total_done) = (false, 1) }
        );
        // Id 4 differs from the id 0 of the given weapon, so `EquippedWeapon` tells which of the
        // two is in hand.
        var rifle = InventoryManager.GetNewItem(EquipType.weapon, EquipClass.gen, EquipState.common, id: 4);
        game.Own(rifle with { equipped = isArmed });

        new Bot(game).Fight(until: () => DataDrop.data.weapon_taken);

        // The rifle comes first and the gift second: an armed soldier keeps his rifle, and empty
        // hands take the gift.
        Assert.Equal([isArmed, !isArmed], DataInventory.data.equip_items.Select(item => item.equipped));
        Assert.Equal((WeaponType.player_gen, isArmed ? 4 : 0), MainPlayer.EquippedWeapon);
        DropWeapon.Instance!.ForceDropPrepare();
        Assert.False(DropWeapon.Instance.Node.Active);
    }

    static GameDriver OnTheShore()
    {
        var game = GameDriver.InLevel(0, 0);
        game.WaitUntil(() => MainPlayer.Instance.isFollowTarget);
        // Waiting only for `false` could return at once, before the walk ashore has begun, so the
        // flag must first be seen to rise.
        game.WaitUntil(() => !MainPlayer.Instance.isFollowTarget);
        return game;
    }

    static int Shown<T>()
        where T : DropMain => DropManager.Instance.Node.FindAll<T>().Count;

    static void NoteIfShown<T>(List<int> kills, int kill)
        where T : DropMain
    {
        if (Shown<T>() > 0)
            kills.Add(kill);
    }
}

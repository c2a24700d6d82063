/*
 * Pins down how numbers are written for the player and how prices, experience, attack and health
 * are worked out. Most tests compare fixed inputs with fixed results, so a change to a curve or
 * format shows up here as a changed figure. The last one builds a player with items, talents,
 * skills and loot to check how the raises combine.
 */
namespace Halvorine.Tests;

public sealed class NumberTests
{
    /// <summary>
    /// 9999.6 rounds to 10000 yet is not shortened to 10K, and 3e11 is already written in
    /// trillions.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(0.75, "0.75", "1")]
    [InlineData(9999, "9999", "9 999")]
    [InlineData(9999.6, "10000", "10 000")]
    [InlineData(15_300, "15.3K", "15 300")]
    [InlineData(20_040, "20K", "20 040")]
    [InlineData(1_234_567, "1.2M", "1 234 567")]
    [InlineData(3e11, "0.3T", "300 000 000 000")]
    [InlineData(-1234, "-1234.00", "-1234")]
    public void Amounts_are_written_short_and_in_full(double value, string brief, string full) =>
        Assert.Equal((brief, full), (NumberFormat.FormatValue(value), NumberFormat.FormatPrice(value, false)));

    /// <summary>
    /// Fractions of a second are dropped, so 59.9 stays below a minute. 90,000 seconds are 25
    /// hours: the countdown lets its hours run past 24, while the clock turns them into a day and
    /// an hour.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59", "00m 59s")]
    [InlineData(3725, "1:02:05", "01h 02m")]
    [InlineData(90_000, "25:00:00", "01d 01h")]
    public void Durations_are_written_as_countdowns_and_clocks(float seconds, string countdown, string clock)
    {
        using var core = new CoreFixture();
        Assert.Equal((countdown, clock), (NumberFormat.FormatTime(seconds), NumberFormat.FormatClock(seconds)));
    }

    /// <summary>
    /// The talent price stands still from 200 on, so 250 costs the same 1500.
    /// </summary>
    [Fact]
    public void Prices_and_costs_follow_their_curves()
    {
        using var core = new CoreFixture();
        Assert.Equal(
            [50, 700, 1500, 1500],
            new[] { 0, 100, 200, 250 }.Select(n => NumberCalculator.GetTalentPrice(0, n))
        );
        Assert.Equal(7, NumberCalculator.GetTalentPrice(1, 25));
        Assert.Equal(800, NumberCalculator.GetLvlUpCoinsPrice(150));
        Assert.Equal(15.5, NumberCalculator.GetFinalLvlAttack(12.5, 2));
        Assert.Equal(
            [2, 2, 2, 2, 1, 2, 1, 1, 2, 2, 1],
            Enum.GetValues<EquipState>().Select(NumberCalculator.GetStateUpgradeCount)
        );
        foreach (var (level, cost) in new[] { (8, 300), (9, 400), (25, 600), (150, 1500) })
        {
            // GetUpgradeExp takes no argument and reads the level from DataUser, so it is set
            // before each call.
            DataUser.data.user_level = level;
            Assert.Equal(cost, NumberCalculator.GetUpgradeExp());
        }
    }

    [Fact]
    public void Every_raise_is_a_share_of_the_same_base()
    {
        using var game = new GameDriver();
        var inventory = DataInventory.data;
        inventory.equip_items =
        [
            new() { type = EquipType.weapon },
            new() { type = EquipType.gloves, lvl = 2 },
            new() { type = EquipType.shoes },
        ];
        // Each entry is an index into equip_items, and -1 marks an empty slot.
        inventory.equipped_ids = [0, -1, 1, -1, -1, 2];
        DataUser.data.talents_status = [2, 1];
        InventoryManager.activeSkills.Clear();
        InventoryManager.activeSkills.AddRange(EquipSkills.attack_10, EquipSkills.attack_10, EquipSkills.hp_25);
        DataGame.data.GameActiveLoots[(int)LootType.IncreaseAttack] = 1;
        DataGame.data.GameActiveLoots[(int)LootType.IncreaseMaxHP] = 2;
        SessionData.data.InGame = true;

        var talentAndGloves = NumberCalculator.GetTalentGenValue((int)TalentTypeGen.attack, 1) + 13;
        var weapon = WeaponManager.Instance.Row(WeaponType.player_gen, 0).attack;
        // The raises are added before multiplying: two attack_10 skills give 0.20 of the 1.35,
        // where compounding them would give 1.21 instead of 1.20.
        Assert.Equal((talentAndGloves + weapon) * 1.35, NumberCalculator.GetPlayerAttack(isWeapon: true), 1e-9);
        Assert.Equal(
            (0, talentAndGloves),
            (NumberCalculator.GetPlayerAttack(isWeapon: false), SessionData.data.playerGrenadeAttackInit)
        );
        Assert.Equal(160 * 1.26, NumberCalculator.GetPlayerHP(100, withLoots: false), 1e-9);
        // The two health loots account for the 0.50 between 1.26 and 1.76.
        Assert.Equal(160 * 1.76, NumberCalculator.GetPlayerHP(100, withLoots: true), 1e-9);
    }
}

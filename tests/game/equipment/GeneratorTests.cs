/*
 * Checks the equipment table and the generator that draws items and designs from it. The draws
 * depend on saved counters, chances and progress, so the tests set these by hand and then compare
 * exact results. The order of calls matters, because each draw counts towards the next one. The
 * last test loads a damaged inventory and looks at the slots and skills that come out.
 */
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Tests;

public sealed class GeneratorTests
{
    static RewardsManager Generator => RewardsManager.Instance;

    [Fact]
    public void Every_skill_is_on_an_item_and_every_item_has_its_own_icon_and_name()
    {
        using var game = new GameDriver();
        // Builds one item for each row of each type and class, with the row's position as its id.
        var lines = InventoryManager.Types.SelectMany(type =>
            Enum.GetValues<EquipClass>().Select(line => (type, line))
        );
        var items = lines
            .SelectMany(of =>
                EquipmentTable.Data.Line(of.type, of.line).Select((_, id) => Item(of.type, id) with { card = of.line })
            )
            .ToList();

        Assert.Equal(52, items.Select(EquipArt.Icon).Distinct().Count());
        Assert.Equal(52, items.Select(EquipTexts.Name).Distinct().Count());
        var skills = items.SelectMany(item => EquipmentTable.Data[item].skills).Select(info => info.skill);
        // Except leaves the skills that no item carries, so an empty result means that each enum
        // value is used in the table.
        Assert.Empty(Enum.GetValues<EquipSkills>().Except(skills));
        Assert.All(skills, skill => Assert.True(Terms.Has($"skill_{skill}")));
    }

    [Fact]
    public void Items_go_to_what_has_been_given_least_from_pools_that_grow_with_progress()
    {
        // The counters start fresh and both forced chances are 0, so that nothing but the "given
        // least" rule decides the draw.
        using var game = new GameDriver();
        (DataRandom.data.equip_types_added, DataRandom.data.equip_ids_added) = (
            new DataRandom().equip_types_added,
            new DataRandom().equip_ids_added
        );
        RandomManager.InitChance(ChanceType.forceEquipWeapon, 0);
        RandomManager.InitChance(ChanceType.forceEquipGrenade, 0);

        // Each open type gets its turn before weapon comes round again, and then with id 1, since
        // id 0 was given already. Grenades are not in the pool yet at this progress.
        EquipReward[] expected =
        [
            new(0, weapon),
            new(0, gloves),
            new(0, helmet),
            new(0, clothing),
            new(0, shoes),
            new(1, weapon),
        ];
        Assert.Equal(expected, Generator.GetRandomEquipment(6, -1));
        // A count of 0 still gives one item.
        Assert.Single(Generator.GetRandomEquipment(0, -1));

        DataProgress.data.level_total_done = 12;
        Assert.Equal(0, Generator.GetMaxEquipID(grenade));
        DataShop.data.lootCaseOpened = 1;
        // Grenades have just joined the pool and have been given least, so they come first.
        Assert.Equal(new(0, grenade), Generator.GetRandomEquipment(1, -1)[0]);

        // At a chance of 100 the weapon is forced each time, whatever the counters say.
        RandomManager.InitChance(ChanceType.forceEquipWeapon, 100);
        Assert.All(Generator.GetRandomEquipment(4, -1), reward => Assert.Equal(weapon, reward.type));
        DataProgress.data.level_total_done = 500;
        Assert.Equal([16, 4, 3, 6, 6, 4], InventoryManager.Types.Select(Generator.GetMaxEquipID));
    }

    /// <summary>
    /// Half a design is raised to 1, and larger counts reach more types: 4 stay with one, 9 go to
    /// two and 60 to three of the four owned.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1, 1)]
    [InlineData(4, 4, 1)]
    [InlineData(9, 9, 2)]
    [InlineData(60, 60, 3)]
    public void Designs_are_spread_repeatably_over_owned_types(double count, int units, int types)
    {
        using var game = new GameDriver();
        game.Own(Item(weapon), Item(helmet), Item(shoes), Item(gloves));

        var split = Generator.GetRandomDesignType(count, 7);

        Assert.Equal((units, types), (split.Sum(part => part.count), split.DistinctBy(part => part.type).Count()));
        Assert.All(split, part => Assert.Contains(Items, item => item.type == part.type));
        // The same count and the same second argument must give the same split again.
        Assert.Equal(split, Generator.GetRandomDesignType(count, 7));
    }

    [Fact]
    public void Skills_open_with_rarity_and_an_unknown_saved_item_is_dropped()
    {
        using var game = new GameDriver();
        game.Own(
            Item(weapon, 0, rare, equipped: true),
            Item(gloves, 0, rare, equipped: true),
            Item(gloves, 1, legendary, equipped: true)
        );
        // No helmet has id 99, so loading drops this item and those behind it move down by one:
        // the weapon from 1 to 0, the rare gloves from 2 to 1. The slots must hold the new
        // indexes. Both gloves are marked as equipped, and the first of them keeps the slot.
        Items.Insert(0, Item(helmet, id: 99, equipped: true));
        DataInventory.data.Save();
        game.Restart();

        Assert.Equal([0, -1, 1, -1, -1, -1], DataInventory.data.equipped_ids);
        Assert.Equal(
            [
                EquipSkills.chance_to_2x_attack_10,
                EquipSkills.ammo_count_25,
                EquipSkills.shooting_accuracy_20,
                EquipSkills.attack_10,
            ],
            InventoryManager.ActiveSkills
        );
    }
}

/*
 * Plays random moves on a random inventory and checks after each one that the totals are what they
 * were at the start. StartWith fills the inventory and purse, Play makes one move, and Totals adds
 * up what lies loose and what is bound in items. Wrong bookkeeping in any move therefore shows at
 * once, at the move that caused it. AssertSlotIsTrue compares the equipped flags with the saved
 * slots in the same pass.
 */
using CsCheck;
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Tests;

/// <summary>Random runs of everything that changes items neither make nor lose anything.</summary>
public sealed class ConservationTests
{
    const double Purse = 20_000;
    const double DesignStock = 150;

    // How many commons went into one item of each state.
    static readonly double[] Commons = [1, 3, 9, 27, 54, 108, 216, 432, 864, 1296, 2592];

    /// <summary>
    /// Common and epic stand here twice and so are drawn twice as often as the others.
    /// </summary>
    static readonly EquipState[] States = [common, common, good, rare, epic, epic, epic1, epic2, mythical, mythical2];

    /// <summary>
    /// Two types with two ids each keep the items alike enough to find fodder for one another.
    /// Totals counts just these two types, so a third one here would go unchecked.
    /// </summary>
    static readonly Gen<EquipItem> AnyItem = Gen.Select(
        Gen.Bool.Select(isWeapon => isWeapon ? weapon : helmet),
        Gen.Int[0, 1],
        Gen.Int[0, States.Length - 1].Select(index => States[index]),
        (type, id, state) => Item(type, id, state)
    );

    [Fact]
    public void Worth_coins_and_designs_are_conserved_and_slots_stay_true()
    {
        using var game = GameDriver.AtHome();
        var runs = Gen.Select(AnyItem.Array[12, 40], Gen.Select(Gen.Int[0, 7], Gen.Int[0, 999]).Array[60]);
        // The cases share one game and its static data, hence a single thread and one iteration
        // for each seed.
        foreach (var seed in PropertySeed.Cases(25))
            runs.Sample(
                (items, moves) =>
                {
                    StartWith(game, items);
                    var before = Totals();
                    foreach (var (move, pick) in moves)
                    {
                        // Merges shrink the list, so the pick is reduced by the present count: 999
                        // means index 39 among 40 items and 3 among 12.
                        Play(move, pick % Items.Count);
                        Assert.Equal(before, Totals());
                        Assert.All(InventoryManager.Types, AssertSlotIsTrue);
                    }
                },
                seed: seed,
                iter: 1,
                threads: 1
            );
    }

    static void StartWith(GameDriver game, EquipItem[] items)
    {
        game.Own(items);
        DataInventory.data.equip_materials.Clear();
        new RewardBundle().Coins(Purse).Design(weapon, DesignStock).Design(helmet, DesignStock).Grant();
    }

    static void Play(int move, int id)
    {
        switch (move)
        {
            case 0:
                Loadout.Toggle(id);
                break;
            case 1 or 2:
                ItemUpgrades.TryLevelUp(id, withSound: false);
                break;
            // When the guard fails, no other arm takes the move and nothing happens, which must
            // keep the totals as well. The same goes for a recycling that comes back null.
            case 3 or 4 when InventoryManager.CanEquipMerge(id):
                Merge(id);
                break;
            case 5
            or 6 when (move == 5 ? Recycling.LevelDown(Items[id]) : Recycling.Downgrade(Items[id])) is { } recycling:
                recycling.Apply(id);
                recycling.Refund.Grant();
                break;
            case 7:
                Merger.MergeAll(_ => { });
                break;
        }
    }

    /// <summary>
    /// Uses loose materials first and fills up with items: if 2 are needed and one unit fits, one
    /// item is added. Play has asked CanEquipMerge before, so there is enough of both together.
    /// </summary>
    static void Merge(int id)
    {
        var needed = MergeRules.FodderNeeded(Items[id].state);
        var units = DataInventory
            .data.equip_materials.Where(stack => MergeRules.Accepts(Items[id], stack))
            .SelectMany(stack => Enumerable.Repeat(stack, (int)stack.count))
            .Take(needed)
            .ToArray();
        var fodder = Enumerable
            .Range(0, Items.Count)
            .Where(other => other != id && MergeRules.Accepts(Items[id], Items[other]));
        Merger.Merge(id, [.. fodder.Take(needed - units.Length)], units);
    }

    /// <summary>
    /// Gives coins first, then designs and commons for each type. Levels count at their recycling
    /// value, so a level-up only moves coins and designs from the purse into the item.
    /// </summary>
    static double[] Totals() =>
        [
            Coins + Items.Sum(item => InventoryManager.GetRecycleCoins(item.lvl)),
            .. new[] { weapon, helmet }.SelectMany(type =>
                new[]
                {
                    Designs(type)
                        + Items
                            .Where(item => item.type == type)
                            .Sum(item => InventoryManager.GetRecycleDesigns(item.lvl)),
                    Items.Where(item => item.type == type).Sum(item => Commons[(int)item.state])
                        + DataInventory
                            .data.equip_materials.Where(stack => stack.type == type)
                            .Sum(stack => Commons[(int)stack.state] * stack.count),
                }
            ),
        ];

    static void AssertSlotIsTrue(EquipType type)
    {
        var worn = Items
            .Index()
            .Where(owned => owned.Item.equipped && owned.Item.type == type)
            .Select(owned => owned.Index);
        // Without a worn item the slot must hold EmptySlot; two worn items of one type make
        // SingleOrDefault throw, which fails the test too.
        Assert.Equal(worn.SingleOrDefault(InventoryManager.EmptySlot), DataInventory.data.equipped_ids[(int)type]);
    }
}

/*
 * Covers merging by hand, merging everything at once, and the rules for which fodder counts. The
 * manual tests pick a base, then its fodder, and press merge, as a player would. Merging removes
 * the fodder from Items, so indexes move, and the saved slots have to follow. The last test asks
 * the rule directly, without any screen.
 */
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Tests;

public sealed class MergeTests
{
    [Fact]
    public void One_item_merges_singly_through_all_eleven_states_and_stays_equipped()
    {
        // Together with the two gloves of other ids and the six materials this makes exactly the
        // 16 units needed, so nothing may be left over. The epic and mythical steps accept any id,
        // which is why those two may differ.
        EquipState[] twins = [common, common, good, good, rare, rare, epic2, mythical3];
        using var game = InInventory([
            Item(gloves, 1, lvl: 3, equipped: true),
            .. twins.Select(state => Item(gloves, 1, state)),
            Item(gloves, 2, epic),
            Item(gloves, 0, mythical),
        ]);
        new RewardBundle().Material(gloves, epic, 2).Material(gloves, mythical, 4).Grant();
        game.Tap("inv_merge");

        // Fodder for each of the ten steps, from common to legendary.
        foreach (var fodder in new[] { 2, 2, 2, 1, 2, 1, 1, 2, 2, 1 })
        {
            game.TapItem(item => item.equipped);
            for (var i = 0; i < fodder; i++)
            {
                // The button has to stay closed until the last piece of fodder is chosen.
                Assert.False(game.ShownWidgets.OfType<Button>().Single(button => button.Name == "merge").Interactable);
                game.TapItem(_ => true);
            }
            game.Tap("merge");
            game.Tap("continue");
        }

        game.Restart(orderly: false);
        Assert.Equal([Item(gloves, 1, legendary, lvl: 3, equipped: true)], Items);
        Assert.Empty(DataInventory.data.equip_materials);
    }

    [Fact]
    public void A_choice_can_be_taken_back_and_equipped_fodder_empties_its_slot_and_refunds_its_levels()
    {
        using var game = InInventory(
            Item(weapon),
            Item(weapon),
            Item(weapon, lvl: 2, equipped: true),
            Item(shoes, equipped: true)
        );
        game.Tap("inv_merge");
        game.TapItem(item => item.equipped);
        game.TapItem(_ => true);
        // Tapping the base takes the choice back. The second try starts from an unequipped weapon,
        // so that the equipped one now ends up as fodder.
        game.Tap("merge_base");

        game.TapItem(item => !item.equipped);
        game.TapItem(_ => true);
        game.TapItem(_ => true);
        game.Tap("merge");

        // The product is appended behind the shoes, which move to index 0. It is not equipped,
        // since its base was not, and the slot of the consumed weapon is emptied.
        Assert.Equal([Item(shoes, equipped: true), Item(weapon, 0, good)], Items);
        Assert.Equal([-1, -1, -1, -1, -1, 0], DataInventory.data.equipped_ids);
        // The two levels of the consumed weapon come back as 100 + 105 coins and 2 designs.
        Assert.Equal((205, 2), (Coins, Designs(weapon)));
    }

    [Fact]
    public void Merge_all_climbs_to_epic_shows_only_the_products_and_spares_special_items()
    {
        var special = Item(weapon) with { card = EquipClass.spec };
        // There are 29 plain commons. 27 of them become 9 goods, 3 rares and 1 epic, and two are
        // left over.
        using var game = InInventory([
            special,
            Item(weapon),
            Item(weapon, equipped: true),
            .. Enumerable.Repeat(Item(weapon), 27),
        ]);
        game.Tap("inv_merge");

        game.Tap("inv_merge_all");
        Assert.Equal(
            3,
            MenuInventoryMerging.Instance.uiAnim.Panel.ShownParts().OfType<MenuInventoryEquipItem>().Count()
        );
        game.WaitUntil(() => MenuRewards.Instance.IsReady);

        // The equipped weapon went into the merge, so the epic takes over its place in the slot.
        // The goods and rares made on the way must not be shown as rewards.
        var product = Item(weapon, 0, epic, equipped: true);
        Assert.Equal(
            [product],
            MenuRewards.Instance.uiAnim.Panel.ShownParts().OfType<MenuInventoryEquipItem>().Select(card => card.MyInfo)
        );
        game.Tap("reward_continue");
        Assert.Equal([special, Item(weapon), Item(weapon), product], Items);
    }

    /// <summary>
    /// An epic takes another epic of any id, but not a special one or an epic1. An epic2 needs the
    /// same id, and a legendary has no further step.
    /// </summary>
    [Theory]
    [InlineData(epic, epic, 2, EquipClass.gen, true)]
    [InlineData(epic, epic, 0, EquipClass.spec, false)]
    [InlineData(epic, epic1, 0, EquipClass.gen, false)]
    [InlineData(epic2, epic2, 0, EquipClass.gen, true)]
    [InlineData(epic2, epic2, 1, EquipClass.gen, false)]
    [InlineData(legendary, legendary, 0, EquipClass.gen, false)]
    public void Only_the_right_fodder_counts(
        EquipState state,
        EquipState fodderState,
        int id,
        EquipClass line,
        bool merges
    )
    {
        using var game = new GameDriver();
        // The helmet has the right state but the wrong type, so it must not count in any row.
        game.Own(Item(gloves, 0, state), Item(gloves, id, fodderState) with { card = line }, Item(helmet, 0, state));

        Assert.Equal(merges, InventoryManager.CanEquipMerge(0));
    }
}

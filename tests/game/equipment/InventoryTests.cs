/*
 * Drives the inventory through its screens: equipping, levelling, recycling, the grid and the
 * tutorial pointers. InInventory starts a game with the given items, and the tests then tap cards
 * and buttons and read Items and the saved slots. Slots hold indexes into Items, with -1 for an
 * empty one, so the two are checked together. Where a test restarts without an orderly end, the
 * change must already have been saved by the tap itself.
 */
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void Equipping_swaps_the_slot_and_unequipping_empties_it()
    {
        using var game = InInventory(
            Item(weapon, equipped: true),
            Item(weapon, 4, rare, lvl: 5),
            Item(helmet, 0, epic)
        );

        // The weapon slot is taken at this point, so equipping must clear the flag on the old
        // weapon as well as point the slot at index 1.
        game.TapItem(item => item.equip_id == 4);

        game.Tap("inv_equip");
        game.TapItem(item => item.type == helmet);
        game.Tap("inv_equip");

        game.Tap("slot_helmet");
        game.Tap("inv_unequip");
        game.Restart(orderly: false);
        Assert.Equal([1, -1, -1, -1, -1, -1], DataInventory.data.equipped_ids);
        Assert.Equal([false, true, false], Items.Select(item => item.equipped));
    }

    [Fact]
    public void The_stats_shown_are_those_that_the_soldier_fights_with()
    {
        using var game = InInventory(
            Item(weapon, equipped: true),
            Item(weapon, 4, rare, lvl: 5),
            Item(helmet, 0, epic, equipped: true)
        );
        game.TapItem(item => item.equip_id == 4);
        // Worked out before the weapon is put on. The item window has to show this number, and the
        // soldier's weapon has to deal it in the level.
        var attack = EquipStats.MainValue(Items[1]);
        Assert.True(game.Sees(NumberFormat.FormatValue(attack)));
        game.Tap("inv_equip");

        // 100 of its own and 50 from the helmet, whose rare skill adds a tenth.
        Assert.True(game.Sees("165"));
        game.Tap("nav_home");
        game.Tap("start");
        game.WaitUntil(() => SessionData.data.InGame);

        Assert.Equal(165, MainPlayer.Instance.HealthMax);
        Assert.Equal(attack, MainPlayer.Instance.Node.Get<WeaponLogic>().WeaponDamage);
    }

    [Fact]
    public void Levels_cost_their_prices_stop_at_the_purse_or_the_cap_and_are_refunded_in_full()
    {
        using var game = InInventory(Item(weapon, equipped: true));
        new RewardBundle().Coins(400).Design(weapon, 20).Grant();

        game.Tap("slot_weapon");
        Assert.Equal(0, MenuInventoryItemInfo.Instance.uiAnim.Panel.ShownParts().OfType<ProgressBar>().Single().Value);
        game.Tap("inv_level_up");
        Assert.Equal((1, 300, 19), (Items[0].lvl, Coins, Designs(weapon)));
        // The second and third levels cost 105 and 109, which leaves 86 coins. That is too little
        // for another, so the button stops at level 3 and not at the cap.
        game.Tap("inv_level_max");
        Assert.Equal((3, 300 - 105 - 109), (Items[0].lvl, Coins));

        game.Tap("close");
        new RewardBundle().Coins(5000).Grant();
        game.Tap("slot_weapon");
        game.Tap("inv_level_max");
        // A common item ends at level 9, counted from 0, although the 5086 coins are not the limit
        // now.
        Assert.Equal(9, Items[0].lvl);
        Assert.True(game.Sees(Terms.Get("equip_max_lvl_reached")));

        game.Tap("inv_recycle");
        game.Tap("recycle");
        game.Restart(orderly: false);
        // All coins ever granted, 400 + 5000, and all 20 designs are back, and the item stays
        // equipped at level 0.
        Assert.Equal((Item(weapon, equipped: true), 5400, 20), (Items[0], Coins, Designs(weapon)));
    }

    /// <summary>
    /// The count is the fodder of each step added up. From epic, epic1 took 1 and epic2 another 2,
    /// which makes 3; from mythical, mythical3 took 1 + 2 + 2, which makes 5.
    /// </summary>
    [Theory]
    [InlineData(epic1, epic, 1)]
    [InlineData(epic2, epic, 3)]
    [InlineData(mythical2, mythical, 3)]
    [InlineData(mythical3, mythical, 5)]
    public void A_downgrade_returns_the_fodder_as_materials(EquipState from, EquipState to, int materials)
    {
        using var game = InInventory(Item(helmet, 0, from, equipped: true));

        game.Tap("slot_helmet");
        game.Tap("inv_recycle");
        game.Tap("recycle");

        Assert.Equal([Item(helmet, 0, to, equipped: true)], Items);
        Assert.Equal([new EquipMaterial(helmet, to, materials)], DataInventory.data.equip_materials);
    }

    [Fact]
    public void The_grid_is_ordered_by_rarity_type_class_id_and_level()
    {
        // Higher ids and higher levels come first within a type, and the special class comes
        // before both.
        EquipItem[] ordered =
        [
            Item(shoes, 0, mythical),
            Item(weapon, 0, epic2) with
            {
                card = EquipClass.spec,
            },
            Item(weapon, 15, epic2),
            Item(weapon, 3, epic2, lvl: 9),
            Item(weapon, 3, epic2),
            Item(grenade, 0, epic2),
        ];
        // The items go in backwards, so a grid that did not sort would fail. The equipped gloves
        // belong to a slot and must not show up in the grid.
        using var game = InInventory([.. Enumerable.Reverse(ordered), Item(gloves, equipped: true)]);

        var shown = game.ShownWidgets.OfType<ItemGrid>().Single().ShownParts().OfType<MenuInventoryEquipItem>();
        Assert.Equal(ordered, shown.Select(card => card.MyInfo));
    }

    [Fact]
    public void A_long_list_draws_only_what_is_in_view_and_a_card_out_of_sight_catches_up()
    {
        // A hundred items with the epic weapon sorted to the top and the common shoes to the
        // bottom. Tapping the shoes scrolls the weapon out of sight.
        using var game = InInventory([
            Item(weapon, 0, epic),
            .. Enumerable.Repeat(Item(gloves, 0, good), 98),
            Item(shoes),
        ]);
        var grid = game.ShownWidgets.OfType<ItemGrid>().Single();
        Assert.InRange(grid.ShownParts().OfType<Pressable>().Count(), 15, 30);

        game.TapItem(item => item.type == shoes);
        game.Tap("inv_equip");
        Assert.True(Items[^1].equipped);
        // Levels are shown one higher than they are stored, so 41 reads "Lv.42". The card must
        // take up the change once it is scrolled back into view.
        Items[0] = Items[0] with { lvl = 41 };
        InventoryManager.SeenItems(Items[0]).Add(0);
        MenuInventory.Instance.RefreshEquipment();
        Assert.False(game.Sees("Lv.42"));

        game.ShownWidgets.OfType<ScrollView>().Single().Scroll = 0;
        game.Step();
        Assert.True(game.Sees("Lv.42"));
    }

    [Fact]
    public void The_pointers_lead_through_all_four_lessons_across_a_restart()
    {
        using var game = GameDriver.AtHome();
        // The 150 coins pay for one level at 100 but not for the next at 105. The weapon can only
        // reach level 2 with the 205 coins that recycling the other one returns.
        game.Own(Item(weapon, equipped: true), Item(weapon, 1, lvl: 2), Item(shoes));
        new RewardBundle().Coins(150).Design(weapon, 1).Grant();
        game.OpenTab(UnlockType.nav_inventory, UnlockSteps.Unlocked);

        FollowPointers(taps: 4);
        Assert.Equal(3, UnlockType.nav_inventory.Step);
        game.Restart(orderly: false);
        // Opened at the step that was saved, so the lessons go on from there and do not start
        // over.
        game.OpenTab(UnlockType.nav_inventory, UnlockType.nav_inventory.Step);
        FollowPointers(taps: 3);
        game.Tap("reward_continue");
        FollowPointers(taps: 2);

        Assert.Equal(5, UnlockType.nav_inventory.Step);
        Assert.False(MenuHelp.Instance.IsActive);
        Assert.Equal([Item(weapon, lvl: 2, equipped: true), Item(weapon, 1), Item(shoes, equipped: true)], Items);

        void FollowPointers(int taps)
        {
            for (var i = 0; i < taps; i++)
                game.Tap(MenuHelp.Instance.Target!);
        }
    }
}

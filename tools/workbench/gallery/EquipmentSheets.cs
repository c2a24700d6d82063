/*
 * Pictures equipment cards, rewards and the menus around them. Rewards, Inventory, Merge and
 * TalentTree begin with StartWellOff, which gives the player a fixed set of items, currency and
 * materials; the taps in Merge look for particular items of that set, so the two must be changed
 * together. The other sheets start from a plain home screen, or in a level for LootCase. Saved
 * data is written before the menu that shows it opens, and the taps then lead from screen to
 * screen in a fixed order.
 */
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Workbench;

/// <summary>Items, rewards, and the screens that spend and earn them.</summary>
sealed class EquipmentSheets : ISheets
{
    const float AtRest = 0.8f;

    /// <summary>The stage chests of the sheet's track, by their type's number.</summary>
    static readonly int[] ChestTypes = [0, 0, 1, 0, 2, 0, 1];

    public IEnumerable<Sheet> Sheets =>
        [
            new("items", Items),
            new("rewards", Rewards),
            new("inventory", Inventory),
            new("merge", Merge),
            new("talents", TalentTree),
            new("unlocks", Unlocks),
            new("level-chests", Chests),
            new("loot-case", LootCase),
        ];

    /// <summary>
    /// Gives every item the class gen; StartWellOff swaps in spec for its one special weapon
    /// through a with expression.
    /// </summary>
    static EquipItem Item(EquipType type, int id, EquipState state, int lvl = 0, bool equipped = false) =>
        new(type, EquipClass.gen, id, state, lvl, equipped);

    static GameDriver StartWellOff(Studio studio)
    {
        var game = studio.StartAtHome();
        EquipItem[] owned =
        [
            Item(weapon, 14, mythical1, 31, equipped: true),
            Item(grenade, 0, epic2, 20, equipped: true),
            Item(gloves, 1, rare, 13, equipped: true),
            Item(helmet, 3, legendary, 39, equipped: true),
            Item(clothing, 1, epic, 17, equipped: true),
            Item(weapon, 4, epic, 11) with
            {
                card = EquipClass.spec,
            },
            Item(weapon, 7, epic1, 7),
            Item(weapon, 9, epic),
            Item(helmet, 2, mythical),
            Item(grenade, 3, rare),
            Item(shoes, 0, good, 8),
            .. Enumerable.Repeat(Item(gloves, 0, good), 3),
            .. Enumerable.Repeat(Item(weapon, 0, common), 6),
        ];
        game.Own(owned);
        // Adds the levelled items to those already seen. Items at level 0, such as weapon 9, are
        // passed over.
        foreach (var item in owned.Where(item => item.lvl > 0))
            InventoryManager.SeenItems(item).Add(item.equip_id);
        // Granted and not shown, so no reward screen stands in the way of the sheet's first tap.
        new RewardBundle()
            .Coins(48600)
            .Gems(1250)
            .Design(weapon, 42)
            .Design(helmet, 12)
            .Material(weapon, epic, 2)
            .Grant();
        return game;
    }

    static void Items(Studio studio)
    {
        var game = studio.StartAtHome();
        var grid = new Grid(6, gap: 18).Scaled(0.82f);
        game.Add(new Panel((int)UiLayer.Publisher) { new Backdrop(), grid.At(Anchor.Centre) });
        foreach (var type in InventoryManager.Types)
        foreach (var line in Enum.GetValues<EquipClass>())
            for (var id = 0; id < InventoryManager.ActiveEquipData.Line(type, line).Length; id++)
            {
                // The state follows from how many cards the grid already holds, so neighbours
                // differ: the first eleven cards get states 0 to 10 and the twelfth starts again
                // at 0. This counts on ShowCard adding one child to the grid each time.
                var item = InventoryManager.GetNewItem(type, line, (EquipState)(grid.Children.Count % 11), id);
                InventoryManager.SeenItems(item).Add(id);
                CardsLogic.Instance.ShowCard(grid, item, viewMode: false);
            }
        studio.Snap("items", AtRest);
    }

    static void Rewards(Studio studio)
    {
        var game = StartWellOff(studio);
        var every = new RewardBundle().Coins(12500).Gems(30).SkipTokens(2);
        foreach (var currency in new[] { GameCurrencyType.energy, GameCurrencyType.exp, GameCurrencyType.stones })
            every.Currency(currency, 15);
        // Goes through the enum, so a new kind of key gets its card here too.
        foreach (var key in Enum.GetValues<KeyType>())
            every.Keys(key, 1);
        every.TaskCoins(TaskCoinType.daily, 20).TaskCoins(TaskCoinType.weekly, 30).Material(helmet, epic, 3);
        // The fixed seeds keep the chosen designs and equipment the same from run to run, so that
        // pictures can be compared.
        every.Designs(8, seed: 1).Equipment(1, seed: 1, rare).Show();
        studio.Snap("rewards-every-card", after: 6);
        // The first reward has to be dismissed before the second is shown.
        game.Tap("reward_continue");

        new RewardBundle().Coins(300).Item(Item(weapon, 5, epic)).Show(headerIcon: Icons.CaseOpen);
        studio.Snap("rewards-few", after: 1);
    }

    static void Inventory(Studio studio)
    {
        var game = StartWellOff(studio);
        game.OpenTab(UnlockType.nav_inventory);
        studio.Snap("inventory", AtRest);
        game.Tap("slot_weapon");
        studio.Snap("inventory-weapon", AtRest);
        game.Tap("inv_recycle");
        game.Tap("inv_downgrade");
        studio.Snap("inventory-downgrade", AtRest);
        game.Tap("close");
        // Two windows are open, and both are closed by a button of the same name. The pause lets
        // the upper one go, so that the second tap reaches the one beneath.
        game.Wait(0.5f);
        game.Tap("close");
        game.Tap("slot_clothing");
        studio.Snap("inventory-clothing", AtRest);
    }

    static void Merge(Studio studio)
    {
        var game = StartWellOff(studio);
        game.OpenTab(UnlockType.nav_inventory);
        game.Tap("inv_merge");
        studio.Snap("merge-empty", AtRest);
        // Weapon 7 is the one item in StartWellOff's list that fits, so this choice is settled.
        game.TapItem(item => item is { type: weapon, state: epic1 });
        game.TapItem(item => item is { type: weapon, state: epic, equip_id: 9 });
        studio.Snap("merge-choosing", AtRest);
        // The weapons with id 0 in StartWellOff's list are common, so this tap depends on the epic
        // weapon material granted along with them.
        game.TapItem(item => item is { type: weapon, state: epic, equip_id: 0 });
        game.Tap("merge");
        // Both pictures come from the one tap on merge and their waits add up: the result is taken
        // about 1.8 seconds after it.
        studio.Snap("merge-swirl", after: 0.6f);
        studio.Snap("merge-result", after: 1.2f);
    }

    static void TalentTree(Studio studio)
    {
        var game = StartWellOff(studio);
        // Level and talents are set before the tab opens, so that it is drawn with them.
        DataUser.data.user_level = 3;
        DataUser.data.talents_status = [10, 1];
        game.OpenTab(UnlockType.nav_talents);
        game.Tap("talent_General_10");
        studio.Snap("talents", AtRest);
    }

    static void Unlocks(Studio studio)
    {
        var game = studio.StartAtHome();
        new RewardBundle().Currency(GameCurrencyType.exp, 1000).Grant();
        // Grant adds the experience without opening a screen, so the check for a new level is
        // called by hand.
        MenuNewUserLvl.Instance.VerifyNewUserLvl();
        studio.Snap("player-level", AtRest);
        // Closes the level screen, which would otherwise still be open when the unlock is shown.
        game.Tap("continue");
        MenuUnlock.Instance.ShowMenu(UnlockType.fortune_wheel);
        studio.Snap("unlock", AtRest);
    }

    static void Chests(Studio studio)
    {
        var game = studio.StartAtHome();
        // The position in ChestTypes is split by fives: the first five chests get (0, 0) to (0, 4)
        // and the last two (1, 0) and (1, 1). The third, for example, is (0, 2) with type 1.
        DataChestStages.data.chests_stage =
        [
            .. ChestTypes.Select((type, i) => new ChestStageInfo(i / 5, i % 5, (ChestStageType)type)),
        ];
        DataProgress.data.main_stage_lvl_id = 1;
        MenuChestsStage.Instance.ShowMenu();
        studio.Snap("level-chests", AtRest);
        game.Tap("chest_stage_open");
        game.Tap("reward_continue");
        game.Wait(1);
        game.Tap("chest_1.4");
        studio.Snap("level-chests-tooltip", AtRest);
    }

    static void LootCase(Studio studio)
    {
        var game = studio.StartLevel(stage: 0, level: 3);
        game.Wait(5);
        int[] stars = [2, 1, 3, 1, 4, 0, 2, 1, 0, 0];
        // Writes over the first ten entries of the game's own array and leaves any later ones
        // alone. CopyTo throws if there is room for fewer than ten.
        stars.CopyTo(DataGame.data.GameActiveLoots, 0);
        LootCaseManager.Instance.CollectLootCase();
        studio.Snap("loot-case", AtRest);
    }
}

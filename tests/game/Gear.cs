/*
 * Gives inventory tests short access to the saved data and currencies, and starts games in a known
 * state. The two starters return a running game, which the caller must dispose.
 */
namespace Halvorine.Tests;

/// <summary>Short ways to say items and balances.</summary>
static class Gear
{
    public static List<EquipItem> Items => DataInventory.data.equip_items;
    public static double Coins => CurrencyManager.Instance.GetCurrency(GameCurrencyType.coins);
    public static double Gems => CurrencyManager.Instance.GetCurrency(GameCurrencyType.gems);

    public static EquipItem Item(
        EquipType type,
        int id = 0,
        EquipState state = EquipState.common,
        int lvl = 0,
        bool equipped = false
    ) => new(type, EquipClass.gen, id, state, lvl, equipped);

    public static double Designs(EquipType type) => CurrencyManager.Instance.GetDesign(type);

    /// <summary>At home with the stage window and the chest queue of a player who has won one level.</summary>
    public static GameDriver AfterFirstLevel()
    {
        var game = new GameDriver();
        game.WaitUntil(() => SessionData.data.InGame);
        // The values are changed only once a session is running, and saved before the restart,
        // which would otherwise come up without them.
        DataProgress.data.level_total_done = DataProgress.data.main_stage_lvl_id = 1;
        Array.Fill(DataUser.data.unlockStatus, Saves.PastEveryTutorial);
        DataManager.SaveAllData();
        game.Restart();
        game.WaitForHome();
        return game;
    }

    public static GameDriver InInventory(params EquipItem[] items)
    {
        var game = GameDriver.AtHome();
        // The items are owned before the tab opens, so it has them to show from the start.
        game.Own(items);
        game.OpenTab(UnlockType.nav_inventory);
        return game;
    }
}

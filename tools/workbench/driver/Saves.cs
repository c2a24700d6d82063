namespace Halvorine.Workbench;

/// <summary>Changes to a new player's records, for starting a game part of the way in.</summary>
public static class Saves
{
    public const int PastEveryTutorial = 9;

    /// <summary>Past the first levels, with every feature open and no tutorial left.</summary>
    public static void Settled()
    {
        At(stage: 0, level: 0);
        DataProgress.data.level_total_done = 2;
        DataDrop.data.weapon_taken = true;
        Array.Fill(DataUser.data.unlockStatus, PastEveryTutorial);
        Array.Fill(DataGame.data.unlockButtons, 1);
    }

    /// <summary>Several stages in, with money and a bag full of equipment.</summary>
    public static void Veteran()
    {
        Settled();
        At(stage: 6, level: 1);
        (DataProgress.data.stage_total_done, DataProgress.data.level_total_done, DataUser.data.user_level) = (6, 31, 9);
        DataCurrency.data.currencies[(int)GameCurrencyType.coins] = 40_000;
        DataCurrency.data.currencies[(int)GameCurrencyType.gems] = 5_000;
        DataCurrency.data.currencies[(int)GameCurrencyType.stones] = 20;
        foreach (var type in InventoryManager.Types)
            for (var i = 0; i < 9; i++)
                DataInventory.data.equip_items.Add(
                    InventoryManager.GetNewItem(type, EquipClass.gen, (EquipState)(i / 4), id: i / 3)
                );
    }

    /// <summary>Makes a level of the main mode the next to be played.</summary>
    public static void At(int stage, int level)
    {
        var progress = DataProgress.data;
        progress.stage_new = false;
        progress.stage_active_ids = [.. Enumerable.Range(0, Math.Max(stage + 1, ProgressManager.StageMaxCount))];
        (progress.stage_active_id, progress.main_stage_lvl_id) = (stage, level);
    }
}

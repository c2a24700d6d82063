namespace Quorvane.DataSystem;

/// <summary>The level seed, the unlocked tabs, and the loot levels of each mode's current run.</summary>
public sealed class DataGame : SaveRecord<DataGame>
{
    /// <summary>How many level seeds there are; they are played in turn.</summary>
    public const int GameSeeds = 11;

    const int LootSlots = 16;

    public int difficulty;

    /// <summary>Seeds the variants and drops of the next main-mode level.</summary>
    [Within(0, GameSeeds - 1)]
    public int game_seed;

    /// <summary>1 for each navigation tab that is unlocked.</summary>
    [Within(0, 1)]
    public int[] unlockButtons = [0, 0, 1, 0, 0];
    public int[] main_stage_loots = new int[LootSlots];
    public int[] trials_loots = new int[LootSlots];
    public int[] bonus_loots = new int[LootSlots];

    /// <summary>The loot levels of the active game mode, by loot type.</summary>
    public int[] GameActiveLoots =>
        SessionData.data.ActiveGameMode switch
        {
            GameMode.Trials => trials_loots,
            GameMode.Bonus => bonus_loots,
            _ => main_stage_loots,
        };

    // Kept in memory: the shorter rows reach the file with the record's next save.
    protected override bool Migrate(SaveFile stored)
    {
        if (main_stage_loots.Length <= LootSlots)
            return false;
        main_stage_loots = main_stage_loots[..LootSlots];
        trials_loots = trials_loots[..LootSlots];
        return false;
    }
}

namespace Quorvane.DataSystem;

/// <summary>Level counters, and the gains and spends that wait to be reported.</summary>
public sealed class DataStat : SaveRecord<DataStat>
{
    public int lvl_start;
    public int lvl_start_daily;

    /// <summary>Which play-through of the current stage this is, from 1.</summary>
    public int lvl_loop = 1;
    public int lvl_finish;

    /// <summary>Main-mode levels won.</summary>
    public int lvl_success;
    public Dictionary<EconomyItemName, double> economyIn = [];
    public Dictionary<EconomyItemName, EconomyUsed> economyInUsedType = [];
    public Dictionary<EconomyItemName, double> economyInUsedValue = [];
    public Dictionary<EconomyItemName, double> economyOut = [];
    public PlacementType latestPlacement = PlacementType.Home;
}

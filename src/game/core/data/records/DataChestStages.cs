namespace Quorvane.DataSystem;

/// <summary>The chests placed along the coming stages.</summary>
public sealed class DataChestStages : SaveRecord<DataChestStages>
{
    public List<ChestStageInfo> chests_stage = [];
}

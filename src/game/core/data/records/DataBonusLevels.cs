namespace Quorvane.DataSystem;

/// <summary>The daily bonus levels.</summary>
public sealed class DataBonusLevels : SaveRecord<DataBonusLevels>
{
    /// <summary>The highest bonus level reached in order; after the last they are drawn at random.</summary>
    public int bonus_id_done;
    public int bonus_id;

    /// <summary>Runs left today.</summary>
    public int bonus_left = 3;
    public bool bonus_equip_received;
}

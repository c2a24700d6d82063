namespace Quorvane.DataSystem;

/// <summary>The counters that pace rare drops, by drop type.</summary>
public sealed class DataDrop : SaveRecord<DataDrop>
{
    const int DropSlots = 32;

    /// <summary>Kills since the last drop.</summary>
    public int[] rare_drop_count = new int[DropSlots];

    /// <summary>The kill count at which the next drop appears.</summary>
    public int[] rare_drop_show_id = new int[DropSlots];

    /// <summary>Drops so far, which spaces the later ones further apart.</summary>
    public int[] rare_drop_diff = new int[DropSlots];

    /// <summary>The weapon that lies in the first levels has been picked up.</summary>
    public bool weapon_taken;
}

namespace Quorvane.DataSystem;

/// <summary>The player's talents, level and unlocked features.</summary>
public sealed class DataUser : SaveRecord<DataUser>
{
    /// <summary>Common and epic talents bought.</summary>
    public int[] talents_status = [0, 0];
    public int user_level;

    /// <summary>By unlock type: 0 locked, 1 just unlocked, above that the tutorial steps done.</summary>
    [SaveKey("helpStatus")]
    public int[] unlockStatus = new int[64];
}

namespace Quorvane.DataSystem;

/// <summary>The player's talents, level and unlocked features.</summary>
public sealed class DataUser : SaveRecord<DataUser>
{
    /// <summary>The highest player level index; experience beyond it is kept, not spent.</summary>
    public const int MaxLevel = 9_999;

    /// <summary>Common and epic talents bought.</summary>
    [Within(0, WithinAttribute.Count)]
    public int[] talents_status = [0, 0];

    [Within(0, MaxLevel)]
    public int user_level;

    /// <summary>By unlock type: 0 locked, 1 just unlocked, above that the tutorial steps done.</summary>
    [SaveKey("helpStatus"), Within(0, WithinAttribute.Count)]
    public int[] unlockStatus = new int[64];

    protected override IEnumerable<string> Mend()
    {
        foreach (var column in Enum.GetValues<TalentColumn>())
            if (talents_status[(int)column] > Talents.Count(column))
                yield return $"talents_status[{(int)column}] {talents_status[(int)column]} is more than there are to buy";
    }
}

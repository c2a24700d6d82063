namespace Halvorine.Workbench;

/// <summary>Cases booted, and those in which the player lost or gained goods, was locked out or was not told.</summary>
sealed record DamageReport(int Cases = 0, int Lost = 0, int Gained = 0, int Locked = 0, int Untold = 0, int Errors = 0)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsClean => Lost + Gained + Locked + Untold + Errors == 0;

    public DamageReport Add(DamageReport other) =>
        new(
            Cases + other.Cases,
            Lost + other.Lost,
            Gained + other.Gained,
            Locked + other.Locked,
            Untold + other.Untold,
            Errors + other.Errors
        );
}

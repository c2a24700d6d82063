namespace Halvorine.Combat;

/// <summary>The pickups that fall after a number of kills.</summary>
public enum RareDropType
{
    HealthKit,
    Stones,
    LootCase,
}

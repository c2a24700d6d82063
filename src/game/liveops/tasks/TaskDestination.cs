namespace Halvorine.LiveOps;

/// <summary>Where the "go" button of an unfinished task leads.</summary>
public enum TaskDestination
{
    Home,
    Trials,
    DailyRewards,
    QuickPatrol,
    Patrol,
    LevelChests,
    LootCases,
    DailyOffers,
    ShopGems,
    Energy,
    Inventory,
    Merge,
    Talents,
}

namespace Quorvane.AnalyticSystem;

/// <summary>The screen that a gain or spend is reported under.</summary>
public enum PlacementType
{
    Home,
    BuyEnergy,
    Shop,
    Inventory,
    SpecialOffersShow,
    SpecialOffersMenu,
    RewardPacks,
    ProgressRewards,
    AdsRewards,
    LevelChests,
    TasksCenter,
    DailyRewards,
    FortuneWheel,
    PatrolRewards,
    PatrolRewardsQuick,
    ChainOffers,
    Trials,
    Talents,
    BonusLevels,
    GameLootCase,
    GameSecondChance,
    GameFinished,
}

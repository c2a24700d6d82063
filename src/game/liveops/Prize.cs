namespace Halvorine.LiveOps;

/// <summary>One row of a reward table. Coins are counted in hours of the coin unit.</summary>
public sealed partial record Prize(
    double CoinHours = 0,
    int Gems = 0,
    int Stones = 0,
    int Designs = 0,
    int Equipment = 0,
    int SimpleKeys = 0,
    int EpicKeys = 0,
    int SuperKeys = 0,
    int FortuneKeys = 0,
    int Energy = 0,
    int SkipTokens = 0,
    EquipState EquipmentRarity = EquipState.common
);

namespace Halvorine.LiveOps;

/// <summary>What a <see cref="Prize"/> can hold, from the least to the most prized; cards are laid in this order.</summary>
public enum PrizeKind
{
    Coins,
    Gems,
    Stones,
    Designs,
    Equipment,
    SimpleKeys,
    EpicKeys,
    SuperKeys,
    FortuneKeys,
    Energy,
}

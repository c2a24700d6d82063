/*
 * Gathers the pictures of the loot cases, closed and open, and of the coin packs. The closed cases
 * reuse sprites from Icons, while the others are created here from their paths, once, when the
 * class is first used.
 */
namespace Halvorine.Economy;

/// <summary>The pictures of the loot cases and the coin packs.</summary>
public static class ShopArt
{
    public static readonly Sprite SimpleCase = Icons.Case1;
    public static readonly Sprite EpicCase = Icons.Case2;
    public static readonly Sprite SuperCase = Icons.Case3;
    public static readonly Sprite SimpleCaseOpen = new("shop/case-simple-open");
    public static readonly Sprite EpicCaseOpen = new("shop/case-epic-open");
    public static readonly Sprite SuperCaseOpen = new("shop/case-super-open");

    /// <summary>
    /// Indexed by coin pack id, smallest first, so the order must match the packs of ShopManager
    /// and the hues in CardShop.
    /// </summary>
    public static IReadOnlyList<Sprite> CoinPacks { get; } =
    [new("shop/coins-few"), new("shop/coins-sack"), new("shop/coins-chest")];
}

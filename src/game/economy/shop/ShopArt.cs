namespace Halvorine.Economy;

/// <summary>The pictures of the three loot cases.</summary>
public static class ShopArt
{
    public static readonly Sprite SimpleCase = Icons.Case1;
    public static readonly Sprite EpicCase = Icons.Case2;
    public static readonly Sprite SuperCase = Icons.Case3;
    public static readonly Sprite SimpleCaseOpen = new("shop/case-simple-open");
    public static readonly Sprite EpicCaseOpen = new("shop/case-epic-open");
    public static readonly Sprite SuperCaseOpen = new("shop/case-super-open");
}

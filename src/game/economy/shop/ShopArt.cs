namespace Halvorine.Economy;

/// <summary>The pictures of the three loot cases.</summary>
public static class ShopArt
{
    public static readonly Sprite SimpleCase = new("case1");
    public static readonly Sprite EpicCase = new("case2");
    public static readonly Sprite SuperCase = new("case3");
    public static readonly Sprite SimpleCaseOpen = new("shop/case-simple-open");
    public static readonly Sprite EpicCaseOpen = new("shop/case-epic-open");
    public static readonly Sprite SuperCaseOpen = new("shop/case-super-open");
}

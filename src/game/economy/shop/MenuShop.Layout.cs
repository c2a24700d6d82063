/*
 * Builds the shop's scrolling list: daily offers, the super case, the simple and epic cases side
 * by side, then the coin packs. Cards, labels and case buttons are created as fields, so Layout
 * only places them, and the refresh code fills them later. Layout also stores the scroll view and
 * the section widgets, which SnapContentField needs as its targets. Nothing may scroll or refresh
 * the shop before Layout has run.
 */
namespace Halvorine.Economy;

partial class MenuShop
{
    /// <summary>
    /// A card's position in the array is also its id, and other code relies on it: OnFrame takes
    /// card 0 for the adverts, and the tutorial takes the card at FreeSlot.
    /// </summary>
    readonly CardShop[] cardsDailyOffers = Cards(ShopCardType.daily, ShopManager.DailySlots);
    readonly CardShop[] cardsCoins = Cards(ShopCardType.coins, ShopManager.CoinPacks);
    readonly Label textLootCaseSuperContains = Description();
    readonly Label textLootCaseSuperSpecial = Description();
    readonly Label textLootCaseSimpleContains = Description();
    readonly Label textLootCaseEpicContains = Description();
    readonly Label textLootCaseEpicSpecial = Description();
    readonly CaseButton butLootCaseSuper1 = new("case_super", () => SelectSuperLootCase(0));
    /// <summary>
    /// Index 1 must match the entry of LootCaseSuperCount and LootCaseSuperPrice that
    /// RefreshCaseButtons shows on this button.
    /// </summary>
    readonly CaseButton butLootCaseSuper2 = new("case_super_ten", () => SelectSuperLootCase(1));
    readonly CaseButton butLootCaseSimple = new("case_simple", SelectSimpleLootCase);
    readonly CaseButton butLootCaseEpic = new("case_epic", SelectEpicLootCase);
    /// <summary>
    /// RefreshCaseButtons shows this button only while adverts are left for the case, and OnFrame
    /// reports it only while it is active.
    /// </summary>
    readonly Button butLootCaseSimpleFree = FreeButton("case_simple_advert", SelectSimpleLootCaseAds);
    readonly Button butLootCaseEpicFree = FreeButton("case_epic_advert", SelectEpicLootCaseAds);
    /// <summary>
    /// This and the section fields below stay null until Layout assigns them.
    /// </summary>
    ScrollView scrollRect = null!;
    Grid dailyOffersRect = null!;
    Stall lootSuperCaseRect = null!;
    Row lootCaseRect = null!;
    Grid coinsTransform = null!;

    protected override Widget Layout()
    {
        // The As calls hand the sections out while the list is being built. Moving a section
        // within the list is harmless to scrolling, since SnapContentField goes by widget and not
        // by position.
        scrollRect = new ScrollView(gap: 12)
        {
            new Ribbon("shop_daily_offers", Hue.Red),
            new Grid(columns: 3).Holding(cardsDailyOffers).As(out dailyOffersRect),
            new Ribbon("shop_lootcases", Hue.Purple).Margin(top: 8),
            SuperCase().As(out lootSuperCaseRect),
            new Row(gap: 12)
            {
                SmallCase(
                    "shop_lootcase_simple",
                    Hue.Blue,
                    ShopArt.SimpleCase,
                    [textLootCaseSimpleContains],
                    butLootCaseSimpleFree,
                    butLootCaseSimple
                ),
                SmallCase(
                    "shop_lootcase_epic",
                    Hue.Purple,
                    ShopArt.EpicCase,
                    [textLootCaseEpicContains, textLootCaseEpicSpecial],
                    butLootCaseEpicFree,
                    butLootCaseEpic
                ),
            }.As(out lootCaseRect),
            new Ribbon("shop_daily_coins", Hue.Orange).Margin(top: 8),
            new Grid(columns: 3).Holding(cardsCoins).As(out coinsTransform),
        };
        scrollRect.Content.Pad(left: 19, top: 18, right: 19, bottom: 56);
        return new TabScreen { scrollRect };
    }

    /// <summary>
    /// An instance method, unlike SmallCase, because it places the labels and buttons of this menu
    /// itself instead of receiving them.
    /// </summary>
    Stall SuperCase() =>
        new(Hue.Orange, focusX: 0.19f)
        {
            new Row(gap: 6)
            {
                new Widget { new Icon(ShopArt.SuperCase, 220).Bob(), new Sparkles(230) }.Wide(228),
                new Column(gap: 6)
                {
                    new Label("shop_lootcase_super", Fonts.Title.Gold),
                    Inset(textLootCaseSuperContains, textLootCaseSuperSpecial),
                    new Row(gap: 10) { butLootCaseSuper1, butLootCaseSuper2 }.Margin(top: 6),
                }.Grow(),
            }.Pad(14, 12),
        };

    /// <summary>
    /// The fixed height and Grow let the two small cases stand level and share the row, though the
    /// epic one has an extra line of description. Rehearse finds them as the Stall children of
    /// lootCaseRect, so they must stay direct children of that row.
    /// </summary>
    static Stall SmallCase(string name, Hue hue, Sprite picture, Label[] description, Button free, Button paid) =>
        new Stall(hue, focusY: 0.36f)
        {
            new Column(gap: 4)
            {
                new Label(name, Fonts.Heading),
                new Icon(picture, 196),
                Inset(description).Grow().Margin(bottom: 6),
                new Row(gap: 8) { free, paid },
            }.Pad(12),
        }
            .High(420)
            .Grow();

    /// <summary>
    /// Draws a dark, rounded backing behind the lines and centres them, so that a case with one
    /// line looks balanced beside a case with two.
    /// </summary>
    static Rounded Inset(params Label[] lines) =>
        new Rounded(Theme.Deep.WithAlpha(0.92f), 14) { new Column(gap: 2, justify: Align.Centre).Holding(lines) }.Pad(
            8,
            7
        );

    /// <summary>
    /// Ids run from 0 to count - 1, so count may not exceed the slots or packs that ShopManager can
    /// supply.
    /// </summary>
    static CardShop[] Cards(ShopCardType type, int count) =>
        [.. Enumerable.Range(0, count).Select(id => new CardShop(type, id))];

    /// <summary>
    /// Uses the size that Stress returns to after a highlighted word; with another size here, the
    /// text would change size after its first highlight.
    /// </summary>
    static Label Description() => new Label(Fonts.Body.Sized(lootcaseMinSize)).Wrapped();

    /// <summary>
    /// Takes its height from CaseButton, so that the advert button lines up with the paid button
    /// beside it.
    /// </summary>
    static AdvertButton FreeButton(string name, Action open) =>
        new AdvertButton(open, CaseButton.Tallness).Named(name).Grow();
}

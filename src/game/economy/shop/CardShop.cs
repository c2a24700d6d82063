/*
 * Shows one shop card, either a daily offer or a coin pack, and starts its purchase. Refresh reads
 * the goods, price and remaining free uses from ShopManager and DataShop, so the card holds no
 * stock of its own. A tap takes a gift directly through ShopManager, while a card that costs gems
 * first goes through MenuBuyPopup. The type and id are fixed in the constructor, and the id serves
 * as the index of the slot or pack.
 */
namespace Halvorine.Economy;

/// <summary>One daily offer or coin pack of the shop.</summary>
public sealed class CardShop : OfferCard
{
    const string Sign = "<sprite=0>";

    // Grey and ticked, a sold card shows that enough; faded further, its amount could no longer be read.
    const float SoldAlpha = 0.75f;

    /// <summary>
    /// Indexed by myID, as ShopArt.CoinPacks is, so another coin pack needs an entry in both lists.
    /// </summary>
    static readonly Hue[] CoinPackHues = [Hue.Blue, Hue.Purple, Hue.Orange];

    readonly ShopCardType myType;
    readonly int myID;
    readonly ShopGoods display = new();
    readonly Icon img_mark_icon = new(Icons.Check, 92);
    readonly Marker marker = new();

    public CardShop(ShopCardType type, int id)
        : base(null, Hue.Blue)
    {
        (myType, myID) = (type, id);
        Button = new Button(null, Hue.Yellow, SelectCard, height: 58).Named($"{type}{id}");
        Add([new Widget { display, img_mark_icon.At(Anchor.Centre) }.High(114), Button]);
        marker.SetParent(this);
        this.Wide(219);
    }

    public Button Button { get; }

    /// <summary>Whether the card counts as an advert button. The gem offer does even while its free use lasts.</summary>
    public bool OffersAdvert => AdvertsLeft > 0 && (IsDaily || FreeLeft == 0);

    static ShopManager Shop => ShopManager.Instance;

    bool IsDaily => myType == ShopCardType.daily;

    // Only the first card of each kind is ever given away.
    int FreeLeft =>
        myID != 0 ? 0
        : IsDaily ? DataShop.data.free_gems_count
        : DataShop.data.free_coins_count;
    int AdvertsLeft =>
        myID != 0 ? 0
        : IsDaily ? DataShop.data.ads_gems_count
        : DataShop.data.ads_coins_count;
    bool IsGift => FreeLeft > 0 || AdvertsLeft > 0;

    public void Refresh()
    {
        if (IsDaily)
            ShowOffer(Shop.OfferIn(myID));
        else
            ShowCoinPack();
        // Comes last because a sold card paints over the colours and button text that were just
        // set. Those are set anew on each refresh, so Taken(false) needn't restore them.
        Taken(IsDaily && Shop.IsSoldOut(myID));
    }

    static Hue HueOf(DailyOfferType type) =>
        type switch
        {
            DailyOfferType.gems or DailyOfferType.equipment_good => Hue.Green,
            DailyOfferType.keys_epic_case or DailyOfferType.designs_big or DailyOfferType.stone => Hue.Purple,
            DailyOfferType.keys_super_case or DailyOfferType.energy => Hue.Orange,
            _ => Hue.Blue,
        };

    void ShowOffer(StockedOffer stock)
    {
        (Title.Text, Hue) = (Terms.Get("shop_daily_" + stock.Offer.type), HueOf(stock.Offer.type));
        display.Show(stock.Goods, picture: null);
        PreparePrice(stock.Offer.price);
    }

    void ShowCoinPack()
    {
        (Title.Text, Hue) = ($"{Terms.Get("shop_pack")} {myID + 1}", CoinPackHues[myID]);
        display.Show(Shop.CoinPack(myID), ShopArt.CoinPacks[myID]);
        PreparePrice(Shop.GetCoinsPrice(myID));
    }

    /// <summary>
    /// Shows its goods, once the shop is stocked, and paints its card in each colour that it may take; the marker
    /// waits for the opening.
    /// </summary>
    public void Rehearse(Painter painter)
    {
        // An offer can't be read before the shop is stocked, so an unstocked daily card skips
        // this. Coin packs don't depend on the stock.
        if (!IsDaily || Shop.IsStocked)
            Refresh();
        // A daily card changes colour with its offer, so the hue of each offer type is painted,
        // and grey for a sold card. A coin pack keeps the one hue that Refresh gave it.
        BakeHues(painter, IsDaily ? [.. Enum.GetValues<DailyOfferType>().Select(HueOf), Hue.Grey] : [Hue, Hue.Grey]);
        marker.Show(false);
    }

    void PreparePrice(double price)
    {
        marker.Show(IsGift);
        Button.Hue = IsGift ? Hue.Green : Hue.Yellow;
        Button.Label.Sprites = IsGift ? AdsSystem.Instance.TextSprAdsRV : [Icons.Gem];
        // Free uses go before adverts, and adverts before the price. With 1 free use and 2 adverts
        // left the button reads only Free; with 0 and 2 it shows the advert sign and (2); with 0
        // and 0 it shows the gem and the price. Sign draws sprite 0, which is why Label.Sprites is
        // chosen to match.
        Button.Text = (FreeLeft, AdvertsLeft) switch
        {
            (> 0, _) => Terms.Get("Free"),
            (_, > 0) => $"{Sign} ({AdvertsLeft}) {Terms.Get("Free")}",
            _ => $"{Sign}x{NumberFormat.FormatValue(price)}",
        };
    }

    void Taken(bool value)
    {
        img_mark_icon.Active = display.Greyed = value;
        display.Alpha = value ? SoldAlpha : 1;
        // An unsold card stops here and keeps the hues and text from PreparePrice.
        if (!value)
            return;
        Hue = Button.Hue = Hue.Grey;
        Button.Text = Terms.Get("shop_sold");
    }

    /// <summary>
    /// Coin packs that are free or cost an advert go straight to TryBuyCoins; the others ask first
    /// and then pay in gems.
    /// </summary>
    void SelectCard()
    {
        if (IsDaily)
            SelectOffer(Shop.OfferIn(myID));
        else if (IsGift)
            Shop.TryBuyCoins(myID);
        else
            Confirm(Shop.CoinPack(myID), BuyCoinsCallBack);
    }

    void BuyCoinsCallBack() => Shop.TryBuyCoinsForGems(myID);

    void SelectOffer(StockedOffer stock)
    {
        // The free slot skips the popup and the check for sold out, and leaves the outcome to
        // TryBuyDaily. The tap also ends the shop's tutorial step, and its help is hidden only if
        // that step was still open.
        if (myID == ShopManager.FreeSlot)
        {
            Shop.TryBuyDaily(stock);
            if (UnlockType.nav_shop.Advance(from: UnlockSteps.Unlocked))
                MenuHelp.Instance.HideHelp();
        }
        else if (!Shop.IsSoldOut(myID))
        {
            // The lambda holds on to this stock, so confirming hands TryBuyDaily the same offer
            // that the popup showed.
            Confirm(stock.Goods, () => Shop.TryBuyDaily(stock));
        }
    }

    void Confirm(RewardBundle goods, Action buy) => MenuBuyPopup.Instance.ShowMenu(goods, Button.Text, buy);
}

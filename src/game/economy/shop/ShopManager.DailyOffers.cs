/*
 * Stocks the six daily slots and sells from them. On a new day CalculateDailyOffers picks the
 * offer ids and DrawDailyGoods the designs and equipment behind them, both into the save. OfferIn
 * then freezes a slot's offer, goods and day into a StockedOffer, which travels through
 * TryBuyDaily, BuyDaily and ApplyDaily, so the buyer gets what was shown even if the stock changes
 * meanwhile. Counters are lowered only when the goods are claimed, and only if the offer's day is
 * still current.
 */
namespace Halvorine.Economy;

public sealed partial class ShopManager
{
    public const int DailySlots = 6;

    /// <summary>How many purchase counters the save keeps for the daily offers; older saves hold as many.</summary>
    public const int DailyOfferCounters = 32;

    /// <summary>The slot of the offer that is never sold for gems.</summary>
    public const int FreeSlot = 0;

    /// <summary>
    /// One more than the history keeps: an id is added first, and the oldest is dropped once the
    /// list reaches six, leaving five.
    /// </summary>
    const int maxDailyUsed = 6;
    const int InventoryTab = 1;
    const int OfferCoinStep = 100;
    const int SeedsPerDay = 128;
    const int ContinueStream = -1;

    public StockedOffer OfferIn(int slot)
    {
        var offer = dailyOffers[Shop.daily_offers_ids[slot]];
        return new(slot, offer, GoodsOf(offer), Period.Today);
    }

    /// <summary>
    /// The free slot is open while either its free use or an advert use is left. Its entry in
    /// daily_offers_left is not consulted, since each claim lowers that too and can take it below
    /// zero.
    /// </summary>
    public bool IsSoldOut(int slot) =>
        slot == FreeSlot ? Shop.free_gems_count < 1 && Shop.ads_gems_count < 1 : Shop.daily_offers_left[slot] < 1;

    public double GetDailyOfferCoins(int count) => Prize.RoundDown(CoinUnit * count, OfferCoinStep);

    public void TryBuyDaily(StockedOffer stock)
    {
        ControlManager.Instance.PauseInput(Menu.InputPause);
        // An offer from an earlier day skips this test, because the counters now describe the new
        // day's stock.
        if (stock.Day.IsCurrent && IsSoldOut(stock.Slot))
            AudioManager.Instance.Play(SndInterface.click_locked);
        else if (stock.Slot != FreeSlot)
            AfterPaying(stock.Offer.price, () => BuyDaily(stock));
        else if (Shop.free_gems_count > 0)
            BuyDaily(stock);
        else
            AfterAdvert(AdsRvTypes.shop_gems, () => BuyDaily(stock));
    }

    static void BuyDaily(StockedOffer stock)
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        stock.Goods.Claim(() => ApplyDaily(stock));
    }

    static void ApplyDaily(StockedOffer stock)
    {
        // Takes the free use before an advert use, the same order in which TryBuyDaily offers
        // them.
        if (stock.Slot == FreeSlot && Shop.free_gems_count > 0)
            UseUp(ref Shop.free_gems_count, stock.Day);
        else if (stock.Slot == FreeSlot)
            UseUp(ref Shop.ads_gems_count, stock.Day);
        ApplyDailySuccess(stock);
    }

    static void ApplyDailySuccess(StockedOffer stock)
    {
        UseUp(ref Shop.daily_offers_left[stock.Slot], stock.Day);

        if (stock.Offer.type == DailyOfferType.gems)
            Tasks.IncreaseTaskValue(TasksDailies.get_daily_shop_gems, 1);
        else
            Tasks.IncreaseTaskValue(TasksWeeklies.buy_shop_daily_offers, 1);
        SaveChanges();
    }

    /// <summary>
    /// Designs and equipment are read from the day's draws in the save, so repeated calls on one
    /// day show the same goods. Equipment offers give a single item whatever their count, and a
    /// type without an arm of its own pays out as gems.
    /// </summary>
    RewardBundle GoodsOf(DailyOffer offer)
    {
        var goods = new RewardBundle { AnimatesHud = true };
        var count = (int)offer.count;
        return offer.type switch
        {
            DailyOfferType.coins => goods.Coins(GetDailyOfferCoins(count)),
            DailyOfferType.designs => goods.Design(Shop.daily_design_type, count),
            DailyOfferType.designs_big => goods.Design(Shop.daily_design_big_type, count),
            DailyOfferType.equipment_common => goods.Item(General(Shop.daily_equip_common, EquipState.common)),
            DailyOfferType.equipment_good => goods.Item(General(Shop.daily_equip_good, EquipState.good)),
            DailyOfferType.equipment_rare => goods.Item(General(Shop.daily_equip_rare, EquipState.rare)),
            DailyOfferType.keys_simple_case => goods.Keys(KeyType.simple, count),
            DailyOfferType.keys_epic_case => goods.Keys(KeyType.epic, count),
            DailyOfferType.keys_super_case => goods.Keys(KeyType.super, count),
            DailyOfferType.energy => goods.Currency(GameCurrencyType.energy, count),
            DailyOfferType.stone => goods.Currency(GameCurrencyType.stones, count),
            _ => goods.Gems(count),
        };
    }

    void CalculateDailyOffers()
    {
        for (var slot = 0; slot < DailySlots; slot++)
        {
            // Offer 0 belongs to the free slot, and DrawOffer starts at 1. Since each id joins the
            // history before the next draw, the five drawn slots differ from one another: slot 5
            // is drawn against 0 and the ids of slots 1 to 4, while slot 1 still avoids those of
            // the previous day's slots 2 to 5.
            var id = slot == FreeSlot ? 0 : DrawOffer();
            Shop.daily_offers_left[slot] = 1;
            Shop.daily_offers_ids[slot] = id;
            Shop.daily_offers_prev.Add(id);
            if (Shop.daily_offers_prev.Count >= maxDailyUsed)
                Shop.daily_offers_prev.RemoveAt(0);
        }
    }

    // The table is checked to hold more offers that are always on sale than the history can exclude.
    int DrawOffer() => Dice.Pick(Enumerable.Range(1, dailyOffers.Length - 1).Where(id => !DailyIDUsed(id)).ToArray());

    /// <summary>
    /// Also true for an offer that needs the inventory while that button is locked, even if the
    /// offer was not shown lately.
    /// </summary>
    bool DailyIDUsed(int id) =>
        (dailyOffers[id].NeedsInventory && DataGame.data.unlockButtons[InventoryTab] == 0)
        || Shop.daily_offers_prev.TakeLast(maxDailyUsed - 1).Contains(id);

    static void DrawDailyGoods()
    {
        var rewards = RewardsManager.Instance;
        // The seed follows the days played: with days_active at 3 it is 4 * 128 = 512. The later
        // draws pass ContinueStream instead.
        Shop.daily_design_type = rewards.GetRandomDesignType(1, (DataTime.data.days_active + 1) * SeedsPerDay)[0].type;
        Shop.daily_design_big_type = rewards.GetRandomDesignType(1, ContinueStream)[0].type;
        Shop.daily_equip_common = rewards.GetRandomEquipment(1, ContinueStream)[0];
        Shop.daily_equip_good = rewards.GetRandomEquipment(1, ContinueStream)[0];
        Shop.daily_equip_rare = rewards.GetRandomEquipment(1, ContinueStream)[0];
    }

    /// <summary>
    /// Only type and equip_id come from the draw; the rarity is the caller's choice. The loot cases
    /// build their general items here too.
    /// </summary>
    static EquipItem General(EquipReward drawn, EquipState state) =>
        InventoryManager.GetNewItem(drawn.type, EquipClass.gen, state, drawn.equip_id);
}

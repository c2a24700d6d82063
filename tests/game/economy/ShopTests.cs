/*
 * Buys, opens and claims what the shop holds by tapping its controls, then compares gems,
 * currencies, items and the shop's counters with what the price or gift should have made of them.
 * Tests of one chosen daily offer call Stock first, which puts it into a fixed slot, and use the
 * returned row for the expected price. The interruption tests end in a restart that is not
 * orderly, so they count only what had reached the save. Items.Skip(2) passes over the two items
 * that are owned before any case is opened.
 */
namespace Halvorine.Tests;

public sealed class ShopTests : EconomyTest
{
    const int Slot = 3;

    static DailyOffer[] Table => EconomyTables.DailyOffers;

    [Fact]
    public void Every_kind_of_daily_offer_is_bought_once_for_its_price()
    {
        // Gems are left out because Holding has no arm for them, and because GemsGained could not
        // tell the price from the goods.
        foreach (var type in Enum.GetValues<DailyOfferType>().Where(type => type != DailyOfferType.gems))
        {
            var offer = Stock(type);
            var (gems, before) = (GemsGained, Holding(type));
            Game.Tap("daily" + Slot);
            Claim("buy");

            // A coins offer counts in units of 50, so a count of 3 must add 150 coins; for the
            // other types the count is the amount itself.
            var amount = type == DailyOfferType.coins ? 50 * offer.count : offer.count;
            Assert.Equal((type, -offer.price, amount), (type, GemsGained - gems, Holding(type) - before));
            // The one piece stocked is gone by now, so this tap must not open the confirmation
            // again.
            Game.Tap("daily" + Slot);
            Assert.False(MenuBuyPopup.Instance.uiAnim.IsOpen);
        }
        Assert.Equal(
            11,
            DataTasks.data.tasks_type_value[TaskCenterManager.Achievements][(int)TasksAchievements.make_purchase]
        );
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_purchase_is_paid_and_granted_once(Interruption interruption)
    {
        var offer = Stock(DailyOfferType.keys_epic_case);
        Game.Tap("daily" + Slot);
        Claim("buy", interruption);

        Game.Restart(orderly: false);
        Assert.Equal((-offer.price, 1), (GemsGained, Shop.keys_epic_case));
        // Midnight restocks the slot. The purchase belongs to the day before and must not use up
        // the new day's piece, so 1 is left instead of 0.
        Assert.Equal(interruption == Interruption.Midnight ? 1 : 0, Shop.daily_offers_left[Slot]);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Interrupted_cases_and_coin_packs_are_paid_and_granted_once(Interruption interruption)
    {
        // Two keys are given and one is left at the end, which shows that the epic case was paid
        // with a key, and only once. The five items are the two from the start and one from each
        // of the three cases.
        Shop.keys_epic_case = 2;
        foreach (var control in new[] { "case_simple", "case_epic", "case_super" })
        {
            Game.Tap("nav_shop");
            Claim(control, interruption);
        }
        Game.Tap("nav_shop");
        Game.Tap("coins1");
        Claim("buy", interruption);

        Game.Restart(orderly: false);
        Assert.Equal((-450, 450), (GemsGained, Game.Balance(GameCurrencyType.coins)));
        Assert.Equal((1, 5, 3), (Shop.keys_epic_case, Items.Count, Shop.lootCaseOpened));
    }

    /// <summary>
    /// Each row is the whole path of taps up to the reward window: the case opens it directly, the
    /// coin pack only after its confirmation.
    /// </summary>
    [Theory]
    [InlineData("case_simple")]
    [InlineData("coins1", "buy")]
    public void A_purchase_killed_while_its_window_is_open_is_neither_paid_nor_granted(params string[] controls)
    {
        var (items, coins) = (Items.Count, Game.Balance(GameCurrencyType.coins));
        Game.Tap("nav_shop");
        Array.ForEach(controls, Game.Tap);
        Game.WaitUntil(() => MenuRewards.Instance.IsShow);

        // The new day saves the purse, with the payment in it, behind the open window.
        Game.PassMidnight();
        Game.Restart(orderly: false);
        Assert.Equal((0, items, coins), (GemsGained, Items.Count, Game.Balance(GameCurrencyType.coins)));
    }

    /// <summary>
    /// The confirmation keeps the offer it was opened with. After midnight it still charges the old
    /// price and gives the old count, while the slot already belongs to the new day and keeps its
    /// 1.
    /// </summary>
    [Fact]
    public void The_offer_in_a_confirmation_holds_past_midnight_and_closing_it_costs_nothing()
    {
        var offer = Stock(DailyOfferType.stone);
        Game.Tap("daily" + Slot);
        Game.Tap("close");
        Assert.Equal(0, GemsGained);

        Game.Tap("daily" + Slot);
        Game.PassMidnight();
        Claim("buy");
        Assert.Equal(
            (-offer.price, offer.count, 1),
            (GemsGained, Game.Balance(GameCurrencyType.stones), Shop.daily_offers_left[Slot])
        );
    }

    [Fact]
    public void Gifts_are_free_once_and_then_cost_three_adverts()
    {
        Game.Tap("nav_shop");
        MenuShop.Instance.SnapContentField(ShopFocusType.coins);
        Game.Wait(2);
        // The first coin gift is free, so scrolling to it must not report an advert button. By the
        // end of the test exactly one such report is allowed, although three coin gifts were paid
        // with adverts.
        Assert.DoesNotContain(Game.Analytics("rewarded_button_shown"), sent => sent.ToString().Contains("shop_coins"));

        // Of the four rounds the first is free and the other three take an advert for each gift,
        // which makes the 6 adverts. The fifth tap on daily0 must then add nothing.
        for (var i = 0; i < 4; i++)
        {
            Claim("daily0");
            Claim("coins0");
        }
        Game.Tap("daily0");
        Game.Wait(5);
        Assert.Equal(
            (4 * Table[0].count, 4 * 150, 6),
            (GemsGained, Game.Balance(GameCurrencyType.coins), DataAds.data.total_ads)
        );

        // With its gifts used up, coins0 opens a confirmation and sells for gems like the others.
        // That is why 150 coins are counted five times: four gifts and one purchase.
        foreach (var pack in new[] { "coins0", "coins1", "coins2" })
        {
            Game.Tap(pack);
            Claim("buy");
        }
        Assert.Equal(
            (4 * Table[0].count - 350, 5 * 150 + 450 + 1200),
            (GemsGained, Game.Balance(GameCurrencyType.coins))
        );
        Assert.Single(Game.Analytics("rewarded_button_shown"), sent => sent.ToString().Contains("shop_coins"));
    }

    [Fact]
    public void The_tenth_epic_case_is_epic_however_it_is_opened()
    {
        Shop.keys_epic_case = 9;
        Game.Tap("nav_shop");
        for (var i = 0; i < 9; i++)
            Claim("case_epic");
        // The nine keys are spent, so the plain button must open nothing. The advert opens the
        // tenth case, which still counts towards the guaranteed epic and leaves the gems
        // untouched.
        Game.Tap("case_epic");
        Assert.False(MenuRewards.Instance.IsShow);
        Claim("case_epic_advert");

        Assert.Equal([.. new bool[9], true], Items.Skip(2).Select(item => item.state == EquipState.epic));
        Assert.Equal((0, 10, 0), (GemsGained, Shop.lootCaseEpicEquip, Shop.ads_epic_case_count));
    }

    [Fact]
    public void Every_tenth_super_item_is_epic_and_the_fiftieth_special()
    {
        Game.Tap("nav_shop");
        for (var i = 0; i < 5; i++)
            Claim("case_super_ten");

        // Indexes start at 0, so the tenth item is 9 and the fiftieth 49. The fiftieth is in both
        // lists: it has to be epic and of the special class.
        var opened = Items.Skip(2).Index().ToArray();
        Assert.Equal([9, 19, 29, 39, 49], opened.Where(x => x.Item.state == EquipState.epic).Select(x => x.Index));
        Assert.Equal([49], opened.Where(x => x.Item.card == EquipClass.spec).Select(x => x.Index));
        Assert.Equal(-12_500, GemsGained);

        // With a key in hand the 51st super item costs no gems, and 2 + 50 + 1 makes the 53 items.
        Shop.keys_super_case = 1;
        Claim("case_super");
        Assert.Equal((-12_500, 0, 53), (GemsGained, Shop.keys_super_case, Items.Count));
    }

    [Fact]
    public void The_daily_draw_never_repeats_an_offer_or_sells_gear_without_an_inventory()
    {
        // The two counters start out of step. Opening the shop must bring 37 down to 34, which
        // ends in the same 4 as the other one.
        DataGame.data.unlockButtons[1] = 0;
        (Shop.lootCaseSuperSEquip, Shop.lootCaseSuperEquip) = (37, 4);
        Game.Tap("nav_shop");
        Assert.Equal(34, Shop.lootCaseSuperSEquip);

        for (var day = 0; day < 10; day++)
        {
            // Yesterday's ids are taken from slot 2 on, and only today's slot 1 is compared with
            // them. The other slots just have to differ from each other within the day.
            var yesterday = Shop.daily_offers_ids[2..];
            Game.PassMidnight();
            Assert.Distinct(Shop.daily_offers_ids);
            Assert.DoesNotContain(Shop.daily_offers_ids[1], yesterday);
            Assert.DoesNotContain(Shop.daily_offers_ids, id => Table[id].NeedsInventory);
        }
    }

    [Fact]
    public void The_tutorial_points_at_the_gift_until_it_is_taken()
    {
        Game.Unlock(UnlockType.nav_shop, UnlockSteps.Unlocked);
        Game.Tap("nav_shop");
        Game.Tap(MenuHelp.Instance.Target!);
        Game.TakeReward();
        Assert.Equal(
            (UnlockSteps.Visited, false, Table[0].count),
            (UnlockType.nav_shop.Step, MenuHelp.Instance.IsActive, GemsGained)
        );
    }

    [Fact]
    public void The_coin_counters_button_leads_from_any_screen_to_the_coin_packs()
    {
        Game.Tap("pack_rewards");
        Game.Tap("add_coins");
        Game.Wait(2);
        Assert.True(Game.CanTap("coins2"));
    }

    [Fact]
    public void The_shop_glides_on_from_where_it_was_left_and_opens_at_the_top_with_nothing_to_give()
    {
        // With no free gems but a coin gift left, the shop scrolls down to the coins by itself,
        // which gives the position that the loop below compares with.
        Shop.free_gems_count = 0;
        Game.Tap("nav_shop");
        Game.Wait(2);
        var list = MenuShop.Instance.uiAnim.Panel.ShownParts().OfType<ScrollView>().Single();
        var atCoins = list.Scroll;
        Assert.True(atCoins > 0);

        foreach (var (freeCoins, scroll) in new[] { (1, atCoins), (0, 0) })
        {
            Shop.free_coins_count = freeCoins;
            MenuShop.Instance.HideMenu(NavAnimType.left);
            MenuShop.Instance.ShowMenu(NavAnimType.left);
            // Read straight after ShowMenu, without a step of the game, so this is where the list
            // starts and not where it glides to.
            Assert.Equal(scroll, list.Scroll);
        }
    }

    [Fact]
    public void The_bot_leaves_nothing_free_behind()
    {
        var bot = new Bot(Game);
        bot.RunErrands();
        bot.RunErrands();
        Assert.Superset(new HashSet<string> { "nav_shop", "pack_rewards", "ads_rewards" }, bot.FeaturesVisited);
        Assert.False(MenuShop.Instance.NeedToHighlight() || PackRewardsManager.Instance.AnyPackReady());
    }

    /// <summary>
    /// Puts the first table row of the type into the test slot with one piece left, and returns
    /// that row. The slot is written before the shop opens and is refreshed, so the window offers
    /// this row and not the one drawn for the day.
    /// </summary>
    DailyOffer Stock(DailyOfferType type)
    {
        Shop.daily_offers_ids[Slot] = Array.FindIndex(Table, offer => offer.type == type);
        Shop.daily_offers_left[Slot] = 1;
        Game.Tap("nav_shop");
        MenuShop.Instance.RefreshShop();
        return Table[Shop.daily_offers_ids[Slot]];
    }

    /// <summary>
    /// Gear offers have no arm of their own: the distance from equipment_common is used as the item
    /// state, so 0 counts commons and 1 counts goods. This needs the gear types to follow each
    /// other in the order of EquipState.
    /// </summary>
    double Holding(DailyOfferType type) =>
        type switch
        {
            DailyOfferType.coins => Game.Balance(GameCurrencyType.coins),
            DailyOfferType.energy => Game.Balance(GameCurrencyType.energy),
            DailyOfferType.stone => Game.Balance(GameCurrencyType.stones),
            DailyOfferType.designs => CurrencyManager.Instance.GetDesign(Shop.daily_design_type),
            DailyOfferType.designs_big => CurrencyManager.Instance.GetDesign(Shop.daily_design_big_type),
            DailyOfferType.keys_simple_case => Shop.keys_simple_case,
            DailyOfferType.keys_epic_case => Shop.keys_epic_case,
            DailyOfferType.keys_super_case => Shop.keys_super_case,
            _ => Items.Count(item => item.state == (EquipState)(type - DailyOfferType.equipment_common)),
        };
}

/*
 * Follows special offers from Idle through Running to claimed or expired, by activating them in
 * the manager and then using the windows they open. The saved offer_status array is the record of
 * each offer, and crashes check that it is kept. Time matters throughout: offers run out and new
 * ones arrive only by network time.
 */
namespace Halvorine.Tests;

public sealed class SpecialOffersTests : LiveOpsTest
{
    static SpecialOffersManager Offers => SpecialOffersManager.Instance;

    [Fact]
    public void The_first_offers_are_shown_one_by_one_and_a_fourth_waits_its_turn()
    {
        Offers.ActivateBeginOffers();
        Offers.ActivateNewOffer(5);
        Crash();

        // The begin offers come up in this order, each after the one before is closed. Offer 5 was
        // activated as well but has to stay Idle.
        foreach (var id in (int[])[0, 1, 3])
        {
            game.WaitUntil(() => game.Sees($"offers_header{id}"));
            Assert.Equal(id, Offers.Running.Last());
            game.Tap("close");
        }
        Assert.False(MenuSpecialOffers.Instance.IsShow);
        Assert.Equal(OfferStatus.Idle, StatusOf(5));
    }

    [Fact]
    public void An_offer_that_opens_on_the_way_to_another_tab_closes_onto_that_tab()
    {
        Open(MenuTaskCenter.Instance.ShowMenu);
        Offers.ActivateNewOffer(0);
        TaskCenterManager.Instance.TaskGoNow(TaskCenterManager.Dailies, (int)TasksDailies.get_daily_shop_gems);
        game.WaitUntil(() => game.Sees("offers_header0"));
        game.Tap("close");

        // Going home must also close the shop that the task led to beneath the offer window.
        MenuNavigation.Instance.SelectHome();
        game.WaitForHome();
        Assert.False(MenuShop.Instance.uiAnim.IsOpen);
    }

    [Fact]
    public void An_offer_is_granted_once()
    {
        Offers.ActivateNewOffer(3);
        var (coins, gems) = (Coins, Gems);
        Offers.TryToShowNewOffer();
        game.Tap("Offer3");
        // Claims a second time while the first reward is still waiting, and the totals below allow
        // for one grant only.
        Offers.ClaimOffer(3);
        game.TakeReward();
        Assert.False(MenuSpecialOffers.Instance.IsShow);
        Crash();

        Assert.Equal((coins + 2400, gems + 1000), (Coins, Gems));
        Assert.Single(
            DataInventory.data.equip_items,
            item => item is { type: EquipType.grenade, state: EquipState.epic }
        );
    }

    [Fact]
    public void An_unseen_offer_expires_but_not_offline_and_the_next_comes_two_days_later()
    {
        Offers.ActivateNewOffer(0);
        Offers.TryToShowNewOffer();
        game.Tap("close");
        game.IsOnline = false;
        game.Refocus();
        game.PassTime(TimeSpan.FromHours(25));
        // After 25 hours offline the offer is still running, and the timer gives the Offline
        // marker in place of a remaining time.
        Assert.Equal((OfferStatus.Running, TimeManager.Offline), (StatusOf(0), Offers.GetSmallestTimer()));
        Open(() => MenuSpecialOffers.Instance.ShowMenu(-1));
        Assert.True(game.Sees($"{Terms.Get("offers_timer")}: {Terms.Get("time_offline")}"));
        game.Tap("close");

        game.IsOnline = true;
        game.Refocus();
        game.WaitUntil(() => StatusOf(0) == OfferStatus.Expired);
        // The wait for the next offer is 48 hours from the expiry: nothing at 47, and the last
        // hour brings it.
        game.PassTime(TimeSpan.FromHours(47));
        Assert.Equal(OfferStatus.Idle, StatusOf(1));
        game.PassTime(TimeSpan.FromHours(1));
        game.WaitUntil(() => StatusOf(1) != OfferStatus.Idle, timeout: 2);
    }

    [Fact]
    public void Three_failures_queue_the_revive_offer_and_the_super_case_never_takes_it()
    {
        // The counter going back to 0 is the sign that the three failures were used up for the
        // offer.
        DataProgress.data.game_failed = 3;
        game.Refocus();
        game.WaitUntil(() => DataProgress.data.game_failed == 0);

        // One draw more than the 12 different items, so exactly one of the 13 is a repeat.
        var items = Enumerable.Range(0, 13).Select(_ => Offers.GetSuperEquipment()).ToList();
        Assert.Equal(12, items.Distinct().Count());
        Assert.DoesNotContain(Offers.GetRewardWeapon((int)LimitedOfferType.offer_revive_master), items);
    }

    static OfferStatus StatusOf(int id) => (OfferStatus)DataOffers.data.offer_status[id];
}

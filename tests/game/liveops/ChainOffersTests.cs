/*
 * Drives two offer chains, one of type ad and one of type iap, through a running game and checks
 * the progress kept in DataOffers. Most tests write a position into that record, open the menu,
 * tap the next card of a column and read the record back. TapNext only taps, for cards that give
 * nothing yet, while OpenNext also takes the reward and waits for the opening to end. Index 0 of
 * chain_offers_opened belongs to the ad chain and index 1 to the iap chain.
 */
namespace Halvorine.Tests;

public sealed class ChainOffersTests : LiveOpsTest
{
    static DataOffers Record => DataOffers.data;

    [Fact]
    public void Every_node_holds_two_rewards_that_never_change()
    {
        var nodes = Enumerable
            .Range(0, 100)
            .SelectMany(_ => Enum.GetValues<ChainOfferType>(), (id, type) => (id, type))
            .ToList();
        var bundles = nodes.ConvertAll(node => ChainOffersManager.Instance.PrepareChainRewards(node.id, node.type));
        Assert.All(bundles, bundle => Assert.Equal(2, bundle.Rewards.Count));
        // Makes sure the sample holds at least one item reward, so the comparison after the
        // restart covers items too.
        Assert.Contains(bundles, bundle => Describe(bundle).StartsWith("1 epic items"));

        DataManager.SaveAllData();
        Crash();
        Assert.Equal(
            bundles.Select(Describe),
            nodes.Select(node => Describe(ChainOffersManager.Instance.PrepareChainRewards(node.id, node.type)))
        );
    }

    [Fact]
    public void A_gate_keeps_its_adverts_while_the_other_chain_moves_and_opens_twice_a_day()
    {
        Give(GameCurrencyType.skip_tokens, 9);
        (Record.chain_offers_opened[0], Record.chain_ad_offers_opened) = (4, 1);
        Open(MenuChainOffers.Instance.ShowMenu);
        // This tap on node 4 gives no reward, it only raises the watched count to 1. The crash
        // follows at once, so the count must already be saved.
        TapNext(ChainOfferType.ad);
        Crash();

        Open(MenuChainOffers.Instance.ShowMenu);
        OpenNext(ChainOfferType.iap);
        Assert.Equal((1, 1), (Record.chain_ad_offers_watched, Record.chain_ad_offers_opened));

        TapNext(ChainOfferType.ad);
        // Five openings, nodes 4 to 8, take the record from 4 to 9.
        for (var node = 4; node < 9; node++)
            OpenNext(ChainOfferType.ad);
        // At the daily cap a tap must change nothing: 9 nodes stay opened and no advert is
        // counted.
        TapNext(ChainOfferType.ad);
        Assert.Equal((9, 0), (Record.chain_offers_opened[0], Record.chain_ad_offers_watched));
        Assert.True(game.Sees("chain_max_cap"));

        game.PassMidnight();
        Assert.False(game.Sees("chain_max_cap"));
    }

    [Fact]
    public void Leaving_during_the_glide_keeps_the_chain_alive()
    {
        Open(MenuChainOffers.Instance.ShowMenu);
        TapNext(ChainOfferType.iap);
        game.TakeReward();
        // Proves the menu is hidden while the opening still runs, which is the case under test.
        Assert.True(MenuChainOffers.Instance.IsOpening);
        MenuChainOffers.Instance.HideMenu();

        Open(MenuChainOffers.Instance.ShowMenu);
        OpenNext(ChainOfferType.iap);
        Assert.Equal(2, Record.chain_offers_opened[1]);
    }

    [Fact]
    public void A_previewed_item_counts_in_the_balance_once_for_each_visit()
    {
        Record.chain_offers_opened[1] = FirstItemNode(_ => true);
        // Read after the node search, so whatever the search itself adds is left out of the
        // difference.
        var before = DataRandom.data.equip_types_added.Sum();
        Open(MenuChainOffers.Instance.ShowMenu);
        MenuChainOffers.Instance.RefreshMenu();

        var items = game
            .ShownWidgets.OfType<ChainOffer>()
            .Count(card => RewardsOf(card.OfferID, TypeOf(card))[0] is Reward.RandomItems);
        Assert.NotEqual(0, items);
        Assert.Equal(before + items, DataRandom.data.equip_types_added.Sum());

        static ChainOfferType TypeOf(ChainOffer card) =>
            card.Enclosing<ChainColumn>() == MenuChainOffers.Instance.Column(ChainOfferType.ad)
                ? ChainOfferType.ad
                : ChainOfferType.iap;
    }

    [Fact]
    public void A_nodes_designs_can_go_to_the_type_of_its_own_item()
    {
        Record.chain_offers_opened[1] = FirstItemNode(other => other is Reward.RandomDesigns);
        // With only weapons left, the one item of another type found below must be the one just
        // granted.
        DataInventory.data.equip_items.RemoveAll(item => item.type != EquipType.weapon);
        DataRandom.data.equip_types_added[(int)EquipType.weapon] = 100;
        RandomManager.InitChance(ChanceType.forceEquipWeapon, 0);
        ChainOffersManager.Instance.ApplyChainRewards(ChainOfferType.iap, () => { });

        var type = DataInventory.data.equip_items.Single(item => item.type != EquipType.weapon).type;
        Assert.Contains(DataInventory.data.equip_designs, design => design.type == type && design.count > 0);
    }

    static IReadOnlyList<Reward> RewardsOf(int id, ChainOfferType type) =>
        ChainOffersManager.Instance.PrepareChainRewards(id, type).Rewards;

    /// <summary>
    /// Needs exactly two rewards with the item first. The search stops at the first match and
    /// throws if none of the 10,000 ids fits.
    /// </summary>
    static int FirstItemNode(Func<Reward, bool> second) =>
        Enumerable
            .Range(0, 10_000)
            .First(id => RewardsOf(id, ChainOfferType.iap) is [Reward.RandomItems, var other] && second(other));

    void TapNext(ChainOfferType type) => game.Tap(MenuChainOffers.Instance.Column(type).Next.Card);

    void OpenNext(ChainOfferType type)
    {
        TapNext(type);
        game.TakeReward();
        // Without this wait the next tap could land while the chain is still moving.
        game.WaitUntil(() => !MenuChainOffers.Instance.IsOpening);
    }
}

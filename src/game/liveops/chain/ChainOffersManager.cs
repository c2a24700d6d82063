/*
 * Decides which node of a chain may open, what it holds and when adverts are owed. A tap reaches
 * TrySelectOffer, which opens the node through MenuChainOffers.SelectOpen or first shows an
 * advert; after the rattle the menu calls ApplyChainRewards, which advances the record and grants.
 * Progress lives in DataOffers, while the limits and item chances come from a config that arrives
 * through OnSdkInitialized. A node's rewards are drawn again from its seed at each request.
 */
namespace Halvorine.LiveOps;

/// <summary>Two endless chains of double rewards. Every fifth node of the advert chain asks for adverts first.</summary>
public sealed class ChainOffersManager(Prize[][] tables) : Component
{
    const int GateEvery = 5;
    const int RewardsPerNode = 2;
    const int SeedStep = 256;
    const int ChanceWindowSize = 100;
    const int KindChance = 50;
    const int CoinStep = 10;

    static readonly PrizeKind[] DrawOrder =
    [
        PrizeKind.Coins,
        PrizeKind.Gems,
        PrizeKind.Designs,
        PrizeKind.SimpleKeys,
        PrizeKind.EpicKeys,
        PrizeKind.SuperKeys,
        PrizeKind.FortuneKeys,
        PrizeKind.Energy,
    ];

    ChainOffersConfig? config;

    public static ChainOffersManager Instance { get; private set; } = null!;

    /// <summary>
    /// Until the config has synced both limits are 0, so no openings are left and a gate stays
    /// shut, while free nodes can still open.
    /// </summary>
    public int MaxAdsToUnlock => config?.maxAdsToUnlock ?? 0;
    public int MaxAdsOpensPerDay => config?.maxAdsOpensPerDay ?? 0;
    public bool ChainOffersActive => config?.chainOffersActive ?? false;

    /// <summary>The advert chain stands at a gate, and today's openings are used up.</summary>
    public bool IsCapped => IsGated(NextNode(ChainOfferType.ad), ChainOfferType.ad) && !HasOpensLeft;

    static DataOffers Record => DataOffers.data;

    /// <summary>
    /// The count goes back to 0 on the NewDay event, which ChestStageManager handles.
    /// </summary>
    bool HasOpensLeft => Record.chain_ad_offers_opened < MaxAdsOpensPerDay;

    public static int NextNode(ChainOfferType type) => Record.chain_offers_opened[(int)type];

    /// <summary>
    /// Ids count from 0, so nodes 0 to 3 are free and node 4 is the first gate: (4 + 1) % 5 is 0.
    /// </summary>
    public static bool IsOfferForFree(int id) => (id + 1) % GateEvery != 0;

    public static bool IsGated(int id, ChainOfferType type) => type == ChainOfferType.ad && !IsOfferForFree(id);

    public static bool ChainAvailableToOpen(int id, ChainOfferType type) => id == NextNode(type);

    /// <summary>A preview shows no definite item, but the generator counts one all the same.</summary>
    public static void CountPreview(int id, ChainOfferType type)
    {
        if (id >= 0 && HoldsItem(id, type))
            RewardsManager.Instance.GetRandomEquipment(1, SeedOf(id, type));
    }

    public bool AnyChainReady() => HasOpensLeft || IsOfferForFree(NextNode(ChainOfferType.iap));

    public void TrySelectOffer(int id, ChainOfferType type)
    {
        if (!ChainAvailableToOpen(id, type))
            return;

        // A gate whose adverts were all watched before the game closed opens without another.
        if (!IsGated(id, type) || (HasOpensLeft && Record.chain_ad_offers_watched >= MaxAdsToUnlock))
            SelectOfferAction(type);
        else if (HasOpensLeft)
            AdsSystem.Instance.ShowRewardAd(TrySelectOfferAdsSuccess, AdsRvTypes.chain_offer);
    }

    /// <summary>A node's two rewards. The stream is seeded from the node, so its preview and its grant agree.</summary>
    public RewardBundle PrepareChainRewards(int chain_id, ChainOfferType chain_type)
    {
        var seed = SeedOf(chain_id, chain_type);
        RandomManager.InitRandom(RandomType.chain_offers, seed);

        var bundle = new RewardBundle();
        var items = HoldsItem(chain_id, chain_type) ? 1 : 0;
        bundle.Equipment(items, seed, chain_type == ChainOfferType.ad ? EquipState.rare : EquipState.epic);

        // DrawPrizes has no end of its own, so Take bounds it: two prizes, or one beside an item.
        // It draws lazily from the stream seeded above, which is why InitRandom comes first.
        foreach (var prize in DrawPrizes(tables[(int)chain_type]).Take(RewardsPerNode - items))
            prize.AddTo(bundle, seed, GetRewardCoins);
        return bundle;
    }

    /// <summary>Advances a chain, grants its node and lists the rewards.</summary>
    public void ApplyChainRewards(ChainOfferType type, Action onClosed)
    {
        // The node granted is the old count, and the record already points past it: with 4 opened,
        // id is 4 and the count becomes 5. The gate check and the rewards must go by id, not by
        // NextNode.
        var id = Record.chain_offers_opened[(int)type]++;
        if (IsGated(id, type))
        {
            Record.chain_ad_offers_watched = 0;
            Record.chain_ad_offers_opened++;
        }
        PrepareChainRewards(id, type).GrantAndShow(onClosed);
        Record.Save();
    }

    protected override void OnCreate()
    {
        Instance = this;
        ChainOffersConfig.WhenSynced(OnSdkInitialized);
    }

    static void InitChances(ChainOffersConfig synced)
    {
        RandomManager.InitChance(ChanceType.chain_equip_ad, synced.equipmentChanceAD);
        RandomManager.InitChance(ChanceType.chain_equip_iap, synced.equipmentChanceIAP);
    }

    static void SelectOfferAction(ChainOfferType type) => MenuChainOffers.Instance.SelectOpen(type);

    /// <summary>
    /// Advert node 4 gets 1 * 256 * 5 = 1280. A product too large for an int wraps round instead of
    /// throwing.
    /// </summary>
    static int SeedOf(int id, ChainOfferType type) => unchecked(((int)type + 1) * SeedStep * (id + 1));

    static bool HoldsItem(int id, ChainOfferType type) =>
        RandomManager.GetChanceSpecific(
            type == ChainOfferType.ad ? ChanceType.chain_equip_ad : ChanceType.chain_equip_iap,
            id % ChanceWindowSize
        );

    static int Draw(int count) => RandomManager.GetRandom(RandomType.chain_offers, 0, count);

    static int GetRandomID(Prize[] table) => Draw(table.Length);

    /// <summary>Each kind has an even chance in its turn; coins fill whatever is left.</summary>
    static IEnumerable<Prize> DrawPrizes(Prize[] table)
    {
        // A roll below 50 passes, and the table row is then drawn from the same stream. Rolls of
        // 70, 20, 90 and 10 give gems, then simple keys. Reordering the kinds or adding a draw
        // changes what nodes hold.
        foreach (var kind in DrawOrder)
            if (Draw(100) < KindChance)
                yield return table[GetRandomID(table)].Only(kind);
        while (true)
            yield return table[GetRandomID(table)].Only(PrizeKind.Coins);
    }

    static double GetRewardCoins(double hours) =>
        Prize.RoundDown(Math.Round(PatrolRewardsManager.Instance.CoinsPerHour(-1) * hours), CoinStep);

    void OnSdkInitialized(ChainOffersConfig synced)
    {
        config = synced;
        InitChances(synced);
    }

    void TrySelectOfferAdsSuccess(bool result)
    {
        if (!result)
            return;

        // Saved at once, so that the advert still counts if the game closes. The refresh has to
        // come before the opening, because the menu does not redraw while IsOpening is set.
        Record.chain_ad_offers_watched++;
        Record.Save();
        MenuChainOffers.Instance.RefreshMenu();
        if (Record.chain_ad_offers_watched >= MaxAdsToUnlock)
            SelectOfferAction(ChainOfferType.ad);
    }
}

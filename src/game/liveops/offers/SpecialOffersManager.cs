namespace Halvorine.LiveOps;

/// <summary>Queues, times and grants the limited-time offers; up to three run at once.</summary>
public sealed partial class SpecialOffersManager(OfferTables tables) : Component
{
    const int ReviveOffer = (int)LimitedOfferType.offer_revive_master;
    const int FailuresForReviveOffer = 3;
    const int SeedStep = 256;
    const int CoinStep = 10;

    SpecialOffersConfig config = new();

    public static SpecialOffersManager Instance { get; private set; } = null!;

    /// <summary>The running offers, in order.</summary>
    public IEnumerable<int> Running => With(OfferStatus.Running);

    static DataOffers Record => DataOffers.data;

    static IEnumerable<int> Offers => Enumerable.Range(0, DataOffers.LimitedOffers);

    public bool GetOfferStatus(int id) => StatusOf(id) == OfferStatus.Running;

    public bool AnyOfferRewardReady() => Running.Any();

    public EquipItem GetRewardWeapon(int id) =>
        InventoryManager.GetNewItem(tables.Items[id].Type, EquipClass.spec, EquipState.epic, tables.Items[id].Id);

    /// <summary>The coins, gems and designs that come with an offer's item.</summary>
    public RewardBundle Extras(int id) => tables.Bundle.AddTo(new(), id * SeedStep, GetRewardCoins);

    public void ActivateBeginOffers()
    {
        foreach (var id in config.specialOffersIDsToShowAtBegin.Where(id => id < DataOffers.LimitedOffers))
            ActivateNewOffer(id);
    }

    /// <summary>Queues an offer; a negative id means the next idle one.</summary>
    public void ActivateNewOffer(int forceOfferID)
    {
        var id = forceOfferID < 0 ? NextIdleOffer() : forceOfferID;
        if (IsLive(id))
            return;
        SetStatus(id, OfferStatus.Queued);
        RefreshNewOfferTimer();
    }

    /// <summary>Starts the first queued offer and shows it. Answers whether the offers screen is open.</summary>
    public bool TryToShowNewOffer()
    {
        // One at a time: the next is shown when this one's screen closes.
        if (MenuSpecialOffers.Instance.IsShow)
            return true;
        if (!TimeManager.Instance.IsTimeSyncedRaw)
            return false;

        foreach (var id in With(OfferStatus.Queued))
        {
            CalculateOfferTimer(id);
            if (StatusOf(id) == OfferStatus.Idle)
                continue;
            SetStatus(id, OfferStatus.Running);
            MenuSpecialOffers.Instance.ShowMenu(id);
            return true;
        }
        return false;
    }

    public void ClaimOffer(int id)
    {
        if (GetOfferStatus(id))
            ApplyOfferReward(id);
    }

    /// <summary>Gives up an idle offer's item to the shop's super loot case.</summary>
    public EquipItem GetSuperEquipment()
    {
        var id = NextIdleOffer();
        if (!IsLive(id))
            SetStatus(id, OfferStatus.Used);
        return GetRewardWeapon(id);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SpecialOffersConfig.WhenSynced(synced => config = synced);
    }

    static double GetRewardCoins(double hours) =>
        Prize.RoundDown(
            hours * PatrolRewardsManager.Instance.CoinsPerHour(DataProgress.data.stage_total_done_of_day),
            CoinStep
        );

    static OfferStatus StatusOf(int id) => (OfferStatus)Record.offer_status[id];

    static bool IsLive(int id) => StatusOf(id) is OfferStatus.Queued or OfferStatus.Running;

    static IEnumerable<int> With(OfferStatus status) => Offers.Where(id => StatusOf(id) == status);

    static void SetStatus(int id, OfferStatus status)
    {
        Record.offer_status[id] = (int)status;
        Record.Save();
    }

    /// <summary>When every offer has had its turn, the finished ones come round again.</summary>
    static int NextIdleOffer()
    {
        if (!With(OfferStatus.Idle).Any())
            foreach (var id in Offers.Where(id => !IsLive(id)))
                Record.offer_status[id] = (int)OfferStatus.Idle;
        return With(OfferStatus.Idle).FirstOrDefault();
    }

    void ApplyOfferReward(int id)
    {
        Extras(id).Item(GetRewardWeapon(id)).GrantAndShow(MenuSpecialOffers.Instance.ClaimRefresh);
        RemoveOffer(id, OfferStatus.Claimed);
    }

    void RemoveOffer(int id, OfferStatus result)
    {
        Record.offer_timer_id[id] = 0;
        SetStatus(id, result);
        RefreshNewOfferTimer();
        MenuSpecialOffers.Instance.RefreshMenu();
    }
}

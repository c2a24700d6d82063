/*
 * Runs the daily wheel: it draws the day's prizes, checks what a spin costs, picks the slice and
 * grants the prize. A free, key or advert spin ends in StartSpin, which settles and grants the
 * result before MenuFortune turns the wheel, then shows the prize when it stops. The saved record
 * is the shared state: the won flags double as the count of spins made, and the offset and best
 * equipment fix which prizes the slices hold until the next wheel is drawn.
 */
namespace Halvorine.LiveOps;

/// <summary>The daily wheel of ten slices, each won once. Where a spin lands is settled before the wheel turns.</summary>
public sealed class FortuneManager(Prize[] table) : Component
{
    public const int SliceCount = 10;
    public const int BestSlice = 0;
    public const double FortuneKeyPrice = 300;

    const int fortuneKeyCount = 3;
    const int AdSpinsPerDay = 5;
    const int EarliestBestSpin = 3;
    const int CoinStep = 10;

    public static FortuneManager Instance { get; private set; } = null!;

    /// <summary>The slice that the latest spin lands on.</summary>
    public int GetFortuneTargetID { get; private set; }

    public static RewardBundle KeyPack => new RewardBundle().Keys(KeyType.fortune, fortuneKeyCount);

    static DataFortune Record => DataFortune.data;

    public int SpinTried() => Record.rewards_state.Count(won => won);

    /// <summary>
    /// A spin needs an open slice and a way to pay: the free first try, a key or an advert.
    /// </summary>
    public bool AnySpinReady() =>
        SpinTried() < SliceCount && (SpinTried() == 0 || Record.spin_keys > 0 || Record.spin_ads_free_left > 0);

    public SliceState GetSliceState(int id) => Record.rewards_state[id] ? SliceState.taken : SliceState.active;

    public RewardBundle PrepareSliceRewards(int id)
    {
        // The best slice bypasses the table: best_equip holds the equipment type at 0 and its id
        // at 1, in the order DrawNewWheel writes them.
        if (id == BestSlice)
            return new RewardBundle().Item(
                InventoryManager.GetNewItem(
                    (EquipType)Record.best_equip[0],
                    EquipClass.gen,
                    EquipState.epic,
                    Record.best_equip[1]
                )
            );

        // The offset rotates the table under the slices, and the remainder wraps it: in a table of
        // 12, slice 5 with offset 9 reads entry 2. Preview and grant both come through here, so
        // they read the same entry.
        var prize = table[(id + Record.rewards_offset) % table.Length].Best();
        return prize.AddTo(new(), Record.spin_seed_dailies, GetRewardCoins);
    }

    /// <summary>The day's first spin is free; every other one takes a key.</summary>
    public void TrySpin()
    {
        if (SpinTried() > 0)
        {
            if (Record.spin_keys <= 0)
            {
                AudioManager.Instance.Play(SndInterface.click_locked);
                return;
            }
            AnalyticManager.Instance.AddEconomySpends(EconomyItemName.keys_fortune, 1);
            Record.spin_keys--;
        }
        StartSpin();
    }

    public void TrySpinAds()
    {
        // The advert is counted in the callback, so one that fails to finish costs no try.
        if (Record.spin_ads_free_left > 0)
            AdsSystem.Instance.ShowRewardAd(TrySpinAdsResult, AdsRvTypes.fortune_spin);
    }

    public void BuyFortuneKeys() =>
        CurrencyManager.Instance.TryDeductCurrency(
            GameCurrencyType.gems,
            FortuneKeyPrice,
            BuyFortuneKeysCallBack,
            true,
            false,
            SpendCurrencyType.fortune_keys
        );

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => this.Listen(EventName.NewDay, NewDayEvent);

    static double GetRewardCoins(double hours) =>
        Prize.RoundDown(
            hours * PatrolRewardsManager.Instance.CoinsPerHour(DataProgress.data.stage_total_done_of_day),
            CoinStep
        );

    static void ShowSliceReward(RewardBundle prize) => prize.Show(ShowSliceRewardDone);

    static void ShowSliceRewardDone() => MenuFortune.Instance.RefreshMenu();

    static void BuyFortuneKeysCallBack(bool result)
    {
        if (!result)
            return;
        KeyPack.GrantAndShow();
        MenuFortune.Instance.RefreshMenu();
    }

    static void NewDayEvent()
    {
        // The first day keeps the record's generous defaults.
        if (DataTime.data.days_active > 1)
            DrawNewWheel();
        Record.Save();
        MenuFortune.Instance.RefreshMenu();
    }

    static void DrawNewWheel()
    {
        Array.Clear(Record.rewards_state);
        Record.spin_ads_free_left = AdSpinsPerDay;
        // Raised before the equipment is drawn below, so the new wheel's equipment uses the new
        // seed.
        Record.spin_seed_dailies++;

        RandomManager.InitRandom(RandomType.rewards, Record.spin_total);
        Record.rewards_offset = RandomManager.GetRandom(RandomType.rewards, 0, DataFortune.OffsetRange);
        var best = RewardsManager.Instance.GetRandomEquipment(1, Record.spin_seed_dailies)[0];
        Record.best_equip = [(int)best.type, best.equip_id];
        // Compared with the number of slices already won, so a value of 3 makes the fourth spin of
        // the day land on the best slice.
        Record.spin_best = RandomManager.GetRandom(RandomType.rewards, EarliestBestSpin, SliceCount);
    }

    void TrySpinAdsResult(bool result)
    {
        if (!result)
        {
            // The menu hides its buttons before asking for the advert; this refresh brings them
            // back.
            MenuFortune.Instance.RefreshMenu();
            return;
        }
        Record.spin_ads_free_left--;
        StartSpin();
    }

    void StartSpin()
    {
        if (SpinTried() >= SliceCount)
            return;

        // The target must be set before the grant and before BeginFortuneSpin, since both read it.
        // Other spins draw from slices 1 and up, so the best prize comes on its planned spin.
        GetFortuneTargetID = SpinTried() == Record.spin_best ? BestSlice : DrawOpenSlice();
        Record.spin_total++;
        RewardBundle prize = null!;
        // The callback fills prize, which the stop handler below reads, so it must have run by the
        // time the wheel stops.
        MenuCurrency.Instance.PayUnseen(() => prize = ApplySliceRewards(GetFortuneTargetID));
        MenuFortune.Instance.BeginFortuneSpin(onStopped: () =>
        {
            MenuCurrency.Instance.ShowHeld();
            ShowSliceReward(prize);
        });
    }

    /// <summary>Grants and saves before the wheel turns, so that quitting mid-spin neither loses the prize nor buys another try.</summary>
    RewardBundle ApplySliceRewards(int id)
    {
        // SpinTried counts this flag, so the spin is already used up while the wheel is still
        // turning.
        Record.rewards_state[id] = true;
        var prize = PrepareSliceRewards(id);
        prize.Grant();
        return prize;
    }

    static int DrawOpenSlice()
    {
        // Redraws until it hits a slice not yet won, leaving out the best one. At least one
        // ordinary slice must be open or the loop would not end, so with the other nine won,
        // spin_best has to claim the last spin.
        int slice;
        do slice = RandomManager.GetRandom(RandomType.gameRandom, BestSlice + 1, SliceCount);
        while (Record.rewards_state[slice]);
        return slice;
    }
}

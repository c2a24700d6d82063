/*
 * Sells the three loot cases and decides what falls out of them. A Try method settles the payment
 * by key, gems or advert and then runs the matching Open action, which draws equipment with a seed
 * built from Shop.lootCaseOpened and picks its rarity by chance or by a countdown kept in the
 * save. Simple and epic cases share OpenOne, and count the opening and save once the reward is
 * claimed. The super case counts its items while drawing them, so its callback has only to save.
 * Spent keys and lowered countdowns also reach the save through that last SaveChanges.
 */
namespace Halvorine.Economy;

public sealed partial class ShopManager
{
    public const int LootCaseSimpleOpenPrice = 50;

    // Every so many items one is epic, and every so many of the super case one is special.
    const int lootCaseEpicEquipChance = 10;
    /// <summary>
    /// Must stay a multiple of lootCaseEpicEquipChance: after a special item the countdowns restart
    /// at 50 and 10, which agree modulo 10 and so remain in step.
    /// </summary>
    const int lootCaseEpicSuperChance = 50;
    /// <summary>
    /// The offsets give the cases different seeds at the same count: with 7 opened, the simple case
    /// passes 7, the epic one 263 and the super one 519.
    /// </summary>
    const int EpicSeedOffset = 256;
    const int SuperSeedOffset = 512;

    // The two ways of opening the super case.
    public static IReadOnlyList<int> LootCaseSuperCount { get; } = [1, 10];
    public static IReadOnlyList<double> LootCaseSuperPrice { get; } = [300, 2500];

    public void TryOpenLootCaseSimple()
    {
        ControlManager.Instance.PauseInput(Menu.InputPause);
        if (TryUseKey(ref Shop.keys_simple_case, EconomyItemName.keys_simple))
            OpenLootCaseSimpleAction();
        else
            AfterPaying(LootCaseSimpleOpenPrice, OpenLootCaseSimpleAction);
    }

    public void TryOpenLootCaseSimpleAds() =>
        OpenByAdvert(AdsRvTypes.simple_lootcase, () => ref Shop.ads_simple_case_count, OpenLootCaseSimpleAction);

    /// <summary>
    /// This case has no price in gems, so without a key the tap gets the locked sound and nothing
    /// else.
    /// </summary>
    public void TryOpenLootCaseEpic()
    {
        ControlManager.Instance.PauseInput(Menu.InputPause);
        if (TryUseKey(ref Shop.keys_epic_case, EconomyItemName.keys_epic))
            OpenLootCaseEpicAction();
        else
            AudioManager.Instance.Play(SndInterface.click_locked);
    }

    public void TryOpenLootCaseEpicAds() =>
        OpenByAdvert(AdsRvTypes.epic_lootcase, () => ref Shop.ads_epic_case_count, OpenLootCaseEpicAction);

    /// <param name="case_id">0 for one item, which a key pays for if there is one; 1 for ten.</param>
    public void TryOpenLootCaseSuper(int case_id)
    {
        ControlManager.Instance.PauseInput(Menu.InputPause);
        // The option is tested first, so opening ten never spends a key.
        if (case_id == 0 && TryUseKey(ref Shop.keys_super_case, EconomyItemName.keys_super))
            OpenLootCaseSuperAction(case_id);
        else
            AfterPaying(LootCaseSuperPrice[case_id], () => OpenLootCaseSuperAction(case_id));
    }

    static bool TryUseKey(ref int keys, EconomyItemName kind)
    {
        if (keys <= 0)
            return false;
        keys--;
        AnalyticManager.Instance.AddEconomySpends(kind, 1);
        return true;
    }

    /// <summary>
    /// The allowance comes as a delegate because a lambda cannot capture a ref parameter. It is
    /// called again after the advert, to lower the counter itself, and the day is noted beforehand
    /// so that an advert running past midnight takes nothing from the new day.
    /// </summary>
    static void OpenByAdvert(AdsRvTypes placement, Allowance allowance, Action open)
    {
        if (allowance() <= 0)
            return;
        ControlManager.Instance.PauseInput(Menu.InputPause);
        var day = Period.Today;
        AfterAdvert(
            placement,
            () =>
            {
                UseUp(ref allowance(), day);
                open();
            }
        );
    }

    static void OpenLootCaseSimpleAction()
    {
        var state = RandomManager.GetChance(ChanceType.shopLootCaseSimple) ? EquipState.good : EquipState.common;
        OpenOne(state, Shop.lootCaseOpened, ShopArt.SimpleCaseOpen, ApplyLootCaseSimpleSuccess);
    }

    static void OpenLootCaseEpicAction()
    {
        Shop.lootCaseEpicEquip--;
        var state = NextRarity(ref Shop.lootCaseEpicEquip, ChanceType.shopLootCaseEpic);
        OpenOne(state, Shop.lootCaseOpened + EpicSeedOffset, ShopArt.EpicCaseOpen, ApplyLootCaseEpicSuccess);
    }

    static void OpenOne(EquipState state, int seed, Sprite picture, Action onGranted)
    {
        PlayOpening();
        var item = General(RewardsManager.Instance.GetRandomEquipment(1, seed)[0], state);
        new RewardBundle().Item(item).Claim(onGranted, MenuRewards.RewardInfo.reward, picture);
    }

    static void ApplyLootCaseSimpleSuccess() => FinishOpening(TasksDailies.open_simple_shop_lootcase);

    static void ApplyLootCaseEpicSuccess() => FinishOpening(TasksDailies.open_epic_shop_lootcase);

    static void FinishOpening(TasksDailies task)
    {
        Tasks.IncreaseTaskValue(task, 1);
        CountOpening();
        SaveChanges();
    }

    static void OpenLootCaseSuperAction(int option)
    {
        PlayOpening();
        GetLootCaseSuperEquip(option).GrantAndShow(SaveChanges, MenuRewards.RewardInfo.reward, ShopArt.SuperCaseOpen);
    }

    static RewardBundle GetLootCaseSuperEquip(int option)
    {
        var contents = new RewardBundle();
        var seed = Shop.lootCaseOpened + SuperSeedOffset;
        foreach (var drawn in RewardsManager.Instance.GetRandomEquipment(LootCaseSuperCount[option], seed))
        {
            // Counts per item, so opening ten adds ten to the tasks. The seed was taken before the
            // loop and does not move with it.
            CountOpening();
            var item = NextSuperItem(drawn);
            contents.Item(item, balanced: item.card == EquipClass.gen);
        }
        return contents;
    }

    static EquipItem NextSuperItem(EquipReward drawn)
    {
        Shop.lootCaseSuperEquip--;
        Shop.lootCaseSuperSEquip--;
        // Has to run before NextRarity resets the epic countdown. With both at 0 they agree; were
        // epic already back at 10, the special countdown would be lifted from 0 to 10 and the
        // special item would not fall.
        RefreshSuperSEquipCount();
        var state = NextRarity(ref Shop.lootCaseSuperEquip, ChanceType.shopLootCaseSuper);
        if (Shop.lootCaseSuperSEquip > 0)
            return General(drawn, state);

        Shop.lootCaseSuperSEquip = lootCaseEpicSuperChance;
        return SpecialOffersManager.Instance.GetSuperEquipment() with { state = state };
    }

    /// <summary>
    /// Expects the caller to have lowered the countdown already. From 10, nine openings leave 9
    /// down to 1 and are decided by chance; the tenth reaches 0, is epic without a roll, and starts
    /// again from 10.
    /// </summary>
    static EquipState NextRarity(ref int untilEpic, ChanceType rare)
    {
        if (untilEpic > 0)
            return RandomManager.GetChance(rare) ? EquipState.rare : EquipState.good;
        untilEpic = lootCaseEpicEquipChance;
        return EquipState.epic;
    }

    // Keeps the special counter in step with the epic one, so that the special item always falls on an epic opening.
    static void RefreshSuperSEquipCount()
    {
        const int round = lootCaseEpicEquipChance;
        var (special, epic) = (Shop.lootCaseSuperSEquip, Shop.lootCaseSuperEquip);
        if (special % round == epic % round && special >= epic)
            return;
        // For special 37 and epic 4: 37 rounds up to 40, and 40 + 4 - 10 gives 34, which falls due
        // together with an epic. The outer Max covers a special countdown below the epic one: 5
        // and 10 give 0, raised to 10.
        var roundedUp = Math.Min(special - special % round + round, lootCaseEpicSuperChance);
        Shop.lootCaseSuperSEquip = Math.Max(roundedUp + epic % round - round, epic);
    }

    static void CountOpening()
    {
        Shop.lootCaseOpened++;
        Tasks.IncreaseTaskValue(TasksWeeklies.open_shop_lootcases, 1);
        Tasks.IncreaseTaskValue(TasksAchievements.open_shop_lootcases, 1);
    }

    static void PlayOpening()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        AudioManager.Instance.Play(SndInterface.keys);
        AudioManager.Instance.Play(SndInterface.loot_case_open);
    }

    delegate ref int Allowance();
}

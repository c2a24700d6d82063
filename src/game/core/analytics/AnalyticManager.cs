/*
 * Adds up gains and spends per item in DataStat and reports them through PublisherSdk, with
 * separate events for gains and spends. AddEconomyIncomes and AddEconomySpends add to the totals;
 * SetActivePlacement, or a change in how a gain is paid for, calls SendTransactions, which reports
 * the totals and then empties them. OnCreate asks for a descriptor for each item, and an item
 * without one is passed over when sending.
 */
namespace Quorvane.AnalyticSystem;

/// <summary>
/// The one place that reports to the publisher's analytics. Gains and spends are summed, and sent when the player
/// moves to another screen.
/// </summary>
public sealed partial class AnalyticManager : Component
{
    const string PathEconomy = "EconomyCurrency";

    static readonly EconomyItemName[] Items = Enum.GetValues<EconomyItemName>();

    /// <summary>
    /// Indexed by the item's number; a slot stays null until KeepDescriptor fills it.
    /// </summary>
    readonly EconomyItemData?[] dataEconomies = new EconomyItemData?[Items.Length];
    bool SdkInitialized;

    public static AnalyticManager Instance { get; private set; } = null!;

    /// <summary>The screen that the player is on.</summary>
    public static PlacementType activePlacement => Stat.latestPlacement;

    static DataStat Stat => DataStat.data;

    public static void SetActivePlacement(PlacementType type)
    {
        // Must come before the change of placement, because Send reads activePlacement: otherwise
        // what was gained in Shop would be reported under the screen that follows it.
        Instance.SendTransactions();
        Stat.latestPlacement = type;
        Stat.Save();
    }

    /// <summary>
    /// The first seven items index the currency array by their own number, so skip_tokens has to
    /// stay the last of them. Gear and designs fall through to 0.
    /// </summary>
    public static double GetBalance(EconomyItemName item) =>
        item switch
        {
            <= EconomyItemName.skip_tokens => DataCurrency.data.currencies[(int)item],
            EconomyItemName.keys_simple => DataShop.data.keys_simple_case,
            EconomyItemName.keys_epic => DataShop.data.keys_epic_case,
            EconomyItemName.keys_super => DataShop.data.keys_super_case,
            EconomyItemName.keys_fortune => DataFortune.data.spin_keys,
            _ => 0,
        };

    /// <summary>Notes that so much of an item was gained for so much of something else.</summary>
    public void AddEconomyIncomes(EconomyItemName key, double value, EconomyUsed keyUsed, double valueUsed)
    {
        // One transaction has one way of paying.
        if (Stat.economyInUsedType.GetValueOrDefault(key, keyUsed) != keyUsed)
        {
            // Sends the totals of all items, not just this one. If 100 coins paid with gems are
            // pending, 50 more for rv first send the 100, then start a new total at 50.
            SendTransactions();
            Stat.Save();
        }
        Stat.economyInUsedType[key] = keyUsed;
        Stat.economyIn[key] = Stat.economyIn.GetValueOrDefault(key) + value;
        Stat.economyInUsedValue[key] = Stat.economyInUsedValue.GetValueOrDefault(key) + valueUsed;
    }

    public void AddEconomySpends(EconomyItemName key, double value) =>
        Stat.economyOut[key] = Stat.economyOut.GetValueOrDefault(key) + value;

    protected override void OnCreate()
    {
        Instance = this;
        PublisherSdk.Instance.WhenInitialized(() => SdkInitialized = true);
        foreach (var item in Items)
            LoadManager.Instance.LoadEconomyData(PathEconomy + (int)item, (int)item, KeepDescriptor);
    }

    protected override void OnEnable() => this.Listen(EventName.NewDay, NewDayEvent);

    static void NewDayEvent() => Stat.lvl_start_daily = 0;

    void KeepDescriptor(EconomyItemData? data, int id, bool ok)
    {
        dataEconomies[id] = data;
        if (!ok)
            Log.Error("Economy are not loaded: " + id);
    }

    void SendTransactions()
    {
        foreach (var data in dataEconomies)
            if (data != null)
                SendTransactions(data);
        Stat.economyIn.Clear();
        Stat.economyInUsedType.Clear();
        Stat.economyInUsedValue.Clear();
        Stat.economyOut.Clear();
    }

    static void SendTransactions(EconomyItemData data)
    {
        // The three entries are written together by AddEconomyIncomes. A gain of 200 coins for 10
        // gems gives a unit cost of 10 / 200 = 0.05.
        if (
            Stat.economyIn.TryGetValue(data.item, out var gained)
            && Stat.economyInUsedType.TryGetValue(data.item, out var paidWith)
            && Stat.economyInUsedValue.TryGetValue(data.item, out var paid)
        )
            Send("in", gained, (float)paid / (float)gained, paidWith);
        if (Stat.economyOut.TryGetValue(data.item, out var spent))
            Send("out", spent, unitCost: 1, paidWith: null);

        // Units lose their fraction, so 12.9 is sent as 12. The balance is read at the time of
        // sending, not when the gain or spend happened.
        void Send(string direction, double amount, float unitCost, EconomyUsed? paidWith) =>
            PublisherSdk.Instance.Track(
                "item_transaction",
                new
                {
                    direction,
                    data.item,
                    data.itemType,
                    units = (long)amount,
                    level = "Level " + DataProgress.data.level_total_done,
                    unitCost,
                    paidWith,
                    balance = GetBalance(data.item),
                    placement = activePlacement,
                }
            );
    }
}

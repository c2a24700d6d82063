/*
 * Balances sit in one saved array indexed by currency, and every grant or payment here changes
 * that array directly. A grant redraws its counter at once, while a run started by BeginRun makes
 * OnFrame send CurrencyRefresh each frame, which the currency bar listens to. TryDeductCurrency is
 * the checked way to spend: it compares, deducts, counts the spend, answers the caller and then
 * saves if asked. Shortages go through Refuse, which picks between a plain message and the
 * shortage popup.
 */
namespace Halvorine.Economy;

/// <summary>
/// The one place through which currencies, designs and materials are read, granted and spent. Saving is left to the
/// caller, who knows what else has changed.
/// </summary>
public sealed partial class CurrencyManager : Component
{
    /// <summary>
    /// Runs lose this much per second: at 60 frames a second that is 0.05 a frame, so about 20
    /// redraws.
    /// </summary>
    const float ChangeSpeed = 3;
    /// <summary>
    /// Daily uses of each energy refill, counted separately for adverts and gems.
    /// </summary>
    const int energyRemainingMax = 5;

    // By currency, how much is left of the third of a second for which a changed counter is redrawn, from 1 to 0.
    readonly float[] runs = new float[Enum.GetValues<GameCurrencyType>().Length];
    /// <summary>
    /// Default values serve until WhenSynced hands over another config.
    /// </summary>
    EnergyConfig config = new();

    public delegate void CurrencyCallBack(bool paid);

    public static CurrencyManager Instance { get; private set; } = null!;

    public float BeginEnergy => 5;
    public int EnergyAddFree => 5;
    public int EnergyAddGems => 15;
    public int EnergyGemsPrice => 100;
    public float EnergyRestoreTime => config.energyRestoreTime;

    /// <summary>How far energy regenerates. Grants may take it higher.</summary>
    public float AutoEnergyMax =>
        config.levelEnergyCutID >= 0 && DataProgress.data.level_total_done >= config.levelEnergyCutID
            ? config.maxEnergyCutCap
            : config.maxEnergyBeginCap;

    /// <summary>
    /// The enum's number is the index, so reordering GameCurrencyType would hand saved balances to
    /// other currencies.
    /// </summary>
    static double[] Balances => DataCurrency.data.currencies;

    public double GetCurrency(GameCurrencyType currencyType) => Balances[(int)currencyType];

    public void AddCurrency(GameCurrencyType currencyType, double count, bool playSnd, bool animHUD)
    {
        if (playSnd)
            AudioManager.Instance.Play(CollectSound(currencyType));
        if (animHUD)
            BeginRun(currencyType);
        // The balance has to change first, because UpdateCurrency reads it back to draw the
        // counter.
        Balances[(int)currencyType] += count;
        MenuCurrency.Instance.UpdateCurrency((int)currencyType);
    }

    /// <summary>Takes an amount away without asking whether it is there.</summary>
    public void DeductCurrency(GameCurrencyType currencyType, double count, bool playSnd)
    {
        if (playSnd)
            AudioManager.Instance.Play(DeductSound(currencyType));
        // Spending energy starts no run. Its counter, and the regeneration check made when it is
        // drawn, wait for the next redraw.
        if (currencyType != GameCurrencyType.energy)
            BeginRun(currencyType);
        Balances[(int)currencyType] -= count;
    }

    /// <summary>
    /// Pays a price and answers true. A shortage answers false at once for the spend type <c>empty</c>, when its popup
    /// closes for <c>game_revive</c>, and never for any other.
    /// </summary>
    public void TryDeductCurrency(
        GameCurrencyType currencyType,
        double value,
        CurrencyCallBack? success,
        bool withSound,
        bool saveData,
        SpendCurrencyType spend_type
    )
    {
        // A balance equal to the price is enough. With 30 gems and a price of 100, Refuse is told
        // that 70 are missing.
        if (GetCurrency(currencyType) < value)
        {
            Refuse(currencyType, value - GetCurrency(currencyType), success, spend_type);
            return;
        }

        DeductCurrency(currencyType, value, withSound);
        CountSpend(currencyType, value);
        // The callback runs before the save, so changes it makes to the currency data, such as a
        // used-up refill, are written along with the payment.
        success?.Invoke(true);
        if (!saveData)
            return;
        DataCurrency.data.Save();
        // Spending gems also advances a task in CountSpend, so the task data needs saving too.
        if (currencyType == GameCurrencyType.gems)
            DataTasks.data.Save();
    }

    protected override void OnCreate()
    {
        Instance = this;
        EnergyConfig.WhenSynced(synced => config = synced);
    }

    protected override void OnEnable() => this.Listen(EventName.NewDay, NewDayEvent);

    protected override void OnFrame()
    {
        for (var id = 0; id < runs.Length; id++)
        {
            // Runs are independent, so several counters can be redrawn in the same frame.
            if (runs[id] <= 0)
                continue;
            runs[id] -= ChangeSpeed * TimeManager.DeltaTime;
            // The step that brings a run to zero or below still sends its event, which gives the
            // counter a last redraw.
            EventsManager.Instance.TriggerEvent(EventName.CurrencyRefresh, id);
        }
    }

    static void NewDayEvent()
    {
        // Uses left over from the day before are not added on top: both counts go back to 5.
        DataCurrency.data.energy_free_remain = DataCurrency.data.energy_gems_remain = energyRemainingMax;
        DataCurrency.data.Save();
        MenuEnergyAdd.Instance.RefreshMenu();
    }

    static void CountSpend(GameCurrencyType currencyType, double value)
    {
        // The cast goes by number, so EconomyItemName must keep the same values as
        // GameCurrencyType.
        AnalyticManager.Instance.AddEconomySpends((EconomyItemName)currencyType, value);
        if (currencyType != GameCurrencyType.gems)
            return;
        TaskCenterManager.Instance.IncreaseTaskValue(TasksAchievements.spend_gems, value);
        if (SessionData.data.InGame)
            SessionData.data.GameGemsUsed += value;
    }

    static void Refuse(
        GameCurrencyType currencyType,
        double missing,
        CurrencyCallBack? answer,
        SpendCurrencyType purpose
    )
    {
        if (purpose == SpendCurrencyType.empty)
        {
            // The term is built from the enum member's name, as in not_enough_gems, so renaming a
            // member changes the text that is looked up.
            ShowNoCurrency("not_enough_" + currencyType, answer);
            return;
        }

        AudioManager.Instance.Play(SndCurrency.no_currency);
        MenuNoCurrency.Instance.ShowMenu(purpose, missing, () => NoCurrencyCallBack(purpose, answer));
    }

    /// <summary>
    /// Runs when the shortage popup reports back. Callers with another purpose get no answer here,
    /// so they must not hold anything open while waiting for one.
    /// </summary>
    static void NoCurrencyCallBack(SpendCurrencyType purpose, CurrencyCallBack? answer)
    {
        if (purpose == SpendCurrencyType.game_revive)
            answer?.Invoke(false);
    }

    static void ShowNoCurrency(string term, CurrencyCallBack? answer)
    {
        AudioManager.Instance.Play(SndCurrency.no_currency);
        // The caller hears of the refusal before the message opens, so whatever its callback shows
        // or hides comes first.
        answer?.Invoke(false);
        MenuInfo.Instance.ShowMenu(Terms.Get(term));
    }

    static SndCurrency CollectSound(GameCurrencyType type) =>
        type switch
        {
            GameCurrencyType.coins => SndCurrency.coins_collect,
            GameCurrencyType.gems => SndCurrency.gems_collect,
            GameCurrencyType.stones => SndCurrency.stones_collect,
            _ => SndCurrency.generic_collect,
        };

    /// <summary>
    /// Coins, exp, ads and skip tokens all share the coin sound when spent, while CollectSound
    /// gives the last three the generic one.
    /// </summary>
    static SndCurrency DeductSound(GameCurrencyType type) =>
        type switch
        {
            GameCurrencyType.energy => SndCurrency.energy_deduct,
            GameCurrencyType.gems => SndCurrency.gems_deduct,
            GameCurrencyType.stones => SndCurrency.stones_deduct,
            _ => SndCurrency.coins_deduct,
        };

    /// <summary>
    /// A change during a run starts it again from 1 instead of adding to it.
    /// </summary>
    void BeginRun(GameCurrencyType type) => runs[(int)type] = 1;
}

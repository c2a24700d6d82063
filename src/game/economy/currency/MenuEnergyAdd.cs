/*
 * ShowMenu opens the popup and remembers who to call back and which analytics placement to
 * restore. An advert ends in BuyEnergyFreeResult and a gem payment in BuyEnergyGemsResult; both
 * take a use off the day's count and meet in EnergyAdded, which grants the energy and closes the
 * popup. HideMenu runs the callback after a purchase and after a plain close alike, without saying
 * which it was.
 */
namespace Halvorine.Economy;

/// <summary>Refills energy for an advert or for gems, each a few times a day.</summary>
public sealed partial class MenuEnergyAdd() : Menu(UiLayer.Dialog, PanelMotion.Pop)
{
    PlacementType prevPlacement;
    Action? closeCallBack;

    public static MenuEnergyAdd Instance { get; private set; } = null!;

    static CurrencyManager Wallet => CurrencyManager.Instance;
    static DataCurrency Record => DataCurrency.data;

    public void ShowMenu(Action? close_call_back)
    {
        closeCallBack = close_call_back;
        // While the popup is open the active placement is its own, so reading it again would lose
        // the one to go back to.
        if (!uiAnim.IsOpen)
            prevPlacement = AnalyticManager.activePlacement;

        // Over the shortage popup there is a shade already, and a second would hide its message.
        popup.Shade.Active = !MenuNoCurrency.Instance.uiAnim.IsOpen;
        uiAnim.ShowUI(false);
        if (Record.energy_free_remain > 0)
            AdsSystem.Instance.ReportButtonShown(AdsRvTypes.energy);
        AnalyticManager.SetActivePlacement(PlacementType.BuyEnergy);
        // Has to follow ShowUI, because RefreshMenu does nothing while the popup is closed.
        RefreshMenu();
    }

    public void HideMenu()
    {
        if (!uiAnim.IsOpen)
            return;
        // Restored before the callback, so a placement that the callback sets is not overwritten.
        AnalyticManager.SetActivePlacement(prevPlacement);
        uiAnim.HideUI(false);
        closeCallBack?.Invoke();
    }

    public void RefreshMenu()
    {
        if (!uiAnim.IsOpen)
            return;
        advertRefill.Show(Wallet.EnergyAddFree, Record.energy_free_remain);
        gemRefill.Show(Wallet.EnergyAddGems, Record.energy_gems_remain);
        gemButton.Text = "<sprite=0> x" + Wallet.EnergyGemsPrice;
        textNoRemaining.Active = Record.energy_free_remain <= 0 && Record.energy_gems_remain <= 0;
    }

    protected override void OnCreate() => Instance = this;

    void SelectBuyEnergyFree()
    {
        Click();
        // Taken before the advert starts. If midnight passes while it plays, the new day keeps its
        // 5 uses and the player still gets the energy.
        var day = Period.Today;
        AdsSystem.Instance.ShowRewardAd(watched => BuyEnergyFreeResult(watched, day), AdsRvTypes.energy);
    }

    void BuyEnergyFreeResult(bool result, Period day)
    {
        if (!result)
            return;
        if (day.IsCurrent)
            Record.energy_free_remain--;
        EnergyAdded(Wallet.EnergyAddFree);
    }

    void SelectBuyEnergyGems()
    {
        Click();

        // A shortage of gems takes over the shortage popup, and with it that popup's shade.
        popup.Shade.Active = true;
        Wallet.TryDeductCurrency(
            GameCurrencyType.gems,
            Wallet.EnergyGemsPrice,
            BuyEnergyGemsResult,
            withSound: true,
            saveData: true,
            SpendCurrencyType.energy
        );
    }

    void BuyEnergyGemsResult(bool result)
    {
        if (!result)
            return;
        // TryDeductCurrency saves after this callback returns, so the lower count is stored with
        // the payment.
        Record.energy_gems_remain--;
        EnergyAdded(Wallet.EnergyAddGems);
    }

    void SelectClose()
    {
        ClickClose();
        HideMenu();
    }

    void EnergyAdded(int count)
    {
        // Tasks count purchases, not units: a refill of 15 energy advances each by 1.
        TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.buy_energy, 1);
        TaskCenterManager.Instance.IncreaseTaskValue(TasksAchievements.buy_energy, 1);
        new RewardBundle { AnimatesHud = true }
            .Currency(GameCurrencyType.energy, count)
            .GrantAndShow();
        MenuHome.Instance.RefreshHighlights();
        MenuTaskCenter.Instance.RefreshMenu();
        // Closing comes last, so the callback of ShowMenu runs after the reward has been granted.
        HideMenu();
    }
}

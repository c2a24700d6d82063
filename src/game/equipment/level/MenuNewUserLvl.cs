namespace Halvorine.Equipment;

/// <summary>Spends experience on player levels, and shows the level reached.</summary>
public sealed partial class MenuNewUserLvl() : Menu(UiLayer.Dialog, PanelMotion.Fade)
{
    public static MenuNewUserLvl Instance { get; private set; } = null!;

    public bool IsShow { get; private set; }

    /// <summary>Answers true while a level-up has the screen, and nothing else should be shown.</summary>
    public bool VerifyNewUserLvl()
    {
        if (IsShow)
            return true;

        // Levels gained in one go all cost the threshold that stood before the first of them.
        var threshold = DataRewards.data.expNewUserLvl;
        if (!CanPay(threshold))
            return false;
        while (CanPay(threshold))
            RaiseLevel(threshold);

        DataRewards.data.expNewUserLvl = NumberCalculator.GetUpgradeExp();
        EventsManager.Instance.TriggerEvent(EventName.CurrencyRefresh, (float)GameCurrencyType.exp);
        DataUser.data.Save();
        DataCurrency.data.Save();
        DataRewards.data.Save();
        DataTasks.data.Save();
        ShowMenu();
        return true;
    }

    protected override void OnCreate() => Instance = this;

    static bool CanPay(double threshold) =>
        threshold > 0 && threshold <= CurrencyManager.Instance.GetCurrency(GameCurrencyType.exp);

    static void RaiseLevel(double threshold)
    {
        DataUser.data.user_level++;
        TaskCenterManager.Instance.SetMaxTaskValue(TasksAchievements.reach_player_level, DataUser.data.user_level + 1);
        CurrencyManager.Instance.TryDeductCurrency(
            GameCurrencyType.exp,
            threshold,
            null,
            true,
            false,
            SpendCurrencyType.empty
        );
    }

    void ShowMenu()
    {
        IsShow = true;
        uiAnim.ShowUI(false);
        Present(DataUser.data.user_level + 1);
        AudioManager.Instance.Play(SndInterface.new_level);
    }

    void Continue()
    {
        ClickClose();
        IsShow = false;
        uiAnim.HideUI(false);
        MenuNavigation.Instance.RefreshHighlights();
        EventsManager.Instance.TriggerEvent(EventName.RefreshUnlocks);
    }
}

namespace Halvorine.Equipment;

/// <summary>Spends experience on player levels, and shows the level reached.</summary>
public sealed partial class MenuNewUserLvl() : Menu(UiLayer.Dialog, PanelMotion.Fade)
{
    protected override bool ComesUnasked => true;

    public static MenuNewUserLvl Instance { get; private set; } = null!;

    public bool IsShow { get; private set; }

    /// <summary>Answers true while a level-up has the screen, and nothing else should be shown.</summary>
    public bool VerifyNewUserLvl()
    {
        if (IsShow)
            return true;

        // Levels gained in one go all cost the threshold that stood before the first of them.
        var threshold = DataRewards.data.expNewUserLvl;
        var levels = LevelsAffordable(threshold);
        if (levels == 0)
            return false;
        RaiseLevels(levels, threshold);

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

    // Counted rather than looped, so that no balance, however large, can hold the game up.
    static int LevelsAffordable(double threshold)
    {
        var balance = CurrencyManager.Instance.GetCurrency(GameCurrencyType.exp);
        if (!(threshold > 0 && double.IsFinite(threshold) && balance >= threshold))
            return 0;
        var levels = Math.Min(Math.Floor(balance / threshold), DataUser.MaxLevel - DataUser.data.user_level);
        while (levels > 0 && levels * threshold > balance)
            levels--;
        return (int)Math.Max(levels, 0);
    }

    static void RaiseLevels(int levels, double threshold)
    {
        DataUser.data.user_level += levels;
        TaskCenterManager.Instance.SetMaxTaskValue(TasksAchievements.reach_player_level, DataUser.data.user_level + 1);
        CurrencyManager.Instance.TryDeductCurrency(
            GameCurrencyType.exp,
            levels * threshold,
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

namespace Halvorine.Economy;

/// <summary>The reward packs: a tab for each period, with its four packs and the time until they return.</summary>
public sealed partial class MenuPackRewards() : Menu(UiLayer.Screen)
{
    int selectedPacksType;

    public static MenuPackRewards Instance { get; private set; } = null!;

    public void ShowMenu()
    {
        if (uiAnim.IsOpen)
            return;
        uiAnim.ShowUI(false);
        AmbientManager.Instance.LowPass(true);
        AnalyticManager.SetActivePlacement(PlacementType.RewardPacks);
        ApplyNewPacksType(selectedPacksType);
    }

    public void HideMenu()
    {
        if (!uiAnim.IsOpen)
            return;
        if (UnlockType.task_center.Step is UnlockSteps.Unlocked or UnlockSteps.Visited)
            MenuHelp.Instance.HideHelp();
        uiAnim.HideUI(false);
        // TODO(link): MenuHome.Instance.RefreshMenu();
        // TODO(link): MenuHome.Instance.RefreshUnlocks();
        AnalyticManager.SetActivePlacement(PlacementType.Home);
    }

    public void RefreshMenu()
    {
        if (!uiAnim.IsOpen)
            return;
        foreach (var (type, marker) in tabs.Markers.Index())
            marker.Show(PackRewardsManager.Instance.AnyPackReady(type));
        foreach (var row in packRewardsItems)
            row.PreparePack(selectedPacksType);
        uiAnim.UpdateRVItems();
        screen.Title.Term = "pack_header" + selectedPacksType;
        textTimer.Refresh();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => EventsManager.Instance.AddListener(EventName.DateRefresh, RefreshMenu);

    protected override void OnDisable() => EventsManager.Instance.RemoveListener(EventName.DateRefresh, RefreshMenu);

    float SecondsLeft() => TimeManager.Instance.VerifyTimer(PackRewardsManager.Timers[selectedPacksType], asLeft: true);

    void SelectPacksTypeTab(int id)
    {
        var isNew = id != selectedPacksType;
        AudioManager.Instance.Play(isNew ? SndInterface.click_select : SndInterface.click_locked);
        if (isNew)
            ApplyNewPacksType(id);
    }

    void ApplyNewPacksType(int id)
    {
        selectedPacksType = id;
        RefreshMenu();
        AdsSystem.Instance.ReportButtonShown(PackRewardsManager.Placement(id));
    }

    void SelectClose()
    {
        ClickClose();
        // TODO(link): MenuHome.Instance.RefreshHighlights();
        // TODO(link): MenuNavigation.Instance.ShowMenu(2);
        HideMenu();
    }
}

namespace Halvorine.Ui;

/// <summary>The tab bar, which slides the five main screens in and out.</summary>
public sealed partial class MenuNavigation() : Menu(UiLayer.Navigation, PanelMotion.Rise)
{
    const int Shop = 0;
    const int Inventory = 1;
    public const int Home = 2;
    const int Trials = 3;
    const int Talents = 4;

    static readonly Vector2 TipOffset = new(0, 110);
    static readonly PlacementType[] Placements =
    [
        PlacementType.Shop,
        PlacementType.Inventory,
        PlacementType.Home,
        PlacementType.Trials,
        PlacementType.Talents,
    ];

    public static MenuNavigation Instance { get; private set; } = null!;

    public int ActiveMenuID { get; private set; } = Home;
    public Vector2 UnlockShopPos => tabs[Shop].ScreenPosition;
    public Vector2 UnlockInventoryPos => tabs[Inventory].ScreenPosition;
    public Vector2 UnlockTrialsPos => tabs[Trials].ScreenPosition;
    public Vector2 UnlockTalentsPos => tabs[Talents].ScreenPosition;

    /// <param name="forceNavID">The tab that is active; negative for home.</param>
    public void ShowMenu(int forceNavID)
    {
        uiAnim.ShowUI(false);
        ActiveMenuID = forceNavID < 0 ? Home : forceNavID;
        RefreshNavigation();
    }

    public void HideMenu() => uiAnim.HideUI(false);

    public void RefreshNavigation()
    {
        for (int tab = 0; tab < tabs.Length; tab++)
            tabs[tab].Show(IsUnlocked(tab), tab, ActiveMenuID);
        RefreshHighlights();
    }

    public void RefreshHighlights()
    {
        tabs[Shop].Marker.Show(IsUnlocked(Shop) && MenuShop.Instance.NeedToHighlight());
        tabs[Inventory].Marker.Show(IsUnlocked(Inventory) && MenuInventory.Instance.NeedToHighlight());
        tabs[Trials].Marker.Show(IsUnlocked(Trials) && MenuTrials.Instance.NeedToHighlight());
        tabs[Talents].Marker.Show(IsUnlocked(Talents) && MenuTalents.Instance.NeedToHighlight());
    }

    /// <summary>Points at the first tab that was unlocked and has not been opened yet.</summary>
    public void RefreshHelps()
    {
        if (ActiveMenuID != Home || MenuHelp.Instance.IsActive)
            return;
        if (Step(UnlockType.nav_talents) == 1)
            PointAt(Talents, "help_talents0");
        else if (Step(UnlockType.nav_inventory) == 1)
            PointAt(Inventory, "help_inventory0");
        else if (Step(UnlockType.nav_shop) == 1)
            PointAt(Shop, "help_shop0");
        else if (Step(UnlockType.nav_trials) == 1 && Step(UnlockType.progress_rewards) >= 2)
            PointAt(Trials, "help_trials0");
    }

    public void HideHelp()
    {
        helpLayer.Active = false;
        MenuHelp.Instance.HideHelp();
    }

    public void SelectShop() => Select(Shop);

    public void SelectInventory() => Select(Inventory);

    public void SelectHome() => Select(Home);

    public void SelectTrials()
    {
        if (Step(UnlockType.nav_trials) > 0)
            Select(Trials);
    }

    public void SelectTalents() => Select(Talents);

    protected override void OnCreate() => Instance = this;

    static bool IsUnlocked(int tab) => DataGame.data.unlockButtons[tab] >= 1;

    static int Step(UnlockType feature) => DataUser.data.unlockStatus[(int)feature];

    void PointAt(int tab, string tip) => helpLayer.PointAt(tabs[tab], isLeft: tab < Home, TipOffset, tip);

    void Select(int tab)
    {
        if (tab == ActiveMenuID)
            return;
        HideHelp();
        AudioManager.Instance.Play(SndInterface.click_select);
        var (enters, leaves) =
            tab > ActiveMenuID ? (NavAnimType.right, NavAnimType.left) : (NavAnimType.left, NavAnimType.right);
        // Home switches its own camera on, so the old screen has to let go of the view first.
        if (tab == Home)
            HideScreen(ActiveMenuID, leaves);
        ShowScreen(tab, enters);
        if (tab != Home)
            HideScreen(ActiveMenuID, leaves);

        ActiveMenuID = tab;
        AnalyticManager.SetActivePlacement(Placements[tab]);
        RefreshNavigation();
    }

    static void ShowScreen(int tab, NavAnimType side)
    {
        if (tab == Home)
            MenuHome.Instance.ShowMenu(side);
        else if (tab == Shop)
            MenuShop.Instance.ShowMenu(side);
        else if (tab == Inventory)
            MenuInventory.Instance.ShowMenu(side);
        else if (tab == Trials)
            MenuTrials.Instance.ShowMenu(side);
        else if (tab == Talents)
            MenuTalents.Instance.ShowMenu(side);
    }

    static void HideScreen(int tab, NavAnimType side)
    {
        if (tab == Home)
            MenuHome.Instance.HideMenu(side, stopCamera: true);
        else if (tab == Shop)
            MenuShop.Instance.HideMenu(side);
        else if (tab == Inventory)
            MenuInventory.Instance.HideMenu(side);
        else if (tab == Trials)
            MenuTrials.Instance.HideMenu(side);
        else if (tab == Talents)
            MenuTalents.Instance.HideMenu(side);
    }
}

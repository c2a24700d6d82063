/*
 * Tracks which main screen is active and switches between them. A pressed tab or a Select method
 * leads to the private Select, which closes a tutorial, shows and hides screens through
 * Destinations, records the new tab and refreshes the bar. ShowMenu sets the active tab and the
 * bar's look but opens no screen. Layout must have filled the tabs before a refresh or an unlock
 * position is asked for.
 */
namespace Halvorine.Ui;

/// <summary>The tab bar, which slides the five main screens in and out.</summary>
public sealed partial class MenuNavigation() : Menu(UiLayer.Navigation, PanelMotion.Rise)
{
    /// <summary>
    /// These numbers index tabs, Destinations and DataGame.data.unlockButtons alike, so a new order
    /// has to be made in all three. They also run from left to right, which Select and PointAt rely
    /// on.
    /// </summary>
    const int Shop = 0;
    const int Inventory = 1;
    public const int Home = 2;
    public const int Trials = 3;
    const int Talents = 4;

    static readonly Vector2 TipOffset = new(0, 110);
    /// <summary>
    /// Each lambda reads Instance only when it runs, so this array can be built before the screens
    /// exist.
    /// </summary>
    static readonly Destination[] Destinations =
    [
        new(PlacementType.Shop, side => MenuShop.Instance.ShowMenu(side), side => MenuShop.Instance.HideMenu(side)),
        new(
            PlacementType.Inventory,
            side => MenuInventory.Instance.ShowMenu(side),
            side => MenuInventory.Instance.HideMenu(side)
        ),
        new(
            PlacementType.Home,
            side => MenuHome.Instance.ShowMenu(side),
            side => MenuHome.Instance.HideMenu(side, stopCamera: true)
        ),
        new(
            PlacementType.Trials,
            side => MenuTrials.Instance.ShowMenu(side),
            side => MenuTrials.Instance.HideMenu(side)
        ),
        new(
            PlacementType.Talents,
            side => MenuTalents.Instance.ShowMenu(side),
            side => MenuTalents.Instance.HideMenu(side)
        ),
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
        // Every tab is updated, not just the two that change, because the wide active tab shifts
        // those to its right.
        for (int tab = 0; tab < tabs.Length; tab++)
            tabs[tab].Show(IsUnlocked(tab), tab, ActiveMenuID);
        RefreshHighlights();
    }

    public void RefreshHighlights()
    {
        // For a locked tab the && stops early, so its screen is not asked and the marker is
        // hidden.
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
        // The order is the priority: if talents and shop are both at step 1, only talents is
        // pointed at. Trials also waits until progress_rewards reaches 2.
        if (Step(UnlockType.nav_talents) == 1)
            PointAt(Talents, "help_talents0");
        else if (Step(UnlockType.nav_inventory) == 1)
            PointAt(Inventory, "help_inventory0");
        else if (Step(UnlockType.nav_shop) == 1)
            PointAt(Shop, "help_shop0");
        else if (Step(UnlockType.nav_trials) == 1 && Step(UnlockType.progress_rewards) >= 2)
            PointAt(Trials, "help_trials0");
    }

    /// <summary>A tab's tutorial holds the screen: nothing but that tab can be pressed.</summary>
    public bool IsPointing => helpLayer.Active;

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
        // This looks at the user's unlock step, whereas the tab's own Interactable comes from
        // unlockButtons through IsUnlocked.
        if (Step(UnlockType.nav_trials) > 0)
            Select(Trials);
    }

    public void SelectTalents() => Select(Talents);

    /// <summary>For a screen's own close button, which has made its sound already.</summary>
    public void ReturnHome() => Select(Home, quietly: true);

    protected override void OnCreate() => Instance = this;

    static bool IsUnlocked(int tab) => DataGame.data.unlockButtons[tab] >= 1;

    static int Step(UnlockType feature) => DataUser.data.unlockStatus[(int)feature];

    void PointAt(int tab, string tip) => helpLayer.PointAt(tabs[tab], isLeft: tab < Home, TipOffset, tip);

    void Select(int tab, bool quietly = false)
    {
        // Choosing the open tab changes nothing: no sound is played, and a tutorial on show stays
        // up.
        if (tab == ActiveMenuID)
            return;
        HideHelp();
        if (!quietly)
            AudioManager.Instance.Play(SndInterface.click_select);
        // Screens slide the way the tabs lie: from home (2) to talents (4) the new one enters on
        // the right and the old one leaves on the left.
        var (enters, leaves) =
            tab > ActiveMenuID ? (NavAnimType.right, NavAnimType.left) : (NavAnimType.left, NavAnimType.right);
        // Home switches its own camera on, so the old screen has to let go of the view first.
        if (tab == Home)
            HideActiveMenu(leaves);
        Destinations[tab].Show(enters);
        if (tab != Home)
            HideActiveMenu(leaves);

        // Changed only now, since HideActiveMenu reads it to find the screen that leaves, while
        // RefreshNavigation needs the new value.
        ActiveMenuID = tab;
        AnalyticManager.SetActivePlacement(Destinations[tab].Placement);
        RefreshNavigation();
    }

    void HideActiveMenu(NavAnimType side) => Destinations[ActiveMenuID].Hide(side);

    sealed record Destination(PlacementType Placement, Action<NavAnimType> Show, Action<NavAnimType> Hide);
}

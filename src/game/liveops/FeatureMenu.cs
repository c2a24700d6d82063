namespace Halvorine.LiveOps;

/// <summary>A screen that opens over the home screen, muffles the music, and redraws when the calendar does.</summary>
public abstract class FeatureMenu(PlacementType placement, NavAnimType side, UiLayer layer = UiLayer.Screen)
    : Menu(layer, layer == UiLayer.Popup ? PanelMotion.Pop : PanelMotion.Fade)
{
    public bool IsShow { get; private set; }

    /// <summary>False for a screen that can open over any tab, and so must leave the tab bar as it is.</summary>
    protected virtual bool ClosesToHome => true;

    /// <summary>False for a screen that shows nothing dated, and would only lose its scroll at every regain of focus.</summary>
    protected virtual bool FollowsCalendar => true;

    public void ShowMenu()
    {
        if (IsShow)
            return;

        IsShow = true;
        AmbientManager.Instance.LowPass(true);
        AnalyticManager.SetActivePlacement(placement);
        MenuHelp.Instance.HideHelp();
        uiAnim.Show(side);
        OnShown();
        Redraw();
    }

    public void HideMenu()
    {
        if (!IsShow)
            return;

        IsShow = false;
        AmbientManager.Instance.LowPass(false);
        AnalyticManager.SetActivePlacement(PlacementType.Home);
        MenuHelp.Instance.HideHelp();
        uiAnim.Hide(side);
        MenuHome.Instance.RefreshMenu();
        OnHidden();
    }

    public void RefreshMenu()
    {
        if (IsShow)
            Redraw();
    }

    /// <summary>Points a hand and a tip at a control, for a step of the feature's tutorial.</summary>
    protected static void PointAt(Widget target, HelpType hand, HelpType tip, float tipHeight, string term) =>
        PointAt(target, hand, tip, new Vector2(0, tipHeight), term);

    /// <param name="tipAt">Where the tip stands from the target's centre, in panel units: it must hide no text.</param>
    /// <param name="handAt">Where on the target the hand taps, from its centre.</param>
    /// <param name="lit">What the step is about, left in full light, the target by default; the tip may stand over
    /// the rest of the screen.</param>
    protected static void PointAt(
        Widget target,
        HelpType hand,
        HelpType tip,
        Vector2 tipAt,
        string term,
        Vector2 handAt = default,
        Widget? lit = null
    )
    {
        // The pointer would lie over the reward window; the redraw after its claim brings it.
        if (MenuRewards.Instance.IsShow)
            return;
        MenuHelp.Instance.ShowHelp(hand, target, handAt);
        MenuHelp.Instance.ShowHelp(tip, target, tipAt, term);
        MenuHelp.Instance.Spotlight(lit ?? target);
    }

    /// <summary>Points at a chest of a track, for a step that opens it.</summary>
    // The tip stands beside it, over the track's later chests in the shade: above them stand the track's lines, below
    // them its numbers. The hand leans in at the chest's right edge over its own number, clear of the next one.
    protected static void PointAtChest(Chest chest, string term) =>
        PointAt(chest, HelpType.rightHand, HelpType.leftTips, new Vector2(75, 15), term, handAt: new Vector2(30, 10));

    protected abstract void Redraw();

    protected virtual void OnShown() { }

    protected virtual void OnHidden() => MenuHome.Instance.RefreshUnlocks();

    protected override void OnEnable() => this.Listen(EventName.DateRefresh, OnDateRefresh);

    protected void SelectClose()
    {
        ClickClose();
        HideMenu();
        if (ClosesToHome)
            MenuNavigation.Instance.ShowMenu(MenuNavigation.Home);
        MenuHome.Instance.RefreshHighlights();
        MenuHome.Instance.RefreshUnlocks();
    }

    void OnDateRefresh()
    {
        if (FollowsCalendar)
            RefreshMenu();
    }
}

/*
 * Opens and closes the bonus screen and keeps it in step with DataBonusLevels. ShowMenu and
 * outside events lead to RefreshMenu, which does nothing while the screen is closed and otherwise
 * redraws through ShowSet. The buttons change no bonus data themselves: they call
 * BonusLevelsManager, which asks for a refresh after a purchase or a new day.
 */
namespace Halvorine.Levels;

/// <summary>The bonus screen: the day's lent set, its price, and the runs that are left.</summary>
public sealed partial class MenuBonusLevels() : Menu(UiLayer.Screen)
{
    bool isShow;

    public static MenuBonusLevels Instance { get; private set; } = null!;

    public void ShowMenu()
    {
        if (isShow)
            return;
        // Must be set before RefreshMenu is called below, which returns early without it.
        isShow = true;
        AmbientManager.Instance.LowPass(true);
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.menu);
        uiAnim.ShowUI_right();
        RefreshMenu();
        AnalyticManager.SetActivePlacement(PlacementType.BonusLevels);
    }

    public void HideMenu(bool refreshUnlocks)
    {
        if (UnlockType.task_center.Step is UnlockSteps.Unlocked or UnlockSteps.Visited)
            MenuHelp.Instance.HideHelp();
        AmbientManager.Instance.LowPass(false);
        isShow = false;
        uiAnim.HideUI_right();
        // SelectClose passes true because the player returns home; BeginBonusLevel passes false
        // because it hides the home screen next.
        if (refreshUnlocks)
        {
            MenuHome.Instance.RefreshMenu();
            MenuHome.Instance.RefreshUnlocks();
        }
        AnalyticManager.SetActivePlacement(PlacementType.Home);
    }

    public void RefreshMenu()
    {
        if (!isShow)
            return;
        ShowSet();
        MenuHelp.Instance.HideHelp();
        // The first refresh after the unlock marks the feature as visited; at any other step this
        // changes nothing.
        UnlockType.bonus_levels.Advance(from: UnlockSteps.Unlocked);
    }

    /// <summary>
    /// Separate from RefreshMenu so that Rehearse can fill the screen while it is closed, without
    /// marking the feature as visited.
    /// </summary>
    void ShowSet()
    {
        var bonus = DataBonusLevels.data;
        BonusLevelsManager.Instance.PrepareBonusEquipment(equipmentTransform);

        // The set can be bought once until a new day clears the flag; meanwhile a notice replaces
        // the price.
        butBuy.Interactable = !bonus.bonus_equip_received;
        butBuy.Text = bonus.bonus_equip_received
            ? Terms.Get("bonus_levels_equip_received")
            : $"<sprite=0>x{BonusLevelsManager.BonusEquipPrice}";
        textAttempts.Text = $"{Terms.Get("patrol_remaining")}: <color=yellow>{bonus.bonus_left}";
        butPlay.Active = bonus.bonus_left > 0;
        textNoMoreAttempts.Active = !butPlay.Active;
    }

    protected override void OnCreate() => Instance = this;

    // The day's set gives the card its height only as the screen opens.
    protected override void Rehearse(Painter painter) => ShowSet();

    protected override void OnEnable() => this.Listen(EventName.DateRefresh, RefreshMenu);

    static void SelectPlay()
    {
        Click();
        // This check keeps bonus_left from going below zero, since BeginBonusLevel subtracts
        // without looking.
        if (BonusLevelsManager.Instance.AnyBonusReady())
            BonusLevelsManager.Instance.BeginBonusLevel();
    }

    static void SelectGetBonusEquipment()
    {
        Click();
        BonusLevelsManager.Instance.TryGetBonusEquipment();
    }

    void SelectClose()
    {
        AudioManager.Instance.Play(SndInterface.click_close);
        MenuHome.Instance.RefreshHighlights();
        MenuHome.Instance.RefreshUnlocks();
        MenuNavigation.Instance.ShowMenu(MenuNavigation.Home);
        HideMenu(refreshUnlocks: true);
    }
}

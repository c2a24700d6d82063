namespace Halvorine.Equipment;

/// <summary>An item's details, from which it is equipped, levelled and recycled.</summary>
public sealed partial class MenuInventoryItemInfo() : Menu(UiLayer.Dialog, PanelMotion.Pop)
{
    // Between the popup's foot and a bubble that hangs beneath it, room for the hand that points.
    const float TipDrop = 42;

    static readonly Vector2 ButtonHandAt = new(100, 0);

    int item_id;
    EquipItem myInfo;
    bool viewMode;

    public static MenuInventoryItemInfo Instance { get; private set; } = null!;

    public bool IsShow { get; private set; }

    public void ShowMenu(int itemID) => Show(DataInventory.data.equip_items[itemID], itemID, onlyView: false);

    /// <summary>Shows an item that the player does not own.</summary>
    public void ShowMenu(EquipItem forceEquip) => Show(forceEquip, 0, onlyView: true);

    public void HideMenu()
    {
        IsShow = false;
        uiAnim.HideUI(false);
        if (viewMode)
            return;
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.menu);
        MenuHelp.Instance.HideHelp();
        MenuInventory.Instance.RefreshEquipment();
    }

    public void PrepareItemInfo()
    {
        MarkSeen();
        PaintHeader();
        PaintSpecs();
        PaintSkills();
        PaintActions();
        if (!viewMode)
            RefreshHelp();
    }

    protected override void OnCreate() => Instance = this;

    void Show(EquipItem item, int itemID, bool onlyView)
    {
        if (IsShow)
            return;
        IsShow = true;
        (myInfo, item_id, viewMode) = (item, itemID, onlyView);
        uiAnim.ShowUI(false);
        PrepareItemInfo();
    }

    void SelectClose()
    {
        ClickClose();
        HideMenu();
    }

    void Equip()
    {
        Click();
        if (!myInfo.equipped)
            MenuInventory.Instance.PlayEquipParticle((int)myInfo.type);
        InventoryTutorial.Complete(InventoryTutorial.Equip);
        Loadout.Toggle(item_id);
        DataInventory.data.Save();
        HideMenu();
    }

    // No pause of the input here: players tap this button in quick runs.
    void LevelUp()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        if (ItemUpgrades.TryLevelUp(item_id, withSound: true))
            FinishLvlUP();
    }

    void LevelMax()
    {
        Click();
        while (ItemUpgrades.TryLevelUp(item_id, withSound: false)) { }
        AudioManager.Instance.Play(SndCurrency.coins_deduct);
        FinishLvlUP();
    }

    void FinishLvlUP()
    {
        myInfo = DataInventory.data.equip_items[item_id];
        if (myInfo.equipped && InventoryTutorial.TeachesLevelUp)
            InventoryTutorial.Complete(InventoryTutorial.Step);
        MenuInventory.Instance.RefreshEquipment();
        PrepareItemInfo();
        Celebrate();

        DataCurrency.data.Save();
        DataInventory.data.Save();
        DataTasks.data.Save();
    }

    void Recycle()
    {
        Click();
        MenuInventoryItemDowngrade.Instance.ShowMenu(item_id);
    }

    void MarkSeen()
    {
        var seen = InventoryManager.SeenItems(myInfo);
        if (seen.Contains(myInfo.equip_id))
            return;
        seen.Add(myInfo.equip_id);
        DataInventory.data.Save();
    }

    // Above the buttons are their level and cost, which the lesson is about; below the popup nothing is covered.
    Vector2 BelowPopup(Widget button)
    {
        popup.LayOutNow();
        return new Vector2(0, -(popup.Window.FromScreen(button.ScreenPosition).Y + TipDrop));
    }

    // The hand taps near the button's right end, where it leaves the button's name to be read.
    void Explain(Widget button, string term) =>
        InventoryTutorial.Explain(button, HelpType.centerTips, BelowPopup(button), term, ButtonHandAt);

    void RefreshHelp()
    {
        MenuHelp.Instance.HideHelp();
        if (InventoryTutorial.TeachesEquipping(myInfo))
        {
            var term = EquipStats.MainSpec(myInfo.type) == EquipSpecs.dmg ? "help_inventory2a" : "help_inventory2b";
            Explain(button_equip, term);
        }
        else if (
            InventoryTutorial.TeachesLevelUp
            && myInfo is { type: EquipType.weapon, equipped: true }
            && button_lvl_up.Interactable
        )
            Explain(button_lvl_up, "help_inventory3");
        else if (InventoryTutorial.TeachesRecycling(myInfo) && button_recycle.Interactable)
            InventoryTutorial.PointAt(button_recycle, HelpType.rightHand);
    }
}

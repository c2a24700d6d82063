/*
 * Shows the inventory tab and keeps it in line with DataInventory. ShowMenu opens the tab and
 * calls RefreshEquipment, which reads the whole record again and does nothing while the tab is
 * hidden. RefreshBelongings redraws slots, totals, item cards and stocks, and RefreshHelp then
 * picks the target of the current lesson from those cards. HideMenu stops the camera view and the
 * viewport work and turns the soldier back.
 */
namespace Halvorine.Equipment;

/// <summary>The inventory tab: the soldier between its six slots, and below them everything else that is owned.</summary>
public sealed partial class MenuInventory() : Menu(UiLayer.Tab, PanelMotion.Fade)
{
    const double BaseHealth = 100;

    // In a longer list, the item to point at may lie out of sight.
    const int MaxItemsForPointer = 14;

    // Above the first card lies its section's heading; the bubble hangs below the card and the hand.
    const float CardTipDrop = 118;

    // Beside the spare weapon, over the cards after it in the shade: above it stand the list's heading and the stats.
    static readonly Vector2 SpareTipAt = new(75, 0);

    // Facing straight ahead, the soldier would point his gun at the viewer.
    const float ShowcaseYaw = -42;

    bool isShow;

    public static MenuInventory Instance { get; private set; } = null!;

    static DataInventory Record => DataInventory.data;

    /// <summary>
    /// While one of these menus lies over the tab, RefreshHelp must not point at the cards beneath
    /// it.
    /// </summary>
    static bool IsCovered =>
        MenuInventoryItemInfo.Instance.IsShow || MenuInventoryMerge.Instance.IsShow || MenuRewards.Instance.IsShow;

    public void ShowMenu(NavAnimType aimType)
    {
        if (isShow)
            return;
        // Has to be set before RefreshEquipment is called, which returns at once while it is
        // false.
        isShow = true;
        uiAnim.Show(aimType);
        AmbientManager.Instance.LowPass(true);
        RefreshEquipment();
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.menu);
    }

    public void HideMenu(NavAnimType aimType)
    {
        isShow = false;
        uiAnim.Hide(aimType);
        viewportOptimizer.ViewportOptimization(false);
        CameraManager.Instance.UICameraView(false);
        // The turned soldier is MainPlayer itself and not a copy for the showcase, so the yaw has
        // to be taken off on leaving.
        TurnSoldier(0);
    }

    /// <summary>
    /// Reads the record and not the widgets, so the answer does not depend on the tab having been
    /// drawn. The merge scan comes last and is skipped if an item has already given a reason.
    /// </summary>
    public bool NeedToHighlight() =>
        Record.equip_items.Any(item =>
            Loadout.HasEmptySlotFor(item) || (item.equipped && InventoryManager.CanItemLvlUp(item))
        ) || AnyMergeReady();

    public void RefreshEquipment()
    {
        if (!isShow)
            return;
        RefreshBelongings();
        MenuNavigation.Instance.RefreshHighlights();
        // Must follow RefreshBelongings: the lessons search the refreshed cards and check whether
        // the weapon's level arrow is active.
        RefreshHelp();
        MainPlayer.Instance.RestorePlayer();
        CameraManager.Instance.UICameraView(true);
        TurnSoldier(ShowcaseYaw);
        soldierView.Texture = CameraManager.Instance.Cameras[CameraManager.InventoryCamera].Target;
        viewportOptimizer.ViewportOptimization(true);
    }

    /// <summary>
    /// Despite its name, equippedID is an item type as a number, not an index in the item list: it
    /// selects one of the slot cards.
    /// </summary>
    public void PlayEquipParticle(int equippedID)
    {
        prt_equip.ScreenPosition = menuEquippedItems[equippedID].ScreenPosition;
        prt_equip.Play();
        menuEquippedItems[equippedID].Punch();
    }

    public void DisableCanvas(bool value) => uiAnim.DisableCanvas(value);

    protected override void OnCreate() => Instance = this;

    protected override void Rehearse(Painter painter)
    {
        // Calls this directly because RefreshEquipment depends on isShow and would also put up
        // help, switch the camera on and turn the soldier.
        RefreshBelongings();
        viewportOptimizer.ViewportOptimization(true);
        EquipCardFace.BakeArt(painter);
    }

    /// <summary>
    /// CanEquipMerge takes an index in the item list, hence the range instead of the items.
    /// </summary>
    static bool AnyMergeReady() => Enumerable.Range(0, Record.equip_items.Count).Any(InventoryManager.CanEquipMerge);

    static void TurnSoldier(float yaw) =>
        MainPlayer.Instance.Node.FindInChildren<Armature>(includeInactive: true)!.Node.LocalRotation =
            Rotations.FromYaw(yaw);

    void SelectMerge()
    {
        Click();
        MenuHelp.Instance.HideHelp();
        MenuInventoryMerge.Instance.ShowMenu();
    }

    void RefreshBelongings()
    {
        RefreshEquippedItems();
        RefreshTotals();
        RefreshGrid();
        RefreshStocks();
    }

    void RefreshEquippedItems()
    {
        foreach (var type in InventoryManager.Types)
        {
            var card = menuEquippedItems[(int)type];
            // A negative ID means that the slot is empty. Otherwise the item is equipped, so
            // canBeDisabled has to be false below, or PrepareItem would hide the card.
            var itemID = Record.equipped_ids[(int)type];
            if (itemID < 0)
                card.EmptyItem(type);
            else
                card.PrepareItem(itemID, canBeDisabled: false);
            // The ID is tested first because an empty card holds a placeholder item, which must
            // not count as ready for a level.
            levelArrows[(int)type].Active = itemID >= 0 && InventoryManager.CanItemLvlUp(card.MyInfo);
        }
        mergeMarker.Show(AnyMergeReady());
    }

    void RefreshTotals()
    {
        attack.Show(NumberCalculator.GetPlayerAttack(true));
        attackGrenade.Show(NumberCalculator.GetPlayerAttack(false));
        health.Show(NumberCalculator.GetPlayerHP(BaseHealth, false));
    }

    void RefreshGrid()
    {
        // Card i belongs to item i of the record. Sorting changes only the sibling order, so the
        // index still finds the right card afterwards.
        menuEquipItems.RefreshEquipObjects(Record.equip_items.Count);
        foreach (var (i, item) in Record.equip_items.Index())
        {
            menuEquipItems[i].PrepareItem(i, canBeDisabled: true);
            // Has to come after PrepareItem, which clears the highlight.
            menuEquipItems[i].Highlight(Loadout.HasEmptySlotFor(item));
        }
        menuEquipItems.SortDescending(card => card.OrderID);
        // All is also true for an empty list, so the hint appears both when nothing is owned and
        // when everything owned is equipped.
        emptyHint.Active = Record.equip_items.All(item => item.equipped);
    }

    void RefreshStocks()
    {
        var cards = CardsLogic.Instance;
        // The old cards go back to CardsLogic first; otherwise each refresh would add another set
        // to the grids.
        cards.RevertAllCards(designs);
        cards.RevertAllCards(materials);
        foreach (var design in Record.equip_designs.OrderBy(stock => stock.type))
            cards.ShowCard(designs, design.type, design.count, random: false);
        foreach (
            var material in Record.equip_materials.OrderByDescending(stack => stack.state).ThenBy(stack => stack.type)
        )
            cards.ShowCard(materials, material.type, material.state, material.count);
        designSection.Active = Record.equip_designs.Count > 0;
        materialSection.Active = Record.equip_materials.Count > 0;
    }

    void RefreshHelp()
    {
        // Runs before the early return, so that a lesson that has ended or been covered does not
        // leave the tab dimmed.
        Spotlight(null);
        if (!InventoryTutorial.IsRunning || IsCovered)
            return;

        MenuHelp.Instance.HideHelp();
        // These are separate checks because TeachEquipping may end its lesson. The ones below then
        // read the new step in the same pass.
        if (InventoryTutorial.Step == InventoryTutorial.Equip)
            TeachEquipping();
        if (InventoryTutorial.TeachesLevelUp && levelArrows[(int)EquipType.weapon].Active)
            InventoryTutorial.PointAt(menuEquippedItems[(int)EquipType.weapon]);
        if (FindCard(item => item.lvl > 0 && InventoryTutorial.TeachesRecycling(item)) is { } spare)
        {
            Spotlight(spare);
            Explain(spare, HelpType.leftTips, SpareTipAt, "help_inventory4");
        }
    }

    void TeachEquipping()
    {
        // With no item left to equip, the lesson ends. With more than 14 items it stays open, but
        // without spotlight or pointer.
        if (FindCard(Loadout.HasEmptySlotFor) is not { } card)
            InventoryTutorial.Complete(InventoryTutorial.Equip);
        else if (Record.equip_items.Count <= MaxItemsForPointer)
        {
            Spotlight(card);
            Explain(card, HelpType.centerTips, -CardTipDrop, "help_inventory1");
        }
    }

    void Explain(MenuInventoryEquipItem card, HelpType bubble, float height, string term) =>
        Explain(card, bubble, new Vector2(0, height), term);

    void Explain(MenuInventoryEquipItem card, HelpType bubble, Vector2 tipAt, string term)
    {
        // Scrolls first, so that the hand and the bubble are put up for a card that is already in
        // view.
        list.ScrollTo(card);
        InventoryTutorial.Explain(card, bubble, tipAt, term);
    }

    /// <summary>
    /// Searches in the order of the record, not in the sorted order on screen, and includes the
    /// hidden cards of equipped items. The condition must therefore rule those out, as both
    /// callers' conditions do.
    /// </summary>
    MenuInventoryEquipItem? FindCard(Func<EquipItem, bool> wanted) =>
        menuEquipItems.Cards.FirstOrDefault(card => wanted(card.MyInfo));
}

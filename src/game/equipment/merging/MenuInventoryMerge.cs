/*
 * Runs the merge screen from opening to handing the result to MenuInventoryMerging.
 * RefreshEquipment clears the choice and refills the list, items first and then a card for each
 * material unit. SelectEquipment and UnselectEquipment change chosenBase and chosenFodder, and
 * RefreshChoice brings marks, order, button and merge area into line with them. List cards refer
 * to the saved record by ItemID, so the list has to be rebuilt after a merge, which both merge
 * commands do once they have saved.
 */
namespace Halvorine.Equipment;

/// <summary>The merge screen: choose a base item, fill the fodder slots from the list, and merge.</summary>
public sealed partial class MenuInventoryMerge() : Menu(UiLayer.Screen, PanelMotion.Fade)
{
    const int InventoryTab = 1;
    const int MergeAllShown = 4;
    /// <summary>
    /// Pushes cards that cannot be chosen behind the rest while keeping their own order: an OrderID
    /// of 900 sorts as -1,999,999,100. This works only while OrderIDs lie less than this far apart.
    /// </summary>
    const long UnavailablePenalty = 2_000_000_000;

    // The choice is held as cards of the list: the base, and one entry for each fodder slot that it needs.
    MenuInventoryEquipItem? chosenBase;
    MenuInventoryEquipItem?[] chosenFodder = [];

    public static MenuInventoryMerge Instance { get; private set; } = null!;

    public bool IsShow { get; private set; }

    static DataInventory Record => DataInventory.data;

    /// <summary>
    /// The test for a base is needed because without one chosenFodder is empty, and so contains no
    /// null.
    /// </summary>
    bool MergeFull => chosenBase is not null && !chosenFodder.Contains(null);

    public void ShowMenu()
    {
        IsShow = true;
        MenuNavigation.Instance.HideMenu();
        MenuCurrency.Instance.HideMenu();
        uiAnim.ShowUI_right();
        MenuInventory.Instance.DisableCanvas(true);
        RefreshEquipment();
    }

    /// <summary>Drops the choice and lists everything that is owned.</summary>
    public void RefreshEquipment()
    {
        chosenBase = null;
        chosenFodder = [];
        var units = Record.equip_materials.SelectMany(MaterialUnits).ToList();
        var itemCount = Record.equip_items.Count;
        menuEquipItems.RefreshEquipObjects(itemCount + units.Count);
        // Cleared before the loop because ListItem can only switch it on: one item that can merge
        // and suits merging all is enough.
        butMergeAll.Interactable = false;
        for (var i = 0; i < itemCount; i++)
            ListItem(i);
        foreach (var (i, unit) in units.Index())
            menuEquipItems[itemCount + i].PrepareItem(unit, isMaterial: true, EquipTemplateType.none);
        foreach (var card in menuEquipItems.Cards)
            card.MarkMerge(true);
        RefreshChoice();
        viewportOptimizer.ViewportOptimization(true);
    }

    /// <summary>Whether a card, in the list or in the merge area, stands for the base or for chosen fodder.</summary>
    public bool IsSelected(MenuInventoryEquipItem card) => card == baseCard || SlotOf(card) >= 0;

    /// <summary>The first card becomes the base; the next ones fill its fodder slots.</summary>
    public void SelectEquipment(MenuInventoryEquipItem card)
    {
        // A fodder card needs a free slot, or IndexOf gives -1 and the assignment throws. Once the
        // slots are full, MarkOf shows every card outside them as Unavailable.
        AudioManager.Instance.Play(SndInterface.click_select);
        if (chosenBase is null)
            ChooseBase(card);
        else
            chosenFodder[Array.IndexOf(chosenFodder, null)] = card;
        if (MergeFull)
            AudioManager.Instance.Play(SndInterface.click_select);
        RefreshChoice();
    }

    /// <summary>
    /// Giving up the base drops the fodder too, since it was picked to match that base. Otherwise
    /// one slot is emptied, and the card must be in a slot, as SlotOf gives -1 for others.
    /// </summary>
    public void UnselectEquipment(MenuInventoryEquipItem card)
    {
        if (card == baseCard)
        {
            RefreshEquipment();
            return;
        }

        chosenFodder[SlotOf(card)] = null;
        RefreshChoice();
    }

    protected override void OnCreate() => Instance = this;

    protected override void Rehearse(Painter painter) => RefreshEquipment();

    /// <summary>
    /// A stack of 3 gives three equal units, and a fraction of a unit is dropped. The stack's index
    /// takes the place of equip_id, as material cards are later traced back to their stack in
    /// equip_materials.
    /// </summary>
    static IEnumerable<EquipItem> MaterialUnits(EquipMaterial stack, int index) =>
        Enumerable.Repeat(
            InventoryManager.GetNewItem(stack.type, EquipClass.gen, stack.state, index),
            (int)stack.count
        );

    /// <summary>
    /// Both merge commands call this before they show the result, so the merge is already saved
    /// when the popup opens.
    /// </summary>
    static void Save()
    {
        DataCurrency.data.Save();
        Record.Save();
        DataTasks.data.Save();
    }

    // The popup has room for a few bases only; later ones take a place by chance.
    static void Sample(List<EquipItem> shown, EquipItem item)
    {
        if (shown.Count < MergeAllShown)
            shown.Add(item);
        else if (Dice.Value < 0.5f)
            shown[Dice.Range(0, MergeAllShown)] = item;
    }

    /// <summary>
    /// Accepts either the socket's card or the list's card: for the second fodder one search gives
    /// 1 and the other -1, and Max keeps the 1. A card in no slot gives -1.
    /// </summary>
    int SlotOf(MenuInventoryEquipItem card) =>
        Math.Max(Array.IndexOf(fodderCards, card), Array.IndexOf(chosenFodder, card));

    void ListItem(int itemID)
    {
        var card = menuEquipItems[itemID];
        var canMerge = InventoryManager.CanEquipMerge(itemID);
        card.PrepareItem(itemID, canBeDisabled: false);
        card.MarkEquipped(card.MyInfo.equipped);
        card.Highlight(canMerge);
        butMergeAll.Interactable |= canMerge && MergeRules.SuitsMergeAll(card.MyInfo);
    }

    /// <summary>
    /// The base is set before FilterSelected, which compares the cards with it. The new array
    /// starts with nulls, one for each slot still to fill.
    /// </summary>
    void ChooseBase(MenuInventoryEquipItem card)
    {
        chosenBase = card;
        chosenFodder = new MenuInventoryEquipItem?[MergeRules.FodderNeeded(card.MyInfo.state)];
        butMergeAll.Interactable = false;
        FilterSelected(card.MyInfo.type);
        scrollRect.Scroll = 0;
    }

    void FilterSelected(EquipType type)
    {
        foreach (var card in menuEquipItems.Cards)
        {
            card.MarkDisabled(card == chosenBase || card.MyInfo.type != type);
            card.Highlight(false);
        }
    }

    void RefreshChoice()
    {
        foreach (var card in menuEquipItems.Cards)
            card.MarkIcon(MarkOf(card));
        SortEquipment();
        but_merge.Interactable = MergeFull;
        PaintArea();
    }

    void SortEquipment() =>
        menuEquipItems.SortDescending(card => card.OrderID - (IsEligible(card) ? 0 : UnavailablePenalty));

    CardMark MarkOf(MenuInventoryEquipItem card)
    {
        // Chosen cards are tested first, or a full choice would mark them Unavailable with the
        // rest.
        if (chosenFodder.Contains(card))
            return CardMark.Selected;
        return IsEligible(card) && !MergeFull ? CardMark.None : CardMark.Unavailable;
    }

    /// <summary>
    /// Without a base, only items below legendary qualify, so a material cannot become one. With a
    /// base, a material is judged by its stack, because the equip_id in its MyInfo is a stack index
    /// and not an item's id.
    /// </summary>
    bool IsEligible(MenuInventoryEquipItem card)
    {
        if (chosenBase is null)
            return !card.IsMaterial && card.MyInfo.state != EquipState.legendary;
        return card.IsMaterial
            ? MergeRules.Accepts(chosenBase.MyInfo, Record.equip_materials[card.ItemID])
            : MergeRules.Accepts(chosenBase.MyInfo, card.MyInfo);
    }

    void SelectMergeEquipment()
    {
        Click();
        but_merge.Interactable = false;
        // The inputs are copied out first, because RefreshEquipment drops the choice and refills
        // the cards before the popup needs them. The lookup splits fodder into items (false) and
        // materials (true); a side without cards is simply empty.
        var fodder = chosenFodder.OfType<MenuInventoryEquipItem>().ToLookup(card => card.IsMaterial);
        EquipItem[] consumed = [chosenBase!.MyInfo, .. fodder[false].Select(card => card.MyInfo)];
        EquipMaterial[] materials = [.. fodder[true].Select(card => Record.equip_materials[card.ItemID])];

        var result = Merger.Merge(chosenBase.ItemID, [.. fodder[false].Select(card => card.ItemID)], materials);
        Save();
        RefreshEquipment();
        MenuInventoryMerging.Instance.ShowMenu(consumed, materials, result);
    }

    void SelectMergeAll()
    {
        Click();
        List<EquipItem> shown = [];
        var products = Merger.MergeAll(item => Sample(shown, item));
        Save();
        RefreshEquipment();
        // Repeats the first base until the popup has its four: A, B becomes A, B, A, A. This needs
        // at least one base from MergeAll, or shown[0] throws.
        while (shown.Count < MergeAllShown)
            shown.Add(shown[0]);
        MenuInventoryMerging.Instance.ShowMenu([.. shown], products);
    }

    void SelectBack()
    {
        ClickClose();
        HideMenu();
    }

    /// <summary>
    /// Reverses what ShowMenu did, and refreshes MenuInventory because merges may have changed the
    /// items it lists.
    /// </summary>
    void HideMenu()
    {
        IsShow = false;
        viewportOptimizer.ViewportOptimization(false);
        uiAnim.HideUI_right();
        MenuInventory.Instance.DisableCanvas(false);
        MenuInventory.Instance.RefreshEquipment();
        MenuNavigation.Instance.ShowMenu(InventoryTab);
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.menu);
    }
}

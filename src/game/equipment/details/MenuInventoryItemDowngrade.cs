/*
 * Lets the player undo an item's levels or rarity steps. ShowMenu and SelectTab choose a tab,
 * PrepareItemRecycleInfo works out what it would give back, and Recycle applies that and hands
 * over the refund. A null recycling means there is nothing to carry out, and it leaves the button
 * disabled.
 */
namespace Halvorine.Equipment;

/// <summary>Takes an item's levels, or its extra rarity steps, back for a full refund.</summary>
public sealed partial class MenuInventoryItemDowngrade() : Menu(UiLayer.Dialog, PanelMotion.Pop)
{
    int item_id;
    Tabs active_tab;
    Recycling? recycling;

    enum Tabs
    {
        level_down,
        downgrade,
    }

    public static MenuInventoryItemDowngrade Instance { get; private set; } = null!;

    EquipItem Item => DataInventory.data.equip_items[item_id];

    public void ShowMenu(int itemID)
    {
        item_id = itemID;
        active_tab = Item.lvl > 0 ? Tabs.level_down : Tabs.downgrade;
        uiAnim.ShowUI(false);
        PrepareItemRecycleInfo();
    }

    protected override void OnCreate() => Instance = this;

    void HideMenu()
    {
        ClickClose();
        uiAnim.HideUI(false);
        // The details are still open beneath; repainting them also brings back the tutorial hint
        // that this dialog hid.
        MenuInventoryItemInfo.Instance.PrepareItemInfo();
    }

    void SelectTab(int tabID)
    {
        AudioManager.Instance.Play((Tabs)tabID == active_tab ? SndInterface.click_locked : SndInterface.click_select);
        active_tab = (Tabs)tabID;
        PrepareItemRecycleInfo();
    }

    void PrepareItemRecycleInfo()
    {
        recycling = active_tab == Tabs.level_down ? Recycling.LevelDown(Item) : Recycling.Downgrade(Item);
        Paint();
        MenuHelp.Instance.HideHelp();
        // Points at the button only while it can be pressed.
        if (recycling is not null && InventoryTutorial.TeachesRecycling(Item))
            InventoryTutorial.PointAt(but_level_down);
    }

    void Recycle()
    {
        if (recycling is not { } chosen)
            return;
        // Cleared before anything is applied, so a second tap during the closing animation returns
        // early and cannot refund twice.
        recycling = null;
        Click();
        if (Item is { type: EquipType.weapon, equipped: false })
            InventoryTutorial.Complete(InventoryTutorial.Recycle);
        chosen.Apply(item_id);
        uiAnim.HideUI(false);

        // The inventory holds its next pointer back until the refund window has closed.
        chosen.Refund.GrantAndShow(MenuInventory.Instance.RefreshEquipment, MenuRewards.RewardInfo.refund);
        // The details close as well, since they still show the item as it was before recycling.
        MenuInventoryItemInfo.Instance.HideMenu();
    }
}

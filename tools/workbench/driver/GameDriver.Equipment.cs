namespace Halvorine.Workbench;

// Setting up and handling the player's equipment.
public sealed partial class GameDriver
{
    /// <summary>Replaces the inventory's items.</summary>
    public void Own(params EquipItem[] items)
    {
        DataInventory.data.equip_items = [.. items];
        InventoryManager.Instance.RefreshAllEquippedItems();
        DataInventory.data.Save();
        MainPlayer.Instance.RefreshPlayerWeapon();
        MainPlayer.Instance.RefreshPlayerGrenade();
    }

    public void Unlock(UnlockType feature, int step = Saves.PastEveryTutorial) =>
        DataUser.data.unlockStatus[(int)feature] = step;

    public void OpenTab(UnlockType tab, int? step = null)
    {
        Unlock(tab, step ?? tab.Step);

        Tap($"{tab}");
        Wait(0.5f);
    }

    /// <summary>Taps the first card of the frontmost item list that shows such an item and is not dimmed.</summary>
    public void TapItem(Func<EquipItem, bool> wanted) =>
        Tap(
            ShownWidgets
                .OfType<ItemGrid>()
                .First()
                .Cards.First(card => card is { Active: true, Mark: CardMark.None } && wanted(card.MyInfo))
        );
}

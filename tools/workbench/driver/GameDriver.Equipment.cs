namespace Halvorine.Workbench;

// Setting up and handling the player's equipment.
public sealed partial class GameDriver
{
    const int PastEveryTutorial = 9;

    /// <summary>Replaces the inventory's items.</summary>
    public void Own(params EquipItem[] items)
    {
        DataInventory.data.equip_items = [.. items];
        InventoryManager.Instance.RefreshAllEquippedItems();
        DataInventory.data.Save();
        MainPlayer.Instance.RefreshPlayerWeapon();
    }

    public void Unlock(UnlockType feature, int step = PastEveryTutorial) =>
        DataUser.data.unlockStatus[(int)feature] = step;

    public void OpenTab(UnlockType tab, int step = PastEveryTutorial)
    {
        Unlock(tab, step);
        if (tab == UnlockType.nav_inventory)
            MenuInventory.Instance.ShowMenu(NavAnimType.left);
        else
            MenuTalents.Instance.ShowMenu(NavAnimType.left);
        Wait(0.5f);
    }

    public void EnterFight() => SessionData.data.InGame = true;

    /// <summary>Taps the first card of the frontmost item list that shows such an item and is not dimmed.</summary>
    public void TapItem(Func<EquipItem, bool> wanted) =>
        Tap(
            ShownWidgets
                .OfType<ItemGrid>()
                .First()
                .Cards.First(card => card is { Active: true, Mark: CardMark.None } && wanted(card.MyInfo))
        );
}

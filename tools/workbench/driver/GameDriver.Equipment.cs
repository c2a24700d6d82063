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
        Array.Fill(DataGame.data.unlockButtons, 1);
MenuNavigation.Instance.RefreshNavigation();
Tap($"{tab}");
        Wait(0.5f);
    }

    /// <summary>Waits until the soldier of a new save has landed in the first level.</summary>
public void EnterFight() => WaitUntil(() => SessionData.data.InGame);

    /// <summary>Taps the first card of the frontmost item list that shows such an item and is not dimmed.</summary>
    public void TapItem(Func<EquipItem, bool> wanted) =>
        Tap(
            ShownWidgets
                .OfType<ItemGrid>()
                .First()
                .Cards.First(card => card is { Active: true, Mark: CardMark.None } && wanted(card.MyInfo))
        );
}

/*
 * Sends the player to the screen where a task is done, as named by the task's Goes entry in the
 * tables. The task center is hidden first, then the switch selects a main tab, opens a window, or
 * does one after the other.
 */
namespace Halvorine.LiveOps;

partial class TaskCenterManager
{
    /// <summary>Leaves the task center for the place where a task is done.</summary>
    public void TaskGoNow(int task_type, int task_id)
    {
        MenuTaskCenter.Instance.HideMenu();
        // Home has no case, so such a task just closes the task center. A new destination without
        // a case would do the same.
        switch (tables.Tasks[task_type][task_id].Goes)
        {
            case TaskDestination.Trials:
                MenuNavigation.Instance.SelectTrials();
                break;
            case TaskDestination.DailyRewards:
                MenuDailyRewards.Instance.ShowMenu();
                break;
            case TaskDestination.Patrol:
                MenuPatrolRewards.Instance.ShowMenu();
                break;
            case TaskDestination.QuickPatrol:
                // The patrol window opens first, so the quick earnings window comes up after it.
                MenuPatrolRewards.Instance.ShowMenu();
                MenuPatrolQuickEarnings.Instance.ShowMenu();
                break;
            case TaskDestination.LevelChests:
                MenuChestsStage.Instance.ShowMenu();
                break;
            case TaskDestination.LootCases:
                GoToShop(ShopFocusType.loot_cases);
                break;
            case TaskDestination.DailyOffers:
                GoToShop(ShopFocusType.daily_offers);
                break;
            case TaskDestination.ShopGems:
                GoToShop(ShopFocusType.gems);
                break;
            case TaskDestination.Energy:
                MenuEnergyAdd.Instance.ShowMenu(null);
                break;
            case TaskDestination.Inventory:
                MenuNavigation.Instance.SelectInventory();
                break;
            case TaskDestination.Merge:
                // Merging belongs to the inventory, so that tab is selected before its window
                // opens.
                MenuNavigation.Instance.SelectInventory();
                MenuInventoryMerge.Instance.ShowMenu();
                break;
            case TaskDestination.Talents:
                MenuNavigation.Instance.SelectTalents();
                break;
        }
    }

    static void GoToShop(ShopFocusType section)
    {
        // The shop is selected before it is moved to the section.
        MenuNavigation.Instance.SelectShop();
        MenuShop.Instance.SnapContentField(section);
    }
}

/*
 * Times the first opening of three screens and the scrolling of a long inventory. The driver's
 * callback adds every frame's time to one list, which is cleared before each measurement. The
 * order of the taps matters: the merge screen is opened from the inventory and closed before the
 * talents.
 */
namespace Halvorine.Workbench;

/// <summary>The longest lists of the game: a collector's inventory, its merge screen, and the talents.</summary>
static class InventoryBench
{
    const int ItemCount = 500;
    const int ScrolledFrames = 180;
    const float ScrollStep = 70;

    public static void Run(Budgets budgets, DriverOptions options)
    {
        List<double> frames = [];
        using var game = GameDriver.AtHome(
            options with
            {
                Save = Collector,
                EachFrame = game => frames.Add(ScreenBench.FrameTime(game)),
            }
        );

        Open("inventory_open_ms", "nav_inventory");
        frames.Clear();
        var list = MenuInventory.Instance.uiAnim.Panel.ShownParts().OfType<ScrollView>().Single();
        // The step comes after the scroll, so each frame shows a new position. Of 180 sorted
        // samples the percentile takes index 178, the second slowest.
        for (var frame = 0; frame < ScrolledFrames; frame++, game.Step())
            list.Scroll += ScrollStep;
        budgets.AddTime(
            "scroll_ms_p99",
            Budgets.Percentile(frames, 99),
            ScreenBench.Share,
            ScreenBench.Budget,
            $"{ItemCount} items"
        );
        Open("merge_open_ms", "inv_merge");
        game.Tap("close");
        Open("talents_open_ms", "nav_talents");

        void Open(string key, string button)
        {
            frames.Clear();
            game.Tap(button);
            game.Wait(0.5f);
            budgets.AddTime(key, frames.Max(), ScreenBench.Share, ScreenBench.Budget, "its first opening");
        }
    }

    // Spread over every kind and rarity, so that few of the items find their fodder early in the list.
    static void Collector()
    {
        Saves.Veteran();
        var items = DataInventory.data.equip_items;
        // Tops up what the veteran already owns. Since 6 and 11 share no factor, 66 items cover
        // every pair of kind and rarity before the id moves on: item 66 repeats the pair of item 0
        // with id 1.
        for (var i = 0; items.Count < ItemCount; i++)
            items.Add(
                InventoryManager.GetNewItem((EquipType)(i % 6), EquipClass.gen, (EquipState)(i % 11), id: i / 66 % 3)
            );
    }
}

/*
 * Opens level chests through their menu and checks what they pay and what stays in the queue. One
 * test replaces the queue with a single chest for each combination of stage and type; the other
 * works through a queue after the first level and restarts the game to see what was saved.
 */
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Tests;

public sealed class LevelChestTests
{
    /// <summary>
    /// Looked up on each use, because a test replaces the list and a restart loads the data again.
    /// </summary>
    static List<ChestStageInfo> Queue => DataChestStages.data.chests_stage;

    [Theory]
    [InlineData(0, ChestStageType.gen, 100, 0, 0, 0, 0)]
    [InlineData(6, ChestStageType.rare, 150, 1, 0, 0, 0)]
    [InlineData(0, ChestStageType.epic, 200, 0, 1, 0, 10)]
    [InlineData(10, ChestStageType.epic, 220, 0, 0, 1, 20)]
    public void A_chest_pays_by_its_type_and_stage_even_as_the_last_of_the_queue(
        int stage,
        ChestStageType type,
        double coins,
        int items,
        int simpleKeys,
        int epicKeys,
        double designs
    )
    {
        using var game = GameDriver.AtHome();
        game.Own();
        var shop = DataShop.data;
        // Starting from zero lets the counts below be compared with the paid amounts directly.
        shop.keys_simple_case = shop.keys_epic_case = 0;
        DataChestStages.data.chests_stage = [new(stage, 0, type)];
        // The chest's stage has to count as done before it can be opened, hence one more than its
        // index.
        DataProgress.data.stage_total_done = stage + 1;
        MenuChestsStage.Instance.ShowMenu();

        game.Tap("chest_stage_open");
        game.Tap("reward_continue");
        game.Wait(1);

        Assert.Equal((coins, items, designs), (Coins, Items.Count, Designs(weapon)));
        Assert.Equal((simpleKeys, epicKeys), (shop.keys_simple_case, shop.keys_epic_case));
        Assert.Empty(Queue);
        Assert.Equal(1, DataTasks.data.tasks_type_value[TaskCenterManager.Dailies][(int)TasksDailies.open_lvl_chest]);
    }

    [Fact]
    public void Chests_open_in_order_up_to_the_level_won_and_later_ones_only_show_their_contents()
    {
        using var game = AfterFirstLevel();
        var queued = Queue.Count;
        DataProgress.data.main_stage_lvl_id = 2;
        MenuChestsStage.Instance.ShowMenu();

        // Leaving while the track moves on must not jam the next chest.
        game.Tap("chest_1.2");
        game.Tap("reward_continue");
        game.Tap("close");
        MenuChestsStage.Instance.ShowMenu();
        game.Tap("chest_stage_open");
        game.Tap("reward_continue");
        game.Wait(1);
        // Beyond the level won, a tap only brings up a tooltip with the contents and pays nothing.
        game.Tap("chest_1.2");

        Assert.Single(game.ShownWidgets.OfType<TooltipItem>());
        // The disorderly restart keeps only saved data, so both openings must have been stored
        // along the way.
        game.Restart(orderly: false);
        Assert.Equal((queued - 2, 2, 200), (Queue.Count, Queue[0].lvl_id, Coins));
    }
}

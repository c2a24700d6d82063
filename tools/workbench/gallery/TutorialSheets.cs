/*
 * Photographs the steps of the game's tutorials by driving the real screens. Each entry in Sheets
 * pairs a name with a method that starts at home, writes the balances, items and unlock steps that
 * a lesson depends on, opens the screen and snaps it. Features with a single step go through
 * FirstStep, and Show does the pair of opening and snapping. Data and unlock steps go in before
 * the screen opens or refreshes, and a menu is hidden before it is opened again for a second step.
 */
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Workbench;

/// <summary>Every step of every tutorial, each with its hand and bubble over the screen that it teaches.</summary>
sealed class TutorialSheets : ISheets
{
    /// <summary>
    /// Passed to Snap as its delay for the pictures here, except home's pointers, which use 0.5.
    /// </summary>
    const float AtRest = 1.2f;

    // The inventory's lessons, by their steps.
    const int LevelUpLesson = 2;
    const int RecycleLesson = 3;

    public IEnumerable<Sheet> Sheets =>
        [
            new("home-tutorial", Home),
            new("talents-tutorial", Talents),
            new("inventory-tutorial", Inventory),
            new("shop-tutorial", Shop),
            new("advert-rewards-tutorial", AdvertRewards),
            new("tasks-tutorial", Tasks),
            new("level-chests-tutorial", LevelChests),
            new("progress-paths-tutorial", Paths),
            new("fortune-tutorial", Fortune),
            new("patrol-tutorial", Patrol),
            new("chain-offers-tutorial", Chains),
            new("daily-rewards-tutorial", DailyRewards),
        ];

    // The first pointer of each feature, on its button at home or on its tab.
    static void Home(Studio studio)
    {
        // The cast gives the method group a delegate type, which the + needs. The combined
        // delegate runs Veteran first and At second, so stage 6, level 2 is written over the
        // veteran's save.
        studio.StartAtHome((Action)Saves.Veteran + (() => Saves.At(stage: 6, level: 2)));
        // One session serves all the features: each pass moves one feature to its first step,
        // refreshes home, and then retires that feature.
        foreach (var feature in Enum.GetValues<UnlockType>())
        {
            // Help left from the last pass must go first, or the IsActive check below could pass
            // on an older pointer and give this feature a wrong picture.
            MenuHelp.Instance.HideHelp();
            MenuNavigation.Instance.HideHelp();
            // The enum's value is the feature's index in unlockStatus.
            DataUser.data.unlockStatus[(int)feature] = UnlockSteps.Unlocked;
            MenuHome.Instance.RefreshUnlocks();
            // A feature that brings up no pointer at home gets no picture.
            if (MenuHelp.Instance.IsActive)
                studio.Snap($"home-tutorial-{feature}", after: 0.5f);
            // Once past its tutorial, the feature does not claim the pointer again when the next
            // pass refreshes home.
            DataUser.data.unlockStatus[(int)feature] = Saves.PastEveryTutorial;
            MenuSpecialOffers.Instance.HideMenu();
        }
    }

    static void Talents(Studio studio)
    {
        var game = studio.StartAtHome();
        game.SetBalance(GameCurrencyType.coins, 5000);
        game.OpenTab(UnlockType.nav_talents, UnlockSteps.Unlocked);
        studio.Snap("talents-tutorial", AtRest);
        game.Tap("talent_General_0");
        studio.Snap("talents-tutorial-buy", AtRest);
    }

    /// <summary>
    /// An item of the gen class in the common state, at level 0 and not worn unless the caller says
    /// so.
    /// </summary>
    static EquipItem Item(EquipType type, int id, int lvl = 0, bool equipped = false) =>
        new(type, EquipClass.gen, id, common, lvl, equipped);

    // Equipping, levelling the weapon up, and recycling a spare one.
    static void Inventory(Studio studio)
    {
        var game = studio.StartAtHome();
        game.Own(Item(weapon, 0, equipped: true), Item(shoes, 0), Item(weapon, 1));
        game.OpenTab(UnlockType.nav_inventory, UnlockSteps.Unlocked);
        studio.Snap("inventory-tutorial-1", AtRest);
        // The shoes are the one item of their type here, so the type alone finds them.
        game.TapItem(item => item.type == shoes);
        studio.Snap("inventory-tutorial-2", AtRest);

        // The last two lessons start again with their own items: a worn weapon at level 1 and a
        // spare at level 4.
        game = studio.StartAtHome();
        game.Own(Item(weapon, 0, lvl: 1, equipped: true), Item(weapon, 1, lvl: 4));
        // The coins and weapon designs are granted before the tab opens, so the levelling lesson
        // finds them already there.
        new RewardBundle().Coins(20_000).Design(weapon, 40).Grant();
        game.OpenTab(UnlockType.nav_inventory, LevelUpLesson);
        studio.Snap("inventory-tutorial-3", AtRest);
        game.Tap("slot_weapon");
        studio.Snap("inventory-tutorial-4", AtRest);
        game.Tap("close");
        game.Unlock(UnlockType.nav_inventory, RecycleLesson);
        // The tab is still open from the last lesson, so nothing reopens it to pick up the new
        // step; the refresh does that.
        MenuInventory.Instance.RefreshEquipment();
        studio.Snap("inventory-tutorial-5", AtRest);
        // Both items are weapons, so the type cannot tell them apart as it did with the shoes. Id
        // 1 is the spare, and id 0 is worn.
        game.TapItem(item => item.equip_id == 1);
        studio.Snap("inventory-tutorial-6", AtRest);
        game.Tap("inv_recycle");
        studio.Snap("inventory-tutorial-7", AtRest);
    }

    static void Shop(Studio studio)
    {
        var game = studio.StartAtHome();
        game.PassMidnight();
        game.Unlock(UnlockType.nav_shop, UnlockSteps.Unlocked);
        game.Tap("nav_shop");
        studio.Snap("shop-tutorial", AtRest);
    }

    // The first chest of the day's track, then the first milestone.
    static void AdvertRewards(Studio studio)
    {
        var game = studio.StartAtHome();
        (DataAds.data.total_ads, DataAds.data.total_ads_daily) = (37, 7);
        // The assignment runs from right to left and sets the first entry of both tracks to 1.
        DataAds.data.ads_rewards_chest_state[0] = DataAds.data.ads_rewards_state[0] = 1;
        game.Unlock(UnlockType.ads_rewards, UnlockSteps.Unlocked);
        Show(studio, () => game.Tap("ads_rewards"), "advert-rewards-tutorial-chest");
        MenuAdsRewards.Instance.HideMenu();
        // The milestone's step lies one beyond Visited, whereas tasks and daily rewards take their
        // second picture at Visited itself.
        game.Unlock(UnlockType.ads_rewards, UnlockSteps.Visited + 1);
        Show(studio, () => game.Tap("ads_rewards"), "advert-rewards-tutorial-milestone");
    }

    // The first ready task's claim, then the first chest that it opens.
    static void Tasks(Studio studio)
    {
        var game = studio.StartAtHome();
        TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.buy_energy, 2);
        game.Unlock(UnlockType.task_center, UnlockSteps.Unlocked);
        Show(studio, MenuTaskCenter.Instance.ShowMenu, "tasks-tutorial-claim");
        MenuTaskCenter.Instance.HideMenu();
        // Nothing tapped the claim in the first picture, so the total that opens the chest is
        // written directly.
        DataTasks.data.tasks_total_coins[TaskCenterManager.Dailies] = 20;
        game.Unlock(UnlockType.task_center, UnlockSteps.Visited);
        Show(studio, MenuTaskCenter.Instance.ShowMenu, "tasks-tutorial-chest");
    }

    static void LevelChests(Studio studio) =>
        FirstStep(
            studio,
            UnlockType.level_chests,
            _ =>
            {
                // The whole list is replaced, so the screen has just these two chests to show
                // whatever the starting save held.
                DataChestStages.data.chests_stage =
                [
                    new ChestStageInfo(0, 0, 0),
                    new ChestStageInfo(0, 1, (ChestStageType)1),
                ];
                DataProgress.data.main_stage_lvl_id = 1;
                MenuChestsStage.Instance.ShowMenu();
            },
            "level-chests-tutorial"
        );

    static void Paths(Studio studio) =>
        FirstStep(
            studio,
            UnlockType.progress_rewards,
            _ =>
            {
                DataUser.data.user_level = 11;
                MenuProgressRewards.Instance.ShowMenu();
            },
            "progress-paths-tutorial"
        );

    /// <summary>
    /// This screen needs no data beyond its unlock step, so the driver is ignored; chain offers
    /// work the same way.
    /// </summary>
    static void Fortune(Studio studio) =>
        FirstStep(studio, UnlockType.fortune_wheel, _ => MenuFortune.Instance.ShowMenu(), "fortune-tutorial");

    static void Patrol(Studio studio) =>
        FirstStep(
            studio,
            UnlockType.patrol_rewards,
            game =>
            {
                // Time passes after the unlock and before the menu opens, so the screen opens on 9
                // hours and 24 minutes of patrol.
                game.PassTime(TimeSpan.FromHours(9.4));
                MenuPatrolRewards.Instance.ShowMenu();
            },
            "patrol-tutorial"
        );

    static void Chains(Studio studio) =>
        FirstStep(studio, UnlockType.chain_offers, _ => MenuChainOffers.Instance.ShowMenu(), "chain-offers-tutorial");

    // A feature's screen at its first step, which most of them have alone.
    static void FirstStep(Studio studio, UnlockType feature, Action<GameDriver> open, string name)
    {
        // The unlock comes before open, which receives the driver so that a feature can pass time
        // or write data just before its menu shows.
        var game = studio.StartAtHome();
        game.Unlock(feature, UnlockSteps.Unlocked);
        Show(studio, () => open(game), name);
    }

    // The day's card, then the chest that a week of days opens.
    static void DailyRewards(Studio studio)
    {
        var game = studio.StartAtHome();
        game.PassMidnight();
        game.Unlock(UnlockType.daily_rewards, UnlockSteps.Unlocked);
        Show(studio, MenuDailyRewards.Instance.ShowMenu, "daily-rewards-tutorial-card");
        // The card's menu closes before the data changes. ClockCommand counts a chest as due when
        // its day is at most days_active, so 2 active days against a chest on day 2 make one due.
        MenuDailyRewards.Instance.HideMenu();
        (DataTime.data.days_active, DataRewards.data.daily_chests_days) = (2, [2]);
        game.Unlock(UnlockType.daily_rewards, UnlockSteps.Visited);
        Show(studio, MenuDailyRewards.Instance.ShowMenu, "daily-rewards-tutorial-chest");
    }

    /// <summary>
    /// Leaves the screen open after the picture, so a caller that wants a second one must hide the
    /// menu itself.
    /// </summary>
    static void Show(Studio studio, Action open, string name)
    {
        open();
        studio.Snap(name, after: AtRest);
    }
}

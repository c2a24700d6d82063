/*
 * Photographs the daily feature menus with saved data arranged to give them something to show.
 * Each method starts its own session at home, writes straight into the Data objects or moves the
 * clock, and only then opens the menu through Show, which takes the picture. Later pictures in a
 * method carry on from the state and the open menu that the earlier ones left, so their order
 * matters.
 */
namespace Halvorine.Workbench;

/// <summary>The screens of the daily features, a few days into a game.</summary>
sealed class LiveOpsSheets : ISheets
{
    public IEnumerable<Sheet> Sheets =>
        [
            new("tasks", Tasks),
            new("daily-rewards", DailyRewards),
            new("patrol", Patrol),
            new("fortune", Fortune),
            new("chain-offers", Chains),
            new("special-offers", Offers),
            new("progress-paths", Paths),
        ];

    static void Tasks(Studio studio)
    {
        var game = studio.StartAtHome();
        DataTasks.data.tasks_total_coins[TaskCenterManager.Dailies] = 70;
        DataTasks.data.tasks_chests_state[TaskCenterManager.Dailies][0] = 1;
        TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.buy_energy, 1);
        TaskCenterManager.Instance.IncreaseTaskValue(TasksAchievements.defeat_enemies, 640);
        Show(studio, MenuTaskCenter.Instance.ShowMenu, "tasks-daily");
        Show(studio, () => game.Tap("task_tab1"), "tasks-weekly");
        Show(studio, () => game.Tap("task_tab2"), "tasks-achievements");
    }

    static void DailyRewards(Studio studio)
    {
        var game = studio.StartAtHome();
        // Set before midnight passes, so the flag belongs to the day that is ending. In the other
        // order it would land on the index of the new day.
        DataRewards.data.daily_rewards[TimeManager.Instance.CurrentDayOfWeekID] = true;
        game.PassMidnight();
        Show(studio, MenuDailyRewards.Instance.ShowMenu, "daily-rewards");
    }

    static void Patrol(Studio studio)
    {
        var game = studio.StartAtHome();
        // 9.4 hours is 9 hours 24 minutes, and it has to pass before the menu opens for the first
        // picture to show it.
        game.PassTime(TimeSpan.FromHours(9.4));
        Show(studio, MenuPatrolRewards.Instance.ShowMenu, "patrol");
        Show(studio, () => game.Tap("patrol_quick"), "patrol-quick");
    }

    static void Fortune(Studio studio)
    {
        var game = studio.StartAtHome();
        DataFortune.data.spin_keys = 2;
        Show(studio, MenuFortune.Instance.ShowMenu, "fortune");
        Show(studio, () => game.Tap("KeySpin"), "fortune-spinning");
        // The spin is still running after the last picture, and the reward can be taken only once
        // its menu is up.
        game.WaitUntil(() => MenuRewards.Instance.IsShow);
        Show(studio, game.TakeReward, "fortune-won");
    }

    static void Chains(Studio studio)
    {
        studio.StartAtHome();
        (DataOffers.data.chain_offers_opened, DataOffers.data.chain_ad_offers_watched) = ([4, 1], 1);
        Show(studio, MenuChainOffers.Instance.ShowMenu, "chain-offers");
        // Puts the count exactly at the daily limit. The menu is already open, so it is refreshed
        // rather than shown again.
        DataOffers.data.chain_ad_offers_opened = ChainOffersManager.Instance.MaxAdsOpensPerDay;
        Show(studio, MenuChainOffers.Instance.RefreshMenu, "chain-offers-capped");
    }

    static void Offers(Studio studio)
    {
        studio.StartAtHome();
        var offers = SpecialOffersManager.Instance;
        // Comes before the loop, while this method has not yet activated an offer.
        Show(studio, () => MenuSpecialOffers.Instance.ShowMenu(-1), "special-offers-none");
        foreach (var offer in Enum.GetValues<LimitedOfferType>())
        {
            MenuSpecialOffers.Instance.HideMenu();
            // Wipes what the previous pass activated, so that each picture starts with only its
            // own offer switched on.
            Array.Clear(DataOffers.data.offer_status);
            offers.ActivateNewOffer((int)offer);
            Show(studio, () => offers.TryToShowNewOffer(), $"special-{offer}");
        }
    }

    static void Paths(Studio studio)
    {
        studio.StartAtHome();
        DataUser.data.user_level = 11;
        DataRewards.data.progress_rewards_state[0][0] = DataRewards.data.progress_rewards_state[1][0] = 2;
        Show(studio, MenuProgressRewards.Instance.ShowMenu, "progress-paths");
    }

    static void Show(Studio studio, Action open, string name)
    {
        open();
        studio.Snap(name, after: 1.2f);
    }
}

/*
 * Plays levels through the bot and the screens to check what surrounds a fight: starting, pausing,
 * quitting, retrying and returning home. Where a test counts events, it adds its listener to
 * EventsManager once the level is loaded and before the moment of interest. The bot walks and
 * fights, while the tests read SessionData, Clock and the driver's elapsed time.
 */
namespace Halvorine.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_new_player_starts_in_the_first_level_and_the_second_bare_handed_and_a_restart_continues()
    {
        using var game = new GameDriver();
        var bot = new Bot(game);
        Assert.True(SessionData.data.InGame);
        Assert.True(bot.PlayLevel());

        game.Restart();
        Assert.False(SessionData.data.InGame);
        bot.StartLevel();
        var gun = MainPlayer.Instance.Node.Get<WeaponLogic>();
        Assert.Equal(WeaponType.player_hands, gun.CurWeaponType);
        bot.Fight(until: () => gun.CurWeaponType != WeaponType.player_hands);
        Assert.Equal(0, SessionData.data.TotalEnemyDown);
        Assert.Equal(0, InventoryManager.EquippedItem(EquipType.weapon)?.equip_id);
    }

    [Fact]
    public void Playing_a_level_again_and_again_leaves_the_bus_with_as_many_listeners_as_before()
    {
        using var game = new GameDriver();
        var bot = new Bot(game);
        var events = Enum.GetValues<EventName>();
        int[] Counts() => [.. events.Select(EventsManager.Instance.CountListeners)];
        // Waits for a kill before it quits, so the run has been through combat by the time
        // listeners are counted.
        void PlayAndQuit()
        {
            bot.StartLevel();
            game.WaitForControl();
            bot.Fight(until: () => SessionData.data.TotalEnemyDown > 0);
            game.Tap("pause");
            game.Tap("pause_quit");
            game.Tap("yes");
            bot.LeaveResults();
        }

        // A full level and one quit come before the baseline, so listeners added once on first use
        // are already in it and only growth from run to run shows up.
        Assert.True(bot.PlayLevel());
        PlayAndQuit();
        var settled = Counts();
        for (var run = 0; run < 3; run++)
        {
            PlayAndQuit();
            var counts = Counts();
            // The filter indexes by position and the message by enum value; both point at the same
            // entry only while the values run from 0 without gaps.
            Assert.Empty(
                events
                    .Where((_, i) => counts[i] != settled[i])
                    .Select(name => $"{name}: {settled[(int)name]} became {counts[(int)name]}")
            );
        }
    }

    [Fact]
    public void A_pause_stops_time_and_quitting_ends_the_run_once_and_leads_home()
    {
        using var game = GameDriver.InLevel(0, 0);
        var ends = 0;
        EventsManager.Instance.AddListener(EventName.LevelFinished, (bool _) => ends++);
        game.WaitForControl();
        game.Tap("pause");
        var pausedAt = Clock.Time;
        game.Wait(2);
        Assert.Equal(pausedAt, Clock.Time);
        game.Tap("pause_resume");
        game.Step(7);
        Assert.Equal(1, Clock.Scale);

        game.Tap("pause");
        game.Tap("pause_quit");
        game.Tap("yes");
        // Ends the stage again after the player has quit; the count of LevelFinished must stay at
        // one.
        LevelManager.Instance.StageDone();
        game.Tap("continue");
        var left = game.Elapsed;

        // A slow load is part of the wait, not added to it.
        game.StepBy(1);
        game.WaitUntil(() => MenuHome.Instance.uiAnim.IsOpen);
        // The one-second step counts towards the 2.4 to 2.7 seconds; added on top, it would bring
        // the total to 3.4 or more.
        Assert.InRange(game.Elapsed - left, 2.4, 2.7);
        Assert.Equal((1, 2), (ends, DataProgress.data.level_total_done));
    }

    [Fact]
    public void The_opening_flight_plays_once_and_not_on_a_retry()
    {
        using var game = GameDriver.InLevel(0, 3, new() { Config = Configs.OpeningFlight });
        var plays = 0;
        EventsManager.Instance.AddListener(EventName.LevelPlay, () => plays++);
        game.Wait(1);
        Assert.Equal(0, plays);
        game.WaitUntil(() => plays == 1, timeout: 15);

        var bot = new Bot(game);
        bot.LeaveLevel();
        bot.StartLevel();
        Assert.Equal(2, plays);
    }

    [Fact]
    public void The_camera_keeps_the_soldier_in_view_all_through_a_level()
    {
        using var game = GameDriver.InLevel(0, 3);
        var bot = new Bot(game);
        // The area starts at 0.08 of the display and spans 0.84 of it, so it ends at 0.92 and
        // leaves an equal margin on both sides.
        var screen = new Rect(Display.Size * 0.08f, Display.Size * 0.84f);
        // Must be subscribed before Fight, because the check runs while the bot plays; moments
        // without player control are passed over.
        bot.Playing += () =>
        {
            var place = CameraManager.Instance.camera_main.WorldToScreen(MainPlayer.Instance.PlayerPos);
            Assert.True(
                !ControlPlayer.Instance.IsActive || screen.Contains(place.AsVector2()),
                $"The soldier is at {place}."
            );
        };
        bot.Fight();
    }
}

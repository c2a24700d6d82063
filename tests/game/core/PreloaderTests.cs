/*
 * Checks the loading screen: when it leaves, how its bar moves and that screens can be drawn
 * behind it. Two tests build AppPreloader alone in an empty driver, with blank scenes and an
 * EventsManager, to control what it waits for. The others start a whole game and watch each frame
 * through a callback, which already runs while the driver is being constructed.
 */
namespace Halvorine.Tests;

public sealed class PreloaderTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_screen_stays_until_its_bar_is_full_and_the_game_is_prepared(bool preparedEarly)
    {
        using var game = GameDriver.Empty();
        game.Runtime.Scenes.Catalogue = _ => new Node();
        game.Runtime.Scenes.Lasting.Add(new Node { new EventsManager() });
        var screen = game.Add(new AppPreloader("next").Build());
        int announcements = 0;
        EventsManager.Instance.AddListener(EventName.PreloadDelay, () => announcements++);

        game.Wait(preparedEarly ? 0.1f : 12);
        // Prepared after 0.1 seconds, the game must still wait for the bar; prepared after 12, the
        // bar must wait for the game. The 2.4 second bound is what tests the early case.
        EventsManager.Instance.TriggerEvent(EventName.GamePrepared);
        game.WaitUntil(() => announcements > 0);
        Assert.True(game.Elapsed > 2.4);
        Assert.Equal((1, true), (screen.Alpha, game.Sees("100%")));

        game.Wait(0.6f);
        // By now the screen has gone, and the announcement must not have been repeated.
        Assert.Equal((1, true), (announcements, screen.IsGone));
    }

    [Fact]
    public void The_bar_grows_while_the_main_scene_is_built_a_part_a_frame_and_never_goes_back()
    {
        // The list has to exist before the driver, whose constructor already runs the frames being
        // recorded.
        var frames = new List<(bool MainLives, float Bar)>();
        using var game = new GameDriver(
            new()
            {
                EachFrame = _ =>
                    frames.Add(
                        (
                            SceneDirector.Instance.Loaded.Any(scene => scene.Name == "main"),
                            AppPreloader.Instance.Progress
                        )
                    ),
            }
        );

        var building = frames.TakeWhile(frame => !frame.MainLives).Select(frame => frame.Bar).ToList();
        // Several distinct values show that the work is spread over frames; a single long frame
        // would leave the bar standing still.
        Assert.InRange(building.Distinct().Count(), 8, 20);
        Assert.InRange(building[^1], 0.01f, 0.4f);
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(pair.Second.Bar >= pair.First.Bar));
        Assert.Equal(1, frames[^1].Bar);
    }

    [Fact]
    public void While_the_first_picture_is_still_being_made_the_bar_creeps_on_short_of_its_end()
    {
        using var game = GameDriver.Empty();
        game.Runtime.Scenes.Catalogue = _ => new Node();
        game.Runtime.Scenes.Lasting.Add(new Node { new EventsManager() });
        game.Add(new AppPreloader("next").Build());
        RenderScene.Instance.IsPreparing = true;

        var bars = new List<float>();
        for (var second = 0; second < 12; second++)
        {
            game.Wait(1);
            bars.Add(AppPreloader.Instance.Progress);
        }
        // The bar must gain at least 0.0001 each second and stay at or below 0.95, so it neither
        // freezes nor claims to be done.
        Assert.All(bars.Zip(bars.Skip(1)), pair => Assert.InRange(pair.Second, pair.First + 1e-4f, 0.95f));

        RenderScene.Instance.IsPreparing = false;
        // GamePrepared is not raised in this test, so filling the bar does not depend on it, only
        // on the picture being ready.
        game.WaitUntil(() => AppPreloader.Instance.Progress == 1);
    }

    // Offline, a new player's shop is not stocked yet.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Every_screen_is_rehearsed_behind_the_loading_bar_of_a_new_or_a_seasoned_player(
        bool seasoned,
        bool online
    )
    {
        int drawn = 0;
        using var game = new GameDriver(
            new()
            {
                Save = seasoned ? Saves.Veteran : null,
                Online = online,
                EachFrame = _ => drawn += UiSystem.Instance.Draw().Batches.Length,
            }
        );

        Assert.True(AppPreloader.Instance.IsGone && drawn > 0);
    }
}

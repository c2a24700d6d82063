/*
 * Works the settings popup by taps and the frame rate check by frames of a chosen length. The test
 * framework makes a new instance of the class for each test, so the game in the field is never
 * shared and Dispose ends it. CheckFPS starts a check, Frames feeds it slow or fast time, and the
 * render scene's quality shows the outcome. Restarts separate what is saved from what lasts for
 * one launch.
 */
namespace Halvorine.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The configured word is the code that the last test types in.
    /// </summary>
    readonly GameDriver game = GameDriver.AtHome(
        new() { Config = """{ "SettingsConfig": { "progressActivation": "sesame" } }""" }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_language_list_opens_inside_the_settings_popup_and_still_reaches_every_language()
    {
        game.Tap("settings");
        game.Tap("language");
        game.Wait(0.5f);

        bool InSettings(Widget widget) => widget.Root.Name == "MenuSettings";
        var window = game.ShownWidgets.OfType<Popup>().Single(InSettings).Window;
        var list = game.ShownWidgets.OfType<ScrollView>().Single(InSettings);
        // With both opposite corners inside the window, the whole list is.
        Assert.True(window.ScreenRect.Contains(list.ScreenRect.Min) && window.ScreenRect.Contains(list.ScreenRect.Max));

        // Scrolling acts on what lies under the finger, so it is moved over the list first. The
        // last language needs the longest scroll.
        game.Runtime.Finger.Move(list.ScreenPosition);
        game.Runtime.Finger.Scroll(-20);
        game.Tap(Languages.All[^1].Name);
        Assert.Equal(Languages.All[^1].Code, Terms.Language);
    }

    [Fact]
    public void Choices_apply_at_once_and_survive_even_a_kill_once_the_screen_is_closed()
    {
        game.Tap("settings");
        game.Tap("quality");
        game.Tap("haptics");
        game.Tap("music");
        game.Tap("language");
        game.Tap("Deutsch");
        // Checked once with the popup open, for the immediate effect, and again after the restart,
        // for what closing it saved.
        AssertApplied();

        game.Tap("close");
        game.Restart(orderly: false);
        game.WaitForHome();
        AssertApplied();

        static void AssertApplied()
        {
            Assert.Equal(
                (Quality.Low, false, true, "de"),
                (
                    RenderScene.Instance.Quality,
                    RenderScene.Instance.Reflections,
                    Haptics.Instance.Enabled,
                    Terms.Language
                )
            );
            Assert.Equal(0.5f, DataSettings.data.volume_ambient, 0.05f);
        }
    }

    /// <summary>
    /// Ten slow seconds are enough for the fourth verdict and 7.2 are not; the normal frames that
    /// follow break the row.
    /// </summary>
    [Theory]
    [InlineData(10, Quality.Low)]
    [InlineData(7.2, Quality.High)]
    [InlineData(0, Quality.High)]
    public void Four_slow_verdicts_in_a_row_lower_the_quality(double slowSeconds, Quality expected)
    {
        MenuSettings.Instance.CheckFPS();
        Frames(slowSeconds, perSecond: 30);
        game.Wait(6);
        Assert.Equal(expected, RenderScene.Instance.Quality);
    }

    [Fact]
    public void A_slow_moment_in_each_of_two_checks_lowers_nothing()
    {
        // Together these make 10.4 slow seconds, enough to lower the quality in a single check, so
        // each check must count from nothing.
        foreach (var slowSeconds in new[] { 7.2, 3.2 })
        {
            MenuSettings.Instance.CheckFPS();
            Frames(slowSeconds, perSecond: 30);
            game.Wait(3);
        }

        Assert.Equal(Quality.High, RenderScene.Instance.Quality);
    }

    [Fact]
    public void Only_a_settled_window_is_judged_and_a_lowering_by_the_check_stands_until_the_next_launch_tries_high()
    {
        MenuSettings.Instance.CheckFPS();
        // Seven shares of 1.5 seconds make 10.5 slow seconds, but the share keeps changing and no
        // window settles, so the quality stays high.
        foreach (var share in new[] { 0.56f, 0.65f, 0.75f, 0.87f, 1, 0.87f, 1 })
        {
            RenderScene.Instance.WorldShare = share;
            Frames(1.5, perSecond: 30);
        }
        Frames(8, perSecond: 60);
        Assert.Equal(Quality.High, RenderScene.Instance.Quality);

        MenuSettings.Instance.CheckFPS();
        // The share now holds still, and the same slow frame rate is judged and lowers the
        // quality.
        RenderScene.Instance.WorldShare = 0.56f;
        Frames(12, perSecond: 30);
        Assert.Equal(Quality.Low, RenderScene.Instance.Quality);
        Assert.True(game.Sees(Terms.Get("Quality1_info")));
        game.Wait(2);
        Assert.False(MenuSettings.WantsFrameRateCheck);

        game.Restart();
        Assert.Equal(Quality.Low, RenderScene.Instance.Quality);
        Assert.True(MenuSettings.WantsFrameRateCheck);
        // The lowered quality outlives the restart, and starting the check is what raises it for
        // another try.
        MenuSettings.Instance.CheckFPS();
        Assert.Equal(Quality.High, RenderScene.Instance.Quality);
        Frames(8, perSecond: 60);
        Assert.Equal(Quality.High, RenderScene.Instance.Quality);

        // Now the player chooses low, and unlike a lowering by the check this must not be raised
        // again.
        game.Tap("settings");
        game.Tap("quality");
        game.Tap("close");
        MenuSettings.Instance.CheckFPS();
        Assert.Equal(Quality.Low, RenderScene.Instance.Quality);
    }

    [Fact]
    public void After_the_first_win_only_a_lowering_by_the_check_is_judged_again_once_a_launch_until_it_has_lowered_thrice()
    {
        DataProgress.data.level_total_done = 1;
        DataProgress.data.Save();
        RenderScene.Instance.WorldShare = 0.56f;
        // The quality has not been lowered by the check yet, so after a win there is nothing to
        // try again.
        Assert.False(MenuSettings.WantsFrameRateCheck);

        for (var lowered = 1; lowered <= 3; lowered++)
        {
            MenuSettings.Instance.CheckFPS();
            Frames(12, perSecond: 30);
            Assert.Equal(Quality.Low, RenderScene.Instance.Quality);
            Assert.False(MenuSettings.WantsFrameRateCheck);
            game.Restart();
            RenderScene.Instance.WorldShare = 0.56f;
            // After the first and second lowering a new launch asks for a check again; after the
            // third it no longer does.
            Assert.Equal(lowered < 3, MenuSettings.WantsFrameRateCheck);
        }
    }

    /// <summary>
    /// Runs the game in steps of equal length: 12 seconds at 30 a second are 360 steps. Zero
    /// seconds run none.
    /// </summary>
    void Frames(double seconds, int perSecond)
    {
        for (var frame = 0; frame < seconds * perSecond; frame++)
            game.StepBy(1.0 / perSecond);
    }

    [Fact]
    public void Ten_taps_and_the_right_code_unlock_everything()
    {
        game.Tap("settings");
        for (var tap = 0; tap < 10; tap++)
        {
            // Asked before each tap, so the code field must stay away through nine taps and appear
            // with the tenth.
            Assert.False(game.CanTap("code"));
            game.Tap("version");
        }

        // The empty code changes nothing and leaves the field usable for the right one, which
        // completes nine stages.
        foreach (var (code, stages) in new[] { ("", 0), ("sesame", 9) })
        {
            game.Tap("code");
            game.Type(code);
            Assert.Equal(stages, DataProgress.data.stage_total_done);
        }
        game.Restart(orderly: false);
        Assert.Equal((5, 5), (DataUser.data.user_level, UnlockType.chain_offers.Step));
    }
}

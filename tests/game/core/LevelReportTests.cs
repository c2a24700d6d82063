/*
 * Checks what the game reports about a finished level, and what a caller hears when an asset
 * cannot be loaded. The level tests start a real level, end it as lost through GameLogic, wait for
 * the finish counter and then read the analytics that were sent. The wait matters, because the
 * report is looked up only after the level has been counted as finished.
 */
namespace Halvorine.Tests;

public sealed class LevelReportTests
{
    [Theory]
    [InlineData(0, "Progress:Gen:Start:000_0 Progress:Gen:Fail:000_0")]
    [InlineData(1, "")]
    public void A_level_is_reported_with_its_score_but_followed_only_on_the_first_way_through(
        int timesCompleted,
        string progress
    )
    {
        // The completion count is set in the save, before the level starts, because it decides
        // whether progress events are sent at all.
        using var game = GameDriver.InLevel(
            0,
            0,
            new() { Save = () => DataProgress.data.stages_done[0] = timesCompleted }
        );
        game.WaitUntil(() => DataStat.data.lvl_start == 1);
        var enemies = EnemyManager.Instance.MaxEnemies;
        SessionData.data.TotalEnemyDown = 1;
        GameLogic.Instance.GameEnded(false);
        game.WaitUntil(() => DataStat.data.lvl_finish == 1);

        var report = Assert.Single(game.Analytics("level_finished")).GetProperty("details");
        Assert.Equal(
            (enemies - 1, "Dead"),
            (report.GetProperty("objectives_left").GetInt32(), report.GetProperty("end_reason").GetString())
        );
        // One enemy down out of 20, for example, would score 5 and leave 19 objectives.
        Assert.Equal(100.0 / enemies, report.GetProperty("score").GetDouble(), 0.01);
        Assert.Equal(progress, string.Join(' ', game.Analytics("Progress:").Select(sent => sent.GetProperty("name"))));
    }

    [Fact]
    public void A_defence_lost_before_its_countdown_has_all_its_time_left_and_zero_fields_are_sent()
    {
        using var game = GameDriver.InLevel(
            0,
            Array.FindIndex(Campaign.Plans[0].Levels, level => level.Type == LvlType.hostage),
            new() { Config = """{ "CinematicZoomConfig": { "cinematicZoomActive": true } }""" }
        );
        game.Wait(1);
        // Proves that the defence display has not opened yet, so the 60 below is the full time and
        // not a countdown already running.
        Assert.False(MenuModeDefence.Instance.uiAnim.IsOpen);
        GameLogic.Instance.GameEnded(false);
        game.WaitUntil(() => DataStat.data.lvl_finish == 1);

        var report = Assert.Single(game.Analytics("level_finished")).GetProperty("details");
        string[] fields = ["objectives_left", "score", "soft_currency_used", "boosters_used"];
        // GetProperty throws for a missing field, so zeros have to be sent and not left out.
        Assert.Equal([60, 0, 0, 0], fields.Select(field => report.GetProperty(field).GetInt32()));
    }

    [Fact]
    public void A_missing_asset_is_reported_to_whoever_asked_for_it()
    {
        using var game = GameDriver.AtHome();
        (StageData? Data, int Id, bool Ok)? answer = null;
        LoadManager.Instance.LoadStageData("StageData99", 99, (data, id, ok) => answer = (data, id, ok));
        game.Step(2);
        // The answer starts as null, so this also fails if the callback is never called.
        Assert.Equal((null, 99, false), answer);
        Assert.Contains("StageData load failed. Path = StageData99", game.Log.Warnings);
    }
}

/*
 * Checks how the campaign moves on when a stage is finished, once from the first stage and once
 * from the last. A bot plays through the game's own screens, and the outcome is read from
 * DataProgress. For the replay a save is built just before the last boss, the stage is ended
 * directly, and the enemies met next are compared with the casts planned for the stage that comes
 * up.
 */
namespace Halvorine.Tests;

public sealed class CampaignTests
{
    const int LastStage = ProgressManager.StageMaxCount - 1;

    static DataProgress Progress => DataProgress.data;

    [Fact]
    public void The_first_stage_is_played_through_without_a_time_server()
    {
        using var game = new GameDriver(new() { Online = false });
        var bot = new Bot(game);
        Assert.True(bot.PlayLevel());
        // Allows at most eight runs beyond the opening level, so a stage that is never completed
        // fails at the assertion instead of looping for ever.
        for (var runs = 0; runs < 8 && Progress.stage_total_done == 0; runs++)
        {
            bot.GoHome();
            game.Tap("start");
            bot.PlayLevel();
        }

        game.Restart();
        Assert.Equal((1, 1), (Progress.stage_total_done, Progress.StageID));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void After_the_last_stage_an_earlier_one_comes_back_with_its_next_line_up(int timesCompleted)
    {
        using var game = GameDriver.AtHome(new() { Save = () => BeforeTheLastBoss(timesCompleted) });
        var bot = new Bot(game);
        bot.StartLevel();
        game.WaitUntil(() => ControlPlayer.Instance.IsActive);
        LevelManager.Instance.StageDone();
        bot.LeaveResults();

        Assert.Equal((0, timesCompleted), (Progress.LvlID, Progress.StageDone));
        Assert.NotEqual(LastStage, Progress.StageID);
        bot.StartLevel();
        game.WaitUntil(() => ControlPlayer.Instance.IsActive);
        var casts = Campaign.Plans[Progress.StageID].Casts;
        var met = EnemyManager
            .Instance.ActiveEnemies.Where(enemy => enemy is not EnemyBoss)
            .Select(enemy => enemy.enemyWeapon)
            .ToHashSet();
        // With one completion behind it the stage must field casts[1]; the next check rules out
        // that the same enemies would also fit casts[0].
        Assert.Subset(Troops(casts[timesCompleted]), met);
        Assert.False(met.IsSubsetOf(Troops(casts[0])), "The replay has the first pass's enemies.");

        bot.Fight(until: () => SessionData.data.TotalEnemyDown > 0);
        Assert.NotEqual(0, SessionData.data.TotalEnemyDown);
    }

    static HashSet<WeaponEnmType> Troops(Cast cast) => [.. Enum.GetValues<Role>().Select(cast.Playing)];

    // The window of stages ends with the one being played, so the next is drawn by the game.
    static void BeforeTheLastBoss(int timesCompleted)
    {
        Saves.Veteran();
        Saves.At(LastStage, Array.FindIndex(Campaign.Plans[LastStage].Levels, level => level.Type == LvlType.boss));
        // The last stage is left out of the loop, so its own count of completions stays as the
        // save has it.
        for (var stage = 0; stage < LastStage; stage++)
            Progress.stages_done[stage] = timesCompleted;
        Progress.stage_total_done = LastStage;
    }
}

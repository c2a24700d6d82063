/*
 * Plays the whole campaign and then the trials in one process, and reports boot time, the slowest
 * load, full collections during play, peak memory and growth. Run drives the bot, while the driver
 * calls Present for its frames. Present sorts each frame into boot, loading or play and gathers
 * the times and counts in the fields, which Run reads at the end.
 */
using System.Diagnostics;
using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>
/// One long sitting with picture and sound, from a new player's start through every level and trial. It must be the
/// first thing that its process does.
/// </summary>
sealed class CampaignBench(Budgets budgets)
{
    const int EarlyLevel = 10;
    const int LateLevel = 50;
    const int CampaignLevels = 70;
    const float SecondsPerLevel = 10;

    /// <summary>Of the frames that are not loading; to draw them all would take half an hour.</summary>
    const int FramesPerPicture = 30;

    (double Time, string Level) slowestLoad;
    /// <summary>
    /// The route whose first picture has been drawn. While the current route differs from it,
    /// frames count as loading.
    /// </summary>
    LevelRoute? pictured;
    double? bootTime;
    double loadTime;
    bool isLoading;
    int collections;
    /// <summary>
    /// Null outside play, so collections during boot and loading are left out.
    /// </summary>
    int? collectionsBeforeLevel;

    public void Run(DriverOptions options)
    {
        using var game = new GameDriver(options with { EachFrame = Present });
        var bot = new Bot(game);
        bot.PlayLevel();
        // Both measured levels must lie within the loop. A late footprint never taken would stay
        // zero, read as -100 percent growth and pass.
        Footprint early = default,
            late = default;
        for (var level = 2; level <= CampaignLevels; level++)
        {
            bot.StartLevel();
            FightAWhile(bot);
            WinAndLeave(bot);
            if (level == EarlyLevel)
                early = Footprint.Take();
            if (level == LateLevel)
                late = Footprint.Take();
        }
        for (var stage = 0; stage < ProgressManager.StageMaxCount; stage++)
        {
            bot.GoHome();
            MenuHome.Instance.HideMenu(NavAnimType.gen, stopCamera: false);
            TrialsManager.Instance.BeginTrial(stage);
            FightAWhile(bot);
            bot.LeaveLevel();
        }

        // PresentBoot must have seen a route before the loading screen went, or Value throws.
        budgets.Add("boot_ms", bootTime!.Value, 3000, "with the loading screen, the sounds and its first picture");
        budgets.Add("level_load_ms", slowestLoad.Time, 1000, $"{slowestLoad.Level}, with its first picture");
        budgets.Add("gen2_in_level", collections, 0, "in all levels together");
        budgets.Add("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 600);
        budgets.Add("growth_percent", late.PercentOver(early), 5, $"from {early} to {late}");
    }

    /// <summary>
    /// The heal sits in the stop condition, so it is repeated as the fight goes on. Once the
    /// seconds are over, the fight still lasts until the clock runs at normal speed.
    /// </summary>
    static void FightAWhile(Bot bot)
    {
        var (soldier, end) = (MainPlayer.Instance.Node.Get<Health>(), bot.Game.Elapsed + SecondsPerLevel);
        bot.Fight(until: () =>
        {
            soldier.HealHealth(soldier.MaxHP, showHeal: false);
            return bot.Game.Elapsed > end && Clock.Scale == 1;
        });
    }

    static double StepAndDraw(GameDriver game) => game.LastStep.TotalMilliseconds + Budgets.Milliseconds(game.Draw);

    static void WinAndLeave(Bot bot)
    {
        LevelManager.Instance.StageDone();
        bot.LeaveResults();
    }

    /// <summary>
    /// The order of the cases matters: boot frames also have an unpictured route and would
    /// otherwise count as a level's load. Collections are counted last, when isLoading is up to
    /// date for this frame.
    /// </summary>
    void Present(GameDriver game)
    {
        if (!game.Runtime.Mixer.IsConnected)
            game.Runtime.Mixer.Connect();
        if (!AppPreloader.Instance.IsGone)
            PresentBoot(game);
        else if (LevelRoute.Current != pictured)
            PresentLoading(game);
        else if (Clock.Frame % FramesPerPicture == 0)
            game.Draw();
        CountCollections();
    }

    // At the window's pace, so that work in the background gets as far as it would there.
    void PresentBoot(GameDriver game)
    {
        Budgets.FillFrame(StepAndDraw(game));
        pictured = LevelRoute.Current;
        if (pictured is not null)
            bootTime ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    // From the frame in which the last level goes until the next has been seen.
    void PresentLoading(GameDriver game)
    {
        // Adds up all frames of a load: 30, 400 and 250 ms, with the route there in the third,
        // make 680. Without a route the sum is kept for the next frame.
        isLoading = true;
        loadTime += StepAndDraw(game);
        if (LevelRoute.Current is null)
            return;
        if (loadTime > slowestLoad.Time)
            slowestLoad = (loadTime, $"stage {DataProgress.data.StageID} level {DataProgress.data.LvlID}");
        (pictured, loadTime, isLoading) = (LevelRoute.Current, 0, false);
    }

    void CountCollections()
    {
        var isPlaying = !isLoading && AppPreloader.Instance.IsGone && SessionData.data.InGame;
        // The subtraction binds before the ??. From 4 to 6 collections adds 2; in the first frame
        // of play the difference is null and adds 0.
        if (isPlaying)
            collections += GC.CollectionCount(2) - collectionsBeforeLevel ?? 0;
        collectionsBeforeLevel = isPlaying ? GC.CollectionCount(2) : null;
    }
}

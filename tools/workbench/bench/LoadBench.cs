/*
 * Measures boot, the opening of screens and the passage through the campaign, each with a game
 * driver of its own. Screens and Campaign hang a handler on the driver's Stepped event that keeps
 * the worst step while a bot plays, then report it to Budgets. What is subscribed or reset before
 * the bot moves therefore decides which frames count.
 */
using System.Diagnostics;
using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>What starting, opening screens and going from level to level cost in time and memory.</summary>
static class LoadBench
{
    public const double ScreenBudget = 16;

    /// <summary>
    /// Both levels must stay below CampaignLevels, as the loop in Campaign ends before it. A
    /// footprint never taken stays zero and spoils the growth.
    /// </summary>
    const int FirstMeasuredLevel = 10;
    const int LastMeasuredLevel = 50;
    const int CampaignLevels = 70;
    const float SecondsPerLevel = 10;

    /// <summary>Only true as the first thing that the process does.</summary>
    public static void Boot(Budgets budgets, DriverOptions options)
    {
        using var game = new GameDriver(options);
        // Taken before the draw, so the first picture's time appears in the remark but not in the
        // figure.
        var prepared = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        budgets.Add("boot_ms", prepared, 3000, $"its first picture takes {Budgets.Milliseconds(game.Draw):F0} more");
    }

    public static void Screens(Budgets budgets, DriverOptions options)
    {
        using var game = GameDriver.AtHome(options with { Save = Saves.Veteran });
        // Comes before the handler is added, so that the warm-up's frames can't become the worst.
        WarmUpInterface(game);
        var worst = (Time: 0.0, Screen: "");
        game.Stepped += () =>
        {
            var time = InterfaceFrame(game);
            if (time > worst.Time)
                worst = (
                    time,
                    string.Join(
                        ' ',
                        UiSystem.Instance.ShownPanels.Select(panel => panel.Name).Where(name => name.StartsWith("Menu"))
                    )
                );
        };
        var bot = new Bot(game);
        // The filter is lazy: whether a feature can be tapped is asked when its turn comes, with
        // the bot back home from the one before.
        foreach (var feature in Enum.GetValues<UnlockType>().Where(feature => game.CanTap($"{feature}")))
        {
            bot.Open(feature);
            bot.GoHome();
        }
        budgets.Add("screen_open_ms", worst.Time, ScreenBudget, worst.Screen);
    }

    /// <summary>The interface bakes ahead while the loading screen is drawn, as it is in a window.</summary>
    public static void WarmUpInterface(GameDriver game)
    {
        game.Stepped += DrawInterface;
        game.Restart();
        game.WaitForHome();
        // Left subscribed, the interface would be drawn a second time in each step that
        // InterfaceFrame measures.
        game.Stepped -= DrawInterface;
    }

    /// <summary>The milliseconds of the last step and of its interface's draw list.</summary>
    public static double InterfaceFrame(GameDriver game) =>
        game.LastStep.TotalMilliseconds + Budgets.Milliseconds(DrawInterface);

    /// <summary>Begins every level of the campaign, declares it won after some seconds and goes on to the next.</summary>
    public static void Campaign(Budgets budgets, DriverOptions options)
    {
        using var game = GameDriver.AtHome(options);
        var bot = new Bot(game);
        // With a listener all the music is made, as it is in a window.
        game.Runtime.Mixer.Connect();
        var (slowest, early, late) = ((Time: 0.0, Level: 0), (Heap: 0.0, Objects: 0.0), (Heap: 0.0, Objects: 0.0));
        var longestStep = TimeSpan.Zero;
        game.Stepped += () => longestStep = game.LastStep > longestStep ? game.LastStep : longestStep;
        game.Draw();
        // Stops one short, because leaving the results of a level brings up the next: winning
        // level 69 loads level 70. The slowest load is therefore named level + 1.
        for (var level = 1; level < CampaignLevels; level++)
        {
            Win(game, bot);
            // Forgets the steps of the fight, so that only those of leaving and loading count. The
            // load is the longest single step plus the first picture: 400 and 250 ms make 650.
            longestStep = TimeSpan.Zero;
            bot.LeaveResults();
            var load = longestStep.TotalMilliseconds + Budgets.Milliseconds(game.Draw);
            if (load > slowest.Time)
                slowest = (load, level + 1);
            var footprint = Footprint(game);
            (early, late) = (
                level == FirstMeasuredLevel ? footprint : early,
                level == LastMeasuredLevel ? footprint : late
            );
        }
        budgets.Add("level_load_ms", slowest.Time, 1000, $"level {slowest.Level}, with its first picture");
        budgets.Add("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 600);
        // The worse of the two ratios counts. A heap from 200 to 208 MB with objects from 1000 to
        // 1070 gives 1.07, so 7 percent, which is over the limit of 5.
        var growth = Math.Max(late.Heap / early.Heap, late.Objects / early.Objects);
        budgets.Add(
            "growth_percent",
            (growth - 1) * 100,
            5,
            $"heap {early.Heap:F1} to {late.Heap:F1} MB, objects {early.Objects} to {late.Objects}"
        );
    }

    /// <summary>
    /// A named method, so that WarmUpInterface can remove the very handler it added.
    /// </summary>
    static void DrawInterface() => UiSystem.Instance.Draw();

    static void Win(GameDriver game, Bot bot)
    {
        bot.StartLevel();
        var (soldier, end) = (MainPlayer.Instance.Node.Get<Health>(), game.Elapsed + SecondsPerLevel);
        // Healing in the stop condition keeps the soldier up through the fight, which ends only
        // after its seconds and at normal clock speed.
        bot.Fight(until: () =>
        {
            soldier.HealHealth(soldier.MaxHP, showHeal: false);
            return game.Elapsed > end && Clock.Scale == 1;
        });
        game.Draw();
        LevelManager.Instance.StageDone();
    }

    /// <summary>
    /// The forced collection leaves garbage out of the heap's size, so that growth shows what is
    /// still held.
    /// </summary>
    static (double Heap, double Objects) Footprint(GameDriver game)
    {
        var renderer = Offscreen.Instance.Renderer;
        Offscreen.Instance.Sweep();
        game.Draw();
        Offscreen.Instance.Sweep();
        return (GC.GetTotalMemory(forceFullCollection: true) / 1e6, renderer.ObjectCount);
    }
}

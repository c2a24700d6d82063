namespace Halvorine.Workbench;

/// <summary>The frames of shop purchases, from the tap to the closed reward window: each one's records are saved.</summary>
static class PurchaseBench
{
    const int Purchases = 30;
    const double Gems = 100_000;

    static readonly string[] Cases = ["case_simple", "case_super"];

    public static void Run(Budgets budgets, DriverOptions options)
    {
        List<double> frames = [];
        var measuring = false;
        using var game = GameDriver.AtHome(
            options with
            {
                Save = Saves.Veteran,
                // Drawn from the start, as in a window: otherwise the first measured frame bakes all the art.
                EachFrame = game =>
                {
                    double time = ScreenBench.FrameTime(game);
                    if (measuring)
                        frames.Add(time);
                },
            }
        );
        game.SetBalance(GameCurrencyType.gems, Gems);
        game.Tap("nav_shop");
        game.Wait(1);

        // The first opening of each case also prepares its window, which the screens' figure counts.
        Array.ForEach(Cases, control => Buy(game, control));
        measuring = true;
        for (var i = 0; i < Purchases; i++)
            Buy(game, Cases[i % Cases.Length]);
        budgets.Add(
            "purchase_ms_max",
            frames.Max(),
            null,
            $"the worst of {frames.Count} frames of {Purchases} loot cases; p99 {Budgets.Percentile(frames, 99):F2}"
        );
    }

    static void Buy(GameDriver game, string control)
    {
        game.Tap(control);
        game.TakeReward();
    }
}

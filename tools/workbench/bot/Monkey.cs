/*
 * Drives the game with seeded random input until a given game time, and throws as soon as
 * something breaks. Play repeats Act, which draws one weighted input, and CheckBalances, and at
 * intervals has a Bot find the way home from wherever the input has led. The helpers note what
 * they do in a short shared log, which Play puts into the exception when anything in its loop
 * throws.
 */
namespace Halvorine.Workbench;

/// <summary>A player without a plan.</summary>
sealed class Monkey(GameDriver game)
{
    const double SecondsBetweenChecks = 120;
    const int LongestFight = 90;

    readonly Random random = new(game.Options.Seed);
    readonly Queue<string> recent = [];

    public int Inputs { get; private set; }

    public void Play(double seconds)
    {
        try
        {
            // The limit is read on the game's own clock, so time spent before the call counts
            // towards it. Inputs goes up after a pass, so on a failure it is the number completed
            // before the failing one.
            for (var nextCheck = SecondsBetweenChecks; game.Elapsed < seconds; Inputs++)
            {
                Act();
                CheckBalances();
                if (game.Elapsed < nextCheck)
                    continue;
                FindWayHome();
                // Counted from the end of the trip home, so a long trip does not bring the next
                // one nearer.
                nextCheck = game.Elapsed + SecondsBetweenChecks;
            }
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"After input {Inputs}: {string.Join("; ", recent)}", exception);
        }
    }

    static void CheckBalances()
    {
        foreach (var currency in Enum.GetValues<GameCurrencyType>())
            if (!(CurrencyManager.Instance.GetCurrency(currency) >= 0))
                throw new InvalidOperationException($"The balance of {currency} is negative.");
        foreach (var type in InventoryManager.Types)
            if (!(CurrencyManager.Instance.GetDesign(type) >= 0))
                throw new InvalidOperationException($"The balance of {type} designs is negative.");
    }

    void Act()
    {
        // One draw from 0 to 999 picks the input, so each bound less the one before is a share in
        // thousandths: 3 for a restart, 7 for midnight. Where the fight's guard fails, 30 to 69
        // falls through to the drag, whose share grows from 110 to 150.
        switch (random.Next(1000))
        {
            case < 3:
                Note("restart");
                game.Restart(orderly: random.Next(2) == 0);
                break;
            case < 10:
                Note("midnight");
                game.PassMidnight();
                break;
            case < 30:
                Note("refocus");
                game.Refocus();
                break;
            case < 70 when SessionData.data.InGame && Clock.Scale > 0:
                FightForAWhile();
                break;
            case < 180:
                game.Drag(
                    AnyPoint(),
                    AnyPoint(),
                    seconds: 0.1f + random.NextSingle() * (SessionData.data.InGame ? 3 : 0.4f)
                );
                break;
            case < 280:
                game.TapAt(AnyPoint());
                break;
            case < 400:
                // Kept for both taps: the first may change what is on the screen, and a second
                // draw could pick another control.
                var point = AnyControl();
                game.TapAt(point);
                game.Step(random.Next(16));
                game.TapAt(point);
                break;
            default:
                game.TapAt(AnyControl());
                break;
        }
        game.Step(random.Next(50));
    }

    // Chance alone wins no level, and would never meet the results, the unlocks and their tutorials.
    void FightForAWhile()
    {
        Note("fighting");
        var end = game.Elapsed + random.Next(LongestFight);
        new Bot(game).Fight(until: () => game.Elapsed > end);
    }

    void FindWayHome()
    {
        Note("going home");
        var bot = new Bot(game);
        bot.LeaveLevel();
        bot.GoHome();
    }

    Vector2 AnyPoint() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    Vector2 AnyControl()
    {
        var controls = UiSystem.Instance.Controls();
        if (controls.Count == 0)
            return AnyPoint();
        var control = controls[random.Next(controls.Count)];
        Note(
            string.Join('/', control.ToString().Split('/', StringSplitOptions.RemoveEmptyEntries).TakeLast(2))
                + $" at {control.ScreenPosition:F0}"
        );
        return control.ScreenPosition;
    }

    void Note(string input)
    {
        recent.Enqueue(input);
        // The thirteenth note pushes out the oldest.
        if (recent.Count > 12)
            recent.Dequeue();
    }
}

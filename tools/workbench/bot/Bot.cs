namespace Halvorine.Workbench;

/// <summary>Plays the game as a person would, by the pointer alone. It reads the game's state but never writes it.</summary>
public sealed partial class Bot(GameDriver game, BotStyle style = BotStyle.Steady)
{
    const float LongestLevel = 600;
    const float LoadingTime = 4;
    const int LevelsPerDay = 5;

    /// <summary>What the bot taps to get out of a run, the first it finds.</summary>
    static readonly string[] WaysOut = ["yes", "pause_quit", "close", "revive_skip", "pause"];

    readonly Random whim = new(game.Options.Seed);
    readonly Stick stick = new(
        game,
        style == BotStyle.Person ? new PersonHand(new Random(game.Options.Seed + 1)) : null
    );

    /// <summary>Raised on every frame of a level.</summary>
    public event Action? Playing;

    /// <summary>Raised as each level's results close, with the stage, the level and whether it was won.</summary>
    public event Action<int, int, bool>? Played;

    /// <summary>Off, the bot upgrades only where the tutorial's pointers lead, and looks at no feature by itself.</summary>
    public bool RunsErrands { get; init; } = true;

    public GameDriver Game => game;
    public int Levels { get; private set; }
    public int Deaths { get; private set; }

    /// <summary>The longest that the soldier has stood where he did not want to be, in seconds of game time.</summary>
    public double StuckSecondsMax { get; private set; }

    /// <summary>The longest stuck time of the last level played, and where.</summary>
    public string LongestStuckInLevel { get; private set; } = "";

    static int Won => DataProgress.data.level_total_done;

    /// <summary>Plays until so many levels of the main mode are won.</summary>
    public void PlayCampaign(int levels, Action<string>? report = null)
    {
        var attemptsLeft = 3 * levels + 5;
        for (var goal = Won + levels; Won < goal; )
        {
            if (attemptsLeft-- == 0)
                throw new InvalidOperationException($"The bot cannot get past level {Won + 1}.");
            if (!SessionData.data.InGame)
            {
                RunErrands();
                StartLevel();
            }

            var (stage, level, deaths, began) = (
                DataProgress.data.StageID,
                DataProgress.data.LvlID,
                Deaths,
                game.Elapsed
            );
            var won = PlayLevel();
            Levels++;
            Played?.Invoke(stage, level, won);
            report?.Invoke(
                $"stage {stage} level {level}: {(won ? "won" : "lost")} in {game.Elapsed - began:F0} s, {Deaths - deaths} deaths, damage {SessionData.data.DamageReceived / MainPlayer.Instance.HealthMax:P0}, stuck {LongestStuckInLevel}"
            );
            if (won && Won % LevelsPerDay == 0)
                game.PassMidnight();
        }
    }

    /// <summary>Plays the level that is running or loading through to its results, and answers whether it was won.</summary>
    public bool PlayLevel()
    {
        var won = Fight();
        LeaveResults();
        return won;
    }

    /// <summary>Gives up whatever run is going on, and waits for the menus.</summary>
    public void LeaveLevel()
    {
        game.Wait(LoadingTime);
        for (var end = game.Elapsed + Patience; SessionData.data.InGame; game.Wait(0.5f))
        {
            if (game.Elapsed > end)
                throw Lost("The level cannot be left");
            if (!Shows("AdvertCard") && !WaysOut.Any(TryTap))
                PickLoot();
        }
        if (Shows(MenuFinished.Instance))
            LeaveResults();
    }

    /// <summary>Plays the level that is running or loading until its results show, and answers whether it was won.</summary>
    public bool Fight(Func<bool>? until = null)
    {
        game.WaitUntil(() => SessionData.data.InGame);
        bool? result = null;
        void OnFinished(bool won) => result = won;
        EventsManager.Instance.AddListener(EventName.LevelFinished, OnFinished);

        var fighter = new Fighter(stick, whim, style);
        var wasDead = false;
        for (var end = game.Elapsed + LongestLevel; result is null && until?.Invoke() != true; game.Step())
        {
            if (game.Elapsed > end)
                throw new TimeoutException(
                    $"The bot is stuck in stage {DataProgress.data.StageID} level {DataProgress.data.LvlID}, {fighter}."
                );
            Deaths += MainPlayer.Instance.IsDead && !wasDead ? 1 : 0;
            wasDead = MainPlayer.Instance.IsDead;
            fighter.Step();
            Playing?.Invoke();
            AnswerInLevel();
        }

        stick.Release();
        StuckSecondsMax = Math.Max(StuckSecondsMax, fighter.LongestStuck);
        LongestStuckInLevel = $"{fighter.LongestStuck:F1} s {fighter.StuckAt}";
        EventsManager.Instance.RemoveListener(EventName.LevelFinished, OnFinished);
        return result ?? false;
    }

    public void StartLevel()
    {
        GoHome();
        while (game.Balance(GameCurrencyType.energy) < CurrencyManager.Instance.BeginEnergy)
            game.PassTime(TimeSpan.FromHours(1));
        GoHome();
        game.Tap("start");
    }

    public void LeaveResults()
    {
        WaitOut(() => MenuNavigation.Instance.uiAnim.IsOpen && !Shows(MenuFinished.Instance));
        Settle();
    }

    void PickLoot()
    {
        var cards = game.ShownWidgets.OfType<MenuLootCaseCardSelect>().Where(GameDriver.IsInReach).ToList();
        if (cards.Count > 0)
            game.TapAt(cards[whim.Next(cards.Count)].ScreenPosition);
    }

    void AnswerInLevel()
    {
        if (Clock.Scale > 0 || Clock.Frame % 30 != 0)
            return;
        if (Shows(MenuLootCase.Instance))
            PickLoot();
        else if (MenuSecondChance.Instance.IsShow)
        {
            var canPay = game.Balance(GameCurrencyType.gems) >= MenuSecondChance.Instance.ReviveGemsPrice();
            if (!TryTap("revive_ad") && !(canPay && TryTap("revive_gems")))
                TryTap("revive_skip");
            WaitOut(() => true);
        }
    }
}

namespace Halvorine.Workbench;

/// <summary>Opens every screen, in a process that has shown none, and times their first frames.</summary>
sealed class ScreenBench
{
    /// <summary>What a screen's frame may take, as a share of the study's frame, or in milliseconds without it.</summary>
    public const double Share = 0.25;
    public const double Budget = 16;

    const string EveryFeature = """{ "BonusLevelsConfig": { "bonusLevelsActive": true } }""";

    /// <summary>The frame of the tap, and those in which the screen fades in and is first drawn.</summary>
    const int OpeningFrames = 3;

    /// <summary>Enough to meet every type of level.</summary>
    const int PlayedLevels = 4;

    readonly Dictionary<string, double> worst = [];
    readonly Dictionary<Menu, int> framesOpen = [];
    List<Menu> menus = [];
    double openingTime;

    /// <summary>The milliseconds of the last step and of its interface's draw list, with the baking of new art.</summary>
    public static double FrameTime(GameDriver game)
    {
        var time = game.LastStep.TotalMilliseconds + Budgets.Milliseconds(static () => UiSystem.Instance.Draw());

        // As in a window, loading takes real time and a new level is drawn.
        if (!AppPreloader.Instance.IsGone)
            Budgets.FillFrame(time);
        if (RenderScene.Instance.HasNewScenery)
            game.Draw();
        return time;
    }

    public void Run(Budgets budgets, DriverOptions options)
    {
        using var game = GameDriver.AtHome(
            options with
            {
                Save = Saves.Veteran,
                Config = options.Config ?? EveryFeature,
                EachFrame = Measure,
            }
        );
        menus = SceneDirector.Instance.FindAll<Menu>(includeInactive: true);
        menus.ForEach(menu => framesOpen[menu] = menu.uiAnim.Panel.Visible ? OpeningFrames : 0);
        var bot = new Bot(game);
        VisitMenus(bot);
        VisitLevels(bot);
        OpenRareScreens(bot);

        var slowest = worst.OrderByDescending(screen => screen.Value).ToList();
        var remark = string.Join(", ", slowest.Take(3).Select(screen => $"{screen.Key} {screen.Value:F1}"));
        budgets.AddTime(
            "screen_open_ms",
            slowest[0].Value,
            Share,
            Budget,
            $"{worst.Count} of {menus.Count} screens: {remark}"
        );
    }

    static void VisitMenus(Bot bot)
    {
        foreach (var feature in Enum.GetValues<UnlockType>())
        {
            bot.GoHome();
            if (bot.Game.CanTap($"{feature}"))
                bot.Open(feature);
        }
        bot.GoHome();
        bot.Game.Tap("settings");
    }

    static void VisitLevels(Bot bot)
    {
        for (var level = 0; level < PlayedLevels; level++)
        {
            bot.StartLevel();
            bot.PlayLevel();
            bot.RunErrands();
        }
        bot.StartLevel();
        bot.LeaveLevel();
    }

    // No tap of a prospering player leads to these.
    void OpenRareScreens(Bot bot)
    {
        Action[] openings =
        [
            () => MenuUnlock.Instance.ShowMenu(UnlockType.fortune_wheel),
            () => MenuEnergyAdd.Instance.ShowMenu(null),
            () => MenuNoCurrency.Instance.ShowMenu(SpendCurrencyType.shop, 100, null),
            () => MenuInfo.Instance.ShowMenu(Terms.Get("ads_not_ready")),
            () => ScreenShift.Instance.Shift(toRight: true),
            () => PublisherSdk.Panels!.ShowRating(_ => { }),
            PublisherSdk.Instance.ShowConsentSettings,
            MenuSecondChance.Instance.ShowMenu,
            CreativeTopMenu.Instance.ShowMenu,
        ];
        bot.GoHome();
        foreach (var open in openings)
        {
            openingTime = Budgets.Milliseconds(open);
            bot.Game.Wait(0.5f);
        }
    }

    void Measure(GameDriver game)
    {
        // A trial's HUD opens in the frame that loads its level, and that frame has a budget of its own.
        var isLoading = RenderScene.Instance.HasNewScenery;
        var time = openingTime + FrameTime(game);
        openingTime = 0;
        foreach (var menu in menus)
        {
            framesOpen[menu] = menu.uiAnim.Panel.Visible ? framesOpen[menu] + 1 : 0;
            var name = menu.GetType().Name;
            if (!isLoading && framesOpen[menu] is > 0 and <= OpeningFrames)
                worst[name] = Math.Max(worst.GetValueOrDefault(name), time);
        }
    }
}

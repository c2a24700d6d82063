namespace Halvorine.Workbench;

/// <summary>Film strips of real exchanges of fire, as the player sees them.</summary>
sealed class FightSheets : ISheets
{
    const int Frames = 12;
    const int Columns = 6;
    const int Worlds = 5;
    const int StagesPerWorld = 3;
    const int Day = 0;
    const int Night = 5;

    // Window pixels between the foot of the display and the pack that closes in at the top of the screen.
    const float BelowDisplay = 70;
    const float LongestStepBack = 24;
    const float LootBeat = 0.5f;
    const float LootPatience = 2;

    public IEnumerable<Sheet> Sheets =>
        [
            new("fight-kill", Kill),
            new("fight-warnings", Warnings),
            new("fight-bosses", Bosses),
            new("fight-low", Low),
            new("fight-gates", studio => Everywhere(studio, "gate", LvlType.gen)),
            new("fight-holds", studio => Everywhere(studio, "hold", LvlType.hostage)),
            new("fight-trials", studio => Everywhere(studio, "trial", LvlType.trial)),
        ];

    /// <summary>From the soldier's first shot to the enemy's fall.</summary>
    static void Kill(Studio studio)
    {
        var game = Start(studio);
        var enemy = Release(WeaponEnmType.rifle1, 2, 6);
        game.WaitUntil(() => ControlPlayer.Instance.MyTarget is not null);
        studio.Strip("fight-shots", Frames, _ => game.Step(2), Columns);
        game.WaitUntil(() => !enemy.EnemyActive);
        studio.Strip("fight-kill", Frames, i => game.Step(i < Columns ? 3 : 8), Columns);
    }

    /// <summary>Enemies raise their weapons and attack a soldier who holds his fire.</summary>
    static void Warnings(Studio studio)
    {
        var game = Start(studio);
        ControlPlayer.Instance.Enabled = false;
        Release(WeaponEnmType.wrench, -2, 6);
        Release(WeaponEnmType.shotgun, 3, 4);
        Release(WeaponEnmType.grenade1, -3, 7);
        Release(WeaponEnmType.sniper, 1, 9);
        studio.Strip("fight-warnings", Frames, _ => game.Step(17), Columns);
    }

    /// <summary>A fight as a machine without a graphics card draws it: the figures keep their outlines.</summary>
    static void Low(Studio studio)
    {
        var game = Start(studio);
        RenderScene.Instance.Quality = Quality.Low;
        ControlPlayer.Instance.Enabled = false;
        Release(WeaponEnmType.pistol, -2, 5);
        Release(WeaponEnmType.shotgun, 2, 6);
        studio.Snap("fight-low", after: 1.5f);
    }

    /// <summary>A boss and two gunners open fire in each world, by day and then at night.</summary>
    static void Bosses(Studio studio)
    {
        var bosses = Enum.GetValues<WeaponBssType>();
        for (var shot = 0; shot < Worlds * 2; shot++)
        {
            var (world, isNight) = (shot % Worlds, shot >= Worlds);
            var game = Start(studio, stage: world * StagesPerWorld);
            ControlPlayer.Instance.Enabled = false;
            var boss = bosses[shot * bosses.Length / (Worlds * 2)];
            Place(EnemyManager.Instance.Create(boss, AIType.search_player), 0, 9);
            Release(WeaponEnmType.submachinegun, -3, 7);
            Release(WeaponEnmType.light_machinegun, 3, 8);
            game.Wait(1.7f);
            LightingPresets.All[isNight ? Night : Day].ApplyTo(RenderScene.Instance.Lighting);
            studio.Snap($"fight-bosses-{shot}");
        }
    }

    /// <summary>
    /// In each world, a pack at the top of the screen that the soldier shoots into, as he comes to what counts his
    /// section down: a barrier's kills, a hostage's gate or a trial's time.
    /// </summary>
    static void Everywhere(Studio studio, string name, LvlType type)
    {
        for (var world = 0; world < Worlds; world++)
        {
            var stage = world * StagesPerWorld;
            var game = Start(studio, stage, Array.FindIndex(Campaign.Plans[stage].Levels, level => level.Type == type));
            StepBackFrom(game, CounterOf(type));
            Pack();
            studio.Strip($"fight-{name}s-{world}", Frames, _ => game.Step(5), Columns);
        }
    }

    // What counts down the section where the display counts it too.
    static Node CounterOf(LvlType type)
    {
        var level = LevelRoute.Current!.Node.Parent!;
        return type == LvlType.trial
            ? level.FindAll<TrialTip>().First().Node
            : level.FindAll<CheckpointObject>().First(gate => gate.text_barrier.Node.Active).text_barrier.Node;
    }

    /// <summary>Steps the soldier back from a mark until the camera shows it just below the display.</summary>
    static void StepBackFrom(GameDriver game, Node mark)
    {
        var soldier = MainPlayer.Instance.Node;
        var back = Vector3.Normalize((soldier.Position - mark.Position) with { Y = 0 });
        var ground = mark.Position with { Y = soldier.Position.Y };
        var ceiling = Display.Size.Y - HudBand.Depth - BelowDisplay * UiSystem.Instance.Scale;
        for (var distance = 4f; distance < LongestStepBack; distance += 1.5f)
        {
            soldier.Position = ground + back * distance;
            soldier.Face(ground);
            game.Wait(1);
            if (RenderScene.Instance.MainCamera!.WorldToScreen(mark.Position).Y > ceiling)
                return;
        }
    }

    // Spread across the top of the screen, where they walk in under the display.
    static void Pack()
    {
        var soldier = MainPlayer.Instance.PlayerPos;
        var top = GameDriver.AheadOnScreen(HudBand.Depth + BelowDisplay * UiSystem.Instance.Scale);
        var ahead = Vector3.Distance(soldier with { Y = 0 }, top with { Y = 0 });
        WeaponEnmType[] kinds =
        [
            WeaponEnmType.pistol,
            WeaponEnmType.rifle1,
            WeaponEnmType.knife,
            WeaponEnmType.submachinegun,
            WeaponEnmType.rifle2,
        ];
        for (var i = 0; i < kinds.Length; i++)
            Release(kinds[i], (i - 2) * 1.6f, ahead - i % 2);
    }

    /// <summary>A level under way, with a soldier who throws no grenades.</summary>
    internal static GameDriver Start(Studio studio, int stage = 0, int level = 3)
    {
        var game = studio.StartLevel(stage, level);
        if (Campaign.Plans[stage].Levels[level].Type == LvlType.trial)
            TakeLoot(game);
        game.WaitForControl();
        game.Wait(2);
        MainPlayer.Instance.Node.Get<GrenadeLogic>().Enabled = false;
        return game;
    }

    // A trial opens with loot cases, one after another, each until a card is picked.
    static void TakeLoot(GameDriver game)
    {
        game.WaitUntil(() => MenuLootCase.Instance.IsShow);
        for (var waited = 0f; waited < LootPatience; waited += LootBeat)
        {
            game.Wait(LootBeat);
            if (!MenuLootCase.Instance.IsShow)
                continue;
            if (game.ShownWidgets.OfType<MenuLootCaseCardSelect>().FirstOrDefault(GameDriver.IsInReach) is { } card)
                game.TapAt(card.ScreenPosition);
            waited = 0;
        }
    }

    /// <summary>Sets a hunter down beside and ahead of the soldier, facing him.</summary>
    internal static EnemyCore Release(WeaponEnmType kind, float right, float ahead) =>
        Place(EnemyManager.Instance.Create(kind, AIType.search_player), right, ahead);

    static EnemyCore Place(EnemyCore enemy, float right, float ahead)
    {
        enemy.SetEnemyPosition(MainPlayer.Instance.Node.ToWorld(new(right, 0, ahead)), addRandomOffset: false);
        enemy.Node.Face(MainPlayer.Instance.PlayerPos);
        enemy.BeginEnemy();
        return enemy;
    }
}

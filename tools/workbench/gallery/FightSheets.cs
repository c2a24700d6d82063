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

    public IEnumerable<Sheet> Sheets =>
        [new("fight-kill", Kill), new("fight-warnings", Warnings), new("fight-bosses", Bosses)];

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

    /// <summary>A level under way, with a soldier who throws no grenades.</summary>
    internal static GameDriver Start(Studio studio, int stage = 0)
    {
        var game = studio.StartLevel(stage, level: 3);
        game.WaitForControl();
        game.Wait(2);
        MainPlayer.Instance.Node.Get<GrenadeLogic>().Enabled = false;
        return game;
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

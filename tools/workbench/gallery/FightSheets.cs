namespace Halvorine.Workbench;

/// <summary>Film strips of real exchanges of fire, as the player sees them.</summary>
sealed class FightSheets : ISheets
{
    const int Frames = 12;
    const int Columns = 6;

    public IEnumerable<Sheet> Sheets => [new("fight-kill", Kill), new("fight-warnings", Warnings)];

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

    static GameDriver Start(Studio studio)
    {
        var game = studio.StartLevel(stage: 0, level: 3);
        game.WaitForControl();
        game.Wait(2);
        MainPlayer.Instance.Node.Get<GrenadeLogic>().Enabled = false;
        return game;
    }

    /// <summary>Sets a hunter down beside and ahead of the soldier, facing him.</summary>
    internal static EnemyCore Release(WeaponEnmType kind, float right, float ahead)
    {
        var enemy = EnemyManager.Instance.Create(kind, AIType.search_player);
        enemy.SetEnemyPosition(MainPlayer.Instance.Node.ToWorld(new(right, 0, ahead)), addRandomOffset: false);
        enemy.Node.Face(MainPlayer.Instance.PlayerPos);
        enemy.BeginEnemy();
        return enemy;
    }
}

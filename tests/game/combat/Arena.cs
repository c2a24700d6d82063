namespace Halvorine.Tests;

/// <summary>A proving ground for fights, where a new player's soldier stands in the middle and holds his fire.</summary>
public sealed class Arena : ProvingGround
{
    public Arena()
        : base(new GameDriver())
    {
        Game.Wait(1);
        AddObstacle(new(0, -1, 0), new(50, 2, 50), Layers.Ground);
        ControlPlayer.Instance.ControlStatus(false);
        ControlPlayer.Instance.Enabled = false;
        Soldier.Node.FindInChildren<GrenadeLogic>()!.Enabled = false;
        PlaceSoldier(Vector3.Zero);
        Game.Wait(0.5f);
    }

    public Health Soldier => MainPlayer.Instance.Node.Get<Health>();

    public static Vector3 At(float x, float z) => Origin + new Vector3(x, 0, z);

    public static void Hit(ITarget target, double damage) =>
        target.Damage(damage, DamageType.generic, Vector3.Forward, 0);

    public static EnemyCore Begin(EnemyCore enemy, float x, float z)
    {
        enemy.SetEnemyPosition(At(x, z), addRandomOffset: false);
        enemy.BeginEnemy();
        return enemy;
    }

    public static EnemyCore Release(WeaponEnmType kind, float x, float z, AIType mode = AIType.search_player) =>
        Begin(EnemyManager.Instance.Create(kind, mode), x, z);

    /// <summary>A block that the enemies know to walk round.</summary>
    public Node AddObstacle(Vector3 centre, Vector3 size, int layer)
    {
        var block = AddBlock(centre, size, layer);
        LevelManager.Instance.PrepareGraph(Box.Around(Origin, new(50, 10, 50)));
        return block;
    }

    /// <summary>A zone with four spawn points, far enough off that its enemies do no harm for a while.</summary>
    public T Zone<T>(T alarm)
        where T : Component
    {
        Site.Add(
            new Node("zone", new(0, 0, 22))
            {
                alarm,
                Enumerable.Range(0, 4).Select(i => new Node("spawn", new(i * 4 - 6, 0, 0)) { new Pos() }),
            }
        );
        return alarm;
    }
}

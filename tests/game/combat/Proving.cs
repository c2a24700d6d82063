namespace Halvorine.Tests;

/// <summary>
/// The first level in full swing, with the soldier lifted onto an empty floor where he stands and holds his fire.
/// Places are given from where he stands.
/// </summary>
sealed class Proving : IDisposable
{
    static readonly Vector3 Origin = new(0, 200, 0);

    readonly Node root;

    public Proving()
    {
        Game.WaitUntil(() => SessionData.data.InGame && ControlPlayer.Instance.IsActive);
        Game.Wait(1);
        root = Game.Add(new Node("proving ground", Origin));
        Put(new(0, -1, 0), new(50, 2, 50), Layers.Ground);

        ControlPlayer.Instance.ControlStatus(false);
        ControlPlayer.Instance.Enabled = false;
        Soldier.Node.FindInChildren<GrenadeLogic>()!.Enabled = false;
        Soldier.Node.Position = Origin;
        Game.Wait(0.5f);
    }

    public GameDriver Game { get; } = new();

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

    public Node Put(Vector3 centre, Vector3 size, int layer)
    {
        var block = root.Add(new Node("block", centre) { new BoxCollider { Size = size } }.OnLayer(layer));
        LevelManager.Instance.PrepareGraph(Box.Around(Origin, new(50, 10, 50)));
        return block;
    }

    /// <summary>A zone with four spawn points, far enough off that its enemies do no harm for a while.</summary>
    public T Zone<T>(T alarm)
        where T : Component
    {
        root.Add(
            new Node("zone", new(0, 0, 22))
            {
                alarm,
                Enumerable.Range(0, 4).Select(i => new Node("spawn", new(i * 4 - 6, 0, 0)) { new Pos() }),
            }
        );
        return alarm;
    }

    public void Dispose() => Game.Dispose();
}

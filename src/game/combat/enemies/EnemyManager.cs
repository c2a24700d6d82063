namespace Halvorine.Combat;

/// <summary>Makes enemies, and knows every one in the level, the hidden and the dead included.</summary>
public sealed class EnemyManager : Component
{
    /// <summary>The distance answered when no enemy is on the same floor.</summary>
    public const float NobodyNear = 999;

    bool isRehearsed;

    public static EnemyManager Instance { get; private set; } = null!;

    /// <summary>Prefabs by <see cref="WeaponEnmType"/>.</summary>
    public required Func<Node>[] obj_enemies { get; init; }

    /// <summary>Prefabs by <see cref="WeaponBssType"/>.</summary>
    public required Func<Node>[] obj_bosses { get; init; }

    public List<EnemyCore> ActiveEnemies { get; } = new(128);

    /// <summary>How many enemies the level will release.</summary>
    public int MaxEnemies { get; private set; }

    internal static VisionTarget Soldier => MainPlayer.Instance.VisTarget;

    public EnemyCore Create(WeaponEnmType kind, AIType mode) => Create(obj_enemies[(int)kind](), mode);

    public EnemyCore Create(WeaponBssType kind, AIType mode) => Create(obj_bosses[(int)kind](), mode);

    public void SetMaxEnemies(int value) => MaxEnemies = value;

    /// <summary>Makes and removes one enemy in the first level that loads, so that the first start runs warm code.</summary>
    public void Rehearse()
    {
        if (isRehearsed)
            return;
        isRehearsed = true;
        RandomManager.Aside(() => Create(default(WeaponEnmType), AIType.stay).DestroyEnemy());
    }

    public void AddEnemy(EnemyCore newEnemy) => ActiveEnemies.Add(newEnemy);

    public void DestroyEnemies()
    {
        foreach (var enemy in ActiveEnemies.ToArray())
            enemy.DestroyEnemy();
    }

    public void PauseEnemies(bool value)
    {
        foreach (var enemy in ActiveEnemies)
            enemy.PauseEnemy(value);
    }

    public void StopEnemies() => ActiveEnemies.ForEach(enemy => enemy.StopEnemy());

    public void RemoveEnemyTarget() => ActiveEnemies.ForEach(enemy => enemy.RemoveTarget());

    public void RefreshEnemyVisionDistance() => ActiveEnemies.ForEach(enemy => enemy.RefreshVisionDistance());

    public void FollowPlayer() => ActiveEnemies.ForEach(enemy => enemy.ActivateTarget(Soldier, skipNearEnemies: true));

    public void ActivateNearEnemies(VisionTarget newTarget, Vector3 pos, float nearDist)
    {
        foreach (var enemy in ActiveEnemies)
        {
            if (Vector3.DistanceSquared(enemy.MyPos, pos) < nearDist * nearDist)
                enemy.ActivateTarget(newTarget, skipNearEnemies: true);
        }
    }

    /// <summary>The distance to the nearest active enemy but one that stands at the point itself; 0 in an empty level.</summary>
    public float NearEnemyDistance(Vector3 pos)
    {
        const float ItselfSqr = 0.25f;
        const float OtherFloor = 7;
        if (ActiveEnemies.Count == 0)
            return 0;

        var (nearest, nearestSqr) = ((EnemyCore?)null, 99999f);
        foreach (var enemy in ActiveEnemies)
        {
            var distanceSqr = Vector3.DistanceSquared(enemy.MyPos, pos);
            if (enemy.EnemyActive && distanceSqr > ItselfSqr && distanceSqr < nearestSqr)
                (nearest, nearestSqr) = (enemy, distanceSqr);
        }
        return nearest is null || MathF.Abs(nearest.MyPos.Y - pos.Y) > OtherFloor ? NobodyNear : MathF.Sqrt(nearestSqr);
    }

    protected override void OnCreate() => Instance = this;

    static EnemyCore Create(Node node, AIType mode)
    {
        LoadManager.Instance.MoveObjectToLevelScene(node);
        var enemy = node.Get<EnemyCore>();
        enemy.PrepareEnemy(mode);
        return enemy;
    }
}

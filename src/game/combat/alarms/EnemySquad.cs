/*
 * Creates a fixed pool of enemies and releases them together or one at a time, counting the
 * releases. Rewind must precede each round, as it zeroes that count and sets the timer; then
 * ReleaseAll sends out the whole pool, or ReleaseWhenDue, called each frame, picks an enemy that
 * is not active.
 */
namespace Halvorine.Combat;

/// <summary>A zone's pool of one kind of enemy. Later releases bring its fallen back.</summary>
sealed class EnemySquad
{
    const float BonusCountFactor = 1.5f;

    readonly EnemyInstance kind;
    int released;
    float alarmTimer;
    float alarmDelay;

    public EnemySquad(EnemyInstance kind, bool isInstant, AIType mode)
    {
        this.kind = kind;
        // The cast drops the fraction: three active at a factor of 1.5 make a pool of 4.
        Enemies = new EnemyCore[(int)(CountFactor * kind.active_count)];
        for (var i = 0; i < Enemies.Length; i++)
            Enemies[i] = EnemyManager.Instance.Create(CreativeEnemies.KindFor(kind.type), mode);
        // An instant squad has just its pool to release; others have at least that many releases.
        Total = isInstant ? Enemies.Length : Math.Max((int)(CountFactor * kind.max_count), Enemies.Length);
    }

    public EnemyCore[] Enemies { get; }

    /// <summary>How many releases it has in all.</summary>
    public int Total { get; }

    public bool HasReleasesLeft => released < Total;

    static float CountFactor =>
        CreativeEnemies.CountFactor ?? (SessionData.data.ActiveGameMode == GameMode.Bonus ? BonusCountFactor : 1);

    bool IsInItsPeriod =>
        LevelManager.CurrentType is not (LvlType.hostage or LvlType.trial)
        || (
            SessionData.data.DefenceTimerPosition is var elapsed
            && elapsed >= kind.active_period.Min
            && elapsed <= kind.active_period.Max
        );

    /// <summary>The first release will come in the next frame.</summary>
    public void Rewind()
    {
        released = 0;
        RefreshAlarmDelay();
        alarmTimer = alarmDelay;
    }

    public void ReleaseAll(SpawnPoints points, bool isPreview)
    {
        foreach (var enemy in Enemies)
            Release(enemy, points.GetUniqInstancePos(), isPreview);
    }

    public void ReleaseWhenDue(SpawnPoints points)
    {
        // Outside its period the timer stands still, because the first test skips the addition.
        if (!IsInItsPeriod || (alarmTimer += TimeManager.DeltaTime) <= alarmDelay)
            return;

        alarmTimer = 0;
        RefreshAlarmDelay();
        // If all are active, this turn passes without being counted, and the next comes after
        // another full delay.
        if (Array.Find(Enemies, enemy => !enemy.EnemyActive) is { } waiting)
            Release(waiting, points.Any(), isPreview: false);
    }

    void Release(EnemyCore enemy, Node point, bool isPreview)
    {
        released++;
        enemy.Node.Rotation = point.Rotation;
        enemy.SetEnemyPosition(point.Position, addRandomOffset: isPreview);
        if (isPreview)
            enemy.PreviewEnemy();
        else
            enemy.BeginEnemy();
    }

    /// <summary>
    /// A creative factor of 2 halves the delay, while one below 1 leaves it alone.
    /// </summary>
    void RefreshAlarmDelay() =>
        alarmDelay = kind.instance_delay.Draw(RandomType.gameRandom) / MathF.Max(CreativeEnemies.CountFactor ?? 1, 1);
}

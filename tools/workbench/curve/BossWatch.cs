namespace Halvorine.Workbench;

/// <summary>Times a boss from the first hit that it takes to its fall.</summary>
sealed class BossWatch(GameDriver game)
{
    Health? boss;
    double? firstHit;
    double? fall;

    public void Step()
    {
        boss ??= EnemyManager.Instance.ActiveEnemies.OfType<EnemyBoss>().FirstOrDefault()?.Node.Get<Health>();
        if (boss is null || fall is not null)
            return;
        if (firstHit is null && boss.CurrentHP < boss.MaxHP)
            firstHit = game.Elapsed;
        if (firstHit is not null && boss.IsDead())
            fall = game.Elapsed;
    }

    /// <summary>The last boss's time, if one fell; then it waits for the next.</summary>
    public double? Take()
    {
        var time = fall - firstHit;
        (boss, firstHit, fall) = (null, null, null);
        return time;
    }
}

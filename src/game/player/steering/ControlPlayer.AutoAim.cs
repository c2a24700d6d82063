/*
 * Picks the soldier's target and keeps his shooting range. StepAutoAim searches a sphere of
 * ShootingDistance, prefers the nearest enemy in clear sight and passes it to UpdateTarget, which
 * tells the gun, the reticle and the controller. Losing the target hides the reticle at once, but
 * the gun is lowered only after StopAimDelay. The range depends on whether he stands still, so it
 * is worked out again whenever that changes.
 */
namespace Halvorine.Player;

public partial class ControlPlayer
{
    const int MostCandidates = 64;
    const float RefreshTargetDelay = 0.2f;
    const float StopAimDelay = 0.1f;
    const float HeightAimCheck = 7;

    /// <summary>
    /// Caps how many enemies one search can weigh up.
    /// </summary>
    readonly Collider[] overlapColl = new Collider[MostCandidates];
    WeaponLogic weapon = null!;
    bool hasTarget;
    /// <summary>
    /// The reticle is hidden and the gun is about to be lowered; hasTarget may still be true.
    /// </summary>
    bool StopAimWait;
    float refreshTargetTimer;
    float stopAimTimer;

    public ITarget? MyTarget { get; private set; }
    public float ShootingDistance { get; private set; }

    public void RefreshShootingDistance()
    {
        var (type, id) = MainPlayer.EquippedWeapon;
        var shootingDistanceInit = WeaponManager.Instance.Row(type, id).fire_distance;
        ShootingDistance = NumberCalculator.GetWeaponFireDistance(shootingDistanceInit);
        // Bonuses are shares of the table distance, so they add up and do not compound: for a
        // table value of 10, the 20 and 25 skills add 2 + 2.5.
        foreach (var skill in InventoryManager.activeSkills)
            ShootingDistance += shootingDistanceInit * RangeBonus(skill);

        TargetShoot.Instance.SetFireDistance(ShootingDistance);
        EnemyManager.Instance.RefreshEnemyVisionDistance();
        // Kept squared, so it has to be compared with squared distances.
        SessionData.data.InRangeDistanceSqr = ShootingDistance * ShootingDistance;
    }

    public void StopTargetAim()
    {
        StopAimWait = hasTarget = false;
        playerController.TargetAim = false;
        TargetShoot.Instance.HideTarget();
    }

    /// <summary>Hides the reticle now and lowers the gun a moment later.</summary>
    public void TryStopTargetAim()
    {
        // StepAutoAim calls this on each step without a target; restarting the timer each time
        // would keep the gun up for good.
        if (StopAimWait)
            return;
        (StopAimWait, stopAimTimer) = (true, 0);
        TargetShoot.Instance.HideTarget();
    }

    public void StopForceAim() => playerController.TargetAim = false;

    static float RangeBonus(EquipSkills skill) =>
        skill switch
        {
            EquipSkills.shooting_range_20 => 0.2f,
            EquipSkills.shooting_range_25 => 0.25f,
            EquipSkills.more_shooting_range_when_stay_25 when SessionData.data.PlayerStays => 0.25f,
            EquipSkills.more_shooting_range_when_stay_30 when SessionData.data.PlayerStays => 0.3f,
            _ => 0,
        };

    void StepAutoAim()
    {
        // Comes before the search, so once the old target is dropped a new one can be taken in the
        // same step.
        if (StopAimWait && (stopAimTimer += TimeManager.UnscaledDeltaTime) > StopAimDelay)
            StopTargetAim();

        var count = Probe.InSphere(
            MainPlayer.Instance.PlayerPos,
            ShootingDistance,
            LevelManager.layerEnemy,
            overlapColl
        );
        // Without a target he takes one at once; with one, the choice is reviewed only after 0.2
        // seconds, which keeps the aim from flickering between enemies.
        if (count > 0 && (!hasTarget || (refreshTargetTimer += TimeManager.UnscaledDeltaTime) > RefreshTargetDelay))
        {
            refreshTargetTimer = 0;
            UpdateTarget(NearestInSight(overlapColl.AsSpan(0, count)).Node);
        }
        if (hasTarget && (count == 0 || MyTarget!.IsDead()))
            TryStopTargetAim();
    }

    /// <summary>The nearest enemy with a clear line from the gun, or simply the nearest when all are hidden.</summary>
    Collider NearestInSight(Span<Collider> enemies)
    {
        // At most 64 floats, since the span is cut from overlapColl.
        Span<float> distances = stackalloc float[enemies.Length];
        for (var i = 0; i < enemies.Length; i++)
            distances[i] = weapon.ShootPos.DistanceTo(enemies[i].Node.Position);
        // Sorts the enemies along with their distances, so index i still means the same enemy in
        // both.
        distances.Sort(enemies);

        var eye = weapon.CheckShootPos;
        for (var i = 0; i < enemies.Length; i++)
        {
            // The ray ends at the enemy's distance, so walls behind him do not count.
            if (
                !Probe.Ray(
                    eye,
                    eye.DirectionTo(enemies[i].Node.Position),
                    distances[i],
                    LevelManager.layerObstacles,
                    out _
                )
            )
                return enemies[i];
        }
        // Needs at least one enemy, which the count check in StepAutoAim ensures.
        return enemies[0];
    }

    void UpdateTarget(Node enemy)
    {
        // Too far above or below: with him at height 0, an enemy at 8 is refused and the current
        // target stays.
        if (MathF.Abs(MainPlayer.Instance.PlayerPos.Y - enemy.Position.Y) > HeightAimCheck)
            return;
        MyTarget = enemy.FindInParents<ITarget>();
        // With this option on, he does not aim at an enemy that sleeps or has no EnemyAI.
        if (
            CreativeTopMenu.Effects.SleepingEnemies
            && enemy.FindInParents<EnemyAI>() is null or { ActiveAIType: AIType.sleeping }
        )
            return;

        MainPlayer.Instance.RefreshShooting();
        TargetShoot.Instance.SetTarget(enemy);
        hasTarget = playerController.TargetAim = true;
    }
}

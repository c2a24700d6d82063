/*
 * Decides how an enemy gains, tracks and loses its target, and how it alerts others. Sight arrives
 * through OnSeeTarget and hits through OnHealthChanged, and both can lead to ActivateTarget, which
 * sets the AI to follow. myTarget is whom it pursues and fireTarget whether it is aiming, so
 * losing sight ends the shooting but keeps the target. TrackTarget then updates the aim and
 * repeats the alert.
 */
namespace Halvorine.Combat;

public partial class EnemyCore
{
    const float AlertRange = 10;
    const float activateNearEnemiesDelay = 1;
    const float HitSlowDown = 2;

    VisionTarget? myTarget;
    bool fireTarget;
    bool skipNearEnemyActivation;
    float activateNearEnemiesTimer;

    /// <param name="skipNearEnemies">It was alerted by another, and passes the alert no further.</param>
    public void ActivateTarget(VisionTarget target, bool skipNearEnemies)
    {
        // An enemy already on this target ignores the call and keeps its skipNearEnemyActivation,
        // so one alerted by another stays silent even after it sees the target itself.
        if (myTarget == target)
            return;
        (myTarget, skipNearEnemyActivation, activateNearEnemiesTimer) = (target, skipNearEnemies, 0);
        OnRecognizeTarget();
    }

    public void RemoveTarget()
    {
        if (myTarget is not null)
            StopAiming();
        myTarget = null;
    }

    protected virtual void OnHealthChanged(double value)
    {
        var soldier = EnemyManager.Soldier;
        enemyAI.SlowDownSpeed(HitSlowDown, ignoreRate: false);
        // Comes before the EnemyActive check, so a hit on an inactive enemy still alerts those
        // around it.
        AlertNeighbours(soldier);
        if (!EnemyActive)
            return;

        if (myTarget is null && !myHealth.IsDead())
            ActivateTarget(soldier, skipNearEnemies: false);
        if (!myHealth.IsFiring)
            Flinch();
    }

    protected void StopAiming()
    {
        fireTarget = false;
        myWeapon.StopShooting();
        _targetAimIK.StopIK();
    }

    void Flinch()
    {
        myWeapon.WeaponWeight(1, WeaponEnemy.FlinchLayer, forceApply: true);
        anim.Fire("hit");
        myWeapon.WeaponWeight(0, WeaponEnemy.FlinchLayer, forceApply: false);
    }

    void OnRecognizeTarget() => enemyAI.FollowTarget();

    void OnSeeTarget(VisionTarget target, bool seen)
    {
        if (seen)
            OnDetectTarget(target);
        else
            StopAiming();
        enemyAI.SeeTarget(seen);
    }

    void OnDetectTarget(VisionTarget target)
    {
        // Vision can still report a target during an ailment or pause, when the enemy must not
        // start to shoot.
        if (isStun || isFrost || isPaused)
            return;

        myWeapon.StartShooting(target.Target);
        enemyAI.RotateEnemy(Node.Forward, forceRotation: true);
        fireTarget = true;
        ActivateTarget(target, skipNearEnemies: false);
        // Set after ActivateTarget, which may zero it. Starting at the delay of 1, the next
        // frame's time takes it over the limit, so TrackTarget alerts again at once and then about
        // once a second.
        activateNearEnemiesTimer = activateNearEnemiesDelay;
        if (!skipNearEnemyActivation)
            AlertNeighbours(target);
        _targetAimIK.RunIK();
        _targetAimIK.UpdateIKReferences(target.VisPosition);
    }

    void TrackTarget(float deltaTime)
    {
        if (myTarget is null)
            return;

        if (fireTarget)
        {
            _targetAimIK.UpdateIKReferences(myTarget.VisPosition);
            enemyAI.RotateEnemy((myTarget.Node.Position - Node.Position).Flat, forceRotation: false);
        }
        if (!skipNearEnemyActivation && (activateNearEnemiesTimer += deltaTime) > activateNearEnemiesDelay)
        {
            activateNearEnemiesTimer = 0;
            AlertNeighbours(myTarget);
        }
    }

    /// <summary>
    /// Measures from the stored MyPos, which OnFrame refreshes only after TrackTarget has run.
    /// </summary>
    void AlertNeighbours(VisionTarget target) => EnemyManager.Instance.ActivateNearEnemies(target, MyPos, AlertRange);
}

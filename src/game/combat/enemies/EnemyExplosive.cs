/*
 * Puts a last run between the killing hit and the death itself: OnDeath sends the enemy hunting
 * instead of dying, and UpdateSpecial times the run, sets off Blast and only then passes the death
 * to the base class. The deathRun flag links the two, and ResetEnemy clears it so that the next
 * life starts without it.
 */
namespace Halvorine.Combat;

/// <summary>When shot down, its tank catches fire: it runs at the soldier and explodes.</summary>
public sealed class EnemyExplosive : EnemyCore
{
    const float deathDelay = 2.5f;
    const float TriggerRange = 2.5f;

    float deathTimer;
    bool deathRun;

    public required EnemyBlast Blast { get; init; }

    public required ParticleItem prtExp { get; init; }

    public override void ResetEnemy()
    {
        base.ResetEnemy();
        deathRun = false;
        prtExp.Stop(true);
    }

    protected override void OnDeath(Vector3 dir)
    {
        if (isDead || deathRun)
            return;
        if (notKilled)
        {
            base.OnDeath(dir);
            return;
        }

        capsuleCol.Enabled = false;
        myVision.StopVision();
        StopAiming();
        myWeapon.WeaponWeight(0, WeaponEnemy.WeaponLayer, forceApply: false);
        enemyAI.FollowTarget();
        enemyAI.ForceFiringRun(true);
        enemyAI.RunStraight(true);
        prtExp.Play(0f);
        (deathRun, deathTimer) = (true, 0);
    }

    protected override void UpdateSpecial()
    {
        if (!deathRun)
            return;

        deathTimer += TimeManager.DeltaTime;
        // Either limit ends the run: at 1 s and 2 m it explodes for nearness, at 2.6 s and 9 m for
        // time.
        if (deathTimer <= deathDelay && MyPos.DistanceTo(MainPlayer.Instance.PlayerPos) >= TriggerRange)
            return;
        Blast.Explode(Node.Position, myWeapon);
        base.OnDeath(EnemyBlast.Recoil);
    }
}

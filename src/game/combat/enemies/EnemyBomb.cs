/*
 * Adds to EnemyCore a bomb effect that plays from BeginEnemy on and an explosion at death.
 * UpdateSpecial turns closeness to the player into OnDeath, so reaching the player and being
 * killed end the same way.
 */
namespace Halvorine.Combat;

/// <summary>Carries a lit bomb, which goes off when it reaches the soldier or dies.</summary>
public sealed class EnemyBomb : EnemyCore
{
    const float TriggerRange = 3;

    ParticleItem prtBomb = null!;

    public required EnemyBlast Blast { get; init; }

    public override void BeginEnemy()
    {
        base.BeginEnemy();
        prtBomb.Play(0f);
    }

    protected override void PrepareWeapon()
    {
        // Comes first, since it applies the weapon in which the bomb's particles are then looked
        // up.
        base.PrepareWeapon();
        prtBomb = Node.FindInChildren<WeaponObject>()!.Node.FindInChildren<ParticleItem>()!;
    }

    protected override void UpdateSpecial()
    {
        if (enemyAI.ActiveAIType != AIType.sleeping && MyPos.DistanceTo(MainPlayer.Instance.PlayerPos) < TriggerRange)
            OnDeath(EnemyBlast.Recoil);
    }

    protected override void OnDeath(Vector3 dir)
    {
        // Tested before the base call, which sets isDead; otherwise a repeated death would explode
        // again.
        if (isDead)
            return;

        base.OnDeath(dir);
        prtBomb.Stop(true);
        Blast.Explode(Node.Position, myWeapon);
    }
}

namespace Halvorine.Combat;

/// <summary>A bullet that may explode where it hits.</summary>
public sealed class ShootingBulletExplosion : ShootingBulletCore
{
    protected override void HitShoot(ITarget target)
    {
        base.HitShoot(target);
        if (!RandomManager.GetChance(ChanceType.bulletExplosion))
            return;
        new Blast(curPos, Radius: 4, Most: 16, Force: 70, Push: 5).Strike(finalAttack, attackChange);
        ShowExplosion(SndExplosion.grenade1, Effects.BulletExplosion);
    }
}

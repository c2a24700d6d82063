/*
 * Gives names to the group and id pairs under which ParticleManager keeps its pools. A property
 * builds a fresh value on every read and holds nothing; since Effect is a record struct, equal
 * pairs are equal keys, and the pool is found without any shared object.
 * Effects.BulletHit.Play(position), for instance, asks for (ShootHits, 0), takes the next copy
 * from that ring and returns it. A pair named here must also be a key of particleObjects, or the
 * lookup throws.
 */
namespace Halvorine.Levels;

/// <summary>The pooled effects, by name.</summary>
public static class Effects
{
    /// <summary>
    /// Ids count within a group, not across the list, so Stun and SpeedOnReload can both be 1.
    /// </summary>
    public static Effect Stun => new(PrtType.enemy, 1);
    public static Effect Sleep => new(PrtType.enemy, 2);
    public static Effect Revive => new(PrtType.player, 0);
    public static Effect Heal => new(PrtType.player, 3);
    public static Effect MuzzleFlash => new(PrtType.ShootFire, 0);
    public static Effect BulletHit => new(PrtType.ShootHits, 0);
    public static Effect FinishingBlast => new(PrtType.ShootHits, 1);
    public static Effect GrenadeExplosion => new(PrtType.ShootHits, 2);
    public static Effect FlaskBurst => new(PrtType.ShootHits, 3);
    public static Effect Explosion => new(PrtType.ShootHits, 4);
    public static Effect FireExplosion => new(PrtType.ShootHits, 5);
    public static Effect FlashExplosion => new(PrtType.ShootHits, 6);
    public static Effect EnergyShock => new(PrtType.ShootHits, 7);
    public static Effect FrostExplosion => new(PrtType.ShootHits, 8);
    public static Effect ShellExplosion => new(PrtType.ShootHits, 9);
    public static Effect SubGrenadeExplosion => new(PrtType.ShootHits, 10);
    public static Effect FlameHit => new(PrtType.ShootHits, 11);
    public static Effect TargetHit => new(PrtType.ShootHits, 12);
    public static Effect FrostHit => new(PrtType.ShootHits, 13);
    public static Effect EnergyHit => new(PrtType.ShootHits, 14);
    public static Effect BulletExplosion => new(PrtType.ShootHits, 15);
    public static Effect DeathExplosion => new(PrtType.ShootHits, 16);
    public static Effect HealPickup => new(PrtType.DropCollect, 0);
    public static Effect HelicopterBlast => new(PrtType.Misc, 1);
    public static Effect Pickup => new(PrtType.Misc, 2);
    public static Effect Speed => new(PrtType.Skills, 0);
    public static Effect SpeedOnReload => new(PrtType.Skills, 1);
    public static Effect GreatSpeed => new(PrtType.Skills, 2);
    public static Effect Rage => new(PrtType.Skills, 3);
    public static Effect Frozen => new(PrtType.Skills, 4);
    public static Effect PushWave => new(PrtType.Skills, 5);
    public static Effect PushBlast => new(PrtType.Skills, 6);
    public static Effect LessPush => new(PrtType.Skills, 7);
    public static Effect MuchLessPush => new(PrtType.Skills, 8);
    /// <summary>
    /// Skills 9 has no name here, so 10 follows 8. An id is an address and not a position in this
    /// list: closing the gap would make the names below play other effects.
    /// </summary>
    public static Effect FullAttackTrail => new(PrtType.Skills, 10);
    public static Effect StayAttackTrail => new(PrtType.Skills, 11);
    public static Effect ArmourSparks => new(PrtType.Skills, 12);
    public static Effect ImmuneHit => new(PrtType.Skills, 13);
    public static Effect Invincibility => new(PrtType.Skills, 14);
    public static Effect FastBulletTrail => new(PrtType.Skills, 15);
    public static Effect FasterBulletTrail => new(PrtType.Skills, 16);
    public static Effect ReloadShield => new(PrtType.Skills, 17);
    public static Effect WiderBlast => new(PrtType.Skills, 18);
    public static Effect StrongerBlast => new(PrtType.Skills, 19);
    public static Effect SlowMotion => new(PrtType.Skills, 20);
}

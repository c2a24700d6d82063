/*
 * Throws a shell at a scattered landing point, keeps it turned along its velocity in Advance, and
 * strikes on contact. It has no fuse, and its blast radius is fixed.
 */
namespace Halvorine.Combat;

/// <summary>A launcher's shell: it flies nose first and explodes on contact.</summary>
public sealed class ShootingGrenadeLauncher : ThrownProjectile
{
    const float expRadiusInit = 2.25f;

    public float PushPower { get; init; }
    public SndExplosion sndType { get; init; } = SndExplosion.grenade3;
    public required Effect expPrt { get; init; }

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        var landing = Spread.Scatter(target, spread, RandomType.lvlEnemies) + Vector3.Down;
        // Replaces the attack before the flight, because OnContact passes finalAttack to the
        // blast.
        finalAttack = ExplosiveAttack;
        ThrowTo(landing, FlightTime(landing, longest: 1.5f));
        ShowAttackAura();
    }

    protected override void Advance(float delta)
    {
        // A zero velocity has no direction to turn to, so the shell keeps its last rotation.
        if (isShooting && rb.Velocity.Normalised != Vector3.Zero)
            Node.Rotation = Rotations.Along(rb.Velocity);
    }

    protected override void OnContact()
    {
        Retire();
        var blast = new Blast(Node.Position, expRadiusInit, Most: 5, Force: 70, PushPower)
        {
            AtEnemies = targetEnemy,
            Type = DamageType.huge,
        };
        blast.Strike(finalAttack, attackChange);
        if (!targetEnemy)
            Blast.Shake(Node.Position, 0.25f);
        ShowExplosion(sndType, expPrt);
    }
}

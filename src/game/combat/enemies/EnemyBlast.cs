namespace Halvorine.Combat;

/// <summary>The explosion of an enemy that blows itself up.</summary>
/// <param name="expRadiusInit">Its radius before the soldier's skills shrink it.</param>
/// <param name="Strength">Its attack, in shots of the enemy's gun.</param>
public sealed record EnemyBlast(float expRadiusInit, double Strength, Effect Effect, SndExplosion sndType)
{
    const float Shake = 0.1f;

    /// <summary>What the blast does to the bomber's own body.</summary>
    public static Vector3 Recoil => new(0, 32, 0);

    public void Explode(Vector3 position, WeaponEnemy gun)
    {
        gun.CalculateDamage();
        var attack = Strength * gun.InitDamage;
        var absorbed = SkillsManager.Instance.DamageEnemyExplosionDecrease(attack);
        var attackChange = gun.AttackChange + (absorbed > 0 ? (float)(absorbed / attack) : 0);
        var size = 1 - (float)NumberCalculator.GetExplosionRadiusDecrease();

        var blast = new Blast(position, expRadiusInit * size, Most: 16, Force: 75, Push: 20)
        {
            AtEnemies = false,
            Lift = 0.7f,
        };
        blast.Strike(attack - absorbed, attackChange);
        Blast.Shake(position, Shake);
        AudioManager.Instance.Play(sndType, position);
        Effect.PlayScaled(position, size);
    }
}

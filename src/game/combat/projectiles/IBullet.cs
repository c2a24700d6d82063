namespace Halvorine.Combat;

/// <summary>A pooled projectile.</summary>
public interface IBullet
{
    /// <summary>Hides and stops it.</summary>
    void ResetBullet();

    /// <param name="dir">The direction of the shooter's barrel.</param>
    /// <param name="dirRandom">The spread.</param>
    /// <param name="targetEnm">Aimed at enemies rather than at the soldier.</param>
    void ShootBullet(Vector3 shootPos, Vector3 target, Vector3 dir, double attack, float dirRandom, bool targetEnm);

    /// <summary>Given before each launch; grenades take it as their blast radius.</summary>
    void SpecialValue(double value);

    /// <summary>Given before each launch, and passed on with the damage: the share that skills changed the attack by.</summary>
    void AttackChangeValue(float value);
}

namespace Quorvane.AudioSystem;

/// <summary>What a projectile sounds like when it lands.</summary>
public enum SndBulletImpact
{
    generic,
    flame,
    bow,
}

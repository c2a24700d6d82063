namespace Quorvane.AudioSystem;

/// <summary>The kinds of blast.</summary>
public enum SndExplosion
{
    endBoom,
    grenade1,
    grenade2,
    grenade3,
    chemical,
    frost,
}

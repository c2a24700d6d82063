namespace Halvorine.Combat;

/// <summary>The soldier's animation sets; the names are also those of their animator states.</summary>
public enum WeaponAnim
{
    hands,
    pistol,
    rifle,
    shotgun,
}

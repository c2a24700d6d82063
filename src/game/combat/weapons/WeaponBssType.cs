namespace Halvorine.Combat;

/// <summary>The bosses' weapons, and so the kinds of boss.</summary>
public enum WeaponBssType
{
    rifle1,
    rifle2,
    crossbow,
    flamethrower,
    grenade_launcher,
    light_machinegun,
    heavy_machinegun,
    medigun,
    minigun,
    needlegun,
    revolver,
    rocket_launcher,
    welder,
    shotgun,
    sniper,
    grenade1,
    grenade2,
    grenade3,
}

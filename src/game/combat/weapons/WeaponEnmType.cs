namespace Halvorine.Combat;

/// <summary>The enemies' weapons, and so the kinds of enemy.</summary>
public enum WeaponEnmType
{
    knife,
    wrench,
    pistol,
    submachinegun,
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
    dynamit,
}

/*
 * Numbers the soldier's general weapons; the values index their weapon table and select their
 * sounds, so order matters.
 */
namespace Halvorine.Combat;

/// <summary>The soldier's general weapons.</summary>
public enum WeaponPlrType
{
    w0_pistol,
    w1_uzi,
    w2_smg,
    w3_pistol,
    w4_ak47,
    w5_revolver,
    w6_rifle,
    w7_shotgun,
    w8_sniper,
    w9_energy_smg,
    w10_rifle,
    w11_grenade_launcher,
    w12_shotgun,
    w13_gun,
    w14_rifle,
    w15_firegun,
}

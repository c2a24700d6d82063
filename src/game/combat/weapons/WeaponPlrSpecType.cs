namespace Halvorine.Combat;

/// <summary>The soldier's special weapons.</summary>
public enum WeaponPlrSpecType
{
    w_s0_smg,
    w_s1_pistol,
    w_s2_rifle,
    w_s3_shotgun,
    w_s4_rocket,
}

/*
 * Turns the roles that squads are written in into the enemy types of one pass, so the same zones
 * can be met with other enemies on a replay.
 */
namespace Halvorine.Content;

/// <summary>The enemies of one pass through a stage.</summary>
public sealed record Cast(
    WeaponEnmType Brawler,
    WeaponEnmType Gunner,
    WeaponEnmType Veteran,
    WeaponEnmType Marksman,
    WeaponEnmType Specialist,
    WeaponEnmType Heavy,
    WeaponBssType Boss
)
{
    /// <summary>
    /// Heavy is the fallback: a role added to the enum without an arm here comes out as Heavy, with
    /// no error.
    /// </summary>
    public WeaponEnmType Playing(Role role) =>
        role switch
        {
            Role.Brawler => Brawler,
            Role.Gunner => Gunner,
            Role.Veteran => Veteran,
            Role.Marksman => Marksman,
            Role.Specialist => Specialist,
            _ => Heavy,
        };
}

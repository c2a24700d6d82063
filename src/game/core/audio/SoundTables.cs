/*
 * Holds the clips that AudioManager looks up by casting an enumeration value to an index, so each
 * table needs an entry for every value that is played, in the enumeration's order.
 */
namespace Quorvane.AudioSystem;

/// <summary>The clips of every sound group; each table is indexed by its group's enumeration.</summary>
public sealed class SoundTables
{
    public required Clips[] ClipsInterface { get; init; }
    public required Clips[] ClipsCurrency { get; init; }
    public required Clips[] ClipsLoot { get; init; }
    public required Clips[] ClipsPlayer { get; init; }
    public required Clips[] ClipsEnv { get; init; }
    public required Clips[] ClipsBulletImpacts { get; init; }
    public required Clips[] ClipsExplosion { get; init; }
    public required Clips[] ClipsEnemy { get; init; }
    public required Clips[] ClipsFootsteps { get; init; }
    public required Clips[] ClipsWeapon { get; init; }
    public required Clips[] ClipsWeaponSpec { get; init; }
    public required Clips[] ClipsWeaponEnm { get; init; }
    public required Clips[] ClipsWeaponBss { get; init; }
    /// <summary>
    /// In the two reload tables the inner array is ordered by reload state, while AudioManager
    /// picks at random from the others.
    /// </summary>
    public required Clips[] ClipsWeaponReloads { get; init; }
    public required Clips[] ClipsWeaponSpecReloads { get; init; }

    /// <summary>
    /// Flattens tables, then clips, into single sounds, anew on each enumeration. A sound used in
    /// two places appears twice, and a new table has to be added to this list to be included.
    /// </summary>
    public IEnumerable<Sound> All =>
        new[]
        {
            ClipsInterface,
            ClipsCurrency,
            ClipsLoot,
            ClipsPlayer,
            ClipsEnv,
            ClipsBulletImpacts,
            ClipsExplosion,
            ClipsEnemy,
            ClipsFootsteps,
            ClipsWeapon,
            ClipsWeaponSpec,
            ClipsWeaponEnm,
            ClipsWeaponBss,
            ClipsWeaponReloads,
            ClipsWeaponSpecReloads,
        }
            .SelectMany(table => table)
            .SelectMany(clips => clips.clip);
}

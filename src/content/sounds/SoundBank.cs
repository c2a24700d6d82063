/*
 * Builds one clip table for each sound group by walking its enum, and keeps the music as lists of
 * tracks. CreateAudioManager tells the mixer of every track and effect before it returns a
 * manager, and both managers are given the same static arrays, so a change to one of these shows
 * everywhere.
 */
namespace Halvorine.Content.Sounds;

/// <summary>Hands the managers their clip tables. The tables, and so the samples, are shared by the whole process.</summary>
public static class SoundBank
{
    static readonly SoundTables Tables = new()
    {
        ClipsInterface = Table<SndInterface>(InterfaceSounds.For),
        ClipsCurrency = Table<SndCurrency>(InterfaceSounds.For),
        ClipsLoot = Table<SndLoot>(InterfaceSounds.For),
        ClipsPlayer = Table<SndPlayer>(ActionSounds.For),
        ClipsEnv = Table<SndEnv>(ActionSounds.For),
        ClipsBulletImpacts = Table<SndBulletImpact>(ActionSounds.For),
        ClipsExplosion = Table<SndExplosion>(ActionSounds.For),
        ClipsEnemy = Table<SndEnemy>(ActionSounds.For),
        ClipsFootsteps = Table<SndFootstep>(ActionSounds.For),
        ClipsWeapon = Table<WeaponPlrType>(WeaponSounds.For),
        ClipsWeaponSpec = Table<WeaponPlrSpecType>(WeaponSounds.For),
        ClipsWeaponEnm = Table<WeaponEnmType>(WeaponSounds.For),
        ClipsWeaponBss = Table<WeaponBssType>(WeaponSounds.For),
        ClipsWeaponReloads = Table<WeaponPlrType>(ReloadSounds.For),
        ClipsWeaponSpecReloads = Table<WeaponPlrSpecType>(ReloadSounds.For),
    };

    static readonly Clips[] Music =
    [
        new([MenuMusic.BaseCamp]),
        new([BattleMusic.Beachhead, BattleMusic.DustTrail, BattleMusic.NightRaid]),
        new([BossMusic.IronGiant, BossMusic.LastStand]),
    ];

    public static IEnumerable<Sound> Effects => Tables.All.Concat(LoopSounds.All);

    public static IEnumerable<Sound> Tracks => Music.SelectMany(tracks => tracks.clip);

    public static AudioManager CreateAudioManager()
    {
        // Tracks are named before effects, and the loops come in through Effects, since they have
        // no place in Tables.
        Mixer.Instance.Expect(Tracks.Concat(Effects));
        return new() { Tables = Tables };
    }

    public static AmbientManager CreateAmbientManager() => new() { ClipsAmbient = Music };

    /// <summary>
    /// Entries follow the enum's values in ascending order, not the order of declaration. Position
    /// equals value only while the values run 0, 1, 2 without gaps: with just 0 and 2, the clips
    /// for 2 land at index 1.
    /// </summary>
    static Clips[] Table<TGroup>(Func<TGroup, Clips> clipsOf)
        where TGroup : struct, Enum => [.. Enum.GetValues<TGroup>().Select(clipsOf)];
}

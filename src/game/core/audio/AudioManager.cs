/*
 * Turns a sound's enumeration value into an index into SoundTables, picks a take and plays it on
 * one of three kinds of speaker. Overloads without a position share source_global, those with one
 * go through PlayAt to a positional speaker from sources_local, and the pitched overload has a
 * speaker to itself. Interface and currency sounds also trigger a haptic pulse. OnCreate must have
 * run before any Play, as it makes the speakers.
 */
namespace Quorvane.AudioSystem;

/// <summary>Plays every one-shot sound of the game, and the haptic pulses that go with menus and currencies.</summary>
public sealed class AudioManager : Component
{
    const int MaxLocalSources = 20;
    const float DelayCurrency = .1f;

    Speaker source_global = null!;
    /// <summary>
    /// Kept apart because the pitch is set on the speaker and stays there; on source_global it
    /// would carry over to the sounds played after it.
    /// </summary>
    Speaker source_pitched = null!;
    Ring<Speaker> sources_local = null!;
    float timer_currency;

    public static AudioManager Instance { get; private set; } = null!;

    public required SoundTables Tables { get; init; }

    public void Play(SndPlayer sound) => PlayGlobal(Tables.ClipsPlayer[(int)sound]);

    public void Play(SndEnv sound) => PlayGlobal(Tables.ClipsEnv[(int)sound]);

    public void Play(SndEnemy sound) => PlayGlobal(Tables.ClipsEnemy[(int)sound]);

    public void Play(SndLoot sound) => PlayGlobal(Tables.ClipsLoot[(int)sound]);

    public void Play(WeaponPlrType weapon) => PlayGlobal(Tables.ClipsWeapon[(int)weapon]);

    public void Play(WeaponPlrSpecType weapon) => PlayGlobal(Tables.ClipsWeaponSpec[(int)weapon]);

    /// <summary>
    /// Here the clips are the steps of a reload, so reloadState picks one by index instead of
    /// leaving it to chance, and must lie within that weapon's array.
    /// </summary>
    public void Play(WeaponPlrType weapon, int reloadState) =>
        source_global.PlayOnce(Tables.ClipsWeaponReloads[(int)weapon].clip[reloadState]);

    public void Play(WeaponPlrSpecType weapon, int reloadState) =>
        source_global.PlayOnce(Tables.ClipsWeaponSpecReloads[(int)weapon].clip[reloadState]);

    public void Play(WeaponEnmType weapon, Vector3 pos) => PlayAt(Tables.ClipsWeaponEnm[(int)weapon], pos);

    public void Play(WeaponBssType weapon, Vector3 pos) => PlayAt(Tables.ClipsWeaponBss[(int)weapon], pos);

    public void Play(SndBulletImpact sound, Vector3 pos) => PlayAt(Tables.ClipsBulletImpacts[(int)sound], pos);

    public void Play(SndEnemy sound, Vector3 pos) => PlayAt(Tables.ClipsEnemy[(int)sound], pos);

    public void Play(SndFootstep sound, Vector3 pos) => PlayAt(Tables.ClipsFootsteps[(int)sound], pos);

    public void Play(SndExplosion sound, Vector3 pos) => PlayAt(Tables.ClipsExplosion[(int)sound], pos);

    public void Play(SndInterface sound)
    {
        Haptics.Instance.Play(
            sound switch
            {
                SndInterface.click_locked or SndInterface.result_fail => Pulse.Failure,
                SndInterface.result_win => Pulse.Success,
                _ => Pulse.Light,
            }
        );
        PlayGlobal(Tables.ClipsInterface[(int)sound]);
    }

    /// <summary>
    /// Gives no haptic pulse, unlike the overload without a pitch.
    /// </summary>
    public void Play(SndInterface sound, float pitch)
    {
        source_pitched.Pitch = pitch;
        source_pitched.PlayOnce(Tables.ClipsInterface[(int)sound].Any());
    }

    public void Play(SndCurrency sound)
    {
        // A shower of pickups would otherwise ring all at once.
        if (sound is SndCurrency.generic_collect or SndCurrency.coins_collect or SndCurrency.gems_collect)
        {
            // The three collect sounds share one timer, so gems picked up 0.05 s after coins give
            // neither sound nor pulse. A dropped sound leaves the timer running, so a steady
            // stream still rings about every 0.1 s. Other currency sounds, stones_collect among
            // them, are not held back.
            if (timer_currency < DelayCurrency)
                return;
            timer_currency = 0;
        }

        Haptics.Instance.Play(sound == SndCurrency.no_currency ? Pulse.Failure : Pulse.Light);
        PlayGlobal(Tables.ClipsCurrency[(int)sound]);
    }

    public void RefreshVolume() => Mixer.Instance.ListenerVolume = DataSettings.data.volume_sound;

    protected override void OnCreate()
    {
        Instance = this;
        source_global = Node.Attach(new Speaker());
        source_pitched = Node.Attach(new Speaker());
        sources_local = new(
            MaxLocalSources,
            () => Node.Add(new Node("Sound")).Attach(new Speaker { IsPositional = true })
        );
        sources_local.Fill();
        // Applies the stored setting at the start, since the SettingsRefresh listener only acts
        // when that event is raised.
        RefreshVolume();
    }

    protected override void OnEnable() => this.Listen(EventName.SettingsRefresh, RefreshVolume);

    protected override void OnFrame() => timer_currency += TimeManager.DeltaTime;

    void PlayGlobal(Clips clips) => source_global.PlayOnce(clips.Any());

    void PlayAt(Clips clips, Vector3 pos)
    {
        var source = sources_local.Next();
        // The speaker is moved before it plays, so that the sound starts from the new place.
        source.Node.Position = pos;
        source.PlayOnce(clips.Any());
    }
}

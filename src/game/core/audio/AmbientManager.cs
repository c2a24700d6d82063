/*
 * Drives two speakers and the mixer's ambience cutoff from OnFrame. Play puts a track on next;
 * CrossFade then raises it while lowering current, and swaps the two at the end. LowPass only sets
 * a direction, and Sweep moves changeLowPass towards 0 (closed) or 1 (open) and turns it into a
 * cutoff. Both motions take fixed steps per frame, so how long they last depends on the frame
 * rate.
 */
namespace Quorvane.AudioSystem;

/// <summary>Cross-fades the background music, and muffles it while something covers or holds the game.</summary>
public sealed class AmbientManager : Component
{
    const float MaxVolume = .5f;
    const float LowPassInGame = 200;
    const float LowPassInMenu = 500;
    const float LowPassMax = 16_000;

    // Steps per frame.
    const float changeSoundRange = .01f;
    /// <summary>
    /// Over the full range, closing takes about 10 frames and opening about 20.
    /// </summary>
    const float changeLowPassRangeOn = .1f;
    const float changeLowPassRangeOff = .05f;

    // Bent, because the ear hears cutoff in octaves.
    static readonly Curve curveOn = Curve.Linear((0, 0), (.4f, .05f), (.7f, .25f), (1, 1));
    static readonly Curve curveOff = Curve.Linear((0, 0), (.35f, .06f), (.7f, .3f), (1, 1));

    Speaker current = null!;
    Speaker next = null!;
    float changeUp;
    float changeDown;
    float changeLowPass;
    bool newAmbient;
    bool isSweeping;

    public static AmbientManager Instance { get; private set; } = null!;

    /// <summary>The tracks of each <see cref="AmbientType"/>.</summary>
    public required Clips[] ClipsAmbient { get; init; }

    /// <summary>The filter was last asked to close.</summary>
    public bool lowPassState { get; private set; }

    static float LowPassMin => SessionData.data.InGame ? LowPassInGame : LowPassInMenu;

    static float GetVolume => MaxVolume * Math.Clamp(DataSettings.data.volume_ambient, 0, 1);

    /// <summary>Fades over to a track; a negative <paramref name="clipID"/> picks one at random.</summary>
    public void Play(AmbientType ambientType, int clipID)
    {
        if (ClipsAmbient.Length == 0)
        {
            Log.Warning($"No ambience is loaded, so {ambientType} stays silent.");
            return;
        }

        // A type beyond the loaded tables falls back to the menu tracks.
        var tracks = ClipsAmbient[(int)((int)ambientType < ClipsAmbient.Length ? ambientType : AmbientType.menu)];
        next.Loop = clipID < 0 ? tracks.Any() : tracks.clip[clipID];
        next.Volume = changeUp = 0;
        next.Play();
        changeDown = GetVolume;
        newAmbient = true;
    }

    public void LowPass(bool value)
    {
        lowPassState = value;
        isSweeping = true;
    }

    public void RefreshVolume()
    {
        // CrossFade sets both volumes during a fade and reads GetVolume afresh each frame, so
        // writing them here would make the levels jump.
        if (newAmbient)
            return;
        current.Volume = next.Volume = GetVolume;
        current.IsPaused = next.IsPaused = GetVolume <= 0;
    }

    protected override void OnCreate()
    {
        Instance = this;
        current = Node.Attach(new Speaker { Bus = Bus.Ambience, Volume = 0 });
        next = Node.Attach(new Speaker { Bus = Bus.Ambience, Volume = 0 });
        // Matches changeLowPass, which starts at 0, the closed end: the music begins muffled until
        // LowPass(false) is called.
        Mixer.Instance.AmbienceCutoff = LowPassMin;
    }

    protected override void OnEnable() => this.Listen(EventName.SettingsRefresh, RefreshVolume);

    protected override void OnFrame()
    {
        if (newAmbient)
            CrossFade();
        if (isSweeping)
            Sweep();
    }

    void CrossFade()
    {
        if (changeUp < GetVolume)
            changeUp += changeSoundRange;
        changeDown -= changeSoundRange;
        current.Volume = changeDown;
        next.Volume = changeUp;
        if (changeDown > 0 || changeUp < GetVolume)
            return;

        // Cleared before the call to RefreshVolume below, which returns at once while this is set.
        newAmbient = false;
        current.Stop();
        (current, next) = (next, current);

        // A change of the setting during the fade has not been applied yet.
        RefreshVolume();
    }

    void Sweep()
    {
        changeLowPass = Math.Clamp(
            changeLowPass + (lowPassState ? -changeLowPassRangeOn : changeLowPassRangeOff),
            0,
            1
        );
        // The sweep ends at either limit, but this last step still sets the cutoff. Repeating
        // LowPass(true) when closed therefore picks up a LowPassMin that has changed with InGame.
        isSweeping = changeLowPass is > 0 and < 1;
        var curve = lowPassState ? curveOn : curveOff;
        // Three frames of closing from fully open bring the position to about .7, where curveOn
        // gives .25; in a menu that is 500 + .25 × 15,500 = 4,375.
        Mixer.Instance.AmbienceCutoff = Maths.Lerp(LowPassMin, LowPassMax, curve.At(changeLowPass));
    }
}

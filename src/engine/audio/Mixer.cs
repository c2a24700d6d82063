namespace Halvorine.Engine.Audio;

/// <summary>
/// Sums everything that plays into one stereo stream. The game starts and stops sounds; a sound device pulls
/// <see cref="Mix"/> from its own thread. Without a device nothing is synthesised or mixed.
/// </summary>
public sealed class Mixer
{
    const int RecordingThreads = 2;
    const int VoiceCount = 64;
    const int BlockFrames = 256;

    // The listener rides with the camera, well above the fight, so full volume reaches far.
    const float FullVolumeRange = 20;
    const float SilentRange = 70;
    const float PanRange = 9;
    const float WidestPan = .6f;

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly float[] ambience = new float[BlockFrames * 2];
    readonly Limiter limiter = new();
    readonly List<Sound> expected = [];
    Task recording = Task.CompletedTask;
    SweptFilter leftFilter,
        rightFilter;

    public Mixer() => Instance = this;

    public static Mixer Instance { get; private set; } = null!;

    public bool IsConnected { get; private set; }

    /// <summary>Expected sounds are still being made.</summary>
    public bool IsRecording => !recording.IsCompleted;
    public float ListenerVolume { get; set; } = 1;
    public Vector3 ListenerPosition { get; set; }
    public Vector3 ListenerRight { get; set; } = Vector3.UnitX;

    /// <summary>Cutoff of the ambience bus's low-pass, in hertz.</summary>
    public float AmbienceCutoff { get; set; } = float.MaxValue;

    /// <summary>Raised for every sound that starts, heard or not.</summary>
    public event Action<Sound, Channel>? Started;

    /// <summary>Announces that a device will pull the mix from now on.</summary>
    public void Connect()
    {
        IsConnected = true;
        RecordExpected();
    }

    /// <summary>Names sounds that will be wanted, so that a connected mixer has them made in the background.</summary>
    public void Expect(IEnumerable<Sound> sounds)
    {
        expected.AddRange(sounds);
        if (IsConnected)
            RecordExpected();
    }

    public void Play(Sound sound, Channel channel, bool loops = false)
    {
        Started?.Invoke(sound, channel);

        // A loop is kept even unheard, for a device that connects later.
        if (!IsConnected && !loops)
            return;
        lock (gate)
            SpareVoice()?.Start(sound, channel, loops);
    }

    public void Stop(Channel channel)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Channel == channel)
                    voice.Stop(isHeard: IsConnected);
    }

    /// <summary>Fills <paramref name="stereo"/> with the next interleaved samples.</summary>
    public void Mix(Span<float> stereo)
    {
        for (var start = 0; start < stereo.Length; start += ambience.Length)
            MixBlock(stereo.Slice(start, Math.Min(ambience.Length, stereo.Length - start)));
    }

    void MixBlock(Span<float> block)
    {
        var music = ambience.AsSpan(0, block.Length);
        block.Clear();
        music.Clear();

        lock (gate)
            foreach (var voice in voices)
                if (voice.Channel is { } channel)
                    voice.MixInto(channel.Bus == Bus.Ambience ? music : block, GainOf(channel));

        leftFilter.Tune(AmbienceCutoff);
        rightFilter.Tune(AmbienceCutoff);
        for (var i = 0; i < block.Length; i += 2)
        {
            block[i] += leftFilter.Step(music[i]).Low;
            block[i + 1] += rightFilter.Step(music[i + 1]).Low;
        }
        limiter.Apply(block);
    }

    Vector2 GainOf(Channel channel)
    {
        var volume = Math.Max(channel.Volume, 0) * (channel.Bus == Bus.Effects ? ListenerVolume : 1);
        if (!channel.IsPositional)
            return new Vector2(volume);

        var offset = channel.Position - ListenerPosition;
        var nearness = Math.Clamp((SilentRange - offset.Length()) / (SilentRange - FullVolumeRange), 0, 1);
        var pan = Math.Clamp(Vector3.Dot(offset, ListenerRight) / PanRange, -1, 1) * WidestPan;
        var gain = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * volume * nearness * nearness;

        // One bad position must not poison the filter and the limiter for good.
        return float.IsFinite(gain.X) ? gain : Vector2.Zero;
    }

    /// <summary>A free voice, or else the one-shot that has rung the longest.</summary>
    Voice? SpareVoice()
    {
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.Channel is null)
                return voice;
            if (!voice.Loops && (oldest is null || voice.Age > oldest.Age))
                oldest = voice;
        }
        return oldest;
    }

    void RecordExpected()
    {
        recording = Task.WhenAll(recording, Background.ForEach(expected, RecordingThreads, sound => sound.Record()));
        expected.Clear();
    }
}

namespace Halvorine.Engine.Audio;

/// <summary>Plays sounds from its node: any number of overlapping one-shots, or one loop.</summary>
public sealed class Speaker : Component
{
    readonly Channel channel = new();
    bool isPaused;

    /// <summary>What <see cref="Play"/> repeats.</summary>
    public Sound? Loop { get; set; }
    public bool IsPlaying { get; private set; }

    public Bus Bus
    {
        init => channel.Bus = value;
    }

    public bool IsPositional
    {
        init => channel.IsPositional = value;
    }

    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = value;
    }

    public float Pitch
    {
        get => channel.Pitch;
        set => channel.Pitch = value;
    }

    public bool IsPaused
    {
        get => isPaused;
        set => channel.IsPaused = isPaused = value;
    }

    /// <summary>Starts the loop from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Loop is null || !IsRunning)
            return;

        IsPlaying = true;
        IsPaused = false;
        Follow();
        Mixer.Instance.Play(Loop, channel, loops: true);
    }

    public void PlayOnce(Sound sound)
    {
        Follow();
        Mixer.Instance.Play(sound, channel);
    }

    public void Stop()
    {
        IsPlaying = false;
        Mixer.Instance.Stop(channel);
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying || channel.Bus != Bus.Effects)
            return;

        // A machine that stands still in a paused game falls silent with it.
        channel.IsPaused = isPaused || Clock.Scale == 0;
        Follow();
    }

    protected override void OnDisable() => Stop();

    void Follow()
    {
        if (channel.IsPositional)
            channel.Position = Node.Position;
    }
}

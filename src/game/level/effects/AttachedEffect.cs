namespace Halvorine.Levels;

/// <summary>A place for one pooled effect that follows its owner until it is stopped.</summary>
public sealed class AttachedEffect
{
    ParticleItem? playing;

    public bool IsPlaying => playing is not null;

    /// <summary>Starts an effect, letting an earlier one fade.</summary>
    public ParticleItem Follow(Effect effect, Node target)
    {
        Stop(clear: false);
        return playing = effect.Follow(target);
    }

    public void Stop(bool clear)
    {
        playing?.Stop(clear);
        playing = null;
    }
}

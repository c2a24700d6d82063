namespace Halvorine.Levels;

/// <summary>A place for one pooled effect that follows its owner until it is stopped.</summary>
public sealed class AttachedEffect
{
    (Effect Effect, int Copy)? playing;

    public bool IsPlaying => playing is not null;

    static ParticleManager Pools => ParticleManager.Instance;

    /// <summary>Starts an effect, letting an earlier one fade.</summary>
    public ParticleItem Follow(Effect effect, Node target)
    {
        Stop(clear: false);
        var copy = Pools.PlayParticle(effect.Group, effect.Id, target, Vector3.Zero);
        playing = (effect, copy);
        return Pools.GetParticle(effect.Group, effect.Id, copy);
    }

    public void Stop(bool clear)
    {
        if (playing is var (effect, copy))
            Pools.StopParticle(effect.Group, effect.Id, copy, clear);
        playing = null;
    }
}

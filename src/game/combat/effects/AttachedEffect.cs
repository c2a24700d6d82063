namespace Halvorine.Combat;

/// <summary>One pooled skill effect that follows a node for as long as it is wanted.</summary>
struct AttachedEffect(int effectID)
{
    int? copy;

    public static AttachedEffect None => new(SkillParticles.None);

    public readonly bool IsPlaying => copy is not null;

    /// <summary>Plays it afresh, if there is one to play.</summary>
    public void Start(Node target)
    {
        Stop(clear: false);
        if (effectID != SkillParticles.None)
            copy = ParticleManager.Instance.PlayParticle(PrtType.Skills, effectID, target, Vector3.Zero);
    }

    public void Stop(bool clear)
    {
        if (copy is { } id)
            ParticleManager.Instance.StopParticle(PrtType.Skills, effectID, id, clear);
        copy = null;
    }
}

namespace Halvorine.Levels;

/// <summary>The address of a pooled effect. Each play takes the pool's next copy and answers it.</summary>
public readonly record struct Effect(PrtType Group, int Id)
{
    /// <param name="seconds">Stops it after this long; 0 leaves that to the effect or its caller.</param>
    public ParticleItem Play(Vector3 position, float seconds = 0) =>
        Copy(ParticleManager.Instance.PlayParticle(Group, Id, position, seconds));

    public void PlayScaled(Vector3 position, float scale)
    {
        var pools = ParticleManager.Instance;
        pools.ScaleParticle(Group, Id, pools.PlayParticle(Group, Id, position, timer: 0), scale);
    }

    public ParticleItem Burst(Vector3 position, Quaternion rotation, int count) =>
        Copy(ParticleManager.Instance.PlayParticle(Group, Id, position, rotation, count));

    public ParticleItem Play(Vector3 position, Quaternion rotation) =>
        Copy(ParticleManager.Instance.PlayParticle(Group, Id, position, rotation, 0f));

    public ParticleItem Follow(Node target, Vector3 offset = default) =>
        Copy(ParticleManager.Instance.PlayParticle(Group, Id, target, offset));

    ParticleItem Copy(int index) => ParticleManager.Instance.GetParticle(Group, Id, index);
}

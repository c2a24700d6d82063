namespace Halvorine.Levels;

/// <summary>The address of a pooled effect. Each play takes the pool's next copy and answers it.</summary>
public readonly record struct Effect(PrtType Group, int Id)
{
    public ParticleItem Play(Vector3 position) => Copy(ParticleManager.Instance.PlayParticle(Group, Id, position, 0f));

    public ParticleItem Play(Vector3 position, Quaternion rotation) =>
        Copy(ParticleManager.Instance.PlayParticle(Group, Id, position, rotation, 0f));

    public ParticleItem Follow(Node target, Vector3 offset = default) =>
        Copy(ParticleManager.Instance.PlayParticle(Group, Id, target, offset));

    ParticleItem Copy(int index) => ParticleManager.Instance.GetParticle(Group, Id, index);
}

/*
 * OnCreate builds one ring of ready copies for each template. Each PlayParticle overload takes the
 * next copy through Take, places it, starts it and returns its index. StopParticle, ScaleParticle
 * and GetParticle need the same group and effect id along with that index. The index names a copy
 * and not a single play, so after the copy is taken again it reaches the newer effect.
 */
namespace Halvorine.Levels;

/// <summary>
/// The pools of all short-lived effects, addressed by group and effect id. Every play answers the index of the copy
/// that it took, with which the caller can stop, scale or reach that copy.
/// </summary>
/// <param name="particleObjects">The templates, by <see cref="PrtType"/> and then by effect id.</param>
public sealed class ParticleManager(ParticleObject[][] particleObjects) : Component
{
    Ring<ParticleItem>[][] particleItems = [];

    public static ParticleManager Instance { get; private set; } = null!;

    public int PlayParticle(PrtType prtType, int prtID, Vector3 pos, float timer)
    {
        var item = Take(prtType, prtID, out var id);
        // The pose is set before Play, so that no particle starts at the copy's former place.
        item.Position = pos;
        item.Play(timer);
        return id;
    }

    public int PlayParticle(PrtType prtType, int prtID, Vector3 pos, Quaternion rot, float timer)
    {
        var item = Take(prtType, prtID, out var id);
        (item.Position, item.Rotation) = (pos, rot);
        item.Play(timer);
        return id;
    }

    /// <summary>
    /// Differs from the timed overload just by the last argument's type: a plain 2 asks for two
    /// particles, while 2f asks for two seconds.
    /// </summary>
    public int PlayParticle(PrtType prtType, int prtID, Vector3 pos, Quaternion rot, int count)
    {
        var item = Take(prtType, prtID, out var id);
        (item.Position, item.Rotation) = (pos, rot);
        item.Play(count, 0);
        return id;
    }

    public int PlayParticle(PrtType prtType, int prtID, Vector3 localPos, Node parent, float timer)
    {
        var item = Take(prtType, prtID, out var id);
        item.SetParent(parent, localPos);
        item.Play(timer);
        return id;
    }

    public int PlayParticle(PrtType prtType, int prtID, Node target, Vector3 targetOffset)
    {
        var item = Take(prtType, prtID, out var id);
        // Must precede Play, which switches following on only if a target is already set.
        item.SetTarget(target, targetOffset);
        item.Play(0);
        return id;
    }

    public void StopParticle(PrtType prtType, int prtID, int id, bool clear) => GetParticle(prtType, prtID, id).Stop(clear);

    public void ScaleParticle(PrtType prtType, int prtID, int id, float scale) => GetParticle(prtType, prtID, id).Scale = scale;

    /// <summary>
    /// The enum's number is the first index, so the templates must stand in the order of PrtType:
    /// enemy at 0, player at 1, up to Skills at 6.
    /// </summary>
    public ParticleItem GetParticle(PrtType prtType, int prtID, int id) => particleItems[(int)prtType][prtID][id];

    protected override void OnCreate()
    {
        Instance = this;
        particleItems = [.. particleObjects.Select(CreateGroup)];
    }

    Ring<ParticleItem>[] CreateGroup(ParticleObject[] effects, int group)
    {
        var container = Node.Add(new Node($"prt{group}"));
        // Each template's node must carry a ParticleItem. The copies hang under the group's
        // container, which is where Stop returns them after a borrowed parent.
        Ring<ParticleItem>[] pools = [.. effects.Select(effect => new Ring<ParticleItem>(effect.maxCount, () => container.Add(effect.obj()).Get<ParticleItem>()))];
        foreach (var pool in pools)
            pool.Fill();
        return pools;
    }

    /// <summary>
    /// The index is assigned while the arguments are evaluated, so the copy returned and the id
    /// handed out belong together.
    /// </summary>
    ParticleItem Take(PrtType prtType, int prtID, out int id) =>
        GetParticle(prtType, prtID, id = particleItems[(int)prtType][prtID].NextIndex());
}

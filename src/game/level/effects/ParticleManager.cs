namespace Halvorine.Levels;

/// <summary>Lends the copies of every pooled effect in rotation. A play answers the index of the copy that it took.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The templates and their type are both named as the scenes that fill them call them."
)]
public sealed class ParticleManager : Component
{
    readonly Dictionary<Effect, Ring<ParticleItem>> particleItems = [];

    public static ParticleManager Instance { get; private set; } = null!;

    /// <summary>Each effect's template and the size of its pool.</summary>
    public required IReadOnlyDictionary<Effect, ParticleObjects> particleObjects { get; init; }

    public int PlayParticle(PrtType prtType, int prtID, Vector3 pos, float timer) =>
        PlayParticle(prtType, prtID, pos, Quaternion.Identity, timer);

    public int PlayParticle(PrtType prtType, int prtID, Vector3 pos, Quaternion rot, float timer)
    {
        Take(prtType, prtID, pos, rot, out var id).Play(timer);
        return id;
    }

    public int PlayParticle(PrtType prtType, int prtID, Vector3 pos, Quaternion rot, int count)
    {
        Take(prtType, prtID, pos, rot, out var id).Play(count, 0);
        return id;
    }

    public int PlayParticle(PrtType prtType, int prtID, Node target, Vector3 targetOffset)
    {
        var item = Take(prtType, prtID, target.Position, Quaternion.Identity, out var id);
        item.SetTarget(target, targetOffset);
        item.Play(0f);
        return id;
    }

    public void StopParticle(PrtType prtType, int prtID, int id, bool clear) =>
        GetParticle(prtType, prtID, id).Stop(clear);

    public void ScaleParticle(PrtType prtType, int prtID, int id, float scale) =>
        GetParticle(prtType, prtID, id).Scale = scale;

    public ParticleItem GetParticle(PrtType prtType, int prtID, int id) => particleItems[new(prtType, prtID)][id];

    // Every copy is made now, so that a fight never has to make one.
    protected override void OnCreate()
    {
        Instance = this;
        foreach (var (effect, template) in particleObjects)
        {
            particleItems[effect] = new(template.maxCount, () => Node.Add(template.obj()).Get<ParticleItem>());
            particleItems[effect].Fill();
        }
    }

    // A copy forgets its last borrower's target and size.
    ParticleItem Take(PrtType prtType, int prtID, Vector3 pos, Quaternion rot, out int id)
    {
        var pool = particleItems[new(prtType, prtID)];
        var item = pool[id = pool.NextIndex()];
        item.SetTarget(null, Vector3.Zero);
        item.Node.SetPose(pos, rot);
        item.Scale = 1;
        return item;
    }

    public sealed record ParticleObjects(Func<Node> obj, int maxCount);
}

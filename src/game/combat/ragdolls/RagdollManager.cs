namespace Halvorine.Combat;

/// <summary>Lends ragdolls in rotation, a pool for each kind of character.</summary>
public sealed class RagdollManager : Component
{
    const float EnemySeconds = 2;

    Ring<Ragdoll>[] enemies = [];
    Ring<Ragdoll>[] bosses = [];
    Ring<Ragdoll>[] soldiers = [];
    PlayerType lastSoldier;

    public static RagdollManager Instance { get; private set; } = null!;

    public required RagdollInfo Enemies { get; init; }

    public required RagdollInfo Bosses { get; init; }

    public required RagdollInfo Soldiers { get; init; }

    /// <summary>Makes a kind's ragdolls while the level loads, so that no death has to.</summary>
    public void Prepare(WeaponEnmType kind) => enemies[(int)kind].Fill();

    public void Prepare(WeaponBssType kind) => bosses[(int)kind].Fill();

    public void ShowRagdoll(WeaponEnmType kind, Vector3 pos, Quaternion rot, Vector3 impulse) =>
        enemies[(int)kind].Next().ActivateRagdoll(pos, rot, impulse, EnemySeconds);

    public void ShowRagdoll(WeaponBssType kind, Vector3 pos, Quaternion rot, Vector3 impulse) =>
        bosses[(int)kind].Next().ActivateRagdoll(pos, rot, impulse, EnemySeconds);

    /// <summary>Answers the handle for <see cref="RagdollPos"/>.</summary>
    public int ShowRagdoll(PlayerType kind, Vector3 pos, Quaternion rot, Vector3 impulse, float time)
    {
        lastSoldier = kind;
        var id = soldiers[(int)kind].NextIndex();
        soldiers[(int)kind][id].ActivateRagdoll(pos, rot, impulse, time);
        return id;
    }

    public Vector3 RagdollPos(int id) => soldiers[(int)lastSoldier][id].RagdollPos;

    protected override void OnCreate()
    {
        Instance = this;
        (enemies, bosses, soldiers) = (Pools(Enemies), Pools(Bosses), Pools(Soldiers));
    }

    // Every pool is filled behind the loading bar: the first ragdoll of all starts the solver too, and the first
    // start of a level would otherwise fill the pools of its kinds.
    protected override void OnFirstFrame()
    {
        soldiers[0].Fill();
        foreach (var ring in enemies)
            ring.Fill();
        foreach (var ring in bosses)
            ring.Fill();
    }

    Ring<Ragdoll>[] Pools(RagdollInfo family) =>
        [.. family.obj_ragdoll.Select(prefab => new Ring<Ragdoll>(family.ragdollCount, () => Make(prefab)))];

    Ragdoll Make(Func<Node> prefab)
    {
        var ragdoll = Node.Add(prefab()).Get<Ragdoll>();
        ragdoll.HideRagdoll();
        return ragdoll;
    }
}

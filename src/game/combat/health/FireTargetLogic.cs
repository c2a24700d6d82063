/*
 * Lends fires by their index in a ring of 64, which ShowFire returns for the caller to keep. Since
 * a fire can pass to another target, a caller asks Burns before ResetFireTimer or ResetFire, as
 * these act on whichever target holds the fire now.
 */
namespace Halvorine.Combat;

/// <summary>Lends the fires that burn on targets.</summary>
public sealed class FireTargetLogic : Component
{
    const int fireMax = 64;

    Ring<FireTarget> fires = null!;

    public static FireTargetLogic Instance { get; private set; } = null!;

    public required Func<Node> obj_fire { get; init; }

    /// <summary>Takes the next fire, even from a target that it still burns.</summary>
    public int ShowFire(ITarget target, float time, double attack, DamageType dmg_type)
    {
        var id = fires.NextIndex();
        fires[id].ShowFire(target, time, attack, dmg_type);
        return id;
    }

    public bool Burns(int id, ITarget target) => fires[id].Burns(target);

    public void ResetFireTimer(int id) => fires[id].ResetTimer();

    public void ResetFire(int id) => fires[id].HideFire();

    public void ResetAllFires()
    {
        foreach (var fire in fires.Made)
            fire.HideFire();
    }

    protected override void OnCreate()
    {
        Instance = this;
        fires = new(fireMax, () => Node.Add(obj_fire()).Attach(new FireTarget()));
    }
}

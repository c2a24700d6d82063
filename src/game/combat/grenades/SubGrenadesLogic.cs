/*
 * Hands out sub-grenades in turn from a ring of 16. OnCreate sets both Instance and the ring, so
 * it must have run before a grenade asks for one.
 */
namespace Halvorine.Combat;

/// <summary>The pool of sub-grenades.</summary>
public sealed class SubGrenadesLogic : Component
{
    const int subGrenadeMax = 16;

    Ring<SubGrenade> subGrenades = null!;

    public static SubGrenadesLogic Instance { get; private set; } = null!;

    public required Func<Node> obj_subgrenade { get; init; }

    public void ShowSubGrenade(Vector3 pos, double damage) => subGrenades.Next().ShowSubGrenade(pos, damage);

    public void ResetAllSubGrenades()
    {
        foreach (var grenade in subGrenades.Made)
            grenade.ResetBullet();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The model has to carry its own SubGrenade, which is looked up here and not attached.
        subGrenades = new(subGrenadeMax, () => Node.Add(obj_subgrenade()).Get<SubGrenade>());
    }
}

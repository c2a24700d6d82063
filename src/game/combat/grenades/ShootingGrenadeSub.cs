/*
 * Runs the shared explosion, then launches three sub-grenades, or five with the skill, from its
 * position, each with a quarter of its attack.
 */
namespace Halvorine.Combat;

/// <summary>A grenade that scatters smaller ones.</summary>
public sealed class ShootingGrenadeSub : ShootingGrenadeCore
{
    const double SubShare = 0.25;

    protected override void HitShoot()
    {
        base.HitShoot();
        var count = ActiveSkills.Has(EquipSkills.more_subgrenades_2) ? 5 : 3;
        for (var i = 0; i < count; i++)
            SubGrenadesLogic.Instance.ShowSubGrenade(Node.Position, finalAttack * SubShare);
    }
}

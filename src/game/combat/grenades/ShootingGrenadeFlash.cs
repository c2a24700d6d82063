/*
 * Adds a chance of a stun to the shared blast, rolled separately for each target struck.
 */
namespace Halvorine.Combat;

/// <summary>A grenade that may stun.</summary>
public sealed class ShootingGrenadeFlash : ShootingGrenadeCore
{
    protected override void SpecialTargetAction(ITarget target)
    {
        if (RandomManager.GetChance(ChanceType.stun))
            target.SpecAction(SpecTargetActions.stun, 0, 0);
    }
}

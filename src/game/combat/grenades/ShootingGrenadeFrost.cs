/*
 * Adds a chance of freezing to the shared blast, rolled for each target struck, with its duration
 * taken from SessionData.
 */
namespace Halvorine.Combat;

/// <summary>A grenade that may freeze.</summary>
public sealed class ShootingGrenadeFrost : ShootingGrenadeCore
{
    protected override float? expDelay => 2;

    protected override void SpecialTargetAction(ITarget target)
    {
        if (RandomManager.GetChance(ChanceType.frost))
            target.SpecAction(SpecTargetActions.frost, SessionData.data.FrozenGrenadeDelay, 0);
    }
}

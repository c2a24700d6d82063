/*
 * Each hit wounds at the current attack and then either retires the bullet or lets it fly on.
 * Pierced targets join skipTargets, which keeps the bullet from hitting them twice and also marks
 * the shot as piercing, so later hits need no roll.
 */
namespace Halvorine.Combat;

/// <summary>A bullet that may pierce its target and every further enemy on its line.</summary>
public sealed class ShootingBulletSniper : ChainBullet
{
    const float Force = 80;

    readonly List<ITarget> skipTargets = new(8);

    bool isShotThrough => skipTargets.Count > 0;

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        // The same bullet is launched again and again; a leftover entry would make it pierce
        // without a roll.
        skipTargets.Clear();
        FireAt(target, SessionData.data.WeaponAccuracy);
        LookAhead();
    }

    protected override bool Skips(ITarget target) => skipTargets.Contains(target);

    protected override void HitShoot(ITarget target)
    {
        Wound(target, Force);
        if (!isShotThrough && !RandomManager.GetChance(ChanceType.bullet_shot_through))
        {
            Retire();
            return;
        }
        // Lowered after the wound, so the weaker attack counts from the next target on.
        finalAttack *= ChainShare;
        skipTargets.Add(target);
        LookAhead();
    }
}

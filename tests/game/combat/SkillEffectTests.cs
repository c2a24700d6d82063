/*
 * Checks three combat cues in a running level: the soldier's attack glows, the countdown ring and
 * the target reticle. xUnit builds a new instance for each test, so each gets its own level from
 * the field initializer, and Dispose ends it. The tests set state through shared static instances,
 * then read back what the effect shows.
 */
namespace Halvorine.Tests;

public sealed class SkillEffectTests : IDisposable
{
    readonly GameDriver game = GameDriver.InLevel(0, 0);

    static MainPlayer Soldier => MainPlayer.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_full_health_glow_outranks_the_standing_glow_until_the_soldier_is_hurt()
    {
        var (glow, session) = (
            Soldier.Node.FindInChildren<WeaponFullAttackEffect>(includeInactive: true)!,
            SessionData.data
        );
        // Both skills are active and he stands at full health, so either glow could show and only
        // their rank decides.
        ActiveSkills.All.AddRange(EquipSkills.more_attack_at_full_hp_20, EquipSkills.more_attack_when_stay_15);
        session.PlayerStays = true;
        glow.PrepareEffect();

        glow.RefreshStayAttackEffect();
        Assert.Equal((false, true), (session.FullAttackEffect, session.StayAttackEffect));
        glow.RefreshFullAttackEffect();
        Assert.Equal((true, false), (session.FullAttackEffect, session.StayAttackEffect));

        Soldier.Node.Get<Health>().Damage(10, DamageType.player, Vector3.Zero, 0);
        // The call that lit the full-health glow now finds him hurt, and hands over to the
        // standing glow.
        glow.RefreshFullAttackEffect();
        Assert.Equal((false, true), (session.FullAttackEffect, session.StayAttackEffect));
    }

    [Fact]
    public void A_new_countdown_replaces_the_running_one()
    {
        var ring = RadialTimerEffect.Instance;
        ring.ShowRadialTimer(RadialEffectType.rage, Soldier.Node, 10);
        game.Wait(1);
        ring.ShowRadialTimer(RadialEffectType.slowmo, Soldier.Node, 2);
        game.Wait(0.5f);
        // Half a second of 2 is a quarter turn, 90 degrees; the first countdown would stand at 1.5
        // of 10, or 54.
        Assert.Equal(90, ring.Elapsed, tolerance: 1);
        game.Wait(1.6f);
        Assert.False(ring.Enabled);
    }

    [Fact]
    public void The_reticle_reddens_as_its_target_nears_and_pulses_only_within_range()
    {
        // Pure red and pure blue let the red channel alone give the blend.
        var (near, far) = ((Colour)0xFF0000, (Colour)0x0000FF);
        var reticle = game.Add(new Node { new TargetShoot(new Gradient(far, near)) }).Get<TargetShoot>();
        var target = Soldier.Node.Add(new Node());
        reticle.TargetActivation(true);
        reticle.SetFireDistance(20);

        foreach (var (distance, red) in new[] { (25, 0), (15, 0.5f), (8, 1) })
        {
            target.LocalPosition = Vector3.Forward * distance;
            reticle.SetTarget(target);
            game.Step(10);
            Assert.Equal(red, reticle.Colour.R, tolerance: 0.01f);
            // At 25, beyond the range of 20, the scale must be exactly 1; at 15 and 8 it must
            // differ.
            Assert.Equal(distance > 20, reticle.Node.LocalScale.X == 1);
        }
    }
}

/*
 * Covers the soldier's death and revival, and the skills that answer to the health he loses.
 * Wounds are shares of his full health, so Hurt(10) is ten times what he has. Begin puts skills on
 * and starts him afresh with them, after which the tests add up wounds and seconds to land just
 * before or after a threshold.
 */
namespace Halvorine.Tests;

public sealed class SoldierLifeTests : SoldierTest
{
    static SessionData Session => SessionData.data;

    [Fact]
    public void He_revives_where_he_last_stood_and_can_walk_on()
    {
        // Moves him off his starting place first, so a revive at the start would be noticed.
        Ground.Flick(Vector3.Right);
        var place = Here;
        DieAndRevive();
        AssertNear(place, Here);
        Assert.True(Ground.TryReach(place + Vector3.Left * 3, Traversal.Walk));
    }

    [Fact]
    public void The_stick_rests_for_a_moment_after_a_revive()
    {
        DieAndRevive(settle: 0);
        var place = Here;
        // Push leaves the stick held. It does nothing in the first 0.15 s, and the same push must
        // carry him over a metre in the half second after.
        Ground.Push(Vector3.Right, 0.15f);
        AssertNear(place, Here, within: 0.05f);

        Game.Wait(0.5f);
        Assert.True(Here.X - place.X > 1, $"He stands at {Here}.");
    }

    [Fact]
    public void A_run_that_ends_while_he_lies_dead_offers_no_revive()
    {
        Hurt(10);
        Game.Wait(1);
        GameLogic.Instance.GameEnded(true);
        Game.Wait(2);
        Assert.False(MenuSecondChance.Instance.uiAnim.IsOpen);
    }

    [Fact]
    public void Rage_is_one_second_life()
    {
        (Session.RageLeft, Session.RageTime) = (1, 2);
        Hurt(10);
        // Rage is set to last 2 s. The wound at 1.9 s is survived, and the one at 2.1 s kills.
        Game.Wait(1.9f);
        Hurt(10);
        Assert.False(Soldier.IsDead);

        Game.Wait(0.2f);
        Hurt(10);
        Assert.True(Soldier.IsDead);
    }

    [Fact]
    public void Invincibility_comes_at_half_his_health_and_again_only_after_as_much_damage()
    {
        Begin(EquipSkills.invincibility_5_less_50, EquipSkills.invincibility_3_add);
        // A loss of 0.3 is short of half his health, and 0.35 more makes 0.65, which is past it.
        Hurt(0.3);
        Assert.False(Session.ActiveInvincibility);
        Hurt(0.35);
        // The two skills give 5 and 3 seconds, so it still holds at 7.9 s and is over at 8.1 s.
        Game.Wait(7.9f);
        Assert.True(Session.ActiveInvincibility);

        Game.Wait(0.2f);
        Soldier.HealPlayer(Soldier.HealthMax, false);
        Hurt(0.3);
        Assert.False(Session.ActiveInvincibility);
        Hurt(0.35);
        Assert.True(Session.ActiveInvincibility);
    }

    [Fact]
    public void Slow_motion_lasts_in_real_seconds_and_lets_shots_pass_through_him()
    {
        Begin(EquipSkills.slow_mo_5_hp_45);
        Hurt(0.6);
        Game.Wait(4.5f);
        Assert.Equal((0.1f, Layers.PlayerSlowMotion), (Clock.Scale, Soldier.Node.Layer));

        // Brings the wait to 7 s in all, past the five seconds of the skill.
        Game.Wait(2.5f);
        Assert.Equal((1, Layers.Player, false), (Clock.Scale, Soldier.Node.Layer, Session.ActiveSlowMo));
    }

    [Fact]
    public void A_push_blast_answers_every_three_tenths_of_his_health_lost()
    {
        var blasts = 0;
        Mixer.Instance.Started += (sound, _) => blasts += sound.Name == nameof(SndExplosion.grenade1) ? 1 : 0;
        Begin(EquipSkills.push_explosion_when_30hp_loose);

        // The count starts anew at each blast. The losses run 0.21, then 0.42 with a blast, then
        // 0.21 again, then 0.42 with the second. A plain total would give two blasts at 0.63.
        foreach (var expected in new[] { 0, 1, 1, 2 })
        {
            Hurt(0.21);
            Game.Wait(0.5f);
            Assert.Equal(expected, blasts);
        }
    }

    [Fact]
    public void The_last_skill_with_a_look_colours_his_gloves()
    {
        Begin(EquipSkills.cash_x2_once_collected, EquipSkills.reload_time_20, EquipSkills.heal_35);
        var looks = SkillEffectsManager.Instance;
        Assert.Equal([looks.MatGloves[1], looks.MatNone], Soldier.rends[2..].Select(rend => rend.Material));
    }

    void Begin(params EquipSkills[] skills)
    {
        // The list has to be filled before BeginPlayer starts him.
        InventoryManager.activeSkills.AddRange(skills);
        Soldier.BeginPlayer();
    }
}

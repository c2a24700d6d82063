/*
 * Checks skills by their effect on play: how far he runs or is shoved, how long rage and slow
 * motion last, and whether he rises from death unaided. Wear replaces the skills he has on,
 * applies them and starts him again, so one test can compare several sets in the same game.
 */
using static Halvorine.Equipment.EquipSkills;

namespace Halvorine.Tests;

/// <summary>The skills that act on the soldier's legs and on his death.</summary>
public sealed class SoldierSkillTests : SoldierTest
{
    static SessionData Session => SessionData.data;

    [Fact]
    public void Shoes_lengthen_his_stride_and_shorten_a_shove()
    {
        float Run()
        {
            Ground.Push(Vector3.Right, 0.6f);
            // Measured from 0.6 s into the push, so that getting up to speed does not count.
            var before = Here;
            Game.Wait(0.5f);
            Ground.Stick.Release();
            return before.DistanceTo(Here);
        }
        float Shove()
        {
            var before = Here;
            Soldier.Node.Get<Health>().Push(Vector3.Right * 20);
            Game.Wait(2);
            return before.DistanceTo(Here);
        }
        float With(Func<float> measure, params EquipSkills[] skills)
        {
            Wear(skills);
            Game.Wait(0.5f);
            // Both runs of a comparison start from the same place with the same room ahead.
            Ground.PlaceSoldier(new Vector3(-4, 0, -3));
            Game.Wait(0.2f);
            return measure();
        }
        (EquipSkills Skill, Func<float> Measure, float Factor)[] cases =
        [
            (movement_speed_15, Run, 1.15f),
            (movement_speed_20, Run, 1.15f),
            (less_player_push_25, Shove, 0.75f),
            (less_player_push_50, Shove, 0.5f),
        ];

        // Each factor is the distance with the skill over the distance without any, so his base
        // speed can change without breaking the test. Both speed skills are held to the same 1.15.
        foreach (var (skill, measure, factor) in cases)
            Assert.Equal(factor, With(measure, skill) / With(measure), tolerance: 0.04f);
    }

    [Theory]
    [InlineData(5, 10, rage_attack_5)]
    [InlineData(7, 10, rage_attack_7, rage_attack_5)]
    [InlineData(8, 0.6, slow_mo_5_hp_45, slow_mo_add_3)]
    public void Rage_and_slow_motion_last_as_their_skills_say(double seconds, double wound, params EquipSkills[] skills)
    {
        Wear(skills);
        var began = Game.Elapsed;
        Hurt(wound);
        // Should neither effect start, the wait is over almost at once and the time measured falls
        // far short.
        Game.WaitUntil(() => !Session.ActiveRage && !Session.ActiveSlowMo, timeout: 10);
        Assert.Equal(seconds, Game.Elapsed - began, tolerance: 0.2);
    }

    [Theory]
    [InlineData(1, revive_once)]
    [InlineData(1.15, revive_once, revive_15hp)]
    public void He_rises_once_by_himself(double healthFactor, params EquipSkills[] skills)
    {
        Wear(skills);
        var health = Soldier.HealthMax;
        Hurt(10);
        // Nothing is tapped here, so he has to rise without the menu.
        Game.Wait(2.5f);
        Assert.False(Soldier.IsDead);
        Assert.Equal(healthFactor, Soldier.HealthMax / health, tolerance: 0.001);

        // The skill is spent, so this death brings up the menu.
        Hurt(10);
        Game.WaitUntil(() => MenuSecondChance.Instance.IsShow);
    }

    void Wear(params EquipSkills[] skills)
    {
        // Cleared first, because an empty set must leave him with no skills for the plain
        // measurement.
        InventoryManager.activeSkills.Clear();
        InventoryManager.activeSkills.AddRange(skills);
        RunSkills.Apply();
        Soldier.BeginPlayer();
    }
}

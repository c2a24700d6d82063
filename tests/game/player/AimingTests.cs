/*
 * Checks how the soldier picks, faces and gives up a target, using dummies and walls set on the
 * proving ground. The chosen target and the shooting distance are read from ControlPlayer, the
 * running ability from the ground, and facing and ammunition from the soldier's node. Choices are
 * made as the game runs, so tests let time pass between a change and its check.
 */
namespace Halvorine.Tests;

public sealed class AimingTests : SoldierTest
{
    static ITarget? Target => ControlPlayer.Instance.MyTarget;

    [Fact]
    public void He_takes_the_nearest_enemy_in_sight_or_else_the_nearest()
    {
        var near = Ground.AddDummy(-4, -3);
        var far = Ground.AddDummy(7.5f, -3);
        Game.Wait(0.3f);
        Assert.Same(near, Target);

        // This wall hides the dummy at -4, so the one at 7.5 is taken although it is farther. The
        // next wall hides that one too, and with neither in sight distance alone decides again.
        AddWall(x: -2.5f);
        Game.Wait(0.3f);
        Assert.Same(far, Target);

        AddWall(x: 3);
        Game.Wait(0.3f);
        Assert.Same(near, Target);
    }

    [Fact]
    public void While_aiming_he_faces_the_target_fires_and_strafes_at_a_walk()
    {
        var enemy = Ground.AddDummy(5, -3);
        Ground.Push(Vector3.Back, 1);
        // Taken with the walk under way and the stick still pushed: 1 unit in the next half second
        // is a pace of 2 a second.
        var before = Here;
        Game.Wait(0.5f);

        Assert.Equal(1, before.DistanceTo(Here), 0.05f);
        Assert.True(enemy.Hits.Count > 0);
        var toEnemy = (enemy.HitPos() - Soldier.PlayerPos).Flat;
        Assert.True(Soldier.Node.Forward.AngleTo(toEnemy) < 2);
        Assert.True(Soldier.Node.Get<WeaponLogic>().ShootDir.Flat.AngleTo(toEnemy) < 5);
    }

    [Fact]
    public void An_aim_interrupted_as_it_begins_still_stops_the_gun()
    {
        var enemy = Ground.AddDummy(5, -3);
        // The aim is cut short within a few steps of its start. The dummy then falls so that no
        // new aim can use up ammunition and blur the check.
        Game.WaitUntil(() => Ground.Ability is TargetAim);
        Ground.PlaceSoldier(new Vector3(0, 2.5f, -3));
        Game.Step(2);
        ControlPlayer.Instance.StopTargetAim();
        enemy.Fall();
        var ammo = Soldier.Node.Get<WeaponLogic>().AmmoCount;
        Game.Wait(0.25f);

        Assert.Equal(ammo, Soldier.Node.Get<WeaponLogic>().AmmoCount);
        Assert.False(Soldier.Node.Get<TargetAim>().IsAbilityRunning);
    }

    [Fact]
    public void A_dead_target_is_given_up()
    {
        var enemy = Ground.AddDummy(5, -3);
        Game.Wait(0.5f);
        enemy.Fall();
        Game.Wait(0.2f);
        Assert.IsType<Locomotion>(Ground.Ability);
    }

    [Fact]
    public void A_range_skill_for_standing_still_lasts_until_the_first_tilt()
    {
        var range = ControlPlayer.Instance.ShootingDistance;
        InventoryManager.activeSkills.Add(EquipSkills.more_shooting_range_when_stay_30);
        Ground.Push(Vector3.Right, 0.1f);
        Assert.Equal(range, ControlPlayer.Instance.ShootingDistance);

        Ground.Stick.Release();
        Game.Step();
        Assert.Equal(range * 1.3f, ControlPlayer.Instance.ShootingDistance, 0.01f);
    }

    void AddWall(float x) => Ground.AddBlock(new(x, 1.5f, -3), new(0.5f, 3, 4), Layers.Building);
}

/*
 * Loads the home scene and checks the built objects themselves: first the soldier's abilities by
 * priority, then an instance of each enemy and boss prefab, then the bullets, and last that the
 * obstacle masks leave out the ground layer.
 */
namespace Halvorine.Tests;

/// <summary>What the game's code takes for granted about the soldier, every enemy and every bullet.</summary>
public sealed class FighterRulesTests
{
    [Fact]
    public void Every_fighter_and_bullet_keeps_the_rules()
    {
        using var game = GameDriver.AtHome();

        // DistinctBy keeps the first ability found for a priority, so this pins one type per
        // priority, lowest number first.
        Assert.Equal(
            [
                typeof(Locomotion),
                typeof(TargetAim),
                typeof(AirControlAbility),
                typeof(ClimbAbility),
                typeof(ClimbLadderAbility),
                typeof(DropToClimb),
            ],
            MainPlayer
                .Instance.Node.FindAll<AbstractAbility>()
                .DistinctBy(ability => ability.AbilityPriority)
                .OrderBy(ability => ability.AbilityPriority)
                .Select(ability => ability.GetType())
        );
        Assert.All(
            EnemyManager.Instance.obj_enemies.Concat(EnemyManager.Instance.obj_bosses).Select(prefab => prefab()),
            enemy =>
            {
                EnemyInfo info = enemy.Get<EnemyInfo>();
                // Inactive colliders count too, so a second one on the enemy layer fails even
                // while it is switched off.
                Assert.Single(
                    enemy.FindAll<Collider>(includeInactive: true),
                    collider => collider.Node.Layer == Layers.Enemy
                );
                Assert.True(info.WeaponDrawDelay.Min > 0 && info.PauseSeeTargetDelay.Min > 0);
                Assert.InRange(info.SlowDownRate, .005f, .06f);
            }
        );
        // The range ends just before the index ShootingType.enemy, and OfType drops the nulls of
        // prefabs that hold no bullet core.
        ShootingBulletCore[] bullets =
        [
            .. ShootingManager
                .Instance.bullets_data[..(int)ShootingType.enemy]
                .SelectMany(pools => pools.obj_bullet)
                .Select(prefab => prefab().Find<ShootingBulletCore>())
                .OfType<ShootingBulletCore>(),
        ];
        // Assert.All passes on an empty list, so this keeps the next check from passing on
        // nothing.
        Assert.NotEmpty(bullets);
        Assert.All(bullets, bullet => Assert.True(bullet.PushPower >= 2));
        Assert.False((LevelManager.layerObstacles | LevelManager.layerObstaclesShoot).Contains(Layers.Ground));
    }
}

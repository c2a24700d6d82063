namespace Halvorine.Tests;

public sealed class AimingTests : SoldierTest
{
    static ITarget? Target => ControlPlayer.Instance.MyTarget;

    [Fact]
    public void HeTakesTheNearestEnemyInSightOrElseTheNearest()
    {
        var near = Dummy(new Vector3(-4, 0, -3));
        var far = Dummy(new Vector3(7.5f, 0, -3));
        Game.Wait(0.3f);
        Assert.Same(near, Target);

        AddWall(x: -2.5f);
        Game.Wait(0.3f);
        Assert.Same(far, Target);

        AddWall(x: 3);
        Game.Wait(0.3f);
        Assert.Same(near, Target);
    }

    [Fact]
    public void WhileAimingHeFacesTheTargetFiresAndStrafesAtAWalk()
    {
        var enemy = Dummy(new Vector3(5, 0, -3));
        Ground.Push(Vector3.Back, 1);
        var before = Here;
        Game.Wait(0.5f);

        Assert.Equal(1, before.DistanceTo(Here), 0.05f);
        Assert.True(enemy.Hits > 0);
        var toEnemy = (enemy.HitPos() - Soldier.PlayerPos).Flat;
        Assert.True(Soldier.Node.Forward.AngleTo(toEnemy) < 2);
        Assert.True(Soldier.Node.Get<WeaponLogic>().ShootDir.Flat.AngleTo(toEnemy) < 5);
    }

    [Fact]
    public void AnAimInterruptedAsItBeginsStillStopsTheGun()
    {
        var enemy = Dummy(new Vector3(5, 0, -3));
        Game.WaitUntil(() => Ground.Ability is TargetAim);
        Ground.PlaceSoldier(new Vector3(0, 2.5f, -3));
        Game.Step(2);
        ControlPlayer.Instance.StopTargetAim();
        enemy.Node.Get<Collider>().Enabled = false;
        var ammo = Soldier.Node.Get<WeaponLogic>().AmmoCount;
        Game.Wait(0.25f);

        Assert.Equal(ammo, Soldier.Node.Get<WeaponLogic>().AmmoCount);
        Assert.False(Soldier.Node.Get<TargetAim>().IsAbilityRunning);
    }

    [Fact]
    public void ADeadTargetIsGivenUp()
    {
        var enemy = Dummy(new Vector3(5, 0, -3));
        Game.Wait(0.5f);
        enemy.Fall();
        Game.Wait(0.2f);
        Assert.IsType<Locomotion>(Ground.Ability);
    }

    [Fact]
    public void ARangeSkillForStandingStillLastsUntilTheFirstTilt()
    {
        var range = ControlPlayer.Instance.ShootingDistance;
        InventoryManager.activeSkills.Add(EquipSkills.more_shooting_range_when_stay_30);
        Ground.Push(Vector3.Right, 0.1f);
        Assert.Equal(range, ControlPlayer.Instance.ShootingDistance);

        Ground.Stick.Release();
        Game.Step();
        Assert.Equal(range * 1.3f, ControlPlayer.Instance.ShootingDistance, 0.01f);
    }

    void AddWall(float x) =>
        Ground.Site.Add(
            ClimbNodes.Solid(Box.Around(new Vector3(x, 1.5f, -3), new Vector3(0.5f, 3, 4)), Layers.Building)
        );

    TargetDummy Dummy(Vector3 position) =>
        Ground
            .Site.Add(
                new Node("dummy", position) { CapsuleCollider.Standing(2, 0.5f), new TargetDummy() }.OnLayer(
                    Layers.Enemy
                )
            )
            .Get<TargetDummy>();

    sealed class TargetDummy : Component, ITarget
    {
        public int Hits { get; private set; }

        public void Fall() => Node.Get<Collider>().Enabled = false;

        public double CurrentPercent() => 100;

        public void Damage(double damagePoints, DamageType damageType, Vector3 dir, float attackChange) => Hits++;

        public void Push(Vector3 dir) { }

        public Vector3 HitPos() => Node.Position + Vector3.Up;

        public bool IsDead() => !Node.Get<Collider>().Enabled;

        public void SpecAction(SpecTargetActions action, double value1, double value2) { }

        public EnemyType GetTargetType() => EnemyType.combat;

        public Node TargetTransform() => Node;
    }
}

/*
 * Takes an enemy's weapon from the raise to the projectile. ApplyNewWeapon has to come first,
 * since it fills held and InitDamage, which shooting reads. StartShooting sets myTarget, and while
 * that is set OnFrame counts down drawLeft, asks cadence when a shot is due and, with a
 * shootDelayTime above zero, holds the projectile back until the animation reaches it.
 * StopShooting clears myTarget, which halts all of this while the layer weights go on easing.
 */
namespace Halvorine.Combat;

/// <summary>An enemy's gun: it is raised for a warning moment and then fires at the target until told to stop.</summary>
public sealed class WeaponEnemy : Component, IWeapon
{
    public const int WeaponLayer = 1;
    public const int FlinchLayer = 2;
    const float lerpSpeed = 4;

    readonly FireCadence cadence = new();
    Animator anim = null!;
    LayerBlend[] blends = [];
    HeldWeapon held = null!;
    ITarget? myTarget;
    bool isBoss;
    int weaponID;
    float drawLeft;
    bool waitForShoot;
    float shootDelayTimer;

    /// <summary>Seconds from the start of the attack's animation to its projectile.</summary>
    public float shootDelayTime { get; init; }

    /// <summary>A projectile's damage before the soldier's skills.</summary>
    public double InitDamage { get; private set; }

    /// <summary>The share of the damage that the soldier's skills took off the last shot.</summary>
    public float AttackChange { get; private set; }

    public void ApplyNewWeapon(WeaponType wType, int wID)
    {
        (isBoss, weaponID) = (wType == WeaponType.boss, wID);
        // held is null until the first weapon; later calls remove the old model before the next is
        // built.
        held?.Model.Destroy();
        held = new(WeaponManager.Instance.Row(wType, wID), Node.FindInChildren<WeaponPos>(includeInactive: true)!);
        held.Renderer?.Shadows = ShadowCasting.Off;
        anim.ResetAllTriggers();
        UpdateAttack();
    }

    public void StartShooting(ITarget target)
    {
        (myTarget, waitForShoot) = (target, false);
        cadence.Start(held.Row);
        drawLeft = Node.Get<EnemyInfo>().WeaponDrawDelay.Draw(RandomType.lvlEnemies);

        WeaponWeight(1, WeaponLayer, forceApply: false);
        anim.ResetAllTriggers();
        anim.Fire("draw");
        // The speed is the inverse of the warning time, so a draw of 0.5 s plays at 2.
        anim.Set("draw_speed", 1 / drawLeft);
        held.ShowLaser(target.HitPos());
    }

    public void StopShooting()
    {
        // A repeated stop ends here, so it can't fire w_idle a second time.
        if (myTarget is null)
            return;
        myTarget = null;
        anim.Fire("w_idle");
        held.HideLaser();
    }

    /// <param name="forceApply">Jump to the weight instead of easing to it.</param>
    public void WeaponWeight(float target, int layerID, bool forceApply)
    {
        blends[layerID].To(target);
        if (forceApply)
            anim.SetLayerWeight(layerID, target);
    }

    /// <summary>A projectile's damage after the soldier's skills.</summary>
    public double CalculateDamage()
    {
        var skills = SkillsManager.Instance;
        var kind = isBoss ? SkillsManager.KindOf((WeaponBssType)weaponID) : (WeaponEnmType)weaponID;
        // Each cut is taken from InitDamage, so cuts add up instead of compounding: 10 damage with
        // cuts of 1 and 2 leaves 7 and sets AttackChange to 0.3.
        var absorbed =
            skills.DamageEnemyGenericDecrease(InitDamage) + skills.DamageEnemyWeaponDecrease(InitDamage, kind);
        if (isBoss)
            absorbed += skills.DamageBossDecrease(InitDamage);
        if (kind is WeaponEnmType.grenade_launcher or WeaponEnmType.rocket_launcher or WeaponEnmType.grenade1)
            absorbed += skills.DamageEnemyExplosionDecrease(InitDamage);

        AttackChange = InitDamage == 0 ? 0 : (float)(absorbed / InitDamage);
        return InitDamage - absorbed;
    }

    protected override void OnCreate()
    {
        anim = Node.FindInChildren<Animator>()!;
        blends = [.. Enumerable.Range(0, anim.LayerCount).Select(layer => new LayerBlend(anim, layer, lerpSpeed))];
    }

    protected override void OnFrame()
    {
        if (!SessionData.data.InGame)
            return;

        var deltaTime = TimeManager.DeltaTime;
        foreach (var blend in blends)
            blend.Step(deltaTime);
        if (myTarget is not { } target)
            return;

        held.AimLaser(target.HitPos(), LevelManager.layerShootPlayer);
        if ((drawLeft -= deltaTime) >= 0)
            return;
        if (cadence.Step(deltaTime, held.Row.fire_rate))
            ShootWeapon(target);
        // Tested after ShootWeapon, so the frame that starts the wait already counts towards it.
        if (waitForShoot && (shootDelayTimer += deltaTime) > shootDelayTime)
            Fire(target);
    }

    /// <summary>
    /// Difficulty is read when the weapon is applied; a later change reaches InitDamage only with
    /// the next ApplyNewWeapon.
    /// </summary>
    void UpdateAttack() => InitDamage = held.Row.attack * DataDifficulty.data.EnemyAttack;

    void ShootWeapon(ITarget target)
    {
        // An obstacle between the two markers drops this shot, animation included, although
        // cadence has already granted it.
        if (Probe.Blocked(held.Markers.CheckShootPos, held.Markers.ShootPos, LevelManager.layerObstaclesShoot))
            return;

        anim.Fire("shoot");
        if (shootDelayTime > 0)
            (waitForShoot, shootDelayTimer) = (true, 0);
        else
            Fire(target);
    }

    void Fire(ITarget target)
    {
        waitForShoot = false;
        if (isBoss)
            AudioManager.Instance.Play((WeaponBssType)weaponID, held.Markers.ShootPos);
        else
            AudioManager.Instance.Play((WeaponEnmType)weaponID, held.Markers.ShootPos);

        var (row, pool) = (held.Row, isBoss ? ShootingType.boss : ShootingType.enemy);
        // CalculateDamage also sets AttackChange, so it has to run before the loop below passes
        // that on.
        var (muzzle, aim, attack) = (held.SetShootPos(), target.HitPos(), CalculateDamage());
        // A count_amount of 0 still fires one projectile, and each pellet is given the full
        // attack, not a share of it.
        for (var pellet = 0; pellet < Math.Max(row.count_amount, 1); pellet++)
            ShootingManager.Instance.ShootBullet(
                pool,
                weaponID,
                muzzle,
                aim,
                held.Markers.ShotDir,
                attack,
                row.accuracy,
                row.fire_distance,
                AttackChange
            );
        held.HideLaser();
    }
}

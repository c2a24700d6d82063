/*
 * Fires the soldier's held weapon at the target it is given. PrepareWeapon must run first and
 * ApplyNewWeapon next, since firing uses the components, model and table row these set.
 * StartShooting begins an attack and RefreshTarget swaps its target; OnFrame then either advances
 * a reload or asks cadence whether a shot is due. A due shot goes through ShootWeapon, which tests
 * the line of fire, to Fire, which rolls the attack, launches the projectiles and spends a round.
 * UpdateWeapon supplies the stats and has to be called again when skills change.
 */
using static Halvorine.Equipment.EquipSkills;

namespace Halvorine.Combat;

/// <summary>The soldier's gun: its stats, and firing at whatever the auto-aim has chosen.</summary>
public sealed partial class WeaponLogic : Component, IWeapon
{
    const int WeaponLayer = 1;
    const float lerpSpeed = 1;
    const float FirstPelletSpread = 0.25f;

    static readonly AnimKey animIdleID = "w_idle";
    static readonly AnimKey animShootID = "shoot";
    static readonly AnimKey animShootRandomID = "shootRandom";

    readonly FireCadence cadence = new();
    Animator anim = null!;
    LayerBlend weaponWeight = null!;
    WeaponFullAttackEffect fullAttackEffect = null!;
    Health myHealth = null!;
    HeldWeapon? held;
    ITarget? myTarget;
    int weaponID;
    int countShootAdd;
    bool isShooting;

    public WeaponType CurWeaponType { get; private set; }
    public double WeaponDamage { get; private set; }

    /// <summary>Seconds between shots or bursts.</summary>
    public double WeaponFireRate { get; private set; }

    public Vector3 ShootPos => held?.Markers.ShootPos ?? Node.Position;
    public Vector3 CheckShootPos => held?.Markers.CheckShootPos ?? Node.Position;
    public Vector3 ShootDir => held?.Markers.ShotDir ?? Node.Forward;

    static SessionData State => SessionData.data;
    WeaponData Row => WeaponManager.Instance.Row(CurWeaponType, weaponID);
    bool IsBareHanded => CurWeaponType == WeaponType.player_hands;

    public void PrepareWeapon()
    {
        anim = Node.FindInChildren<Animator>()!;
        weaponWeight = new(anim, WeaponLayer, lerpSpeed);
        fullAttackEffect = Node.FindInChildren<WeaponFullAttackEffect>()!;
        myHealth = Node.Get<Health>();
    }

    public void ApplyNewWeapon(WeaponType wType, int wID)
    {
        StopPrtEffects();
        (CurWeaponType, weaponID) = (wType, wID);
        // Row already means the new weapon here, while held is the old one until it is replaced
        // below.
        State.WeaponHashAim = AnimKey.HashOf(Row.anim_type.ToString());
        anim.Set("wAnim", (int)Row.anim_type);
        if (anim.HasState(State.WeaponHashAim))
            anim.FadeTo(State.WeaponHashAim, 0);

        held?.Model.Destroy();
        held = new(Row, Node.FindInChildren<WeaponPos>(includeInactive: true)!);
        fullAttackEffect.PrepareEffect();
        fullAttackEffect.ApplyMeshRenderer(held.Renderer);
        ControlPlayer.Instance.StopTargetAim();

        weaponWeight.To(1);
        anim.ResetAllTriggers();
        anim.Fire(State.WeaponHashAim);
        cadence.Start(Row);
        UpdateWeapon();
        // Also ends a reload begun with the previous weapon, so its state and skill effects do not
        // carry over.
        ReloadWeapon(skipSound: true);
    }

    public void WeaponVisibility(bool value) => held?.Show(value);

    /// <summary>Works the stats out again from equipment, talents and loot.</summary>
    public void UpdateWeapon()
    {
        WeaponDamage = NumberCalculator.GetPlayerAttack(true);
        State.PlayerAttackEffectMin = 0.3 * WeaponDamage;
        State.PlayerAttackEffectMax = 1.5 * WeaponDamage;
        WeaponFireRate = NumberCalculator.GetWeaponFireRate(Row.fire_rate);
        // Accuracy is a spread, so skills shrink it: a row value of 2 with a skill sum of 0.2
        // becomes 1.6.
        State.WeaponAccuracy =
            Row.accuracy * (1 - ActiveSkills.Sum((shooting_accuracy_20, 0.2f), (shooting_accuracy_25, 0.25f)));
        countShootAdd = ActiveSkills.Best(
            (burst_amount_10, 1),
            (double_shot_15, 1),
            (burst_amount_15, 2),
            (burst_amount_25, 2),
            (double_shot_30, 2),
            (burst_amount_30, 4)
        );

        // With neither skill this is 0, and BeginReload then skips the draw altogether.
        var instantReload = ActiveSkills.Best((instant_reload_25, 25), (instant_reload_50, 50));
        hasInstantReloadChance = instantReload > 0;
        RandomManager.InitChance(ChanceType.reload_instant, instantReload);
        RandomManager.InitChance(
            ChanceType.bullet_rebound,
            ActiveSkills.Best((ricochet_to_near_enemy_15, 50), (ricochet_to_near_enemy_30, 100))
        );
        RandomManager.InitChance(
            ChanceType.bullet_shot_through,
            ActiveSkills.Best((shot_through_25, 50), (shot_through_50, 100))
        );
        ControlPlayer.Instance.RefreshShootingDistance();
    }

    public void StartShooting(ITarget target)
    {
        myTarget = target;
        weaponWeight.To(1);
        anim.ResetAllTriggers();
        isShooting = true;
        cadence.Start(Row);
        held?.ShowLaser(target.HitPos());
    }

    /// <summary>
    /// Unlike StartShooting, this leaves the cadence running, so a change of target earns no early
    /// shot. Null holds fire until a target is set again.
    /// </summary>
    public void RefreshTarget(ITarget? newTarget) => myTarget = newTarget;

    public void StopShooting()
    {
        if (!isShooting)
            return;
        // A running reload still needs the layer; ReloadWeapon eases it out at the end, once
        // isShooting is false.
        if (!IsReloading)
            weaponWeight.To(0);
        anim.Fire(animIdleID);
        isShooting = false;
        held?.HideLaser();
    }

    protected override void OnEnable() => this.Listen(EventName.DoubleTap, StartReloadWeapon);

    protected override void OnFrame()
    {
        var delta = TimeManager.UnscaledDeltaTime;
        weaponWeight.Step(delta);
        if (!State.InGame || held is null)
            return;
        fullAttackEffect.RefreshFullAttackEffect();
        if (isShooting && myTarget is not null)
            held.AimLaser(myTarget.HitPos(), LevelManager.layerShootEnemy);
        // Returning here also stops the cadence, so no shot time builds up during a reload.
        if (IsReloading)
        {
            AdvanceReload(delta);
            return;
        }

        ReloadWhileSafe();

        // A paused game must not let off a shot that happens to be due.
        if (isShooting && myTarget is not null && delta > 0 && cadence.Step(delta, WeaponFireRate))
            ShootWeapon(held, myTarget);
    }

    void ShootWeapon(HeldWeapon gun, ITarget target)
    {
        // ReloadWhileSafe may have begun a reload since OnFrame checked. The cadence has already
        // counted this shot, so a blocked one is lost, not put off until the line is clear.
        if (IsReloading || Probe.Blocked(CheckShootPos, target.HitPos(), LevelManager.layerObstaclesShoot))
            return;
        if (IsBareHanded)
            anim.Set(animShootRandomID, Dice.Range(0, 2));
        anim.Fire(animShootID);
        Fire(gun, target);
    }

    void Fire(HeldWeapon gun, ITarget target)
    {
        PlayShotSound();

        var (attack, attackIncrease) = RollAttack(target);
        LaunchProjectiles(gun, target.HitPos(), attack, attackIncrease);
        gun.HideLaser();
        // Rage and slow motion cost no rounds, so firing during them cannot start a reload.
        if (!State.ActiveRage && !State.ActiveSlowMo)
            SpendRound();
    }

    (double Attack, float Increase) RollAttack(ITarget target)
    {
        var share = ShotBonus.For(
            new(CurWeaponType, weaponID, myHealth.CurrentPercent(), target, CheckShootPos.DistanceTo(target.HitPos()))
        );
        var bonus = NumberCalculator.AddPlayerAttackPercent(share);
        // A weapon damage of 100 with a bonus of 25 gives an attack of 125 and an increase of
        // 0.25; the test avoids dividing by 0.
        var (attack, increase) = (WeaponDamage + bonus, WeaponDamage > 0 ? (float)(bonus / WeaponDamage) : 0);
        // Doubling comes after the bonus, so 125 becomes 250, and the increase turns into the
        // DoubledAttack mark instead of a share.
        if (RandomManager.GetChance(ChanceType.attack2x))
            (attack, increase) = (attack * 2, ITarget.DoubledAttack);
        if (increase > 0)
        {
            fullAttackEffect.RefreshFullAttackEffect();
            fullAttackEffect.ExtraAttackEffect();
        }
        return (attack, increase);
    }

    void LaunchProjectiles(HeldWeapon gun, Vector3 aim, double attack, float attackIncrease)
    {
        var hasPellets = gun.Row.count_amount > 0;
        Launch(attack, State.WeaponAccuracy * (hasPellets ? FirstPelletSpread : 1));
        // With a count_amount of 5 and 2 extra pellets the loop launches 6 more, 7 in all. Without
        // pellets it never runs, and the one projectile above keeps its full spread.
        for (var i = 1; hasPellets && i < gun.Row.count_amount + countShootAdd; i++)
            Launch(attack * gun.Row.count_dmg_decrease, State.WeaponAccuracy);

        // Each call draws a new muzzle jitter. The cast to ShootingType needs both enums to number
        // their members alike.
        void Launch(double damage, float spread) =>
            ShootingManager.Instance.ShootBullet(
                (ShootingType)CurWeaponType,
                weaponID,
                gun.SetShootPos(),
                aim,
                ShootDir,
                damage,
                spread,
                0,
                attackIncrease
            );
    }

    void PlayShotSound()
    {
        if (IsBareHanded)
            AudioManager.Instance.Play(SndPlayer.hands);
        else if (CurWeaponType == WeaponType.player_gen)
            AudioManager.Instance.Play((WeaponPlrType)weaponID);
        else
            AudioManager.Instance.Play((WeaponPlrSpecType)weaponID);
    }
}

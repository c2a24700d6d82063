/*
 * Owns the soldier's life cycle. OnCreate gathers the components and hooks up the health events;
 * PreparePlayer places him inactive at the start point, BeginPlayer sets him going, and StopPlayer
 * halts him. OnFrame then steps the stand-up, timed skills, ride, death and push, in that order,
 * and records where a revive may put him. ResetPlayer is shared by the first placing and the
 * revive, so state that must not outlive a life is cleared there.
 */
namespace Halvorine.Player;

/// <summary>The player's soldier: ties his health, gun, steering and abilities together and leads them through a level.</summary>
public sealed partial class MainPlayer : Component
{
    const double InitHealth = 100;
    const float RevivePosDelay = 0.2f;
    const float StandUpAnimDelay = 3;
    const float MotionCyclesPerSecond = 2;

    Health health = null!;
    Animator anim = null!;
    IMover mover = null!;
    ICapsule capsule = null!;
    CapsuleCollider capsuleCol = null!;
    AbilityScheduler scheduler = null!;
    AirControlAbility airControl = null!;
    ControlPlayer control = null!;
    WeaponLogic weapon = null!;
    GrenadeLogic grenade = null!;
    Shadow shadow = null!;
    /// <summary>
    /// Null until the first PreparePlayer; RestorePlayer returns him here.
    /// </summary>
    Node? initTransform;
    bool isActive;
    bool isPaused;
    float revivePosTimer;
    float motionTime;
    /// <summary>
    /// Lit while he gets up, which makes IsBusy hold back control.
    /// </summary>
    Fuse standUp;

    public static MainPlayer Instance { get; private set; } = null!;

    public required PlayerType plrType { get; init; }

    /// <summary>Body, head, gloves and shoes.</summary>
    public required SkinnedModel[] rends { get; init; }

    public Node PlayerTransform => Node;
    public Vector3 PlayerTransformPos => Node.Position;

    /// <summary>Where he is, or where his body lies.</summary>
    public Vector3 PlayerPos => IsDead ? RagdollManager.Instance.RagdollPos(ragdollID) : Node.Position;
    /// <summary>
    /// Without a target this is a point ahead of him, so callers still get a direction to aim in.
    /// </summary>
    public Vector3 TargetPos => control.MyTarget?.HitPos() ?? Node.Position + Node.Forward;
    public VisionTarget VisTarget { get; private set; } = null!;
    public double Health => health.CurrentHP;
    public double HealthMax => health.MaxHP;
    public double HealthPercent => health.CurrentPercent();
    public bool IsLadder { get; set; }

    /// <summary>A ride carries him or he is getting up; either gives control back itself when it is over.</summary>
    public bool IsBusy => isAboard || standUp.IsLit;

    /// <summary>Where a revive puts him.</summary>
    public Vector3 revivePos { get; set; }

    public override int StepOrder => PlayerStepOrder.Soldier;

    static SessionData Session => SessionData.data;

    /// <summary>Walking or aiming on the ground: not in the air, on a ladder, a ledge or a ride.</summary>
    /// <remarks>A revive point in mid-air, or on a ride that the revive resets, would strand him.</remarks>
    public bool IsOnFirmGround => !IsDead && mover.IsGrounded() && scheduler.CurrentAbility is Locomotion or TargetAim;

    public void PreparePlayer(Node startTransform)
    {
        initTransform = startTransform;
        revivePos = startTransform.Position;
        ResetPlayer(startTransform.Position, startTransform.Rotation);
        // Brings the ride's target to him as well, so that Ride would not pull him towards an old
        // place.
        RefreshFollowTarget(startTransform.Position, startTransform.Rotation);
        MoverActive(false, 0);
        shadow.GoShow();
    }

    /// <summary>Puts him, alive, idle and inactive, at a place.</summary>
    public void ResetPlayer(Vector3 pos, Quaternion rot)
    {
        airControl.Interrupt();
        Node.Layer = Layers.Player;
        isPushAdded = false;
        SetVisible(true);
        grenade.GrenadeHandVisibility(false);
        // Clears the Session flags too; an effect from the last life would otherwise go on into
        // the next.
        ClearTimedSkills();
        anim.ResetAllTriggers();
        anim.Speed = 1;

        Node.Rotation = rot;
        mover.SetPosition(pos);
        // Also ends the pause that StopPlayer leaves on.
        isActive = isPaused = IsDead = isFollowTarget = isAboard = false;
        death.Cancel();
        standUp.Cancel();
        HideHealthBar();

        // Restores the standing state and the shooting distance, but does not give the player
        // control; that is up to ControlStatus.
        control.PrepareControl();
        scheduler.StartScheduler();
        VerifyHighlightEffects();
    }

    /// <summary>
    /// Expects a soldier placed by ResetPlayer, which leaves isActive off.
    /// </summary>
    public void BeginPlayer()
    {
        isActive = true;
        IsLadder = false;
        mover.StopMovement();
        airControl.Interrupt();
        // Has to come before BeginSkills, whose thresholds are shares of HealthMax.
        health.SetInitHealth(NumberCalculator.GetPlayerHP(InitHealth, true));
        health.HealthStatus(true);
        BeginWeapons();
        BeginSkills();
        VerifyHighlightEffects();
        control.MoveStopped();
    }

    public void StopPlayer()
    {
        isActive = false;
        // A fuse left burning would open the second chance menu, or hand back control, after the
        // level has stopped.
        death.Cancel();
        standUp.Cancel();
        scheduler.StopScheduler();
        mover.DisableGravity();
        mover.StopMovement();
        grenade.StopShooting();
        // Freezes the pose until ResetPlayer or PausePlayer(false) sets the speed back to 1.
        PausePlayer(true);
        HideHealthBar();
        control.MoveStopped();
        StopSkillEffects();
        SkillEffectsManager.Instance.StopSkillEffects();
        RadialTimerEffect.Instance.StopRadialTimer();
    }

    /// <summary>
    /// Stops the animation and the last part of OnFrame only; the fuses, timed skills, rides and
    /// pushes are still stepped.
    /// </summary>
    public void PausePlayer(bool value)
    {
        isPaused = value;
        anim.Speed = value ? 0 : 1;
    }

    /// <summary>Whole again and back at the start point, for the menus.</summary>
    public void RestorePlayer()
    {
        health.RestoreHealth(1, true);
        RestoreBody();
        // Before the first PreparePlayer there is no start point, so only the health and body are
        // restored.
        if (initTransform is not null)
            PreparePlayer(initTransform);
    }

    /// <summary>Control comes back when he is on his feet.</summary>
    public void PlayerStandUpAnim()
    {
        anim.Play("standup");
        standUp.Light(StandUpAnimDelay);
    }

    public void HidePlayer()
    {
        SetVisible(false);
        HideHealthBar();
    }

    public void HideHealthBar() => health.HealthStatus(false);

    public void MoverActive(bool value, float forceSpeed) => mover.MoverActivity(value, forceSpeed);

    protected override void OnCreate()
    {
        Instance = this;
        // Everything below uses the fields that this fills, so it must run first.
        FindParts();
        health.PrepareHealth();
        // Hooked up after PrepareHealth, so whatever that raises is not counted as damage.
        health.OnHealthChanged += OnHealthChanged;
        health.OnDead += OnDeath;
        health.OnPushAdded += OnPushAdded;
        HideHealthBar();
        Node.Attach(new SimpleFootstep()).PrepareFootstep(SndFootstep.player);
        weapon.PrepareWeapon();
        grenade.PrepareGrenade();
        foreach (var rend in rends)
            rend.Shadows = ShadowCasting.Off;
    }

    protected override void OnFrame()
    {
        // BurnsOut puts the fuse out before it returns true, so IsBusy no longer blocks
        // ControlStatus unless he is on a ride.
        if (standUp.BurnsOut(TimeManager.DeltaTime))
            control.ControlStatus(true);
        // Loops from 0 to 1 twice a second: 0.99 plus a 0.02 second step gives 1.03, which wraps
        // to 0.03.
        motionTime = (motionTime + MotionCyclesPerSecond * TimeManager.DeltaTime) % 1;
        anim.Set("motionTime", motionTime);
        StepTimedSkills();
        // The ride sets his pose, so death, pushes and the revive point wait until he stops
        // following.
        if (isFollowTarget)
        {
            Ride();
            return;
        }

        // Stepped ahead of the isActive check, so the death delay runs whether or not he is
        // active.
        StepDeath();
        StepPush();
        if (!isActive || isPaused)
            return;
        TrailRevivePoint();
        foreach (var effect in fasterMovementEffects)
            effect.ReloadEffect(weapon.IsReloading);
    }

    void FindParts()
    {
        health = Node.Get<Health>();
        anim = Node.Get<Animator>();
        mover = Node.Get<IMover>();
        capsule = Node.Get<ICapsule>();
        capsuleCol = Node.Get<CapsuleCollider>();
        scheduler = Node.Get<AbilityScheduler>();
        airControl = Node.Get<AirControlAbility>();
        control = Node.Get<ControlPlayer>();
        weapon = Node.Get<WeaponLogic>();
        grenade = Node.Get<GrenadeLogic>();
        VisTarget = Node.Get<VisionTarget>();
        shadow = Node.FindInChildren<Shadow>()!;
        // Collected once, so effects attached later are not started or stopped with these.
        skillEffects = [.. Node.FindAll<ISkillEffect>()];
        fasterMovementEffects = [.. Node.FindAll<FasterMovementEffect>()];
        pushDecreaseEffect = Node.FindInChildren<PushDecreaseEffect>()!;
    }

    void SetVisible(bool visible)
    {
        anim.Enabled = visible;
        foreach (var rend in rends)
            rend.Enabled = visible;
        weapon.WeaponVisibility(visible);
        grenade.GrenadeVisibility(visible);
    }

    /// <summary>
    /// Undoes what LeaveTheWorld switched off. The scheduler stays stopped until ResetPlayer starts
    /// it, so that call has to follow.
    /// </summary>
    void RestoreBody()
    {
        HideHealthBar();
        scheduler.StopScheduler();
        mover.EnableGravity();
        mover.StopRootMotion();
        capsule.EnableCollision();
        capsuleCol.Enabled = true;
    }

    void TrailRevivePoint()
    {
        revivePosTimer += TimeManager.UnscaledDeltaTime;
        // The timer keeps growing off firm ground, so after a long jump the first step back on it
        // is recorded at once. On the ground the point is renewed about every 0.2 seconds.
        if (revivePosTimer <= RevivePosDelay || !IsOnFirmGround)
            return;
        revivePosTimer = 0;
        revivePos = Node.Position;
    }
}

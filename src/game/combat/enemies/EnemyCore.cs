/*
 * Ties the components on an enemy's node together and takes it through its life. PrepareEnemy runs
 * once, finds the components, subscribes to their events and leaves the enemy hidden. BeginEnemy
 * or PreviewEnemy then brings it out, StopEnemy halts it in place, and DisableEnemy hides it until
 * it is begun again. While EnemyActive is set and no pause holds, OnFrame counts down ailments,
 * tracks the target and runs the variant's UpdateSpecial.
 */
namespace Halvorine.Combat;

/// <summary>One enemy: joins its health, senses, legs and gun, and takes it from hidden to fighting to dead and back.</summary>
public partial class EnemyCore : Component
{
    const int NoFocus = -1;

    Node figure = null!;
    Animator anim = null!;
    TargetAimIK _targetAimIK = null!;

    Shadow shadow = null!;
    CameraFollow.RefreshDelegate onFocusIDChanged = null!;
    bool isPrepared;
    bool isPaused;
    /// <summary>
    /// Its ID among the camera's focuses, or NoFocus while it has none; OnFocusIDChanged keeps it
    /// in step.
    /// </summary>
    int enemyID = NoFocus;

    public required SndFootstep sndFootstep { get; init; }

    /// <summary>Its gun, and the ragdoll that it dies into.</summary>
    public WeaponEnmType enemyWeapon { get; init; }

    public bool EnemyActive { get; private set; }

    /// <summary>
    /// The node's position as of the last active frame or ShowEnemy; it isn't refreshed while the
    /// enemy is paused or inactive.
    /// </summary>
    public Vector3 MyPos { get; private set; }

    public Node HitTransform { get; private set; } = null!;

    protected EnemyInfo myEnemyInfo { get; private set; } = null!;

    protected EnemyAI enemyAI { get; private set; } = null!;

    protected EnemyVision myVision { get; private set; } = null!;

    protected Health myHealth { get; private set; } = null!;

    protected WeaponEnemy myWeapon { get; private set; } = null!;

    protected CapsuleCollider capsuleCol { get; private set; } = null!;

    protected virtual (float LowestWeight, float TopWeight, float Radius) CameraFocus => (0, 1.5f, 12);

    /// <summary>Assembles the enemy, once. It then waits hidden until its alarm zone places it.</summary>
    public virtual void PrepareEnemy(AIType ai_type)
    {
        // A second run would subscribe the handlers again, and each hit or death would be handled
        // twice.
        if (isPrepared)
            return;
        isPrepared = true;

        FindParts();
        myEnemyInfo.InstanceAIType = ai_type;
        enemyAI.PrepareEnemyAI(myEnemyInfo);
        anim.Node.Attach(new SimpleFootstep()).PrepareFootstep(sndFootstep);
        shadow.HideShadow();
        myHealth.PrepareHealth();
        myHealth.SkinnedMesh.Shadows = ShadowCasting.Off;
        myHealth.SetInitHealth(DataDifficulty.data.EnemyHealth * myEnemyInfo.Health);
        myVision.PrepareEnemyVision(myEnemyInfo);
        Subscribe();
        EnemyManager.Instance.AddEnemy(this);
        // Follows SetInitHealth, because EnemyBoss reads its maximum health in here.
        PrepareWeapon();
        PrepareRagdoll();
        DisableEnemy();
    }

    public virtual void BeginEnemy()
    {
        // Comes before ShowEnemy, since the reset turns EnemyActive off.
        ResetEnemy();
        enemyAI.StartEnemyAI(instanceAIType: true);
        AddCameraFocus();
        ShowEnemy();
        myHealth.RestoreHealth(1, withRetainHP: false);
    }

    /// <summary>Lets it wander in the level behind the menus.</summary>
    public void PreviewEnemy()
    {
        // Unlike BeginEnemy, a preview adds no camera focus, restores no health and chooses its AI
        // type here instead of using the prepared one.
        ResetEnemy();
        enemyAI.StartEnemyAI(myEnemyInfo.Type == EnemyType.boss ? AIType.follow_target : AIType.patrol);
        ShowEnemy();
    }

    public void SetEnemyPosition(Vector3 pos, bool addRandomOffset) => enemyAI.TeleportAI(pos, addRandomOffset);

    public void HideEnemy()
    {
        ResetEnemy();
        StopEnemy();
        enemyAI.LeaveField();
        ResetPose();
        shadow.GoHide();
        RemoveCameraFocus();
        // Disables the animator last: thawing in ResetEnemy can switch it back on, and ResetPose
        // plays states on it.
        figure.Active = capsuleCol.Enabled = anim.Enabled = false;
    }

    public void DisableEnemy()
    {
        // Needed besides HideEnemy, because RemoveTarget stops the aim only when there is a
        // target.
        StopAiming();
        HideEnemy();
    }

    /// <summary>It stays in sight, but neither moves, fights nor takes hits.</summary>
    public void StopEnemy()
    {
        EnemyActive = false;
        enemyAI.StopEnemyAI();
        enemyAI.ComeToRest();
        myVision.StopVision();
        RemoveTarget();
        myHealth.HealthStatus(false);
    }

    public virtual void ResetEnemy()
    {
        // EnemyActive has to be false before the ailments end below, or Recover would start the AI
        // again. Clearing isDead lets the enemy die anew in its next life.
        EnemyActive = isPaused = isDead = skipNearEnemyActivation = false;
        anim.Speed = 1;
        RemoveTarget();
        StunEnemyStop();
        FrostEnemyStop();
    }

    public void PauseEnemy(bool value)
    {
        // Ignores both values for a dead or inactive enemy; ResetEnemy is what clears a pause left
        // over from before.
        if (myHealth.IsDead() || !EnemyActive)
            return;

        isPaused = value;
        enemyAI.PauseAI(value);
        anim.Speed = value ? 0 : 1;
        if (value)
            myWeapon.StopShooting();
    }

    public void DestroyEnemy()
    {
        // Its effects and the camera outlive the level, and must let go of it first.
        ResetEnemy();
        RemoveCameraFocus();
        Node.Destroy();
    }

    public void RefreshVisionDistance() => myVision.RefreshEnemyVisionDistance(refreshInit: false);

    protected virtual void PrepareWeapon() => myWeapon.ApplyNewWeapon(WeaponType.enemy, (int)enemyWeapon);

    /// <summary>A variant's own part of the frame.</summary>
    protected virtual void UpdateSpecial() { }

    protected override void OnFrame()
    {
        // A pause stops the ailment timers too: a stun with 1 second left still has it afterwards.
        if (!EnemyActive || isPaused)
            return;

        var deltaTime = TimeManager.DeltaTime;
        CountDownAilments(deltaTime);
        TrackTarget(deltaTime);
        // Refreshed before UpdateSpecial, so that EnemyBomb measures its distance from this
        // frame's position. UpdateSpecial comes last, as it may end in the enemy's death.
        MyPos = Node.Position;
        UpdateSpecial();
    }

    // A level can be unloaded with its enemies still in it.
    protected override void OnDestroy() => EnemyManager.Instance.ActiveEnemies.Remove(this);

    /// <summary>
    /// The ! operator checks nothing at run time. A missing Animator, Armature or HitPos throws in
    /// this method, but a missing EnemyVision, WeaponEnemy or Shadow only at its first use.
    /// </summary>
    void FindParts()
    {
        myEnemyInfo = Node.Get<EnemyInfo>();
        enemyAI = Node.Get<EnemyAI>();
        myHealth = Node.Get<Health>();
        capsuleCol = Node.Get<CapsuleCollider>();
        myVision = Node.FindInChildren<EnemyVision>()!;
        myWeapon = Node.FindInChildren<WeaponEnemy>()!;
        anim = Node.FindInChildren<Animator>()!;
        shadow = Node.FindInChildren<Shadow>()!;
        figure = Node.FindInChildren<Armature>()!.Node;
        HitTransform = Node.FindInChildren<HitPos>()!.Node;
        _targetAimIK = anim.Node.Attach(new TargetAimIK());
    }

    void Subscribe()
    {
        // OnDeath and OnHealthChanged are virtual, so these events reach a variant's override.
        myHealth.OnDead += OnDeath;
        myHealth.OnHealthChanged += OnHealthChanged;
        myHealth.OnStunAction += StunEnemy;
        myHealth.OnFrostAction += FrostEnemy;
        myHealth.OnPushAdded += enemyAI.AddPush;
        myVision.OnRecognize += OnRecognizeTarget;
        myVision.OnSeeTarget += OnSeeTarget;
        myVision.OnRunStraight += enemyAI.RunStraight;
        // Kept in a field, so each AddCameraFocus passes the same delegate instead of making a new
        // one.
        onFocusIDChanged = OnFocusIDChanged;
    }

    void ShowEnemy()
    {
        EnemyActive = figure.Active = capsuleCol.Enabled = anim.Enabled = true;
        // OnFrame hasn't run since the enemy was placed, so without this MyPos would still hold a
        // position from its previous life.
        MyPos = Node.Position;
        shadow.GoShow();
        myHealth.HealthStatus(true);
        myVision.StartVision();
    }

    // A hidden animator holds its pose and its triggers, which would show when the zone brings the enemy back.
    void ResetPose()
    {
        anim.ResetAllTriggers();
        anim.Play("run");
        anim.Play("at ease", WeaponEnemy.WeaponLayer);
        anim.Play("unhurt", WeaponEnemy.FlinchLayer);
    }

    void AddCameraFocus()
    {
        var (lowest, top, radius) = CameraFocus;
        // Keeps to one focus per enemy, even if BeginEnemy is called again before it is hidden.
        if (enemyID == NoFocus)
            enemyID = CameraFollow.Instance.AddCameraFocus(Node, lowest, top, radius, onFocusIDChanged);
    }

    void RemoveCameraFocus()
    {
        if (enemyID == NoFocus)
            return;
        // Cleared before the camera is told, so a callback during the removal finds -1, which no
        // removed ID from 0 up is below.
        enemyID = NoFocus;
        CameraFollow.Instance.RemoveCameraFocus(Node);
    }

    void OnFocusIDChanged(int removedID)
    {
        // Removing a focus moves later IDs down by one: with enemyID 4, removing 2 makes it 3,
        // while removing 6 leaves it at 4.
        if (removedID < enemyID)
            enemyID--;
    }
}

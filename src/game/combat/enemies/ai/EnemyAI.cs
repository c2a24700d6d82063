/*
 * Turns an enemy's mode into movement. PrepareEnemyAI has to run first, as it fetches the
 * components that the rest relies on; StartEnemyAI then settles the mode, a target speed and a
 * first path. From there OnFrame applies any push, eases the speeds, turns the body and renews the
 * destination, in that order. Callers steer through the mode, targetSpeed and the firingRun and
 * runStraight flags. Because moveSpeed chases targetSpeed, a cut by SlowDownSpeed wears off by
 * itself.
 */
namespace Halvorine.Combat;

/// <summary>Moves an enemy: chooses where its agent walks and how fast, turns the body and takes pushes.</summary>
public sealed partial class EnemyAI : Component
{
    const float DeadlyFallSpeed = 10;
    const float TopAnimationSpeed = 3;
    const float FiringRunAnimationSpeed = 4.5f;
    const float StandingSpeed = 0.1f;
    const float TurningSpeed = 0.5f;
    const float MovingAnimationRate = 5;
    const float HaltingAnimationRate = 7;
    const float SpeedRate = 3;
    const float TurnRate = 3;
    const float PushRate = 10;
    const float SpentPush = 0.001f;

    /// <summary>Pushes are tuned as a displacement per frame at this rate.</summary>
    const float PushFrameRate = 60;

    static readonly AnimKey SpeedKey = "Speed";

    EnemyInfo myEnemyInfo = null!;
    Health myHealth = null!;
    NavAgent agent = null!;
    Animator anim = null!;
    float moveSpeed;
    float targetSpeed;
    /// <summary>
    /// Above zero, SeeTarget reuses this instead of drawing a speed; StartEnemyAI resets it.
    /// </summary>
    float cacheTargetSpeed;
    float agentSpeedAnim;
    float agentSpeedLerp;
    Vector3 curDir;
    Vector3 tarDir;
    Vector3 movePush;
    /// <summary>
    /// Fades to zero while movePush follows it, so a push swells and dies away instead of jolting.
    /// </summary>
    Vector3 movePushTar;
    bool hasPush;
    bool runStraight;
    bool firingRun;
    /// <summary>
    /// A pause outlasts StartEnemyAI, which lets the agent move only while this is false;
    /// PauseAI(false) and LeaveField clear it.
    /// </summary>
    bool stopAI;
    ParticleItem? prtSleeping;

    /// <summary>A hunter stops this far from a soldier in plain sight, rather than hide him from the camera.</summary>
    public float StandOff { get; init; }

    public AIType ActiveAIType { get; private set; }

    /// <summary>Its speed as far as feet can show it.</summary>
    public float AgentSpeed { get; private set; }

    public void PrepareEnemyAI(EnemyInfo enmInfo)
    {
        myEnemyInfo = enmInfo;
        myHealth = Node.Get<Health>();
        agent = Node.Get<NavAgent>();
        anim = Node.FindInChildren<Animator>()!;
        StopEnemyAI();
    }

    /// <param name="instanceAIType">Go back to the mode that the alarm zone gave, rather than keep the present one.</param>
    public void StartEnemyAI(bool instanceAIType)
    {
        Enabled = agent.Enabled = true;
        agent.MayMove = !stopAI;
        (cacheTargetSpeed, agentSpeedLerp, firingRun) = (0, MovingAnimationRate, false);
        if (instanceAIType)
            ActiveAIType = myEnemyInfo.InstanceAIType;
        // Comes before the speed and the path, since both depend on the mode that FallAsleep
        // changes.
        if (CreativeEnemies.AreSleeping)
            FallAsleep();

        SetStartingSpeed();
        UpdatePath(forceSearch: true);
    }

    public void StartEnemyAI(AIType forceType)
    {
        ActiveAIType = forceType;
        StartEnemyAI(instanceAIType: false);
    }

    public void StopEnemyAI() => Enabled = agent.MayMove = false;

    /// <summary>Takes a hidden enemy out of the others' way, and drops what was left of its last life.</summary>
    public void LeaveField()
    {
        agent.Enabled = stopAI = hasPush = runStraight = false;
        movePush = movePushTar = Vector3.Zero;
        prtSleeping?.Stop(clear: true);
    }

    public void PauseAI(bool value)
    {
        stopAI = value;
        // Ending a pause doesn't set an enemy walking that StopEnemyAI has stopped, because
        // Enabled is still false.
        agent.MayMove = Enabled && !value;
        if (value)
            SeeTarget(false);
        else
            ComeToRest();
    }

    /// <summary>The legs stop, and speed up again from a standstill.</summary>
    public void ComeToRest()
    {
        agent.MaxSpeed = AgentSpeed = agentSpeedAnim = moveSpeed = 0;
        anim.Set(SpeedKey, 0f);
    }

    /// <summary>Begins to hunt the soldier.</summary>
    public void FollowTarget()
    {
        if (ActiveAIType == AIType.sleeping)
            WakeUp();

        ActiveAIType = AIType.search_player;
        // The mode has to change first, since SeeTarget does nothing for a sleeper.
        SeeTarget(false);
        // Stored after the draw above; on a second call SeeTarget finds the stored speed, so the
        // value stays the same.
        if (myEnemyInfo.SameTargetSpeed)
            cacheTargetSpeed = targetSpeed;
        UpdatePath(forceSearch: true);
    }

    /// <summary>Picks the speed for attacking, or for searching.</summary>
    public void SeeTarget(bool value)
    {
        if (ActiveAIType == AIType.sleeping)
            return;

        if (cacheTargetSpeed > 0)
        {
            targetSpeed = cacheTargetSpeed;
        }
        else if (value)
        {
            targetSpeed = myEnemyInfo.SeeTargetSpeed.Draw(RandomType.lvlEnemies);
            // An attack made standing brings the legs to rest at the quicker rate of 7; the next
            // search sets it back to 5.
            if (targetSpeed <= 0)
                agentSpeedLerp = HaltingAnimationRate;
        }
        else
        {
            targetSpeed = myEnemyInfo.SearchTargetSpeed.Draw(RandomType.lvlEnemies);
            RefreshRandomOffset();
            agentSpeedLerp = MovingAnimationRate;
        }
    }

    /// <summary>Unless forced, the body turns only for what is beside or behind it; the aim covers the rest.</summary>
    public void RotateEnemy(Vector3 dir, bool forceRotation)
    {
        const float Ahead = 0.25f;
        // For a unit dir, 0.25 is about 75 degrees off straight ahead. Nearer than that, tarDir
        // stays as it was and the body goes on easing towards it.
        if (forceRotation || Vector3.Dot(dir, Node.Forward) < Ahead)
            tarDir = dir;
        curDir = Maths.Lerp(Node.Forward, tarDir, TimeManager.DeltaTime);
        Node.Rotation = Rotations.Along(curDir);
    }

    public void AddPush(Vector3 dir)
    {
        // A leaping agent takes no push. A new push replaces what is left of the last one instead
        // of adding to it.
        if (!agent.IsLeaping)
            (hasPush, movePushTar) = (true, dir.Flat * myEnemyInfo.SlowDownRate);
    }

    /// <summary>
    /// At speed 3 and a SlowDownRate of 0.5, a value of 2 leaves 2, or 1 when the rate is ignored.
    /// Negative values speed it up, and the result never drops below 0.
    /// </summary>
    public void SlowDownSpeed(float value, bool ignoreRate) =>
        moveSpeed = MathF.Max(moveSpeed - (ignoreRate ? value : value * myEnemyInfo.SlowDownRate), 0);

    public void ForceFiringRun(bool value) => firingRun = value;

    public void RunStraight(bool value) => runStraight = value;

    protected override void OnFrame()
    {
        if (stopAI)
            return;
        // The agent's downward speed stands for a fall; past 10 the enemy dies, and the return
        // skips steering for that frame.
        if (agent.Velocity.Y < -DeadlyFallSpeed)
        {
            myHealth.Kill();
            return;
        }

        var deltaTime = TimeManager.DeltaTime;
        if (hasPush)
            ApplyPush(deltaTime);
        EaseSpeeds(deltaTime);
        FaceTheWay(deltaTime);
        RefreshDestination(deltaTime);
    }

    void SetStartingSpeed()
    {
        switch (ActiveAIType)
        {
            case AIType.patrol or AIType.patrol_target:
                targetSpeed = myEnemyInfo.PatrolSpeed;
                break;
            case AIType.search_player:
                SeeTarget(false);
                break;
            case AIType.follow_target:
                targetSpeed = myEnemyInfo.SearchTargetSpeed.Min;
                break;
            default:
                targetSpeed = 0;
                Node.Rotation = Rotations.FromYaw(RandomManager.GetRandom(RandomType.lvlEnemies, -180f, 180f));
                break;
        }
        // Takes over the yaw just drawn; otherwise FaceTheWay would start turning from an outdated
        // direction.
        curDir = Node.Forward;
    }

    void FallAsleep()
    {
        // The patrol gets its points only in TeleportAI, so that call decides where a sleeper may
        // lie.
        agent.Place(patrol.Any);
        ActiveAIType = AIType.sleeping;
        anim.Play("sleep", layer: 0, progress: Dice.Value);
        prtSleeping?.Stop(clear: true);
        prtSleeping = Effects.Sleep.Play(Node.Position);
    }

    void WakeUp()
    {
        anim.Fire("run");
        // EnemyVision keeps its own copy of the mode and sees nothing while that says sleeping, so
        // it has to be woken too.
        Node.FindInChildren<EnemyVision>()!.RemoveSleeping();
        prtSleeping?.Stop(clear: true);
    }

    void ApplyPush(float deltaTime)
    {
        movePushTar = Maths.Lerp(movePushTar, Vector3.Zero, PushRate * deltaTime);
        movePush = Maths.Lerp(movePush, movePushTar, PushRate * deltaTime);
        // Both parts must be spent: in the first frames movePush is still small, and testing it
        // alone could end the push before it builds up.
        hasPush = movePush.LengthSquared() >= SpentPush || movePushTar.LengthSquared() >= SpentPush;
        // The factor is 1 at 60 frames per second and 2 at 30, so the displacement per second
        // stays about the same.
        agent.Push(movePush * (PushFrameRate * deltaTime));
    }

    void EaseSpeeds(float deltaTime)
    {
        AgentSpeed = MathF.Min(agent.Velocity.Length(), TopAnimationSpeed);
        // In a firing run the legs are driven at 4.5, above the cap of 3, whatever the real speed.
        agentSpeedAnim = Maths.Lerp(
            agentSpeedAnim,
            firingRun ? FiringRunAnimationSpeed : AgentSpeed,
            agentSpeedLerp * deltaTime
        );
        anim.Set(SpeedKey, agentSpeedAnim);

        agent.MaxSpeed = moveSpeed = Maths.Lerp(moveSpeed, targetSpeed * SpeedFactor(), SpeedRate * deltaTime);
    }

    float SpeedFactor()
    {
        var (session, soldier) = (SessionData.data, MainPlayer.Instance.PlayerPos);
        var distanceSqr = Vector3.DistanceSquared(Node.Position, soldier);
        // A StandOff of 0 switches this off, as no squared distance is below 0. A firing run is
        // exempt, so a burning enemy can reach the soldier.
        var isNearEnough = ActiveAIType == AIType.search_player && !firingRun && distanceSqr < StandOff * StandOff;
        if (isNearEnough && !Probe.Blocked(myHealth.HitPos(), soldier + Vector3.Up, LevelManager.layerObstaclesShoot))
            return 0;
        // InRangeSpeed can only slow: 0.7 gives 70% of the speed within range, while 1 or more
        // changes nothing.
        return distanceSqr <= session.InRangeDistanceSqr && session.InRangeSpeed < 1 ? session.InRangeSpeed : 1;
    }

    void FaceTheWay(float deltaTime)
    {
        // On the spot the facing is left alone, so that this doesn't work against RotateEnemy.
        if (AgentSpeed <= TurningSpeed || targetSpeed <= 0)
            return;

        tarDir = (agent.SteeringTarget - Node.Position).Flat.Normalised;
        curDir = Maths.Lerp(curDir, tarDir, TurnRate * deltaTime);
        // Easing between opposite directions can pass through zero, which gives no direction to
        // face; the old rotation then stays.
        if (curDir.Normalised != Vector3.Zero)
            Node.Rotation = Rotations.Along(curDir);
    }
}

/*
 * Checks about every quarter of a second what an enemy notices, and reports it through events.
 * Until activeAIType is search_player only CheckRecognizeTarget runs, and its success changes the
 * mode for good measure before raising OnRecognize. From then on seenTarget picks the step: null
 * looks for a target, anything else waits for stopSeeDelay to run out. PrepareEnemyVision has to
 * come first, since it supplies the tuning and the distances.
 */
namespace Halvorine.Combat;

/// <summary>
/// An enemy's senses. It must first recognise a target that is near and in front; from then on it sees the target
/// for a while, loses it, rests, and looks again, which gives attacks their rhythm.
/// </summary>
public sealed class EnemyVision : Component
{
    const float refreshVisionDelay = 0.25f;
    const float loose_range = 16;
    const float RangeSkillShare = 0.15f;

    EnemyInfo myEnemyInfo = null!;
    /// <summary>
    /// This component's own copy of the mode, apart from the one in EnemyAI; RemoveSleeping carries
    /// the waking across.
    /// </summary>
    AIType activeAIType;
    VisionTarget? seenTarget;
    float see_dist;
    float recognize_dist;
    /// <summary>
    /// Kept as drawn, so that a refresh scales from here and doesn't shrink a distance that was
    /// already reduced.
    /// </summary>
    float see_dist_init;
    float recognize_dist_init;
    float refreshVisionTimer;
    float stopSeeTimer;
    float stopSeeDelay;
    float pauseSeeTimer;
    float pauseSeeDelay;

    public event Action? OnRecognize;

    /// <summary>A target was seen (true) or lost (false).</summary>
    public event Action<VisionTarget, bool>? OnSeeTarget;

    public event Action<bool>? OnRunStraight;

    public required Node eye { get; init; }

    /// <summary>Being near is enough to see; nothing can stand in the way.</summary>
    public bool onlyTouchToSee { get; init; }

    bool IsAwake => activeAIType != AIType.sleeping;

    public void PrepareEnemyVision(EnemyInfo enmInfo)
    {
        myEnemyInfo = enmInfo;
        activeAIType = CreativeEnemies.AreSleeping ? AIType.sleeping : enmInfo.InstanceAIType;
        RefreshEnemyVisionDistance(refreshInit: true);
    }

    /// <param name="refreshInit">Draw new distances before applying the soldier's skills to them.</param>
    public void RefreshEnemyVisionDistance(bool refreshInit)
    {
        if (refreshInit)
        {
            recognize_dist_init = myEnemyInfo.RecognizeDist.Draw(RandomType.lvlEnemies);
            see_dist_init = myEnemyInfo.SeeDist.Draw(RandomType.lvlEnemies);
        }

        var skills = ActiveSkills.Count(EquipSkills.enemy_shooting_range_less_15);
        if (SessionData.data.PlayerStays)
            skills += ActiveSkills.Count(EquipSkills.less_enemy_shooting_range_when_stay_15);
        // Two matching skills give 1 - 2 * 0.15 = 0.7, so a drawn 20 m becomes 14 m.
        var share = 1 - skills * RangeSkillShare;
        (see_dist, recognize_dist) = (see_dist_init * share, recognize_dist_init * share);
    }

    public void StartVision()
    {
        Enabled = true;
        RefreshEnemyVisionDistance(refreshInit: true);
    }

    /// <summary>
    /// Drops the target without raising OnSeeTarget, so the caller has to end the aiming itself, as
    /// EnemyExplosive does.
    /// </summary>
    public void StopVision() => (Enabled, seenTarget) = (false, null);

    public void RemoveSleeping()
    {
        // Goes straight to hunting: the next check already looks for a target, and OnRecognize
        // isn't raised.
        activeAIType = AIType.search_player;
        RefreshEnemyVisionDistance(refreshInit: true);
    }

    public bool CanTouchObject(Vector3 targetPos, float distance) =>
        IsAwake && Node.Position.DistanceTo(targetPos) < distance;

    public bool CanSeeObject(Vector3 targetPos) =>
        IsAwake && !Probe.Blocked(eye.Position, targetPos, LevelManager.layerObstaclesShoot);

    public VisionTarget? CanSeeAnyVisionTarget()
    {
        // The first match in the order of the list wins, not the nearest. The cheap distance test
        // comes before the probe.
        foreach (var target in VisionTarget.Targets)
        {
            if (CanTouchObject(target.Node.Position, see_dist) && (onlyTouchToSee || CanSeeObject(target.VisPosition)))
                return target;
        }
        return null;
    }

    protected override void OnFrame()
    {
        // The timers run on between checks, so attack and rest lengths are measured in full but
        // take effect only at a check.
        refreshVisionTimer += TimeManager.DeltaTime;
        stopSeeTimer += TimeManager.DeltaTime;
        pauseSeeTimer += TimeManager.DeltaTime;
        if (refreshVisionTimer <= refreshVisionDelay)
            return;

        refreshVisionTimer = 0;
        if (activeAIType != AIType.search_player)
        {
            CheckRecognizeTarget();
            return;
        }

        if (seenTarget is null)
            CheckSeeTarget();
        else if (stopSeeTimer > stopSeeDelay)
            CheckLooseTarget(seenTarget);
        // Sent at each check with either value, so a straight run is also called off once the
        // soldier is out of range.
        if (myEnemyInfo.RunStraight)
            OnRunStraight?.Invoke(CanTouchObject(MainPlayer.Instance.PlayerPos, myEnemyInfo.RunStraightRange));
    }

    void CheckRecognizeTarget()
    {
        foreach (var target in VisionTarget.Targets)
        {
            // Only the sign counts, so the whole half-space ahead is in front, and the vector
            // needs no normalising.
            var isInFront = Vector3.Dot(Node.Forward, target.VisPosition - Node.Position) > 0;
            if (
                !isInFront
                || !CanTouchObject(target.Node.Position, recognize_dist)
                || !CanSeeObject(target.Node.Position)
            )
                continue;
            activeAIType = AIType.search_player;
            OnRecognize?.Invoke();
            return;
        }
    }

    void CheckSeeTarget()
    {
        // The rest is tested first, so no probes are spent during it. pauseSeeDelay starts at 0,
        // so the first look needn't wait.
        if (pauseSeeTimer < pauseSeeDelay || CanSeeAnyVisionTarget() is not { } target)
            return;

        OnSeeTarget?.Invoke(target, true);
        (seenTarget, stopSeeTimer, stopSeeDelay) = (
            target,
            0,
            myEnemyInfo.LooseTargetDelay.Draw(RandomType.lvlEnemies)
        );
    }

    void CheckLooseTarget(VisionTarget target)
    {
        (pauseSeeTimer, pauseSeeDelay) = (0, myEnemyInfo.PauseSeeTargetDelay.Draw(RandomType.lvlEnemies));
        // With no rest drawn and the target within 16 m in plain view, the attack goes on.
        // stopSeeTimer isn't reset, so each later check draws again, until a rest comes up or the
        // target gets away.
        if (pauseSeeDelay <= 0 && CanTouchObject(target.Node.Position, loose_range) && CanSeeObject(target.VisPosition))
            return;

        seenTarget = null;
        OnSeeTarget?.Invoke(target, false);
    }
}

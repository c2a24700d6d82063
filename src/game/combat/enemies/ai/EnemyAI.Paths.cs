/*
 * Chooses where the enemy walks. RefreshDestination runs each frame, but acts only for hunters,
 * strollers and patrols that have come to a stand; once pathRefreshDelay has passed it calls
 * UpdatePath. That asks ChooseDestination for a goal and sends the agent there if the goal has
 * moved far enough or the search is forced. ChooseDestination also sets refresh for hunters and
 * strollers, so it has to run before the next delay is worked out.
 */
namespace Halvorine.Combat;

public sealed partial class EnemyAI
{
    const float WalkAhead = 20;
    const float StraightRunShare = 0.7f;
    const float OffsetShareOfSight = 0.2f;
    const float CrowdedDistance = 2;
    const float CrowdSpeedChange = 10;

    static readonly PathRefresh StrollRefresh = new(Delay: new(1, 5), DistanceSqr: new(500, 1000));
    static readonly PathRefresh HuntRefresh = new(Delay: new(0.15f, 1.25f), DistanceSqr: new(100, 500));
    static readonly MinMaxPair CrowdCheckDelay = new(0.5f, 1.5f);

    readonly PatrolRoute patrol = new();
    PathRefresh refresh;
    Vector3 randomOffset;
    Vector3 targetDestination;
    float pathRefreshTimer;
    float pathRefreshDelay;
    float verifyClosestTimer;
    float verifyClosestDelay;

    /// <summary>Puts the enemy at a point, or with <paramref name="randomOffset"/> somewhere on its patrol near it.</summary>
    public void TeleportAI(Vector3 newPos, bool randomOffset)
    {
        const float NarrowSpread = 3;
        const float WideSpread = 6;
        // Placed first, because the patrol points are laid out around Node.Position.
        agent.Place(newPos);
        patrol.CalculatePathPoses(Node.Position, randomOffset ? NarrowSpread : WideSpread);
        if (randomOffset)
            agent.Place(patrol.Any);
    }

    void RefreshDestination(float deltaTime)
    {
        var isStanding = AgentSpeed < StandingSpeed;
        var hunts = ActiveAIType == AIType.search_player;
        if (!hunts && ActiveAIType != AIType.patrol_target && !(ActiveAIType == AIType.patrol && isStanding))
            return;

        pathRefreshTimer += deltaTime;
        if (pathRefreshTimer > pathRefreshDelay)
        {
            // A moving enemy keeps its offset, so its goal doesn't jump from side to side;
            // straight runners are left out because their goal ignores the offset.
            if (isStanding && (hunts ? !runStraight : ActiveAIType == AIType.patrol_target))
                RefreshRandomOffset();
            UpdatePath(forceSearch: false);
        }
        if (hunts)
            SpreadCrowd(deltaTime);
    }

    // A sudden spurt or halt pulls apart hunters that run shoulder to shoulder.
    void SpreadCrowd(float deltaTime)
    {
        verifyClosestTimer += deltaTime;
        if (verifyClosestTimer <= verifyClosestDelay)
            return;

        verifyClosestTimer = 0;
        // NearEnemyDistance passes over enemies within 0.5 m of the point, which is how this one
        // leaves itself out. SlowDownSpeed subtracts, so a negative draw is the spurt.
        if (EnemyManager.Instance.NearEnemyDistance(Node.Position) < CrowdedDistance)
            SlowDownSpeed(
                RandomManager.GetRandom(RandomType.gameRandom, -CrowdSpeedChange, CrowdSpeedChange),
                ignoreRate: true
            );
    }

    void RefreshRandomOffset()
    {
        var reach = OffsetShareOfSight * myEnemyInfo.SeeDist.Min;
        var either = new MinMaxPair(-reach, reach);
        // Each axis alone can use the full reach, so without the limit a corner would lie 1.41
        // times as far out.
        randomOffset = new Vector3(either.Draw(RandomType.gameRandom), 0, either.Draw(RandomType.gameRandom)).Limited(
            reach
        );
    }

    void UpdatePath(bool forceSearch)
    {
        const float StraightSlackSqr = 3;
        const float SlackSqr = 9;
        // Restarted even when the old path is kept, so the next try waits a full delay instead of
        // coming on the next frame.
        pathRefreshTimer = 0;
        var destination = ChooseDestination();
        if (
            !forceSearch
            && Vector3.DistanceSquared(targetDestination, destination) < (runStraight ? StraightSlackSqr : SlackSqr)
        )
            return;

        targetDestination = destination;
        pathRefreshDelay = refresh.DelayAt(Vector3.DistanceSquared(Node.Position, destination));
        agent.GoTo(destination);
    }

    Vector3 ChooseDestination()
    {
        switch (ActiveAIType)
        {
            case AIType.patrol:
                pathRefreshDelay = 1;
                return patrol.Next();
            case AIType.patrol_target:
                refresh = StrollRefresh;
                return MainPlayer.Instance.PlayerPos + randomOffset;
            case AIType.search_player:
                refresh = HuntRefresh;
                verifyClosestDelay = CrowdCheckDelay.Draw(RandomType.gameRandom);
                var soldier = MainPlayer.Instance.PlayerPos;
                // A straight runner 10 m away aims 7 m ahead, and the goal moves on as it runs.
                return runStraight ? Maths.Lerp(Node.Position, soldier, StraightRunShare) : soldier + randomOffset;
            case AIType.follow_target:
                return Node.Position + Node.Forward * WalkAhead;
            default:
                return agent.Destination;
        }
    }

    /// <summary>The farther the destination, the longer its path is trusted.</summary>
    readonly record struct PathRefresh(MinMaxPair Delay, MinMaxPair DistanceSqr)
    {
        /// <summary>
        /// For a hunter, a squared distance of 300 lies halfway between 100 and 500, which gives
        /// 0.15 + 0.5 * 1.1 = 0.7 s.
        /// </summary>
        public float DelayAt(float distanceSqr) =>
            Maths.Lerp(Delay.Min, Delay.Max, Maths.InverseLerp(DistanceSqr.Min, DistanceSqr.Max, distanceSqr));
    }
}

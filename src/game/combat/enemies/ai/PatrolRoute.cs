/*
 * Builds a chain of patrol points by random steps, each drawn from the point before it, and hands
 * them out in random order. CalculatePathPoses must run before Next, which takes a remainder by
 * the number of points and fails on an empty list.
 */
namespace Halvorine.Combat;

/// <summary>The three or four points that a patrolling enemy wanders between.</summary>
sealed class PatrolRoute
{
    const int FewestPoints = 3;
    const int MostPoints = 4;
    const int Attempts = 16;

    /// <summary>Only these first attempts insist on room around the point.</summary>
    const int ChoosyAttempts = 7;

    const float Room = 1.5f;
    const float FloorReach = 1;

    readonly List<Vector3> pathPoses = new(MostPoints);
    int pathID;

    public Vector3 Any => Dice.Pick(pathPoses);

    /// <summary>Any point but the last one taken.</summary>
    public Vector3 Next()
    {
        // A step shorter than the full count cannot land on the same point: with 4 points, 2 plus
        // 3 wraps to 1.
        pathID = (pathID + Dice.Range(1, pathPoses.Count)) % pathPoses.Count;
        return pathPoses[pathID];
    }

    public void CalculatePathPoses(Vector3 start, float offset)
    {
        pathPoses.Clear();
        var count = RandomManager.GetRandom(RandomType.lvlEnemies, FewestPoints, MostPoints + 1);
        while (pathPoses.Count < count)
            pathPoses.Add(start = DrawNear(start, new MinMaxPair(-offset, offset)));
    }

    static Vector3 DrawNear(Vector3 previous, MinMaxPair offset)
    {
        for (var attempt = 1; ; attempt++)
        {
            var point =
                previous + new Vector3(offset.Draw(RandomType.gameRandom), 0, offset.Draw(RandomType.lvlEnemies));
            // Draws 1 to 7 need floor and room, 8 to 15 only floor, and the 16th is taken
            // unchecked so that the loop ends.
            if (attempt == Attempts || VerifyPathPos(point, attempt))
                return point;
        }
    }

    static bool VerifyPathPos(Vector3 pos, int attempt) =>
        !(attempt <= ChoosyAttempts && Probe.AnyInSphere(pos, Room, LevelManager.layerObstacles))
        && Probe.AnyInSphere(pos, FloorReach, LevelManager.layerNav);
}

/*
 * Collects the Pos nodes under a zone and hands them out at random, either freely or through a
 * ring of recent indices that avoids quick repeats. If there are fewer than the kinds asked for,
 * existing ones are listed again to make up the number.
 */
namespace Halvorine.Combat;

/// <summary>The places where a zone's enemies appear, and the way they face there.</summary>
sealed class SpawnPoints
{
    const int Free = -1;

    readonly List<Pos> instancePoses;
    readonly int[] usedInstancePoses;
    int posUsedID;

    public SpawnPoints(Node zone, int kinds)
    {
        instancePoses = zone.FindAll<Pos>();
        if (instancePoses.Count < kinds)
        {
            var progress = DataProgress.data;
            Log.Error(
                $"INSTANCE POINT LESS THAN ENEMY AMOUNT - STAGE: {progress.StageID} LVL ID: {progress.LvlID} STAGE DONE: {progress.StageDone}"
            );
            for (var placed = instancePoses.Count; instancePoses.Count < kinds; )
                instancePoses.Add(instancePoses[Dice.Range(0, placed)]);
        }
        usedInstancePoses = new int[instancePoses.Count];
    }

    public int Count => instancePoses.Count;

    public Node this[int index] => instancePoses[index].Node;

    public Node Any() => this[Draw()];

    /// <summary>A point that has not been handed out lately.</summary>
    public Node GetUniqInstancePos()
    {
        // Freeing the oldest slot first leaves at most Count - 1 indices barred, so the loop can
        // end; with three points, the last two handed out are barred.
        usedInstancePoses[posUsedID] = Free;
        int index;
        do index = Draw();
        while (usedInstancePoses.Contains(index));

        usedInstancePoses[posUsedID] = index;
        posUsedID = (posUsedID + 1) % Count;
        return this[index];
    }

    int Draw() => RandomManager.GetRandom(RandomType.gameRandom, 0, Count);
}

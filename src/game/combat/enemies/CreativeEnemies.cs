namespace Halvorine.Combat;

/// <summary>What the creative mode changes about enemies.</summary>
static class CreativeEnemies
{
    // TODO(link): CreativeTopMenu.IsCreativeActive && CreativeTopMenu.SleepingEnemies
    public static bool AreSleeping => false;

    /// <summary>Multiplies the zones' counts; none outside the mode.</summary>
    public static float? CountFactor => null; // TODO(link): CreativeTopMenu.IsCreativeActive ? CreativeTopMenu.EnemyCountIncrease : null

    // TODO(link): CreativeTopMenu.IsCreativeActive && CreativeTopMenu.RandomEnemyTypes
    static bool AreRandom => false;

    public static WeaponEnmType KindFor(WeaponEnmType planned) =>
        AreRandom ? Dice.Pick(Enum.GetValues<WeaponEnmType>()) : planned;

    public static void PlaceSleepBoxes(SpawnPoints points)
    {
        var previous = -1;
        for (var box = 0; box < (points.Count > 3 ? 3 : 2); box++)
        {
            var point = Dice.Range(0, points.Count);
            previous = point == previous ? Dice.Range(0, points.Count) : point;
            // TODO(link): put CreativeTopMenu.Instance.ObjCreativeSleepBox() at points[previous], then LoadManager.Instance.MoveObjectToLevelScene(it).
        }
    }
}

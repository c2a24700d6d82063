/*
 * Translates the creative menu's Effects settings into whether enemies sleep, how their counts
 * scale and which weapon kind they get, and puts sleep boxes on spawn points. It stores nothing,
 * so each query reads the current setting.
 */
namespace Halvorine.Combat;

/// <summary>What the creative mode changes about enemies.</summary>
static class CreativeEnemies
{
    public static bool AreSleeping => CreativeTopMenu.Effects.SleepingEnemies;

    /// <summary>Multiplies the zones' counts; none outside the mode.</summary>
    public static float? CountFactor => CreativeTopMenu.Effects.EnemyCountFactor;

    public static WeaponEnmType KindFor(WeaponEnmType planned) =>
        CreativeTopMenu.Effects.RandomEnemyTypes ? Dice.Pick(Enum.GetValues<WeaponEnmType>()) : planned;

    public static void PlaceSleepBoxes(SpawnPoints points)
    {
        var last = -1;
        for (var placed = 0; placed < (points.Count > 3 ? 3 : 2); placed++)
        {
            var drawn = Dice.Range(0, points.Count);
            // A draw equal to the previous one is repeated once: with 4 points, the chance of two
            // successive boxes sharing a point falls from 1/4 to 1/16.
            last = drawn == last ? Dice.Range(0, points.Count) : drawn;
            var box = CreativeTopMenu.Instance.ObjCreativeSleepBox();
            box.Position = points[last].Position;
            LoadManager.Instance.MoveObjectToLevelScene(box);
        }
    }
}

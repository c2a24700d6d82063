/*
 * Keeps task progress in jagged arrays whose state and value rows both take their lengths from
 * RowLengths, so one row and column address the same task in each.
 */
namespace Quorvane.DataSystem;

/// <summary>The task center. Rows are daily tasks, weekly tasks and achievements.</summary>
public sealed class DataTasks : SaveRecord<DataTasks>
{
    const int Achievements = 32;
    const int ReachPlayerLevel = 14;

    static readonly int[] RowLengths = [24, 24, Achievements];

    public int[] tasks_total_coins = [0, 0];
    public int[][] tasks_chests_state = Rows<int>(2, 7);
    public int[][] tasks_type_state = TaskRows<int>();
    public double[][] tasks_type_value = StartingValues();

    /// <summary>Each achievement's tier, which multiplies its goal.</summary>
    public double[] tasks_achievements_passed = Filled(Achievements, 1.0);
    public int tasks_seed_dailies = 128;
    public int tasks_seed_weeklies = 512;

    static T[][] TaskRows<T>() => [.. RowLengths.Select(length => new T[length])];

    static double[][] StartingValues()
    {
        var values = TaskRows<double>();
        // The last row holds the achievements, so cell [2][14] starts at 1 while the other cells
        // start at 0.
        values[^1][ReachPlayerLevel] = 1;
        return values;
    }
}

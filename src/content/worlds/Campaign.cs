namespace Halvorine.Content;

/// <summary>The stages that the game ships, and the zones that their levels name.</summary>
public static class Campaign
{
    public const int StageCount = 15;

    public static IReadOnlyList<StagePlan> Plans { get; } =
    [.. Enumerable.Range(0, StageCount).Select(number => Tables.Stage(number).Load())];

    public static IReadOnlyDictionary<string, ZonePlan> Zones { get; } = Tables.Zones.Load();

    /// <summary>Each level has its own variant, scenery and walkable surface, all at its own place in the stage.</summary>
    public static StageData? FindStage(int number) =>
        Plans.ElementAtOrDefault(number) is { } plan
            ? new StageData(
                number,
                plan.World,
                plan.SubWorld,
                [.. plan.Levels.Select((level, i) => new LevelInfo(i, [i], [i], level.Type))]
            )
            : null;
}

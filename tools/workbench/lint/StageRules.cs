/*
 * Checks every stage's table against what the campaign expects. Check reads the zones and the
 * number of weathers once, then joins two lists for each stage: Shape looks at the order of
 * levels, the pieces and the casts, and Names looks up each weather and zone. A stage that is
 * missing or unreadable is skipped, because TableRules reports it.
 */
namespace Halvorine.Workbench;

/// <summary>Each stage has the run of levels that the campaign expects, and names only zones and weathers that exist.</summary>
static class StageRules
{
    const int Casts = 3;
    const int Generals = 4;

    public static IEnumerable<LintProblem> Check(ContentCopy content)
    {
        var zones = content.TryRead<Dictionary<string, ZonePlan>>(Tables.Zones.Path);
        // Stays null when the lighting table cannot be read.
        var weathers = content.TryRead<LightingPreset[]>(Tables.Lighting.Path)?.Length;
        for (var number = 0; number < Campaign.StageCount; number++)
        {
            var path = Tables.Stage(number).Path;
            if (content.TryRead<StagePlan>(path) is not { } stage)
                continue;
            foreach (var (entry, problem) in Shape(stage).Concat(Names(stage, zones, weathers)))
                yield return new(path, entry, problem);
        }
    }

    static IEnumerable<(string Entry, string Problem)> Shape(StagePlan stage)
    {
        // Pieces are pooled over all the levels, so one ladder or lift anywhere in the stage is
        // enough.
        Piece[] pieces = [.. stage.Levels.SelectMany(level => level.Route).Select(piece => piece.Piece)];
        // The pattern fixes the count at six and the types of the first, fifth and sixth. The
        // slice is reached only when it matches, so it cannot run past the end.
        if (
            stage.Levels is not [{ Type: LvlType.gen }, _, _, _, { Type: LvlType.boss }, { Type: LvlType.trial }]
            || stage.Levels[..Generals].Any(level => level.Type is LvlType.boss or LvlType.trial)
        )
            yield return ("levels", "a stage runs four levels, a boss and a trial, the first a general one");
        if (!pieces.Any(piece => piece is Piece.Ladder or Piece.Ledge))
            yield return ("levels", "no level has a ladder or a ledge to climb");
        if (!pieces.Any(piece => piece is Piece.Elevator or Piece.ZipLine))
            yield return ("levels", "no level has a lift or a zip line to ride");
        if (stage.Casts.Length != Casts)
            yield return ("casts", $"{stage.Casts.Length} casts where the stage's levels choose among {Casts}");
    }

    static IEnumerable<(string Entry, string Problem)> Names(
        StagePlan stage,
        Dictionary<string, ZonePlan>? zones,
        int? weathers
    )
    {
        foreach (var (i, level) in stage.Levels.Index())
        {
            // Comparing with a null count is false, so without a lighting table only negative
            // weathers are reported.
            if (level.Weather < 0 || level.Weather >= weathers)
                yield return ($"levels[{i}].weather", $"there is no weather {level.Weather}");
            // Comparing with false lets a missing zones table pass, instead of blaming every zone
            // in the route.
            foreach (var (j, piece) in level.Route.Index())
                if (piece.Zone is { } zone && zones?.ContainsKey(zone) == false)
                    yield return ($"levels[{i}].route[{j}]", $"no zone \"{zone}\" in {Tables.Zones.Path}");
        }
    }
}

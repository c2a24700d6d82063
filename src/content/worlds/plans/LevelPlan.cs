namespace Halvorine.Content;

/// <summary>A level as a list of pieces along a route. Its world's theme dresses it from the seed.</summary>
/// <param name="InstantBegin">The soldier starts ashore, without a ride.</param>
/// <param name="ShowsBoss">The opening flight shows the stage's boss waiting at the end.</param>
public sealed record LevelPlan(
    LvlType Type,
    int Seed,
    int Weather,
    Arrival Arrival,
    PiecePlan[] Route,
    bool InstantBegin = false,
    bool ShowsBoss = false
);

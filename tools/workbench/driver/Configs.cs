namespace Halvorine.Workbench;

/// <summary>Remote configurations that each switch on a feature which is off by default.</summary>
public static class Configs
{
    public const string BonusLevels = """{ "BonusLevelsConfig": { "bonusLevelsActive": true } }""";
    public const string OpeningFlight = """{ "CinematicZoomConfig": { "cinematicZoomActive": true } }""";
    public const string SkipTokens = """{ "ShopConfig": { "activeSkipTokens": true } }""";
}

namespace Halvorine.App;

/// <summary>What the command line asked for.</summary>
sealed record LaunchOptions(string DataFolder, string? ConfigFile, string[] TimeServers, (int Width, int Height)? Size);

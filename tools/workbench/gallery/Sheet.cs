namespace Halvorine.Workbench;

/// <summary>One scene of the gallery: <paramref name="Draw"/> sets it up and takes its pictures.</summary>
sealed record Sheet(string Name, Action<Studio> Draw);

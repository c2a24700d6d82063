namespace Halvorine.Workbench;

/// <summary>One action of the scripted play, the file steps that it took, and what the player held around it.</summary>
sealed record CrashStep(
    string Action,
    int FirstStep,
    int LastStep,
    SortedDictionary<string, string> Before,
    SortedDictionary<string, string> After
);

namespace Halvorine.Workbench;

/// <summary>What one start of the game showed: what the player held at home, and how the start went.</summary>
sealed record Boot(SortedDictionary<string, string> Held, bool IsLocked, bool IsRepaired, bool IsTold);

namespace Halvorine.Workbench;

/// <summary>What the lint objects to: a file, the entry in it, and why.</summary>
public sealed record LintProblem(string File, string Entry, string Message)
{
    public override string ToString() => $"{File}: {Entry}: {Message}";
}

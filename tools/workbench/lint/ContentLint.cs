namespace Halvorine.Workbench;

/// <summary>
/// Checks the shipped tables, stages, terms and icons against the rules that the game relies on. A rule is a function
/// from the content to what it objects to; add it to <see cref="Rules"/>.
/// </summary>
public static class ContentLint
{
    public static readonly Func<ContentCopy, IEnumerable<LintProblem>>[] Rules =
    [
        TableRules.Check,
        StageRules.Check,
        TermRules.Check,
        IconRules.Check,
    ];

    public static List<LintProblem> Run(ContentCopy content) =>
        [.. Rules.AsParallel().AsOrdered().SelectMany(rule => rule(content))];
}

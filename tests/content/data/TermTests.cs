/*
 * Checks that term keys written as literals in the source code exist in the English table, and
 * that a language without texts still yields English ones after a restart.
 */
using System.Text.RegularExpressions;

namespace Halvorine.Tests;

public sealed partial class TermTests
{
    static IReadOnlyDictionary<string, string> English => TermTables.Of(Terms.DefaultLanguage);

    [Fact]
    public void Every_term_that_the_code_names_exists()
    {
        // Both keys of a conditional choice are captured under one group name, so reading Captures
        // rather than the group's value yields the two of them.
        var used = Directory
            .EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => TermInCode().Matches(File.ReadAllText(file)))
            .SelectMany(match => match.Groups["key"].Captures)
            .Select(key => key.Value)
            .ToHashSet();

        // A pattern that matched nothing would pass the next check, so one known key must be
        // found.
        Assert.Contains("pause_resume", used);
        Assert.Empty(used.Except(English.Keys));
    }

    [Fact]
    public void The_chosen_language_is_remembered_and_one_without_texts_falls_back_to_English()
    {
        using var game = GameDriver.Empty();
        Terms.Language = "xx";
        game.Restart();

        Assert.Equal(("xx", "OK"), (Terms.Language, Terms.Get("ok")));
    }

    // A literal key, or a choice between two, wherever the kit takes a term.
    [GeneratedRegex(
        """(?:Terms\.Get\(|\bTerm = |\bTip = |new (?:Label|Button|Popup|FullScreen|Ribbon|Tag|OfferCard)\()\s*(?:[\w. =!<>]+ \? "(?<key>\w+)" : )?"(?<key>\w+)"(?! \+)"""
    )]
    private static partial Regex TermInCode();
}

using System.Text.RegularExpressions;

namespace Halvorine.Tests;

public sealed partial class TermTests
{
    static IReadOnlyDictionary<string, string> English => TermTables.Of(Terms.DefaultLanguage);

    static IEnumerable<string> Languages => Ui.Languages.All.Select(language => language.Code);

    [Fact]
    public void Every_term_that_the_code_names_exists()
    {
        var used = Directory
            .EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => TermInCode().Matches(File.ReadAllText(file)))
            .SelectMany(match => match.Groups["key"].Captures)
            .Select(key => key.Value)
            .ToHashSet();

        Assert.Contains("pause_resume", used);
        Assert.Empty(used.Except(English.Keys));
    }

    [Fact]
    public void No_term_is_defined_twice() =>
        Assert.Empty(
            Languages.SelectMany(language =>
                TermTables
                    .FilesOf(language)
                    .SelectMany(file => ContentFiles.Load<Dictionary<string, string>>(file).Keys)
                    .CountBy(key => key)
                    .Where(count => count.Value > 1)
                    .Select(count => $"{language}: {count.Key}")
            )
        );

    [Fact]
    public void Every_language_has_the_English_terms_with_the_same_tags_and_placeholders()
    {
        foreach (var language in Languages)
        {
            var table = TermTables.Of(language);
            var missing = English.Keys.Except(table.Keys);
            var faulty = table.Keys.Where(key => !English.TryGetValue(key, out var text) || !Renders(table[key], text));
            Assert.Empty(missing.Concat(faulty).Select(key => $"{language}: {key}").ToList());
        }

        static bool Renders(string translation, string english)
        {
            // Languages write percentages in their own ways, so "%" only counts where the code fills it in.
            bool takesValue = ValueSlot().IsMatch(english);
            return !string.IsNullOrWhiteSpace(translation) && SlotsOf(translation).SequenceEqual(SlotsOf(english));

            IEnumerable<string> SlotsOf(string text) =>
                Slot().Matches(text).Select(slot => slot.Value).Where(slot => takesValue || slot != "%").Order();
        }
    }

    [Fact]
    public void The_chosen_language_is_remembered_and_one_without_texts_falls_back_to_English()
    {
        using var game = GameDriver.Empty();
        Terms.Language = "xx";
        game.Restart();

        Assert.Equal(("xx", "OK"), (Terms.Language, Terms.Get("ok")));
    }

    [Fact]
    public void Every_named_icon_has_its_file() =>
        Assert.All(
            typeof(Icons).GetFields().Select(field => (Sprite)field.GetValue(null)!),
            sprite => Assert.True(ContentFiles.Exists($"icons/{sprite.Name}.svg"), sprite.Name)
        );

    // A literal key, or a choice between two, wherever the kit takes a term.
    [GeneratedRegex(
        """(?:Terms\.Get\(|\bTerm = |\bTip = |new (?:Label|Button|Popup|FullScreen|Ribbon|Tag|OfferCard)\()\s*(?:[\w. =!<>]+ \? "(?<key>\w+)" : )?"(?<key>\w+)"(?! \+)"""
    )]
    private static partial Regex TermInCode();

    [GeneratedRegex(@"<[^>]+>|\{\d+\}|[%@$]")]
    private static partial Regex Slot();

    [GeneratedRegex(@"(?<!\d)%")]
    private static partial Regex ValueSlot();
}

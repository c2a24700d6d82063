using System.Text.RegularExpressions;

namespace Halvorine.Workbench;

/// <summary>
/// Every language has every English term once, with the same tags and placeholders, so that a text never shows its
/// key, loses its markup or formats the wrong number.
/// </summary>
static partial class TermRules
{
    public static IEnumerable<LintProblem> Check(ContentCopy content)
    {
        var english = Read(content, Terms.DefaultLanguage);
        foreach (var language in Languages.All.Select(language => language.Code))
        {
            var table = Read(content, language);
            foreach (var (key, files) in table.Where(term => term.Value.Count > 1))
                yield return new(files[1].File, key, $"already defined in {files[0].File}");
            foreach (var key in english.Keys.Except(table.Keys))
                yield return new(Folder(language), key, $"has no text; English has it in {english[key][0].File}");
            foreach (var (key, files) in table)
                if (Fault(files[0].Text, english.GetValueOrDefault(key)?[0].Text) is { } fault)
                    yield return new(files[0].File, key, fault);
        }
    }

    static string Folder(string language) => $"{Tables.TermsFolder}/{language}";

    // Each key with every file that defines it, in the order of the files.
    static Dictionary<string, List<(string File, string Text)>> Read(ContentCopy content, string language)
    {
        Dictionary<string, List<(string, string)>> table = [];
        foreach (var file in content.In(Folder(language)))
        foreach (var (key, text) in content.TryRead<Dictionary<string, string>>(file) ?? [])
            (table.TryGetValue(key, out var files) ? files : table[key] = []).Add((file, text));
        return table;
    }

    static string? Fault(string translation, string? english)
    {
        if (english is null)
            return "English has no such term";
        if (string.IsNullOrWhiteSpace(translation))
            return "is empty";
        // Languages write percentages in their own ways, so "%" only counts where the code fills it in.
        bool takesValue = ValueSlot().IsMatch(english);
        return SlotsOf(translation).SequenceEqual(SlotsOf(english))
            ? null
            : $"has the tags and placeholders {Show(translation)} where English has {Show(english)}";

        IEnumerable<string> SlotsOf(string text) =>
            Slot().Matches(text).Select(slot => slot.Value).Where(slot => takesValue || slot != "%").Order();

        string Show(string text) => $"[{string.Join(' ', SlotsOf(text))}]";
    }

    [GeneratedRegex(@"<[^>]+>|\{\d+\}|[%@$]")]
    private static partial Regex Slot();

    [GeneratedRegex(@"(?<!\d)%")]
    private static partial Regex ValueSlot();
}

namespace Halvorine.Ui;

/// <summary>A drop-down of languages that answers with their codes.</summary>
sealed class LanguageList : Dropdown
{
    readonly List<string> codes;

    public LanguageList(IReadOnlyList<(string Code, string Name)> languages, Action<string> onChange)
        : base(entry => onChange(languages[entry].Code))
    {
        codes = [.. languages.Select(language => language.Code)];
        Options = [.. languages.Select(language => language.Name)];
        Name = "language";
    }

    /// <summary>Selects a language, or the first if that one is not offered, and answers which it was.</summary>
    public string Match(string code)
    {
        Value = Math.Max(codes.IndexOf(code), 0);
        return codes[Value];
    }
}

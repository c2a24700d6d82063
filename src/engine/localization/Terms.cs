namespace Halvorine.Engine.Localization;

/// <summary>The game's texts by key, in the chosen language. A term that a language lacks is taken from English.</summary>
public static class Terms
{
    public const string DefaultLanguage = "en";
    public const string LanguageKey = "language";

    static readonly SortedSet<string> Unknown = new(StringComparer.Ordinal);
    static Func<string, IReadOnlyDictionary<string, string>> tableOf = _ => new Dictionary<string, string>();
    static string language = DefaultLanguage;

    /// <summary>The current language's code. The choice is remembered between launches.</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (language == value)
                return;
            language = value;
            Preferences.Instance.Set(LanguageKey, value);
        }
    }

    /// <summary>The keys asked for so far that had no text in the language of the moment.</summary>
    public static IReadOnlyCollection<string> Missing => Unknown;

    /// <summary>Takes the table of each language code, and returns to the remembered language.</summary>
    public static void Use(Func<string, IReadOnlyDictionary<string, string>> tables)
    {
        tableOf = tables;
        language = Preferences.Instance.Get(LanguageKey, DefaultLanguage);
    }

    public static bool Has(string key) => tableOf(DefaultLanguage).ContainsKey(key);

    public static string Get(string key)
    {
        if (tableOf(language).TryGetValue(key, out var text))
            return text;
        bool isNew = Unknown.Add(key);
        if (tableOf(DefaultLanguage).TryGetValue(key, out var english))
            return english;
        if (isNew)
            Log.Error($"There is no term \"{key}\".");
        return key;
    }
}

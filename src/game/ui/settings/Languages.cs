namespace Halvorine.Ui;

/// <summary>The languages that the settings offer, each under its own name.</summary>
public static class Languages
{
    public static IReadOnlyList<(string Code, string Name)> All { get; } =
    [
        ("en", "English"),
        ("fr", "Français"),
        ("de", "Deutsch"),
        ("it", "Italiano"),
        ("es", "Español"),
        ("pt", "Português"),
        ("ru", "Русский"),
        ("id", "Indonesia"),
        ("ja", "日本語"),
        ("ko", "한국어"),
        ("zh-CN", "简体中文"),
        ("zh-TW", "繁體中文"),
    ];

    /// <summary>The short list of the regional edition.</summary>
    public static IReadOnlyList<(string Code, string Name)> Regional { get; } = [All[^2], All[^1], All[0]];
}

/*
 * Picks a font for each character and caches the resulting glyph. On a cache miss, Create tries
 * the embedded font, then Fallback asks the system for a face that suits the language. A character
 * found in neither still gets a cached glyph, with id 0, and is noted in Unknown.
 */
using SkiaSharp;

namespace Halvorine.Engine.Text;

/// <summary>Finds glyphs: in the game's own typeface first, then in the system's face for the language.</summary>
public static class Typefaces
{
    /// <summary>
    /// Characters below this share one cached glyph, so the first language to ask decides their
    /// fallback face.
    /// </summary>
    const int FirstIdeographic = 0x2E00;

    static readonly Lazy<SKFont> Main = new(LoadMain);
    static readonly Dictionary<string, SKFont> Fallbacks = [];
    static readonly Dictionary<(char, string), Glyph> Glyphs = [];
    static readonly SortedSet<char> Unknown = [];

    /// <summary>The characters asked for so far that no installed face has.</summary>
    public static IReadOnlyCollection<char> Missing => Unknown;

    internal static Glyph Find(char character, string language)
    {
        // The same code point is drawn differently in Japan, China and Taiwan.
        var key = (character, character < FirstIdeographic ? "" : language);
        if (!Glyphs.TryGetValue(key, out var glyph))
            Glyphs[key] = glyph = Create(character, language);
        return glyph;
    }

    static Glyph Create(char character, string language)
    {
        var font = Main.Value.ContainsGlyph(character) ? Main.Value : Fallback(character, language);
        var glyph = new Glyph(font, font.GetGlyph(character), character >= FirstIdeographic);
        if (glyph.IsMissing && Unknown.Add(character) && Unknown.Count == 1)
            Log.Warning("Some characters have no font. For Chinese, Japanese and Korean, install fonts-noto-cjk.");
        return glyph;
    }

    static SKFont Fallback(char character, string language)
    {
        // One face is remembered per language, and a new match replaces one that lacks the
        // character. Glyphs made earlier keep their own font.
        if (Fallbacks.TryGetValue(language, out var known) && known.ContainsGlyph(character))
            return known;
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character);
        return face is null ? Main.Value : Fallbacks[language] = FontOf(face);
    }

    static SKFont LoadMain()
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream("Inter-Bold.ttf");
        return FontOf(SKTypeface.FromData(SKData.Create(stream)));
    }

    /// <summary>
    /// The size must be PathSize, by which Glyph divides widths to get ems; unhinted, linear
    /// metrics let TextBlock scale those to any size.
    /// </summary>
    static SKFont FontOf(SKTypeface face) =>
        new(face, Glyph.PathSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}

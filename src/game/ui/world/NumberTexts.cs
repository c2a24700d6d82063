namespace Halvorine.Ui;

/// <summary>
/// The texts of signed amounts, kept once made: a fight shows the same few again and again, and making a new text
/// for every hit would leave garbage in every frame.
/// </summary>
sealed class NumberTexts(int most)
{
    readonly Dictionary<string, string> known = new(StringComparer.Ordinal);

    /// <summary>"-120" or "+15.3K".</summary>
    public string Of(char sign, double value)
    {
        Span<char> text = stackalloc char[NumberFormat.LongestValue + 1];
        text[0] = sign;
        text = text[..(1 + NumberFormat.FormatValue(value, text[1..]))];
        if (known.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var found))
            return found;
        var made = new string(text);
        if (known.Count < most)
            known.Add(made, made);
        return made;
    }
}

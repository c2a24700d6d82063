namespace Halvorine.Engine.Text;

/// <summary>Where a line may end. Chinese and Japanese have no spaces to show it; Korean has.</summary>
internal static class LineBreaks
{
    const string ClauseEnds = "、。，！？：；";
    const string NeverStartsLine = ClauseEnds + "．）」』】・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ…%.,!?:;)";
    const string NeverEndsLine = "（「『【(";

    // Particles and verb endings: unless more hiragana follows, a Japanese phrase is over after one of them.
    const string PhraseEnds = "がでてとなにのはへもやらるを";

    public static LineBreak Between(char before, char after)
    {
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return LineBreak.Never;
        if (ClauseEnds.Contains(before))
            return LineBreak.AfterClause;
        if (before == ' ' || (before == '-' && char.IsLetter(after)) || EndsPhrase(before, after))
            return LineBreak.AfterWord;
        // A number stays with the unit that follows it.
        return !char.IsAsciiDigit(before) && (IsUnspaced(before) || IsUnspaced(after))
            ? LineBreak.InsideWord
            : LineBreak.Never;
    }

    static bool EndsPhrase(char before, char after) => PhraseEnds.Contains(before) && !IsHiragana(after);

    static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    static bool IsUnspaced(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}

namespace Halvorine.Content.Sounds;

/// <summary>
/// What one instrument plays, a character a step, repeated to fill its section. <c>1</c> to <c>7</c> are steps of the
/// scale, <c>a</c> to <c>g</c> the octave above and <c>A</c> to <c>G</c> the octave below; <c>#</c> is a whole chord,
/// <c>x</c> a hit and <c>o</c> a soft one; <c>-</c> holds and <c>.</c> rests. Spaces only mark the bars.
/// </summary>
sealed record Line(Instrument Instrument, string Pattern, int Octave, int StepsPerBar, bool FollowsChords)
{
    const float SoftHit = .5f;

    /// <summary>Sixteenths, counted from the root of each bar's chord.</summary>
    public static Line Riff(Instrument instrument, string pattern, int octave = 0) =>
        new(instrument, pattern, octave, 16, true);

    /// <summary>Sixteenths that ignore the harmony.</summary>
    public static Line Beat(Instrument instrument, string pattern) => new(instrument, pattern, -1, 16, false);

    /// <summary>Eighths, counted from the key's root.</summary>
    public static Line Tune(Instrument instrument, string pattern, int octave = 1) =>
        new(instrument, pattern, octave, 8, false);

    /// <summary>A beat that plays only in one bar of a section.</summary>
    public static Line Fill(Instrument instrument, int bar, string pattern) =>
        Beat(instrument, (new string('.', bar * 16) + pattern).PadRight(Section.Bars * 16, '.'));

    /// <summary>The notes of one section: start and length in bars, scale degree from 0, and strength.</summary>
    public IEnumerable<(float Start, float Length, int Degree, float Strength)> Notes(string chords)
    {
        var steps = Pattern.Replace(" ", "");
        if (steps.Length % StepsPerBar != 0)
            throw new InvalidDataException($"The pattern \"{Pattern}\" does not fill whole bars.");

        for (var step = 0; step < Section.Bars * StepsPerBar; step++)
        {
            var at = step % steps.Length;
            var held = 1 + steps.Skip(at + 1).TakeWhile(symbol => symbol == '-').Count();
            var root = FollowsChords ? Degrees(chords[step / StepsPerBar % chords.Length])[0] : 0;
            foreach (var degree in Degrees(steps[at]))
                yield return (
                    (float)step / StepsPerBar,
                    (float)held / StepsPerBar,
                    root + degree,
                    steps[at] == 'o' ? SoftHit : 1
                );
        }
    }

    static int[] Degrees(char symbol) =>
        symbol switch
        {
            '.' or '-' => [],
            'x' or 'o' => [0],
            '#' => [0, 2, 4],
            >= '1' and <= '7' => [symbol - '1'],
            >= 'a' and <= 'g' => [symbol - 'a' + 7],
            >= 'A' and <= 'G' => [symbol - 'A' - 7],
            _ => throw new InvalidDataException($"'{symbol}' is not a note."),
        };
}

namespace Halvorine.Workbench;

/// <summary>Approaches and successes by the kind of piece climbed, and the drops that he did not push away for.</summary>
sealed record ClimbTally(
    Dictionary<string, int> Tried,
    Dictionary<string, int> Climbed,
    int Drops,
    int Errors,
    double StillSMax = 0
)
{
    public static ClimbTally None => new([], [], 0, 0);

    public double Rate => Share(Climbed.Values.Sum(), Tried.Values.Sum());

    public static ClimbTally Of(Piece piece, bool climbed, int drops, float stillSeconds)
    {
        var kind = piece.ToString().ToLowerInvariant();
        return new(new() { [kind] = 1 }, new() { [kind] = climbed ? 1 : 0 }, drops, 0, Math.Round(stillSeconds, 1));
    }

    public static ClimbTally operator +(ClimbTally a, ClimbTally b) =>
        new(
            Sum(a.Tried, b.Tried),
            Sum(a.Climbed, b.Climbed),
            a.Drops + b.Drops,
            a.Errors + b.Errors,
            Math.Max(a.StillSMax, b.StillSMax)
        );

    /// <summary>What the last line says; it keeps the counts, so that a stage's report can be summed.</summary>
    public object Report() =>
        new
        {
            Approaches = Tried.Values.Sum(),
            Tried,
            Climbed,
            RateByPiece = Tried.Keys.Order().ToDictionary(kind => kind, kind => Share(Climbed[kind], Tried[kind])),
            ClimbRate = Rate,
            Drops,
            StillSMax,
            Errors,
        };

    static double Share(int part, int whole) => whole == 0 ? 1 : Math.Round((double)part / whole, 4);

    static Dictionary<string, int> Sum(Dictionary<string, int> a, Dictionary<string, int> b) =>
        a.Keys.Union(b.Keys).ToDictionary(key => key, key => a.GetValueOrDefault(key) + b.GetValueOrDefault(key));
}

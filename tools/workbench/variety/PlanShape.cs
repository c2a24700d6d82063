namespace Halvorine.Workbench;

/// <summary>A level's route as a row of pieces with their sizes, to be compared with another's.</summary>
public sealed record PlanShape(string Name, LvlType Type, PlanShape.Stride[] Steps)
{
    // Pieces of one kind count as the same when they differ by less than this, in metres.
    const float Grain = 1;

    /// <summary>Routes closer than this are one level twice.</summary>
    public const double Nearest = .3;

    /// <summary>One piece: its kind and its measures, rounded to the grain.</summary>
    public readonly record struct Stride(Piece Piece, int Width, int Length, int Span, int Rise);

    public bool IsArena => Type != LvlType.gen;

    public static PlanShape Of(int stage, int level, LevelPlan plan) =>
        new($"stage {stage} level {level}", plan.Type, [.. plan.Route.Select(StrideOf)]);

    static Stride StrideOf(PiecePlan piece) =>
        new(piece.Piece, Rounded(piece.Size.X), Rounded(piece.Size.Y), Rounded(piece.Length), Rounded(piece.Rise));

    static int Rounded(float metres) => (int)MathF.Round(metres / Grain);

    /// <summary>Both routes have the same kinds of piece in the same order, whatever their sizes.</summary>
    public bool IsTwinOf(PlanShape other) => HasSameOrder(other) || DistanceTo(other) < Nearest;

    public bool HasSameOrder(PlanShape other) =>
        Steps.Select(step => step.Piece).SequenceEqual(other.Steps.Select(step => step.Piece));

    /// <summary>
    /// The cheapest way to turn one route into the other, over the longer one's length: adding or removing a piece
    /// costs 1, putting one kind in place of another 1, and resizing a piece a half.
    /// </summary>
    public double DistanceTo(PlanShape other)
    {
        var (a, b) = (Steps, other.Steps);
        var row = new double[b.Length + 1];
        for (var j = 0; j <= b.Length; j++)
            row[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var above = row[j];
                row[j] = Math.Min(Math.Min(above, row[j - 1]) + 1, diagonal + Change(a[i - 1], b[j - 1]));
                diagonal = above;
            }
        }
        return row[b.Length] / Math.Max(1, Math.Max(a.Length, b.Length));
    }

    static double Change(Stride from, Stride to) =>
        from == to ? 0
        : from.Piece == to.Piece ? .5
        : 1;
}

using SkiaSharp;

namespace Halvorine.Workbench;

/// <summary>How much of a set of pictures falls in each colour, from the world band below the bar and above the stick.</summary>
sealed class ColourHistogram
{
    const int Levels = 8;
    const int Shift = 5;
    const double BandTop = .12;
    const double BandBottom = .78;

    readonly double[] shares = new double[Levels * Levels * Levels];
    long counted;

    public void Add(SKBitmap picture)
    {
        var (top, bottom) = ((int)(picture.Height * BandTop), (int)(picture.Height * BandBottom));
        var pixels = picture.Pixels;
        foreach (var colour in pixels.AsSpan(top * picture.Width, (bottom - top) * picture.Width))
        {
            shares[
                (colour.Red >> Shift) * Levels * Levels + (colour.Green >> Shift) * Levels + (colour.Blue >> Shift)
            ]++;
            counted++;
        }
    }

    /// <summary>The share of colour that both hold: 1 for the same, 0 for nothing in common.</summary>
    public double Overlap(ColourHistogram other) =>
        counted == 0 || other.counted == 0
            ? 0
            : shares.Zip(other.shares, (a, b) => Math.Min(a / counted, b / other.counted)).Sum();
}

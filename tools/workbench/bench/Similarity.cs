using SkiaSharp;

namespace Halvorine.Workbench;

/// <summary>
/// How alike two pictures look, by the structural similarity of their brightness: 1 for the same picture, lower as
/// edges blur, break into steps or ring. Each pixel is judged with its neighbours, weighted as the eye weighs them.
/// </summary>
public static class Similarity
{
    const int Reach = 5;
    const double Spread = 1.5;

    // For 8-bit brightness: they keep flat, dark areas from counting as unlike over a trace of noise.
    const double SteadyMeans = 0.01 * 255 * (0.01 * 255);
    const double SteadyContrasts = 0.03 * 255 * (0.03 * 255);

    static readonly double[] Weights = Gaussian();

    /// <summary>The mean similarity over the rows from <paramref name="top"/> up to <paramref name="bottom"/>.</summary>
    public static double Of(SKBitmap first, SKBitmap second, int top, int bottom)
    {
        if (first.Width != second.Width || first.Height != second.Height)
            throw new ArgumentException("Only pictures of one size can be compared.");
        (top, bottom) = (Math.Max(top, 0), Math.Min(bottom, first.Height));
        var (width, height) = (first.Width, bottom - top);
        if (width <= 2 * Reach || height <= 2 * Reach)
            throw new ArgumentException("The band is too small to compare.");
        var (x, y) = (Brightness(first, top, bottom), Brightness(second, top, bottom));
        var products = new double[x.Length];
        double[] Product(double[] a, double[] b)
        {
            for (var i = 0; i < a.Length; i++)
                products[i] = a[i] * b[i];
            return Blur(products, width, height);
        }
        var (meanX, meanY) = (Blur(x, width, height), Blur(y, width, height));
        var (squaresX, squaresY, cross) = (Product(x, x), Product(y, y), Product(x, y));

        double sum = 0;
        var count = 0;
        for (var row = Reach; row < height - Reach; row++)
        {
            for (var column = Reach; column < width - Reach; column++)
            {
                var i = row * width + column;
                var (mx, my) = (meanX[i], meanY[i]);
                var (vx, vy, cv) = (squaresX[i] - mx * mx, squaresY[i] - my * my, cross[i] - mx * my);
                sum +=
                    (2 * mx * my + SteadyMeans)
                    * (2 * cv + SteadyContrasts)
                    / ((mx * mx + my * my + SteadyMeans) * (vx + vy + SteadyContrasts));
                count++;
            }
        }
        return sum / count;
    }

    static double[] Brightness(SKBitmap picture, int top, int bottom)
    {
        var values = new double[picture.Width * (bottom - top)];
        var i = 0;
        for (var row = top; row < bottom; row++)
        {
            for (var column = 0; column < picture.Width; column++)
            {
                var colour = picture.GetPixel(column, row);
                values[i++] = 0.299 * colour.Red + 0.587 * colour.Green + 0.114 * colour.Blue;
            }
        }
        return values;
    }

    // Along the rows, then down the columns; the edges are left out of the judgement, so their values do not matter.
    static double[] Blur(double[] values, int width, int height)
    {
        var across = new double[values.Length];
        var result = new double[values.Length];
        for (var row = 0; row < height; row++)
        {
            for (var column = Reach; column < width - Reach; column++)
            {
                double sum = 0;
                for (var k = -Reach; k <= Reach; k++)
                    sum += Weights[k + Reach] * values[row * width + column + k];
                across[row * width + column] = sum;
            }
        }
        for (var row = Reach; row < height - Reach; row++)
        {
            for (var column = 0; column < width; column++)
            {
                double sum = 0;
                for (var k = -Reach; k <= Reach; k++)
                    sum += Weights[k + Reach] * across[(row + k) * width + column];
                result[row * width + column] = sum;
            }
        }
        return result;
    }

    static double[] Gaussian()
    {
        var weights = Enumerable
            .Range(-Reach, 2 * Reach + 1)
            .Select(k => Math.Exp(-k * k / (2 * Spread * Spread)))
            .ToArray();
        var total = weights.Sum();
        return [.. weights.Select(weight => weight / total)];
    }
}

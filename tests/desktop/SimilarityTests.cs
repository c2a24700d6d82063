/*
 * Tests the likeness score of two pictures, which is 1 for equal ones and falls as they differ.
 * Bars draws the same stripes with more or less blur, and the last two arguments of Similarity.Of
 * bound the rows compared.
 */
using SkiaSharp;

namespace Halvorine.Tests;

public sealed class SimilarityTests
{
    [Fact]
    public void Only_the_band_counts_and_the_more_edges_blur_the_less_alike_they_look()
    {
        using var sharp = Bars(blur: 0);
        using var soft = Bars(blur: 1);
        using var softer = Bars(blur: 3);
        using var marked = Bars(blur: 0);
        using (var canvas = new SKCanvas(marked))
            canvas.DrawRect(0, 0, 64, 16, new SKPaint { Color = SKColors.Red });

        // The red mark covers rows 0 to 16, so a band that starts at 16 misses it.
        Assert.Equal(1, Similarity.Of(sharp, marked, 16, 64), precision: 6);
        Assert.True(Similarity.Of(sharp, marked, 0, 64) < 0.9);
        var (near, far) = (Similarity.Of(sharp, soft, 0, 64), Similarity.Of(sharp, softer, 0, 64));
        Assert.InRange(near, 0.5, 0.99);
        Assert.InRange(far, 0, near - 0.05);
    }

    static SKBitmap Bars(float blur)
    {
        var picture = new SKBitmap(64, 64, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(new SKColor(40, 40, 60));
        using var paint = new SKPaint { Color = new SKColor(230, 220, 200) };
        if (blur > 0)
            paint.ImageFilter = SKImageFilter.CreateBlur(blur, blur);
        // Seven bars, 4 wide, from x = 3 to x = 57, give the blur many upright edges to soften.
        for (var x = 3; x < 64; x += 9)
            canvas.DrawRect(x, 0, 4, 64, paint);
        return picture;
    }
}

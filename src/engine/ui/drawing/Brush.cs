/*
 * Holds a paint recipe as a delegate that runs when a sketch draws. The factories and conversions
 * only capture their values; ToPaint applies them to a new SKPaint each time, so one brush can
 * serve many shapes. Sketch disposes of that paint after the draw.
 */
using SkiaSharp;

namespace Halvorine.Engine.Ui;

/// <summary>What a <see cref="Sketch"/> paints with: a colour, a gradient or a line.</summary>
public sealed class Brush
{
    readonly Action<SKPaint> load;

    Brush(Action<SKPaint> load) => this.load = load;

    public static implicit operator Brush(Colour colour) => new(paint => paint.ColorF = Convert(colour));

    public static implicit operator Brush(int rgb) => (Colour)rgb;

    /// <summary>
    /// Stops are spaced evenly: three lie at the top, halfway and at the bottom. Clamp carries the
    /// end colours on beyond them.
    /// </summary>
    public static Brush Vertical(float top, float bottom, params Colour[] stops) =>
        new(paint =>
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, top),
                new(0, bottom),
                Convert(stops),
                SKShaderTileMode.Clamp
            )
        );

    public static Brush Radial(float x, float y, float radius, params Colour[] stops) =>
        new(paint =>
            paint.Shader = SKShader.CreateRadialGradient(new(x, y), radius, Convert(stops), SKShaderTileMode.Clamp)
        );

    public static Brush Line(Colour colour, float width) =>
        new(paint =>
        {
            paint.ColorF = Convert(colour);
            paint.Style = SKPaintStyle.Stroke;
            // The stroke is centred on the shape's edge, so a width of 4 reaches 2 to either side.
            paint.StrokeWidth = width;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeCap = SKStrokeCap.Round;
        });

    internal SKPaint ToPaint()
    {
        var paint = new SKPaint { IsAntialias = true };
        load(paint);
        return paint;
    }

    static SKColorF Convert(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    static SKColor[] Convert(Colour[] stops) => Array.ConvertAll(stops, stop => (SKColor)Convert(stop));
}

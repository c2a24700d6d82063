using System.Globalization;
using SkiaSharp;

namespace Halvorine.Engine.Ui;

/// <summary>The surface that a <see cref="Skin"/> is painted on. Origin top-left, y down.</summary>
public sealed class Sketch
{
    readonly SKCanvas canvas;

    internal Sketch(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>Covers everything inside the current clip.</summary>
    public void Flood(Brush brush) => Draw(brush, canvas.DrawPaint);

    public void Box(float x, float y, float w, float h, Brush brush) => RoundRect(x, y, w, h, 0, brush);

    public void RoundRect(float x, float y, float w, float h, float radius, Brush brush) =>
        Draw(brush, paint => canvas.DrawRoundRect(x, y, w, h, radius, radius, paint));

    public void Circle(float x, float y, float radius, Brush brush) => Oval(x, y, radius, radius, brush);

    public void Oval(float x, float y, float radiusX, float radiusY, Brush brush) =>
        Draw(brush, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    /// <summary>Draws SVG path data, given as an interpolated string.</summary>
    public void Path(FormattableString data, Brush brush)
    {
        using var path = SKPath.ParseSvgPathData(data.ToString(CultureInfo.InvariantCulture));
        Draw(brush, paint => canvas.DrawPath(path, paint));
    }

    /// <summary>A fan of light beams that fade towards their ends.</summary>
    public void Rays(float x, float y, float radius, Colour colour, int count = 14)
    {
        var fade = Brush.Radial(x, y, radius * 0.96f, colour, colour.WithAlpha(colour.A * 0.55f), colour.WithAlpha(0));
        for (int i = 0; i < count; i++)
        {
            float start = i * MathF.Tau / count + 0.1f;
            var (fromY, fromX) = MathF.SinCos(start);
            var (toY, toX) = MathF.SinCos(start + MathF.Tau / count * (i % 2 == 0 ? 0.52f : 0.36f));
            Path(
                $"M{x} {y}l{radius * fromX:F2} {radius * fromY:F2}L{x + radius * toX:F2} {y + radius * toY:F2}Z",
                fade
            );
        }
    }

    /// <summary>Paints only inside a rounded rectangle.</summary>
    public void Inside(float x, float y, float w, float h, float radius, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var shape = new SKRoundRect(SKRect.Create(x, y, w, h), radius);
        canvas.ClipRoundRect(shape, antialias: true);
        paint();
    }

    /// <summary>Paints with the origin moved, then turned clockwise and, if asked, flipped left to right.</summary>
    public void Moved(float x, float y, Action paint, float degrees = 0, bool mirrored = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -1 : 1, 1);
        paint();
    }

    static void Draw(Brush brush, Action<SKPaint> draw)
    {
        using var paint = brush.ToPaint();
        draw(paint);
    }
}

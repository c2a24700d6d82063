using SkiaSharp;

namespace Halvorine.Engine.Text;

/// <summary>One character of one face: its outline at <see cref="PathSize"/> and its advance in ems.</summary>
sealed class Glyph(SKFont font, ushort id, bool isIdeographic)
{
    public const float PathSize = 100;

    public bool IsIdeographic => isIdeographic;
    public bool IsMissing => id == 0;
    public float Advance { get; } = font.MeasureText([id]) / PathSize;
    public SKPath Path => field ??= font.GetGlyphPath(id) ?? new SKPath();
}

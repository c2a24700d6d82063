using System.Globalization;

namespace Halvorine.Engine.Mathematics;

/// <summary>A display colour with straight alpha, each channel 0 to 1. <c>0xRRGGBB</c> converts to an opaque one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static implicit operator Colour(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Colour operator *(Colour colour, float factor) =>
        new(colour.R * factor, colour.G * factor, colour.B * factor, colour.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour from, Colour to, float t)
    {
        var mix = Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        text = text.TrimStart('#');
        colour = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        colour = text.Length == 6 ? (int)value : ((Colour)(int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}

namespace Halvorine.Engine.Graphics;

/// <summary>One sine wave that travels over the water.</summary>
/// <param name="Direction">An angle in half-turns.</param>
/// <param name="Wavelength">The distance from a crest to the next trough.</param>
public readonly record struct Wave(float Direction, float Amplitude, float Wavelength, float Speed)
{
    public Vector2 Heading => new(MathF.Cos(MathF.PI * Direction), MathF.Sin(MathF.PI * Direction));
}

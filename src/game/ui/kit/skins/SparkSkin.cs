/*
 * Fills a star drawn in fixed coordinates from 1 to 47, to suit FixedPixels; w and h are not used.
 */
namespace Halvorine.Ui;

/// <summary>A white four-pointed glint.</summary>
public sealed record SparkSkin : Skin
{
    public static readonly SparkSkin Shared = new();

    public override int? FixedPixels => 48;

    public override void Paint(Sketch s, float w, float h) =>
        s.Path($"M24 1Q27 21 47 24Q27 27 24 47Q21 27 1 24Q21 21 24 1Z", Colour.White);
}

namespace Halvorine.Workbench;

/// <summary>How light a colour looks, and how far apart two are, as the web's guide for readable text measures them.</summary>
static class Luminance
{
    public static float Of(Colour colour) =>
        .2126f * Linear(colour.R) + .7152f * Linear(colour.G) + .0722f * Linear(colour.B);

    /// <summary>From 1, for equal colours, to 21, for black on white.</summary>
    public static float Contrast(Colour a, Colour b)
    {
        var (one, other) = (Of(a), Of(b));
        return (MathF.Max(one, other) + .05f) / (MathF.Min(one, other) + .05f);
    }

    static float Linear(float channel) =>
        channel <= .04045f ? channel / 12.92f : MathF.Pow((channel + .055f) / 1.055f, 2.4f);
}

/*
 * Holds the measures and colours that the screens and the other style classes build on. Glass is
 * computed from Ink during static initialisation, so Ink must stay above it.
 */
namespace Halvorine.Ui;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    public const float TopBar = 86;
    public const float TabBar = 112;
    public const float Margin = 18;

    public static readonly Colour Ink = 0x151735;
    public static readonly Colour Deep = 0x1A2058;

    /// <summary>The ground of read-outs that lie over the scene.</summary>
    public static readonly Colour Glass = Ink.WithAlpha(0.68f);
    public static readonly Colour Muted = 0xAFC2F7;
    public static readonly Colour Paper = 0xEAF1FF;
    public static readonly Colour PaperText = 0x33427F;
    /// <summary>
    /// Fonts takes this and the next three colours into its dark palette, so changing one also
    /// recolours tagged text.
    /// </summary>
    public static readonly Colour Yellow = 0xFFDD3C;
    public static readonly Colour Green = 0x8DF54A;
    public static readonly Colour Red = 0xFF6B66;
    public static readonly Colour Cyan = 0x8FEFFF;

    public static Colour Shadow(float opacity) => ((Colour)0x090B26).WithAlpha(opacity);

    public static Colour Shine(float opacity) => Colour.White.WithAlpha(opacity);

    /// <summary>
    /// An amount of 0 gives the first colour and 1 the second; Hue derives its hover and pressed
    /// shades with it.
    /// </summary>
    public static Colour Mix(this Colour from, Colour to, float amount) => Colour.Lerp(from, to, amount);
}

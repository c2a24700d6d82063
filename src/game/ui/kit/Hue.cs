/*
 * Holds the colour families that widgets are painted with, and derives the shades for hovering and
 * pressing from them. Rarity copies its entries when the class is initialised, so the families it
 * lists must be declared above it, or it would hold nulls. Its order runs from common upwards.
 */
namespace Halvorine.Ui;

/// <summary>A family of four shades that a button, card or panel is painted with.</summary>
public sealed class Hue(Colour rim, Colour top, Colour @base, Colour lip)
{
    /// <summary>The main action.</summary>
    public static readonly Hue Yellow = new(0xFFF9BE, 0xFFE03D, 0xFFAE17, 0xCF680A);
    public static readonly Hue Grey = new(0xE6ECF8, 0xB7C2DA, 0x8591B2, 0x555E82);
    public static readonly Hue Green = new(0xDBFFA3, 0x92EA3C, 0x3DBE28, 0x1C8028);
    public static readonly Hue Blue = new(0xC2F1FF, 0x52C8FF, 0x218BF3, 0x1553BE);
    public static readonly Hue Purple = new(0xF1CCFF, 0xD07CFF, 0x973EEE, 0x5D20AE);
    public static readonly Hue Orange = new(0xFFEDB0, 0xFFC53D, 0xFF8719, 0xBF500C);
    public static readonly Hue Red = new(0xFFC0B4, 0xFF7566, 0xEC3145, 0xA11839);
    public static readonly Hue Navy = new(0x6B86E0, 0x3F56B2, 0x2E3F92, 0x1F2968);
    public static readonly Hue Paper = new(0xFFFFFF, 0xF7FAFF, 0xDCE7FB, 0x9DB0DE);

    /// <summary>From common to legendary.</summary>
    public static readonly IReadOnlyList<Hue> Rarity = [Grey, Green, Blue, Purple, Orange, Red];

    /// <summary>
    /// The four shades never change once constructed, so Lighter and Darker can each be built at
    /// the first read and kept.
    /// </summary>
    public Colour Rim => rim;
    public Colour Top => top;
    public Colour Base => @base;
    /// <summary>
    /// Darker moves the other shades one step down, the top becoming the rim and the base the top,
    /// but keeps this one, the last in the row.
    /// </summary>
    public Colour Lip => lip;

    /// <summary>Under the pointer.</summary>
    public Hue Lighter =>
        field ??= new(Rim.Mix(Colour.White, 0.6f), Top.Mix(Rim, 0.35f), Base.Mix(Top, 0.5f), Lip.Mix(Base, 0.3f));

    /// <summary>Pressed.</summary>
    public Hue Darker => field ??= new(Top, Base, Base.Mix(Lip, 0.3f), Lip);
}

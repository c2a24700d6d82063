/*
 * Holds the shared palette as hexadecimal red, green and blue, which Colour converts from
 * implicitly. Prop classes import it with a static using, and its fields are set before another
 * class can read them, so static props may use them while they are being built.
 */
namespace Halvorine.Content;

/// <summary>The materials that the props of every world share. Red is kept for the enemy.</summary>
public static class PropColours
{
    public static readonly Colour Wood = 0xD0904E;
    public static readonly Colour DarkWood = 0x8E5734;
    public static readonly Colour PaleWood = 0xEDBB78;
    public static readonly Colour Hemp = 0xF2E0B4;
    public static readonly Colour Concrete = 0xCFCCC8;
    public static readonly Colour Steel = 0x55607A;
    public static readonly Colour PaleSteel = 0xB9C4D6;
    public static readonly Colour Iron = 0x2F3348;
    public static readonly Colour Yellow = 0xFFC533;
    public static readonly Colour Orange = 0xFF8A1E;
    public static readonly Colour Chalk = 0xFFF7EA;
    public static readonly Colour Snow = 0xF4FAFF;
    public static readonly Colour Olive = 0x6E8B4A;
    public static readonly Colour Teal = 0x21A5B0;
    public static readonly Colour Cobalt = 0x3A6FCF;
    /// <summary>
    /// Flag uses this for its cloth.
    /// </summary>
    public static readonly Colour EnemyRed = 0xEE3434;
    public static readonly Colour Glass = 0x7FEBFF;
    public static readonly Colour Lamplight = 0xFFE29A;
}

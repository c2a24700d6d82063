/*
 * Names the palette as 0xRRGGBB numbers, which convert to Colour. Outfits and their drawing
 * methods read these fields, so changing one recolours everything that uses it.
 */
namespace Halvorine.Content;

/// <summary>The colours that characters share. Blue is the soldier's; red is kept for enemies.</summary>
public static class Dyes
{
    public static readonly Colour Peach = 0xF6B588;
    /// <summary>
    /// Also Outfit's default for cuffs, gloves, belt, knee pads and boots, so outfits that leave
    /// those unset follow it.
    /// </summary>
    public static readonly Colour Ink = 0x36364E;
    public static readonly Colour Steel = 0x66728F;
    public static readonly Colour Silver = 0xC3CCDA;
    public static readonly Colour White = 0xFFF7EA;
    public static readonly Colour Gold = 0xFFC233;
    public static readonly Colour Leather = 0x6B4A32;
    public static readonly Colour Canvas = 0xC99A55;
    public static readonly Colour Red = 0xF23A36;
    public static readonly Colour Crimson = 0xB82240;
    public static readonly Colour Plum = 0x54486A;
    public static readonly Colour Blue = 0x2F86F6;
    public static readonly Colour Navy = 0x26428C;
    public static readonly Colour Orange = 0xFF9D26;
    public static readonly Colour Cyan = 0x5FF2FF;
}

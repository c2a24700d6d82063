/*
 * Names the colours that the weapon models take by bare name through a static using. Models share
 * these fields, so a changed value repaints all parts that use it, on soldier and enemy weapons
 * alike.
 */
namespace Halvorine.Content;

/// <summary>The colours of the arsenal, shared with its icons.</summary>
static class GunPaints
{
    public static readonly Colour Gunmetal = 0x636F9E;
    public static readonly Colour Dark = 0x3B426C;
    /// <summary>
    /// Gunsmith.Muzzle paints the opening of a barrel with this, whatever the colour of the barrel
    /// itself.
    /// </summary>
    public static readonly Colour Bore = 0x181A30;
    public static readonly Colour Steel = 0xCBD8F0;
    public static readonly Colour Wood = 0xCC7F3E;
    public static readonly Colour Tan = 0xEEC786;
    public static readonly Colour Olive = 0x86AE45;
    public static readonly Colour Orange = 0xFF9226;
    public static readonly Colour Gold = 0xFFCB2B;
    public static readonly Colour Red = 0xF7474E;
    public static readonly Colour Crimson = 0xB82240;
    public static readonly Colour Blue = 0x38A9FB;
    public static readonly Colour Cyan = 0x6BE8FF;
    public static readonly Colour Purple = 0xAF5AF8;
    public static readonly Colour Teal = 0x2FD3B0;
    public static readonly Colour Green = 0x66D634;
    public static readonly Colour White = 0xF6F9FF;
    public static readonly Colour Navy = 0x4257B8;
}

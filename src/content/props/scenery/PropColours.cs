namespace Halvorine.Content;

/// <summary>The materials that the props of every world share. Red is kept for the enemy.</summary>
public static class PropColours
{
    public static readonly Colour Wood = Colour.Hex(0xD0904E);
    public static readonly Colour DarkWood = Colour.Hex(0x8E5734);
    public static readonly Colour PaleWood = Colour.Hex(0xEDBB78);
    public static readonly Colour Hemp = Colour.Hex(0xF2E0B4);
    public static readonly Colour Concrete = Colour.Hex(0xCFCCC8);
    public static readonly Colour Steel = Colour.Hex(0x55607A);
    public static readonly Colour PaleSteel = Colour.Hex(0xB9C4D6);
    public static readonly Colour Iron = Colour.Hex(0x2F3348);
    public static readonly Colour Yellow = Colour.Hex(0xFFC533);
    public static readonly Colour Orange = Colour.Hex(0xFF8A1E);
    public static readonly Colour Chalk = Colour.Hex(0xFFF7EA);
    public static readonly Colour Snow = Colour.Hex(0xF4FAFF);
    public static readonly Colour Olive = Colour.Hex(0x6E8B4A);
    public static readonly Colour Teal = Colour.Hex(0x21A5B0);
    public static readonly Colour Cobalt = Colour.Hex(0x3A6FCF);
    public static readonly Colour EnemyRed = Colour.Hex(0xEE3434);
    public static readonly Colour Glass = Colour.Hex(0x7FEBFF);
    public static readonly Colour Lamplight = Colour.Hex(0xFFE29A);
}

namespace Halvorine.Levels;

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Zones, checkpoints and other triggers.</summary>
    public const int Trigger = 2;

    /// <summary>Floors, ramps and platforms.</summary>
    public const int Ground = 6;

    /// <summary>Walls and tall props: they block sight, aim and shots.</summary>
    public const int Building = 7;

    /// <summary>Low props: they block walking and the shots that hit them, but not sight.</summary>
    public const int Cover = 8;

    public const int Player = 9;
    public const int Enemy = 10;

    /// <summary>Invisible walls and barriers: they block only walking.</summary>
    public const int Fence = 11;

    public const int Drop = 12;
    public const int Grenade = 13;
    public const int Ragdoll = 14;
    public const int Ledge = 15;
    public const int Ladder = 16;

    /// <summary>Scenery that fades while it hides the soldier; it blocks nothing.</summary>
    public const int SeeThrough = 17;

    /// <summary>The soldier in slow motion, whom enemy shots pass through.</summary>
    public const int PlayerSlowMotion = 19;
}

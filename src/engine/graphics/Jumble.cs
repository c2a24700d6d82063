namespace Halvorine.Engine.Graphics;

/// <summary>Numbers that look random, for the picture only: drawing must never use up the game's dice.</summary>
public static class Jumble
{
    /// <summary>0 to 1, the same for the same seed.</summary>
    public static float At(uint seed)
    {
        seed = (seed ^ seed >> 16) * 0x7FEB352D + 0x9E3779B9;
        seed = (seed ^ seed >> 15) * 0x846CA68B;
        return ((seed ^ seed >> 16) >> 8) / (float)(1 << 24);
    }
}

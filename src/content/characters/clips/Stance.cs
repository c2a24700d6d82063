namespace Halvorine.Content;

/// <summary>How a character holds and uses its weapon.</summary>
public enum Stance
{
    Fists,
    Blade,
    Pistol,
    Rifle,
    Shotgun,

    /// <summary>Fired from the hip with both hands.</summary>
    Heavy,

    /// <summary>Carried under one arm.</summary>
    Cannon,

    /// <summary>Rests on the shoulder.</summary>
    Launcher,
    Thrower,

    /// <summary>Hugs a bomb.</summary>
    Carrier,
}

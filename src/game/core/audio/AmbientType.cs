namespace Quorvane.AudioSystem;

/// <summary>The moods of the background music.</summary>
public enum AmbientType
{
    menu,
    game,
    boss,
}

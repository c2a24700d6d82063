namespace Quorvane.AudioSystem;

/// <summary>An enemy's own sounds.</summary>
public enum SndEnemy
{
    dead,
    frostStop,
}

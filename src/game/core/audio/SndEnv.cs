namespace Quorvane.AudioSystem;

/// <summary>Sounds of the level's props.</summary>
public enum SndEnv
{
    checkpoint,
    elevOpen,
    elevClose,
}

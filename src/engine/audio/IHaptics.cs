namespace Halvorine.Engine.Audio;

/// <summary>A motor that the player can feel. Desktop machines have none.</summary>
public interface IHaptics
{
    void Play(Pulse pulse);
}

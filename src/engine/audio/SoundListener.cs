namespace Halvorine.Engine.Audio;

/// <summary>Makes its node the place from which positional sounds are heard.</summary>
public sealed class SoundListener : Component
{
    protected override void OnLateFrame()
    {
        Mixer.Instance.ListenerPosition = Node.Position;
        Mixer.Instance.ListenerRight = Node.Right;
    }
}

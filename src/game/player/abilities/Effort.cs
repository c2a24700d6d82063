namespace Corbelline.Abilities;

/// <summary>The feedback that jumps, hops and drops share.</summary>
static class Effort
{
    public static void Leap()
    {
        Haptics.Instance.Play(Pulse.Medium);
        AudioManager.Instance.Play(SndPlayer.jump);
    }
}

/*
 * Listens to the animator's clip events and turns them into sounds. PrepareFootstep chooses the
 * step sound and should run before the first step is heard.
 */
namespace Halvorine.Levels;

/// <summary>Sounds the steps and rung grips that the clips of the animator on its node announce.</summary>
public sealed class SimpleFootstep : Component
{
    const float AudibleWeight = 0.5f;
    const float WalkingSpeed = 0.1f;

    SndFootstep playSndID;
    EnemyAI? enmAI;

    public void PrepareFootstep(SndFootstep sndType)
    {
        playSndID = sndType;
        // A null enemy switches off the speed test in Footstep, so the player's steps depend on
        // clip weight alone.
        enmAI = sndType == SndFootstep.player ? null : Node.FindInParents<EnemyAI>();
    }

    public void Footstep(ClipEvent evt)
    {
        // Of two clips blended 0.6 to 0.4, just the stronger one sounds.
        if (evt.Weight > AudibleWeight && (enmAI is null || enmAI.AgentSpeed > WalkingSpeed))
            AudioManager.Instance.Play(playSndID, Node.Position);
    }

    public void Metalhand(ClipEvent evt)
    {
        if (evt.Weight > AudibleWeight)
            AudioManager.Instance.Play(SndPlayer.ladder);
    }

    protected override void OnCreate() => Node.Get<Animator>().ClipEventRaised += Hear;

    void Hear(ClipEvent evt)
    {
        // Clip events are matched by method name, so renaming either method silences its clips.
        if (evt.Name == nameof(Footstep))
            Footstep(evt);
        else if (evt.Name == nameof(Metalhand))
            Metalhand(evt);
    }
}

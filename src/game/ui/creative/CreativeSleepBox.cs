/*
 * Reacts once to the player's touch: the box is launched and hidden at once, and nearby enemies
 * are woken a second later.
 */
namespace Halvorine.Ui;

/// <summary>The prop that the soldier kicks over to wake the creative mode's sleeping enemies.</summary>
public sealed class CreativeSleepBox : Component
{
    const float Kick = 10;
    const float WakeDelay = 1;
    const float WakeRadius = 100;

    bool activated;

    protected override void OnCreate() => Node.Get<Collider>().Entered += OnTouched;

    void OnTouched(Collider visitor)
    {
        if (activated || visitor.Node.Tag != Tags.Player)
            return;
        activated = true;
        var newTarget = visitor.Node.Get<VisionTarget>();
        // Not normalised: a box 2 units away on the level gets 20 sideways and 10 up.
        var velocity = Kick * (Node.Position - MainPlayer.Instance.PlayerPos + Vector3.Up);
        Node.Get<Body>().Launch(velocity, velocity);
        Node.Get<MeshRenderer>().Enabled = false;
        AudioManager.Instance.Play(SndPlayer.metal_punch);
        // The position is read after the delay, so the radius is centred where the player stands
        // then.
        After(
            WakeDelay,
            () => EnemyManager.Instance.ActivateNearEnemies(newTarget, MainPlayer.Instance.PlayerPos, WakeRadius)
        );
    }
}

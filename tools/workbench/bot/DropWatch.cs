namespace Halvorine.Workbench;

/// <summary>
/// Counts the times that he came off a climb onto the ground below it without a push away from the wall, or down the
/// screen: where no move lies that way, a push down the screen lets go as a player asks, and that is no fall.
/// </summary>
sealed class DropWatch
{
    const float Below = 1.5f;
    const float Away = -0.7f;

    float? heldAt;
    bool wasPushedAway;

    public int Drops { get; private set; }

    static Node Soldier => MainPlayer.Instance.Node;

    /// <summary>One frame, with the way that the thumb pushes.</summary>
    public void Step(Vector3 push)
    {
        var climb = Soldier.Get<ClimbAbility>();
        if (climb.IsAbilityRunning)
        {
            heldAt = climb.CurrentLedge?.Edge.Y ?? heldAt;
            var down = -CameraManager.Instance.camera_main.Node.Forward.Flat.Normalised;
            var way = push.Flat.Normalised;
            wasPushedAway = Vector3.Dot(way, Soldier.Forward) < Away || Vector3.Dot(way, down) > -Away;
            return;
        }
        if (heldAt is not { } edge || !Soldier.Get<IMover>().IsGrounded())
            return;
        if (Soldier.Position.Y < edge - Below && !wasPushedAway)
            Drops++;
        heldAt = null;
    }
}

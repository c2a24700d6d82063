namespace Halvorine.Player;

/// <summary>
/// Bends the stick where the soldier stands in a run-up or at a climb's closed end, or where a push has held him
/// against a fence that leads to its opening. The stick is still read as the camera sees it.
/// </summary>
sealed class RunUpSteering(Node soldier, CSPlayerController input)
{
    const float Reach = 0.3f;

    /// <summary>Standing this long within a small step of one place while the stick pushes on, he is held.</summary>
    const float HeldSeconds = 0.3f;

    const float HeldReach = 0.15f;

    /// <summary>How far from his side a fence that holds him may stand.</summary>
    const float Touching = 0.1f;

    /// <summary>A push turned farther than this from the one that was held is a new wish; a thumb trembles less.</summary>
    const float SameWish = 30;

    readonly Collider[] found = new Collider[8];
    Vector3 heldFrom;
    Vector3 heldHeading;
    float heldSeconds;

    /// <summary>What leads the held push on, for as long as it is kept; and whether it has been looked for.</summary>
    IBendsTheStick? leading;
    bool hasLooked;

    static Node View => CameraManager.Instance.camera_main.Node;

    public void Step()
    {
        if (input.Move == Vector2.Zero)
        {
            (leading, hasLooked, heldSeconds) = (null, false, 0);
            return;
        }
        var heading = Rotations.FromYaw(View.Rotation.Yaw) * new Vector3(input.Move.X, 0, input.Move.Y);
        if ((BendHere() ?? HeldBy(heading)) is not { } bend)
            return;
        var steered = Rotations.FromYaw(-View.Rotation.Yaw) * bend.Steer(soldier.Position, heading);
        input.Move = new Vector2(steered.X, steered.Z).Normalised * input.Move.Length();
    }

    IBendsTheStick? BendHere()
    {
        var count = Probe.InSphere(soldier.Position, Reach, LayerSet.Of(Layers.Trigger), found, triggers: true);
        for (var i = 0; i < count; i++)
            if (found[i].Node.Find<IBendsTheStick>() is { } bend)
                return bend;
        return null;
    }

    /// <summary>
    /// Held against a fence that leads on, he is led while the same push is kept, though he moves again. Sliding along
    /// the fence is no way made: slowly, it would take him into the place's corner before he counted as held there.
    /// </summary>
    IBendsTheStick? HeldBy(Vector3 heading)
    {
        var way = heading.Flat.Normalised;
        var isSameWish = Vector3.Dot(way, heldHeading) >= MathF.Cos(float.DegreesToRadians(SameWish));
        var madeWay = Vector3.Dot(soldier.Position - heldFrom, way) > HeldReach;
        if (!isSameWish || madeWay && leading is null)
            (heldFrom, heldHeading, heldSeconds, leading, hasLooked) = (soldier.Position, way, 0, null, false);
        else
        {
            heldSeconds += TimeManager.UnscaledDeltaTime;
            // Along another fence than the one he met, the one he slides on to may lead on.
            if (leading is null && soldier.Position.DistanceTo(heldFrom) > HeldReach)
                (heldFrom, hasLooked) = (soldier.Position, false);
        }
        if (leading is null && !hasLooked && heldSeconds >= HeldSeconds)
            (leading, hasLooked) = (FenceLeadingOn(), true);
        return leading;
    }

    IBendsTheStick? FenceLeadingOn()
    {
        var radius = soldier.Get<CapsuleCollider>().Radius + Touching;
        var count = Probe.InSphere(soldier.Position + Vector3.Up * radius, radius, LayerSet.Of(Layers.Fence), found);
        for (var i = 0; i < count; i++)
            if (found[i].Node.Find<IBendsTheStick>() is { } bend)
                return bend;
        return null;
    }
}

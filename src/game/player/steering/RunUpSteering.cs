namespace Halvorine.Player;

/// <summary>Bends the stick where the soldier stands in a run-up or at a climb's closed end. The stick is still read as the camera sees it.</summary>
sealed class RunUpSteering(Node soldier, CSPlayerController input)
{
    const float Reach = 0.3f;

    readonly Collider[] found = new Collider[8];

    static Node View => CameraManager.Instance.camera_main.Node;

    public void Step()
    {
        if (input.Move == Vector2.Zero || BendHere() is not { } bend)
            return;
        var heading = Rotations.FromYaw(View.Rotation.Yaw) * new Vector3(input.Move.X, 0, input.Move.Y);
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
}

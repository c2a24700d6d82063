namespace Halvorine.Workbench;

/// <summary>
/// A person who reaches a checkpoint before it opens pushes on at the barrier: a push a little off square slides him
/// to one end, where he waits. Once it opens, the same push held on must take him through.
/// </summary>
static class GateWait
{
    /// <summary>A thumb is never quite square to the barrier; where the camera is, it is off by at least this.</summary>
    const float LeastLean = 20;

    /// <summary>Farther off than this, a push means to go along the barrier, not through it.</summary>
    const float MostLean = 50;

    const float Before = 1.6f;
    const float Waiting = 3;
    const float Beyond = 0.9f;

    static Vector3 Here => MainPlayer.Instance.PlayerPos;

    static Node View => CameraManager.Instance.camera_main.Node;

    /// <summary>Before the barrier's blocks and before its posts, on either side.</summary>
    public static readonly float[] Asides = [-2.4f, -1, 1, 2.4f];

    /// <summary>The gates of the level in order, each waited at from a place before it; none past the level's end.</summary>
    public static IEnumerable<(string What, double Held)> Waits(GameDriver game, float aside)
    {
        var gates = LevelRoute.Current!.Node.FindAll<CheckpointObject>(includeInactive: true);
        var stick = new Stick(game);
        foreach (var gate in gates)
        {
            if (!ControlPlayer.Instance.IsActive || !SessionData.data.InGame)
                yield break;
            var (held, left) = WaitAt(game, stick, gate.Node, aside);
            yield return ($"the gate at {gate.Node.Position}, from {aside:F1} m aside, left at {left}", held);
            // Held there, he is let through, so that the next section's gate is closed in its turn.
            gate.TargetDone();
            game.Wait(0.3f);
        }
    }

    static (double Held, Vector3 Left) WaitAt(GameDriver game, Stick stick, Node gate, float aside)
    {
        var onward = gate.DirectionToWorld(Vector3.UnitZ).Flat.Normalised;
        var start = gate.ToWorld(new Vector3(aside, 0, -Before));
        if (NavWorld.Instance.TrySnap(start, 1, out var floor))
            start = floor;
        GameDriver.PlacePlayer(start + Vector3.Up * 0.05f, Rotations.FromYaw(onward.Yaw));
        // The camera swings round to where he stands: up the screen is where it comes to rest.
        for (var (yaw, tries) = (float.NaN, 0); tries < 16 && !(MathF.Abs(yaw - View.Rotation.Yaw) < 0.2f); tries++)
        {
            yaw = View.Rotation.Yaw;
            game.Wait(0.25f);
        }
        var way = Push(gate, MathF.Sign(aside));
        for (var until = game.Elapsed + Waiting; game.Elapsed < until; game.Step())
        {
            GameDriver.TopUpHealth();
            stick.Push(way);
        }
        gate.Get<CheckpointObject>().CheckpointReady();
        // Control taken away at the last gate is the level ending: he got through.
        var (held, _) = Snag.Hold(game, stick, () => way, () => Vector3.Dot(Here - gate.Position, onward) > Beyond);
        var left = Here;
        stick.Release();
        game.Step();
        return (held, left);
    }

    /// <summary>Up the screen, leaning towards this end by as much as the camera leans from square, or more.</summary>
    static Vector3 Push(Node gate, int end)
    {
        var (onward, towards) = (
            gate.DirectionToWorld(Vector3.UnitZ).Flat.Normalised,
            gate.DirectionToWorld(Vector3.UnitX * end).Flat.Normalised
        );
        var up = View.Forward.Flat.Normalised;
        var off = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(up, onward), -1, 1)));
        var lean = float.DegreesToRadians(Math.Clamp(off, LeastLean, MostLean));
        return (onward * MathF.Cos(lean) + towards * MathF.Sin(lean)).Normalised;
    }
}

namespace Halvorine.Workbench;

/// <summary>The bot's moves while the soldier hangs from a ledge.</summary>
static class Climbing
{
    const int PulseFrames = 24;

    /// <summary>A ledge takes one move at a time, so the stick goes back to its centre between them.</summary>
    public static Vector3 NextMove(Waypoint goal, int frame)
    {
        if (frame / PulseFrames % 2 == 0)
            return Vector3.Zero;
        var wall = MainPlayer.Instance.PlayerTransform.Forward;
        return goal.Traversal == Traversal.Drop ? -wall : wall;
    }
}

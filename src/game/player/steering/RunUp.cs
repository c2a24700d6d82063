namespace Halvorine.Player;

/// <summary>
/// The run-up to a ledge that is reached off a springboard. A thumb is never quite straight, so a run roughly at the
/// wall is led onto the board's middle line, one beside the board is led back round onto it, and a soldier who missed
/// the ledge and stands in the gap under it is led out sideways by any push. Places are in the node's frame: the board
/// runs along +z, its middle line at x = 0.
/// </summary>
public sealed class RunUp : Component, IBendsTheStick
{
    /// <summary>How far off the wall's line the stick may point and still be led onto the board.</summary>
    const float CaptureDegrees = 45;

    /// <summary>How far ahead on the middle line the soldier is aimed at: less turns more sharply.</summary>
    const float LookAhead = 1.2f;

    /// <summary>Below this he stands on the floor of the gap; above it he may still fall into the ledge's reach.</summary>
    const float GapFloor = 0.1f;

    /// <summary>Farther than this beside the board he stands on the floor, not on it.</summary>
    const float Beside = 0.3f;

    /// <summary>How far before the board's foot a soldier led back from beside it is aimed at.</summary>
    const float OntoTheBoard = 0.5f;

    public required float Foot { get; init; }
    public required float End { get; init; }
    public required float HalfWidth { get; init; }

    public Vector3 Steer(Vector3 place, Vector3 heading)
    {
        var (here, way) = (Node.ToLocal(place), Node.DirectionToLocal(heading.Flat).Normalised);
        if (IsInTheGap(here))
            return Node.DirectionToWorld(OutOfTheGap(here, way));
        if (way.Z < MathF.Cos(float.DegreesToRadians(CaptureDegrees)))
            return heading;
        // Beside the board a push at the wall would only press him into the corner at its foot: he is led back
        // along the board's side to where it is low enough to step onto, and from there up it.
        if (IsBeside(here))
            return Node.DirectionToWorld((new Vector3(0, 0, Foot - OntoTheBoard) - here).Flat.Normalised);
        return Node.DirectionToWorld(new Vector3(-here.X, 0, LookAhead).Normalised);
    }

    /// <summary>Whichever way is pushed, the open side nearer to him.</summary>
    static Vector3 OutOfTheGap(Vector3 here, Vector3 way)
    {
        var side =
            MathF.Abs(here.X) > 0.05f ? MathF.Sign(here.X)
            : way.X < 0 ? -1
            : 1;
        return new Vector3(side, 0, 0);
    }

    bool IsInTheGap(Vector3 here) => here.Z > End && here.Y < GapFloor && MathF.Abs(here.X) < HalfWidth + Beside;

    bool IsBeside(Vector3 here) => here.Z > Foot + Beside && MathF.Abs(here.X) > HalfWidth + Beside;
}

namespace Halvorine.Content;

/// <summary>
/// The brink of a step down. Its face looks as wide as the deck, but only the opening in the fence lets him over: a
/// push at the edge beside it would press him into the corner, so it is led along the edge to the opening.
/// </summary>
public static class DropNodes
{
    /// <summary>A push whose line crosses the edge this near its middle goes over by itself.</summary>
    const float Clear = Gateway.Width / 2 - Soldier.Radius;

    /// <summary>
    /// Along the edge where the fence holds him, no farther back: a walk that makes for the opening from farther off
    /// finds it by itself. Not beyond the edge, where he is on his way down, and wider than any deck that a step down
    /// leaves.
    /// </summary>
    static readonly Box Edge = new(new Vector3(-4.5f, -0.5f, -0.75f), new Vector3(4.5f, 2, 0));

    /// <summary>The steering over the brink, in the frame of the gateway that looks over it.</summary>
    public static Node Brink() =>
        ClimbNodes.Steering(
            "brink",
            Edge,
            new RoundToTheFoot
            {
                Foot = Vector3.Zero,
                HalfWidth = Clear,
                Stages = [(Edge, Vector3.Zero, false)],
            }
        );
}

namespace Halvorine.Workbench;

/// <summary>
/// The newcomer's starts on the long climb, where a person's held thumb was seen to go wrong: at the ladder's top,
/// making for the edge where the way goes down; on the pier's ledges, pushing on along them; at the tower's outer
/// corner, pushing up; and on every other hold, pushing at the next.
/// </summary>
static class TraverseOpenings
{
    const float LadderTop = 1.8f;
    const int PierLedges = 2;
    const int TowerCorner = 3;
    static readonly float[] AlongTheLadderTop = [0.5f, 1, 1.5f, 2.1f];

    static readonly (Vector2, string)[] Lefts =
    [
        (Opening.Left, "left"),
        (Vector2.Normalize(new(-1, 0.45f)), "left and a little up"),
        (Vector2.Normalize(new(-1, -0.45f)), "left and a little down"),
    ];

    public static IEnumerable<Opening> Of(Leg leg)
    {
        foreach (var x in AlongTheLadderTop)
        {
            var spot = leg.Start.At(x, LedgeTraverse.Brink.Y, LadderTop);
            foreach (var (thumb, name) in Lefts)
                yield return new($"from the ladder's top, held {name}", spot, leg.Start.Rotation, Thumb: thumb);
            yield return new(
                "from the ladder's top, held at the way down",
                spot,
                leg.Start.Rotation,
                Mark: leg.Start.At(LedgeTraverse.Brink.X, LedgeTraverse.Brink.Y, LedgeTraverse.Brink.Z)
            );
        }

        var holds = Climbing.PieceNear(leg.Start.At(0, LedgeTraverse.Brink.Y, LadderTop))!.FindAll<Ledge>();
        for (var hold = 0; hold < holds.Count; hold++)
            foreach (var grip in holds[hold].Node.Children.Where(child => child.Tag == Ledge.LimitTag))
            {
                yield return Opening.Hanging($"hanging from hold {hold}, held at the next", grip);
                if (hold < PierLedges)
                    yield return Opening.Hanging($"on the pier's ledge {hold}, held left", grip, Opening.Left);
                if (hold == TowerCorner)
                    yield return Opening.Hanging("at the tower's outer corner, held up", grip, Opening.Up);
            }
    }
}

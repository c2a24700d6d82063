namespace Halvorine.Workbench;

/// <summary>
/// The newcomer's starts on the long climb, where a person's held thumb was seen to go wrong: at the ladder's top,
/// making for the edge where the way goes down; on the pier's ledges, pushing on along them; at the tower's outer
/// corner, pushing up; on the pier's side ledge at the inner corner, pushing down to come down to the yard; on every
/// other hold, pushing at the next; and on the floor beside the pier, at the tower's foot or the pier's face beside
/// the ladder, pushing up at the wall; and from the way in, with the stick pushed up once and never moved again.
/// </summary>
static class TraverseOpenings
{
    const float LadderTop = 1.8f;
    const int PierLedges = 2;
    const int PierSide = 1;
    const int TowerCorner = 3;
    static readonly float[] AlongTheLadderTop = [0.5f, 1, 1.5f, 2.1f];

    /// <summary>In the yard, where a straight push up meets a wall and not the ladder.</summary>
    static readonly (float X, float Z, string Name)[] AtTheWalls =
    [
        (-0.35f, 3.65f, "in the inner corner at the tower's foot"),
        (-1.4f, 3.65f, "at the tower's foot"),
        (-3.7f, 3.65f, "at the tower's far corner"),
        (-0.4f, 2.4f, "beside the pier"),
        (0.35f, 1.25f, "at the pier's face left of the ladder"),
        (2.2f, 1.25f, "at the pier's face right of the ladder"),
    ];

    /// <summary>Where he comes in from the checkpoint, and the stick is pushed up once and held so to the top.</summary>
    static readonly float[] AtTheWayIn = [-0.9f, 0.3f, 1];

    static readonly (Vector2, string)[] Ups =
    [
        (Opening.Up, "up"),
        (Vector2.Normalize(new(0.45f, 1)), "up and a little right"),
        (Vector2.Normalize(new(-0.45f, 1)), "up and a little left"),
    ];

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

        foreach (var (x, z, place) in AtTheWalls)
        foreach (var (thumb, name) in Ups)
            yield return new($"{place}, held {name}", leg.Start.At(x, 0, z), leg.Start.Rotation, Thumb: thumb);

        foreach (var x in AtTheWayIn)
        foreach (var (thumb, name) in Ups)
            yield return new(
                $"from the way in at {x:F1}, held {name} and never moved",
                leg.Start.At(x, 0, 0.3f),
                leg.Start.Rotation,
                Thumb: thumb
            )
            {
                IsNeverMoved = true,
            };

        var holds = Climbing.PieceNear(leg.Start.At(0, LedgeTraverse.Brink.Y, LadderTop))!.FindAll<Ledge>();
        for (var hold = 0; hold < holds.Count; hold++)
            foreach (var grip in holds[hold].Node.Children.Where(child => child.Tag == Ledge.LimitTag))
            {
                yield return Opening.Hanging($"hanging from hold {hold}, held at the next", grip);
                if (hold < PierLedges)
                    yield return Opening.Hanging($"on the pier's ledge {hold}, held left", grip, Opening.Left);
                if (hold == PierSide)
                    yield return Opening.Hanging(
                        "on the pier's side ledge at the inner corner, held down",
                        grip,
                        Opening.Down
                    );
                if (hold == TowerCorner)
                    yield return Opening.Hanging("at the tower's outer corner, held up", grip, Opening.Up);
            }
    }
}

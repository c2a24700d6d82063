namespace Halvorine.Workbench;

/// <summary>One try at a climb: set down before it, then steered at its top by a person's thumb alone.</summary>
sealed class Approach(GameDriver game, Leg leg, Opening opening, int seed, BotStyle style, float frameTime)
{
    const float Patience = 40;
    const float ReactionSeconds = 0.1f;
    const float Arrived = 1;
    const float SameFloor = 1.2f;
    const float OnTheTop = 0.3f;
    const float Moved = 0.3f;

    readonly Stick stick = new(
        game,
        style == BotStyle.Steady ? null : new PersonHand(new Random(seed), isLifted: style != BotStyle.Newcomer)
    );
    readonly Climbing climbing = new(isRough: true, isHeld: style == BotStyle.Newcomer);
    readonly DropWatch drops = new();
    ScreenAim? aim;
    readonly Waypoint goal = new(
        leg.End.At(0, 0, 1.4),
        leg.Piece switch
        {
            Piece.Ladder => Traversal.Ladder,
            Piece.Ledge => Traversal.Ledge,
            Piece.ZipLine => Traversal.ZipLine,
            _ => Traversal.Traverse,
        },
        leg.Section
    );

    static Vector3 Here => MainPlayer.Instance.PlayerPos;

    /// <summary>The times that he came off the climb without pushing away from it.</summary>
    public int Drops => drops.Drops;

    /// <summary>The longest time that he stayed in one place on the way, the stick pushed all the while.</summary>
    public float LongestStill { get; private set; }

    /// <summary>How long the try took, to the top or to giving up.</summary>
    public float Seconds { get; private set; }

    /// <summary>Whether he stands at the top within the time that a person would give it.</summary>
    public bool Climbs()
    {
        game.WaitForControl();
        MainPlayer.Instance.Node.SetPose(opening.Spot + Vector3.Up * 0.05f, opening.Facing);
        game.Wait(0.5f);
        if (opening.AimsOnScreen)
            aim = new ScreenAim(Climbing.PieceNear(opening.Spot), opening, goal.Position);
        var wish = Vector3.Zero;
        var began = game.Elapsed;
        var (stillAt, stillSince) = (Here, game.Elapsed);
        var reactionFrames = Math.Max(1, (int)MathF.Round(ReactionSeconds / frameTime));
        for (var (end, frame) = (game.Elapsed + Patience, 0); game.Elapsed < end && !IsAtTop(); frame++)
        {
            GameDriver.TopUpHealth();
            if (!ControlPlayer.Instance.IsActive)
            {
                stick.Release();
                // A fight on the way may earn an upgrade, whose choice holds the level until it is made.
                if (frame % reactionFrames == 0)
                    PickAnUpgrade();
                stillSince = game.Elapsed;
            }
            else
            {
                if (frame % reactionFrames == 0)
                    wish = aim?.Towards() ?? climbing.Towards(goal) ?? (goal.Position - Here).Flat.Normalised;
                stick.Push(wish);
            }
            game.StepBy(frameTime);
            drops.Step(wish);
            if (Here.DistanceTo(stillAt) > Moved)
                (stillAt, stillSince) = (Here, game.Elapsed);
            LongestStill = MathF.Max(LongestStill, (float)(game.Elapsed - stillSince));
        }
        stick.Release();
        Seconds = (float)(game.Elapsed - began);
        return IsAtTop();
    }

    void PickAnUpgrade()
    {
        if (game.ShownWidgets.OfType<MenuLootCaseCardSelect>().FirstOrDefault(GameDriver.IsInReach) is { } card)
            game.TapAt(card.ScreenPosition);
    }

    /// <summary>
    /// At the way on, or for a thumb that is never moved, anywhere on the floor at the top: what it does there is
    /// walking, not climbing.
    /// </summary>
    bool IsAtTop() =>
        opening.IsNeverMoved
            ? MathF.Abs(goal.Position.Y - Here.Y) < OnTheTop
                && !MainPlayer.Instance.Node.Get<ClimbAbility>().IsAbilityRunning
            : (goal.Position - Here).Flat.Length() < Arrived && MathF.Abs(goal.Position.Y - Here.Y) < SameFloor;
}

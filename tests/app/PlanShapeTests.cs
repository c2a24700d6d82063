/*
 * Checks how PlanShape compares routes: DistanceTo by the pieces that changed, HasSameOrder by
 * their sequence whatever their sizes. ShapeOf keeps the rest of the plan constant, so only the
 * route can make a difference.
 */
using Halvorine.Workbench;

namespace Halvorine.Tests;

public sealed class PlanShapeTests
{
    static readonly PiecePlan[] Route =
    [
        new(Piece.Dock),
        new(Piece.Yard, new(9, 16)),
        new(Piece.Checkpoint),
        new(Piece.Ladder, Rise: 4),
        new(Piece.Finish),
    ];

    /// <summary>
    /// The expected distance is the cost of the change over the piece count of the longer route. A
    /// piece swapped or dropped costs 1 of 5, an added bridge 1 of 6, and the resized yard half a
    /// piece, 0.1. Growing a yard from 9 to 9.3 must cost nothing.
    /// </summary>
    public static TheoryData<string, PiecePlan[], double> Changes =>
        new()
        {
            { "the same", Route, 0 },
            { "a yard a little larger", [.. Route[..1], new(Piece.Yard, new(9.3f, 16.4f)), .. Route[2..]], 0 },
            { "a yard resized", [.. Route[..1], new(Piece.Yard, new(12, 16)), .. Route[2..]], .5 / 5 },
            { "a ladder for a ledge", [.. Route[..3], new(Piece.Ledge, Rise: 4), .. Route[4..]], 1 / 5.0 },
            { "a bridge more", [.. Route[..2], new(Piece.Bridge, Length: 5), .. Route[2..]], 1 / 6.0 },
            { "no checkpoint", [.. Route[..2], .. Route[3..]], 1 / 5.0 },
        };

    [Theory, MemberData(nameof(Changes))]
    public void Routes_are_as_far_apart_as_their_changes(string _, PiecePlan[] route, double distance)
    {
        var (plan, other) = (ShapeOf(Route), ShapeOf(route));

        Assert.Equal(distance, plan.DistanceTo(other), 6);
        // The distance must not depend on which route is asked.
        Assert.Equal(distance, other.DistanceTo(plan), 6);
    }

    [Fact]
    public void Resizing_every_place_keeps_the_order_of_the_pieces()
    {
        PiecePlan[] resized =
        [
            .. Route.Select(piece => piece with { Size = piece.Size * 1.5f, Rise = piece.Rise * 2 }),
        ];

        Assert.True(ShapeOf(Route).HasSameOrder(ShapeOf(resized)));
        Assert.False(ShapeOf(Route).HasSameOrder(ShapeOf(Route[..^1])));
    }

    static PlanShape ShapeOf(PiecePlan[] route) =>
        PlanShape.Of(0, 0, new LevelPlan(LvlType.gen, 1, 0, Arrival.Boat, route));
}

/*
 * Plays real levels to check that scenery fades while it hides the soldier and is solid otherwise.
 * A test finds the first level whose site has the wanted feature, moves the soldier with StandAt
 * and reads the faded nodes back from the scene. LevelRoute.Current must belong to the running
 * game, so it is read after InFirstLevelWith returns.
 */
namespace Halvorine.Tests;

/// <summary>What stands between the camera and the soldier fades while it does, whatever it is.</summary>
public sealed class SeeThroughTests
{
    const float Faded = .5f;

    [Fact]
    public void The_wall_that_he_dropped_from_fades_while_it_hides_him_and_comes_back_when_he_walks_on()
    {
        using var game = InFirstLevelWith(site => site.Route.Legs.Any(IsDrop));
        Leg drop = LevelRoute.Current!.Site.Route.Legs.First(IsDrop);

        StandAt(game, drop.End.Ahead(.5f).Position);
        Assert.Contains(FadedPieces(), piece => piece.Name == "works");

        StandAt(game, drop.End.Ahead(8).Position);
        Assert.Empty(FadedPieces());
    }

    [Fact]
    public void A_tall_block_fades_while_he_stands_behind_it()
    {
        using var game = InFirstLevelWith(site => site.Route.Plots.Any(plot => plot.Props.Any(IsBlock)));
        Plot yard = LevelRoute.Current!.Site.Route.Plots.First(plot => plot.Props.Any(IsBlock));
        Placement block = yard.Props.First(IsBlock);
        // The way through the plot as a vector one step long, taken as the difference of two
        // positions.
        Vector3 ahead = yard.Entry.Ahead(1).Position - yard.Entry.Position;

        bool IsIt(Node piece) => piece.Position.DistanceTo(block.Spot.Position) < .01f;

        StandAt(game, block.Spot.Position - ahead * 3);
        Assert.DoesNotContain(FadedPieces(), IsIt);

        // Half the block's scaled depth reaches its far face, and .4 more puts him just behind it:
        // a depth of 2 at scale 1 gives 1.4 from its centre.
        StandAt(game, block.Spot.Position + ahead * (block.Prop.Solid!.Value.Z * block.Scale / 2 + .4f));
        Assert.Contains(FadedPieces(), IsIt);
    }

    static bool IsDrop(Leg leg) => leg.Piece == Piece.Drop;

    static bool IsBlock(Placement placed) => placed.Prop is { Solid: { X: >= 1, Y: >= 1.4f }, Canopy: null };

    static void StandAt(GameDriver game, Vector3 spot)
    {
        MainPlayer.Instance.Node.Position = spot;
        game.Wait(1);
    }

    static List<Node> FadedPieces()
    {
        Node world = LevelRoute.Current!.Node;
        // Climbs to the root of the scene, so that pieces outside the level's own node are
        // searched too.
        while (world.Parent is { } above)
            world = above;
        return
        [
            .. world
                .FindAll<ObjectAlpha>()
                .Select(fading => fading.Node)
                .Where(piece => piece.Get<MeshRenderer>().Opacity < Faded),
        ];
    }

    static GameDriver InFirstLevelWith(Func<LevelSite, bool> wanted)
    {
        // Sites are built from the plans alone, and a game starts just for the first match. The
        // caller must dispose the driver it gets.
        for (var stage = 0; stage < Campaign.StageCount; stage++)
        for (var level = 0; level < Campaign.Plans[stage].Levels.Length; level++)
            if (wanted(new LevelSite(Campaign.Plans[stage], Campaign.Plans[stage].Levels[level])))
            {
                var game = GameDriver.InLevel(stage, level);
                game.WaitForControl();
                return game;
            }
        throw new InvalidOperationException("No level has it.");
    }
}

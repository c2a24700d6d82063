/*
 * Runs a camera rig in an empty game and checks its framing by projecting nodes onto the screen,
 * and its shake by the camera's distance from rest. The game is stepped after each change to the
 * group, so that the rig can move the camera before the view is checked.
 */
namespace Halvorine.Tests;

public sealed class CameraRigTests
{
    [Fact]
    public void The_rig_turns_and_widens_to_frame_its_group_and_a_shake_dies_away_even_in_a_pause()
    {
        using var game = GameDriver.Empty();
        var (camera, group) = (new Camera(), new TargetGroup());
        var (anchor, enemy) = (new Node(), new Node("enemy", new(9, 0, 2)));
        var rig = new CameraRig(camera, anchor, group)
        {
            Distance = 9,
            Height = 14,
            MinFieldOfView = 30,
            MaxFieldOfView = 90,
        };
        game.Add(
            new Node
            {
                anchor,
                enemy,
                new Node { camera, rig },
            }
        );
        bool IsInView(Node node) =>
            new Rect(Vector2.Zero, Display.Size).Contains(camera.WorldToScreen(node.Position).AsVector2());

        group.Add(anchor, weight: 1, radius: 1);
        game.Step();
        // The enemy, nine units to the side, is out of view until it joins the group.
        Assert.Equal((true, false), (IsInView(anchor), IsInView(enemy)));
        group.Add(enemy, weight: 1, radius: 1);
        game.Step();
        Assert.Equal((true, true), (IsInView(anchor), IsInView(enemy)));

        var rest = camera.Node.Position;
        // With the clock stopped the shake has to run on real time, or it would not die away.
        Clock.Scale = 0;
        rig.Shake.Add(1);
        game.Step(2);
        Assert.InRange(camera.Node.Position.DistanceTo(rest), 0.1f, 1);
        game.Wait(1.5f);
        Assert.Equal(0, camera.Node.Position.DistanceTo(rest), 0.001f);
    }
}

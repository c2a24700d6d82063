/*
 * Moves a rifleman forward at a set speed while its animator plays, and measures how far the left
 * foot slides in the world during frames in which it is on the ground.
 */
namespace Halvorine.Tests;

public sealed class GaitTests
{
    [Theory]
    [InlineData(1.3f, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(3, 1.7f)]
    [InlineData(3, 1, 90)]
    [InlineData(1.3f, 1, 180)]
    public void A_planted_foot_stays_put_whatever_the_speed_size_and_aim(float speed, float size, float aim = 0)
    {
        using var game = GameDriver.Empty();
        var body = CharacterBody.Create(EnemyOutfits.Rifleman with { Physique = Physique.Slim with { Size = size } });
        var walker = game.Add(new Node { body, new Animator(EnemyGraph.For(Stance.Rifle)) });

        // Enemies report at most 3, however fast they go.
        walker.Get<Animator>().Set("Speed", MathF.Min(speed, 3));
        walker.Get<Animator>().Posing += poser => poser.AimTorso(Rotations.FromYaw(aim));
        var foot = body.Get<Armature>()[Bone.LeftFoot];
        // One step poses the body before the foot's position is first read.
        game.Step();
        List<float> slips = [];
        for (var frame = 0; frame < 120; frame++)
        {
            var before = foot.Position;
            walker.Position += Vector3.Forward * speed * GameDriver.FrameTime;
            game.Step();
            // Both ends of the frame must be low, which leaves out lifting and landing. The limit
            // grows with the figure's size.
            if (MathF.Max(before.Y, foot.Position.Y) < (Skeleton.AnkleHeight + 0.004f) * size)
                slips.Add(before.DistanceTo(foot.Position) / GameDriver.FrameTime);
        }

        Assert.InRange(Maths.AngleBetween(body.Get<Armature>()[Bone.Hips].Rotation.Yaw, aim), -70, 70);
        Assert.True(slips.Count > 20, "The foot is hardly ever on the ground.");
        // The limit is a tenth of the walking speed: at speed 3 the foot may slide 0.3 units a
        // second on average.
        Assert.True(slips.Average() < 0.1f * speed, $"It slides at {slips.Average()} units a second.");
    }
}

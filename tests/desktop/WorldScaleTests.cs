using Halvorine.Desktop;

namespace Halvorine.Tests;

public sealed class WorldScaleTests
{
    const int Window = 1280;

    readonly WorldScale scale = new();

    [Fact]
    public void Long_frames_shrink_the_world_step_by_step_down_to_a_floor()
    {
        var sizes = new List<int>();
        for (var second = 0; second < 10; second++)
        {
            Frames(60, milliseconds: 40);
            sizes.Add(scale.Of(Window, Window).Height);
        }

        Assert.True(sizes[0] < Window);
        Assert.Equal(sizes.Order().Reverse(), sizes);
        Assert.InRange(sizes[^1], Window / 2, Window * 3 / 5);
    }

    [Theory]
    [InlineData(40, 1, false)]
    [InlineData(40, 5, false)]
    [InlineData(25, 30, true)]
    [InlineData(10, 60, false)]
    public void A_slow_moment_is_judged_over_several_frames(double slowMilliseconds, int slowFrames, bool shrinks)
    {
        Frames(slowFrames, slowMilliseconds);
        Frames(60 - slowFrames, milliseconds: 9);

        Assert.Equal(shrinks, scale.Share < 1);
    }

    [Fact]
    public void Room_to_spare_brings_the_world_back_to_full_size_without_see_sawing()
    {
        Frames(300, milliseconds: 40);
        var shares = new List<float>();
        for (var frame = 0; frame < 600; frame++)
        {
            // Some of it does not shrink with the pixels: 9.5 ms at full size.
            Frames(1, 2 + 7.5 * scale.Share * scale.Share);
            shares.Add(scale.Share);
        }

        Assert.Equal(1, shares[^1]);
        Assert.Equal(shares.Order(), shares);
        Assert.Equal((Window, Window), scale.Of(Window, Window));
    }

    [Fact]
    public void A_world_shrunk_by_a_slow_moment_grows_again_where_its_triangles_cost_the_most()
    {
        // As on a software renderer: 8.8 ms of triangles at any size, and 1.5 ms more of pixels at full size.
        Frames(300, milliseconds: 40);
        Frames(60 * 20, () => 8.8 + 1.5 * scale.Share * scale.Share);

        Assert.Equal(0.8f, scale.Share);
    }

    [Fact]
    public void A_larger_picture_that_proved_too_slow_is_not_tried_again_and_again()
    {
        // As in a large window: the pixels' threads fall behind above 0.65, and the frame grows faster than its pixels.
        double Cost(float share) => share <= 0.65f ? 8 : 12.5;
        Frames(300, milliseconds: 40);
        var changes = 0;
        var share = scale.Share;
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            Frames(1, Cost(scale.Share));
            changes += share == scale.Share ? 0 : 1;
            share = scale.Share;
        }

        Assert.Equal(0.63f, scale.Share);
        Assert.InRange(changes, 1, 12);
    }

    [Fact]
    public void A_full_picture_that_proved_too_slow_is_tried_once_while_the_fight_stays_as_busy()
    {
        // By its pixels alone, a full picture would fit beside 9.6 ms at 0.8; the renderer's threads fall behind.
        Frames(60 * 60, () => scale.Share == 1 ? 14 : 9.6);
        var atFull = 0;
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            Frames(1, scale.Share == 1 ? 14 : 9.6);
            atFull += scale.Share == 1 ? 1 : 0;
        }

        Assert.Equal(0.8f, scale.Share);
        Assert.Equal(0, atFull);
    }

    [Fact]
    public void A_step_that_proved_too_slow_in_one_fight_is_tried_again_in_a_calmer_one()
    {
        Frames(60 * 60, () => scale.Share <= 0.65f ? 8 : 12.5);
        Assert.True(scale.Share < 1);

        Frames(60 * 40, () => 2 + 7.5 * scale.Share * scale.Share);

        Assert.Equal(1, scale.Share);
    }

    [Fact]
    public void A_step_tried_just_as_the_fight_grew_busier_is_tried_again_once_it_has_settled()
    {
        // A burst of 13 ms frames begins as 0.63 is tried from a calm 7 ms; then 0.63 fits beside 9.2 ms at 0.56.
        Frames(300, milliseconds: 40);
        while (scale.Share <= 0.56f)
            Frames(1, milliseconds: 7);
        Frames(40, milliseconds: 13);
        Frames(
            60 * 60,
            () =>
                scale.Share <= 0.56f ? 9.2
                : scale.Share <= 0.63f ? 9.8
                : 12
        );

        Assert.Equal(0.63f, scale.Share);
    }

    [Fact]
    public void A_full_picture_is_tried_where_the_enlarged_step_below_it_proved_too_slow()
    {
        // Enlarging costs 3 ms of its own, which a full picture, copied as it is, does not pay.
        double Cost(float share) =>
            share == 1 ? 9.5
            : share >= 0.8f ? 11
            : 8;
        Frames(300, milliseconds: 40);
        Frames(60 * 20, () => Cost(scale.Share));

        Assert.Equal(1, scale.Share);
    }

    void Frames(int count, double milliseconds) => Frames(count, () => milliseconds);

    void Frames(int count, Func<double> milliseconds)
    {
        for (var i = 0; i < count; i++)
            scale.Count(milliseconds());
    }
}

/*
 * Tests how many new shaders a hidden frame may start, on a clock that the tests move by hand. A
 * hidden frame runs from Begin through calls of MayStart to End, which tells whether work was held
 * back. Without Begin, a frame counts as seen and starts everything.
 */
using Halvorine.Desktop;

namespace Halvorine.Tests;

public sealed class ShaderPacingTests
{
    double now;

    ShaderPacing Pacing() => new(() => now);

    // Each frame: the milliseconds that new works take, in order; answered with the works started and whether any
    // was held back.
    (int Started, bool HeldBack) Frame(ShaderPacing pacing, params double[] works)
    {
        pacing.Begin();
        int started = 0;
        foreach (double work in works)
        {
            if (!pacing.MayStart())
                continue;
            started++;
            now += work;
        }
        return (started, pacing.End());
    }

    [Fact]
    public void A_hidden_frame_starts_new_shaders_until_its_time_is_spent_and_leaves_the_rest_to_the_next()
    {
        var pacing = Pacing();

        Assert.Equal((3, false), Frame(pacing, 10, 10, 10));
        // The second work is asked for at 40 ms and may start; the third is asked for at 940 and
        // may not, so two start.
        Assert.Equal((2, true), Frame(pacing, 40, 900, 10, 10));
        Assert.Equal((1, true), Frame(pacing, 900, 900));
        Assert.Equal((1, false), Frame(pacing, 900));
    }

    [Fact]
    public void A_frame_that_spent_its_time_before_any_new_shader_lets_the_next_start_one_whatever_the_time()
    {
        var pacing = Pacing();
        pacing.Begin();
        now += 500;
        Assert.False(pacing.MayStart());
        Assert.True(pacing.End());

        pacing.Begin();
        now += 500;
        // The frame before started nothing, so this one may start a single work although its time
        // is spent. Having done so, it earns the next frame no such favour.
        Assert.True(pacing.MayStart());
        Assert.False(pacing.MayStart());
        Assert.True(pacing.End());

        pacing.Begin();
        now += 500;
        Assert.False(pacing.MayStart());
    }

    [Fact]
    public void Work_that_waits_for_work_left_out_holds_the_frame_back_and_frames_that_are_seen_start_everything()
    {
        var pacing = Pacing();
        pacing.Begin();
        pacing.HoldBack();
        Assert.True(pacing.End());

        now += 5000;
        Assert.True(pacing.MayStart());
        Assert.True(pacing.MayStart());
        Assert.False(pacing.End());
    }
}

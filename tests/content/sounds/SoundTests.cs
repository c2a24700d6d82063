/*
 * Records the sound bank's effects and tracks and checks their length, that effects are loud
 * enough to hear, and that tracks loop smoothly.
 */
namespace Halvorine.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_audible_and_short()
    {
        foreach (var sound in SoundBank.Effects)
        {
            var recording = sound.Record();
            Assert.True(recording.Seconds is > .02f and < 6, $"{sound} lasts {recording.Seconds} s");
            Assert.True(recording.Samples.Max() > 1000, $"{sound} is silent");
        }
    }

    [Fact]
    public void Every_track_lasts_a_minute_and_repeats_without_a_seam()
    {
        foreach (var track in SoundBank.Tracks)
        {
            var recording = track.Record();
            var samples = recording.Samples;
            // The two channels alternate, so the last sample of the first channel is at ^2, not
            // ^1.
            var jump = Math.Abs(samples[0] - samples[^2]);
            // The largest step within that channel near the end sets the scale for the seam.
            var usualJump = Enumerable.Range(1, 2000).Max(i => Math.Abs(samples[^(2 * i)] - samples[^(2 * i + 2)]));

            Assert.True(recording.Seconds >= 60, $"{track} lasts {recording.Seconds} s");
            Assert.True(jump <= usualJump * 1.5, $"{track} jumps by {jump} at its seam");
        }
    }
}

/*
 * Fixes the conventions of the maths helpers and their behaviour at the limits: angles in degrees,
 * positive yaw towards the right, and interpolation that holds at its ends. The tests share no
 * state. Directions and points are compared by distance through AssertNear, which allows for
 * rounding.
 */
namespace Halvorine.Tests;

public sealed class MathsTests
{
    [Fact]
    public void A_positive_yaw_turns_right_and_a_positive_pitch_looks_down()
    {
        AssertNear(Vector3.Right, Rotations.FromYaw(90) * Vector3.Forward);
        AssertNear(Vector3.Down, Rotations.Euler(90, 0, 0) * Vector3.Forward);
        // The height of 5 plays no part: yaw is the heading on the ground, and back and to the
        // left is -135.
        Assert.Equal(-135, new Vector3(-1, 5, -1).Yaw, 0.001f);
        Assert.Equal(20, Maths.AngleBetween(170, -170), 0.001f);
    }

    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -4, 0)]
    public void Looking_along_a_direction_faces_it_without_rolling(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        AssertNear(direction.Normalised, Rotations.Along(direction) * Vector3.Forward);
        // A right vector without height means no roll, even for straight down, where the direction
        // has no heading of its own.
        Assert.Equal(0, (Rotations.Along(direction) * Vector3.Right).Y, 0.001f);
    }

    [Fact]
    public void What_is_too_short_to_have_a_direction_gives_none()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-7f, 0, 0).Normalised);
        Assert.Equal(Quaternion.Identity, Rotations.Along(Vector3.Zero));
    }

    [Theory]
    [InlineData(-3, 10)]
    [InlineData(0.5f, 15)]
    [InlineData(7, 20)]
    public void Lerps_and_curves_hold_at_their_ends(float share, float expected)
    {
        float[] results =
        [
            Maths.Lerp(10, 20, share),
            Maths.Lerp(new Vector3(10), new Vector3(20), share).Z,
            Maths.Slerp(Rotations.FromYaw(10), Rotations.FromYaw(20), share).Yaw,
            Curve.Linear((0, 10), (1, 20)).At(share),
            Curve.Smooth((0, 10), (1, 20)).At(share),
        ];
        Assert.All(results, result => Assert.Equal(expected, result, 0.01f));
    }

    [Fact]
    public void A_smooth_curve_never_overshoots_a_key()
    {
        // A steep climb runs into an almost flat stretch just under the top of 1, where a plain
        // smooth curve could swing past it.
        var curve = Curve.Smooth((0, 0), (0.1f, 0.95f), (0.6f, 1), (1, 0));
        Assert.All(Enumerable.Range(0, 101), step => Assert.InRange(curve.At(step / 100f), 0, 1));
    }

    /// <summary>
    /// 120 frames of 1/60 are two seconds, ample for a smooth time of 0.2. With no smoothing the
    /// spring gets there too; with no time passing it stays at 0 and keeps still.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1 / 60f, 10)]
    [InlineData(0, 1 / 60f, 10)]
    [InlineData(0.2f, 0, 0)]
    [InlineData(0, 0, 0)]
    public void A_spring_never_overshoots_and_survives_times_of_zero(float smoothTime, float delta, float endsAt)
    {
        var (value, velocity) = (0f, 0f);
        for (var frame = 0; frame < 120; frame++)
        {
            value = Maths.Spring(value, 10, ref velocity, smoothTime, delta);
            Assert.InRange(value, 0, 10);
        }
        Assert.Equal(endsAt, value, 0.01f);
        Assert.Equal(0, velocity, 0.01f);
    }

    [Fact]
    public void A_spline_is_travelled_at_an_even_pace_however_its_points_are_spaced()
    {
        // The points lie 4 and about 11.7 apart, so a parameter shared out evenly between the
        // spans would give uneven steps.
        var spline = new Spline(Vector3.Zero, new(0, 0, 4), new(6, 0, 14));
        AssertNear(new(6, 0, 14), spline.PointAt(1));
        for (var step = 0; step < 20; step++)
            Assert.Equal(
                spline.Length / 20,
                spline.PointAt(step / 20f).DistanceTo(spline.PointAt((step + 1) / 20f)),
                0.01f
            );
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, expected.DistanceTo(actual), 0.001f);
}

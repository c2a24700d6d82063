/*
 * Runs a Catmull-Rom curve through the points. The constructor adds up the lengths of short chords
 * in a table, and PointAt searches it to turn a share of the length into a curve sample. The point
 * array is kept, not copied, so changing it later would no longer match the table.
 */
namespace Halvorine.Engine.Mathematics;

/// <summary>A smooth path through points, travelled at an even pace as its share goes from 0 to 1.</summary>
public sealed class Spline
{
    const int SamplesPerSpan = 24;
    const float TangentReach = 0.002f;

    readonly Vector3[] points;
    readonly float[] distances;

    public Spline(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + AtSample(i - 1).DistanceTo(AtSample(i));
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        var index = Array.BinarySearch(distances, distance);
        if (index >= 0)
            return AtSample(index);
        // The complement is the first entry beyond the distance, so one less is the entry before
        // it.
        index = ~index - 1;
        return AtSample(index + Maths.InverseLerp(distances[index], distances[index + 1], distance));
    }

    public Vector3 DirectionAt(float share)
    {
        share = Maths.Clamp01(share);
        // PointAt clamps, so at an end only one side contributes.
        return PointAt(share - TangentReach).DirectionTo(PointAt(share + TangentReach));
    }

    Vector3 AtSample(float sample)
    {
        // The limit assigns the last sample to the last span at t = 1.
        var span = Math.Min((int)sample / SamplesPerSpan, points.Length - 2);
        var t = sample / SamplesPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    // Beyond its ends the path carries straight on.
    Vector3 Point(int index) =>
        index < 0 ? 2 * points[0] - points[1]
        : index >= points.Length ? 2 * points[^1] - points[^2]
        : points[index];
}

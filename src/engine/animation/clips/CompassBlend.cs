/*
 * Shares the incoming weight among the centre and the two ring motions nearest the parameters'
 * direction; the three shares add up to that weight.
 */
namespace Halvorine.Engine.Animation;

/// <summary>Blends a centre motion with a ring of motions, spaced evenly clockwise from straight ahead.</summary>
public sealed class CompassBlend(AnimKey sideways, AnimKey forwards, float radius, IMotion centre, IMotion[] ring)
    : IMotion
{
    public void Gather(AnimatorValues values, float weight, ClipMix mix)
    {
        var point = new Vector2(values[sideways], values[forwards]);
        var outwards = MathF.Min(point.Length() / radius, 1);
        // Adding a whole turn keeps this positive, so the cast below rounds down; with eight
        // motions, straight left gives (-0.25 + 1) * 8 = 6.
        var place = (MathF.Atan2(point.X, point.Y) / MathF.Tau + 1) * ring.Length;
        var first = (int)place;
        var share = place - first;

        centre.Gather(values, weight * (1 - outwards), mix);
        // The remainder wraps places past the ring's end back to its start.
        ring[first % ring.Length].Gather(values, weight * outwards * (1 - share), mix);
        ring[(first + 1) % ring.Length].Gather(values, weight * outwards * share, mix);
    }
}

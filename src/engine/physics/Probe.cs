/*
 * Answers rays, sweeps and overlaps by turning the question into a capsule, a ray being a sphere
 * of radius 0. The collider index first gives the candidates near a box around the shape or its
 * whole path, and each candidate's Solid then gives the exact distance. Ray, sphere and capsule
 * sweeps all end in Sweep, with First as the form that has room for one hit. Sweep and Overlap
 * collect through Insert, which keeps the caller's results ordered as they arrive. WayOut uses the
 * same distances to push a shape clear instead of reporting hits.
 */
using System.Buffers;

namespace Halvorine.Engine.Physics;

/// <summary>
/// Questions to the physics world. Directions need not be unit length. Results come nearest first, and a buffer that
/// is too small keeps the nearest. Rays and first-hit sweeps ignore a collider that they start inside; all-hit
/// sweeps report it at distance 0.
/// </summary>
public static class Probe
{
    static ColliderIndex Colliders => PhysicsWorld.Instance.Colliders;

    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        float range,
        LayerSet layers,
        out Hit hit,
        bool triggers = false
    ) => First(Capsule.Sphere(origin, 0), direction, range, layers, triggers, out hit);

    /// <summary>
    /// Returns how many hits were written, at most the length of the buffer. Entries from that
    /// count on are left as they were.
    /// </summary>
    public static int RayAll(
        Vector3 origin,
        Vector3 direction,
        float range,
        LayerSet layers,
        Span<Hit> hits,
        bool triggers = false
    ) => Sweep(Capsule.Sphere(origin, 0), direction, range, layers, triggers, reportInside: false, hits);

    /// <summary>Whether a solid collider lies on the line between two points.</summary>
    public static bool Blocked(Vector3 from, Vector3 to, LayerSet layers) =>
        Ray(from, to - from, Vector3.Distance(from, to), layers, out _);

    public static bool SweepSphere(
        Vector3 centre,
        float radius,
        Vector3 direction,
        float range,
        LayerSet layers,
        out Hit hit,
        bool triggers = false
    ) => First(Capsule.Sphere(centre, radius), direction, range, layers, triggers, out hit);

    public static int SweepSphereAll(
        Vector3 centre,
        float radius,
        Vector3 direction,
        float range,
        LayerSet layers,
        Span<Hit> hits,
        bool triggers = false
    ) => Sweep(Capsule.Sphere(centre, radius), direction, range, layers, triggers, reportInside: true, hits);

    /// <summary>Sweeps the capsule whose caps are centred on <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool SweepCapsule(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        float range,
        LayerSet layers,
        out Hit hit,
        bool triggers = false
    ) => First(new Capsule(a, b, radius), direction, range, layers, triggers, out hit);

    public static int SweepCapsuleAll(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        float range,
        LayerSet layers,
        Span<Hit> hits,
        bool triggers = false
    ) => Sweep(new Capsule(a, b, radius), direction, range, layers, triggers, reportInside: true, hits);

    public static int InSphere(
        Vector3 centre,
        float radius,
        LayerSet layers,
        Span<Collider> found,
        bool triggers = false
    ) => Overlap(Capsule.Sphere(centre, radius), layers, triggers, found);

    public static bool AnyInSphere(Vector3 centre, float radius, LayerSet layers, bool triggers = false) =>
        AnyInCapsule(centre, centre, radius, layers, triggers);

    /// <summary>
    /// Stops at the first collider that overlaps, so unlike InSphere it needs no buffer and does no
    /// ordering.
    /// </summary>
    public static bool AnyInCapsule(Vector3 a, Vector3 b, float radius, LayerSet layers, bool triggers = false)
    {
        var shape = new Capsule(a, b, radius);
        foreach (var collider in Colliders.Near(shape.Min, shape.Max, layers, triggers))
        {
            // Near compares against a box around the shape, so the exact gap must confirm each
            // candidate. A gap of 0, where the two only touch, counts as inside.
            if (collider.Solid.Gap(shape, out _, out _) <= 0)
                return true;
        }
        return false;
    }

    internal static bool First(
        in Capsule shape,
        Vector3 direction,
        float range,
        LayerSet layers,
        bool triggers,
        out Hit hit
    )
    {
        // The span below needs an assigned variable to refer to, and on a miss the caller gets
        // this default.
        hit = default;
        // The span covers just the out parameter, so Insert keeps the nearest hit and drops the
        // others.
        return Sweep(shape, direction, range, layers, triggers, reportInside: false, new Span<Hit>(ref hit)) > 0;
    }

    static int Sweep(
        in Capsule shape,
        Vector3 direction,
        float range,
        LayerSet layers,
        bool triggers,
        bool reportInside,
        Span<Hit> hits
    )
    {
        var length = direction.Length();
        // A direction this short cannot be normalised reliably, so it hits nothing. Blocked
        // therefore answers false when its two points coincide.
        if (length < 1e-6f)
            return 0;

        // At unit length, range and the reported distances are in world units: a direction of (0,
        // 0, 5) with range 2 reaches 2 units, not 10.
        direction /= length;
        var end = shape.Shifted(direction * range);
        var count = 0;
        // The box spans the shape at both ends of the path, and so everything between them.
        foreach (
            var collider in Colliders.Near(
                Vector3.Min(shape.Min, end.Min),
                Vector3.Max(shape.Max, end.Max),
                layers,
                triggers
            )
        )
        {
            // Solid.Sweep reports a shape that starts in overlap at distance 0, which is what the
            // second condition filters on.
            if (
                collider.Solid.Sweep(shape, direction, range, out var distance, out var point, out var normal)
                && (distance > 0 || reportInside)
            )
                count = Insert(hits, count, new Hit(collider, point, normal, distance));
        }
        return count;
    }

    /// <summary>
    /// Finds the overlapped colliders, deepest overlap first, because the gap is negative inside
    /// and serves as the distance to sort by.
    /// </summary>
    static int Overlap(in Capsule shape, LayerSet layers, bool triggers, Span<Collider> found)
    {
        var near = Colliders.Near(shape.Min, shape.Max, layers, triggers);
        var buffer = ArrayPool<Hit>.Shared.Rent(near.Length);
        // A rented array may be longer than asked for. Cutting it to the shorter of the two
        // lengths keeps count within found, so the copy below cannot overrun.
        var hits = buffer.AsSpan(0, Math.Min(near.Length, found.Length));
        var count = 0;
        foreach (var collider in near)
        {
            var gap = collider.Solid.Gap(shape, out var point, out var normal);
            if (gap <= 0)
                count = Insert(hits, count, new Hit(collider, point, normal, gap));
        }

        for (var i = 0; i < count; i++)
            found[i] = hits[i].Collider;
        // Clearing stops the shared pool from keeping the colliders alive.
        ArrayPool<Hit>.Shared.Return(buffer, clearArray: true);
        return count;
    }

    /// <summary>
    /// Inserts into the first count entries, which must already be in order, and returns the new
    /// count. With room for two and distances 1 and 3 held, a hit at 2 pushes the 3 off the end,
    /// lands at index 1, and the count stays 2.
    /// </summary>
    static int Insert(Span<Hit> hits, int count, in Hit hit)
    {
        var at = count;
        for (; at > 0 && ComesBefore(hit, hits[at - 1]); at--)
        {
            // When the buffer is full, the last entry has nowhere to move and is overwritten or
            // dropped. An empty buffer takes nothing and the count stays 0.
            if (at < hits.Length)
                hits[at] = hits[at - 1];
        }
        if (at < hits.Length)
            hits[at] = hit;
        return Math.Min(count + 1, hits.Length);
    }

    /// <summary>
    /// Equal distances are settled by the collider's id, so the result does not depend on the order
    /// in which candidates are visited.
    /// </summary>
    static bool ComesBefore(in Hit a, in Hit b) =>
        a.Distance == b.Distance ? a.Collider.Id < b.Collider.Id : a.Distance < b.Distance;

    /// <summary>The shortest move that frees a shape from the solid colliders it overlaps, leaving a small gap.</summary>
    internal static Vector3 WayOut(Capsule shape, LayerSet layers, float gapWanted)
    {
        const int Passes = 3;
        var offset = Vector3.Zero;
        for (var pass = 0; pass < Passes; pass++)
        {
            // Each push changes offset at once, so later colliders in the pass see the moved
            // shape. A push may drive the shape into one already checked, hence the further
            // passes.
            var before = offset;
            var margin = new Vector3(gapWanted);
            foreach (
                var collider in Colliders.Near(
                    shape.Min + offset - margin,
                    shape.Max + offset + margin,
                    layers,
                    triggers: false
                )
            )
            {
                var gap = collider.Solid.Gap(shape.Shifted(offset), out _, out var normal);
                // Pushes only below half the wanted gap, but then out to the full gap, so a
                // rounding error does not cause another push. With 0.02 wanted, a gap of -0.1
                // moves the shape 0.12, while a gap of 0.015 is left alone.
                if (gap < gapWanted / 2)
                    offset += normal * (gapWanted - gap);
            }
            if (offset == before)
                break;
        }
        return offset;
    }
}

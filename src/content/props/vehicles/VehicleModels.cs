/*
 * Models each craft once, as a static mesh with a coarse twin, and Of hands out the shared mesh
 * that suits an arrival. Each hull is built in the craft's own frame, with Mirrored supplying the
 * second side and In turning parts such as fans that are easier to describe about y. Helm is
 * shared by the boat and the hovercraft. Only the boat, whose round tubes run into one another,
 * uses Tube to drop what is buried inside them.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The craft that bring the soldier. Each floats on y = 0, heads along +z and has its seat at the origin.</summary>
public static class VehicleModels
{
    /// <summary>
    /// The floors are drawn with their own numbers, not from this one, and their tops lie between
    /// .25 and .265: the boat's planks end at .255 and the hovercraft's floor at .265. Move them
    /// together with this height.
    /// </summary>
    public const float DeckHeight = .26f;

    static readonly Mesh Boat = MeshBuilder.ModelWithCoarseTwin(b =>
    {
        // One side of the tube from stern to bow. The last point has x = 0, so the mirrored half
        // meets this one there and closes the bow.
        Vector3[] spine = [V(.7, .22, -1.45), V(.74, .22, -.2), V(.68, .26, .7), V(.4, .33, 1.35), V(0, .38, 1.68)];
        b.Gloss = .5;
        b.Mirrored(() =>
        {
            b.Gradient = .3;
            b.Cylinder(spine[0], spine[0] - V(0, 0, .38), TubeRadius, Orange, 10, .08);
            for (int i = 0; i < spine.Length - 1; i++)
            {
                Vector3 band = Vector3.Lerp(spine[i], spine[i + 1], .45f);
                b.Cylinder(spine[i], spine[i + 1], TubeRadius, Cobalt, TubeSides);
                // At .258 the ball stays just under the corners of the tube, at .26, but stands
                // out past its flat sides, which for ten sides are about .247 from the axis. It
                // fills the gap that two straight tubes leave on the outside of a bend.
                b.Ball(spine[i + 1], .258, Cobalt, 10);
                b.Cylinder(band, band + spine[i].DirectionTo(spine[i + 1]) * .11f, .275, Chalk, 10);
            }
        });
        b.Box(0, .08, -.2, 1.3, .3, 2.4, PaleSteel);
        b.Box(0, .12, 1.05, .75, .3, .7, PaleSteel);
        for (int i = 0; i < 4; i++)
            b.Box((i - 1.5) * .23, .24, -.35, .21, .03, 1.9, Wood, .01);
        b.Box(0, .4, -.85, 1.1, .08, .3, PaleWood);
        Helm(b, Move(0, .2, .75));
        b.Box(0, .32, -1.38, 1.1, .36, .1, Steel);
        b.Box(0, .6, -1.55, .4, .36, .52, Iron, .1);
        b.Box(0, .78, -1.55, .32, .08, .44, Orange, .04);

        // A joint's ball shows only outside its bend; the rest of it lies within the two tubes, whose flat sides come
        // no nearer to the axis than this.
        float within = TubeRadius * MathF.Cos(MathF.PI / b.Sides(TubeSides));
        // Mirrored does not cover these tests, so each tube is tested on both sides by flipping
        // the sign of x. They come after the block that adds the tubes and joints.
        foreach (Vector3 side in (ReadOnlySpan<Vector3>)[V(1, 1, 1), V(-1, 1, 1)])
            for (int i = 0; i < spine.Length - 1; i++)
                b.DropWithin(0, Tube(spine[i] * side, spine[i + 1] * side, within));
    });

    const float TubeRadius = .26f;
    const int TubeSides = 10;

    static readonly Mesh Airboat = MeshBuilder.ModelWithCoarseTwin(b =>
    {
        b.Gloss = .4;
        b.Prism(Matrix4x4.Identity, Cobalt, 1.7, [-1.6, -.2, .9, -.2, 1.75, .22, -1.6, .22]);
        b.Box(0, .23, -.05, 1.45, .04, 2.9, PaleSteel, 0);
        b.Box(0, .36, 1.55, 1.75, .14, .45, Chalk, .05, 1, Turn(0, -18));
        b.Mirrored(() =>
        {
            b.Box(.82, .32, -.1, .14, .22, 3, Chalk, .05);
            b.Beam(V(.6, .2, -.8), V(.1, 1.1, -1.2), .07, .07, Steel);
            b.Box(.32, 1.05, -1.68, .05, 1.1, .42, Orange, .02);
        });
        b.Box(0, .45, 1, .8, .36, .45, Olive, .05);
        b.Box(0, 1.05, -1, .42, .4, .5, Iron, .08);
        // The fan is described flat, going round y, and the pitch of 90 lays that axis along the
        // craft. Spokes and blades have different heights in this frame, .08 and -.03, which keeps
        // them apart once turned.
        b.In(
            Turn(0, 90) * Move(0, 1.1, -1.32),
            () =>
            {
                b.Torus(Matrix4x4.Identity, .8, .07, Orange, 16);
                b.Around(8, _ => b.Box(0, .08, .4, .025, .025, .8, PaleSteel, 0));
                b.Around(3, _ => b.Box(0, -.03, .38, .2, .03, .7, PaleWood, .01, 1, Turn(0, 0, 20)));
            }
        );
    });

    static readonly Mesh Hovercraft = MeshBuilder.ModelWithCoarseTwin(b =>
    {
        b.Lathe(Scale(1.15, 1, 1.85), Iron.Times(1.3), 20, [.85, -.15, 1, .05, .97, .2, .8, .24], .6);
        b.Gloss = .6;
        // The profile is pairs of radius and height. It climbs the outside to .48, then drops
        // inside to .24 and runs in to radius 0, which leaves a well with a closed floor just
        // under the deck plate.
        b.Lathe(Scale(1.02, 1, 1.7), Cobalt, 20, [.97, .18, 1, .32, .9, .48, .74, .48, .7, .24, 0, .24], .6);
        b.Box(0, .25, 0, 1.3, .03, 2, PaleSteel, 0);
        b.Box(0, .48, 1.25, 1.1, .16, .65, Chalk, .07, .8);
        Helm(b, Move(0, .2, .75));
        b.Mirrored(() =>
            b.In(
                Turn(0, 90) * Move(.5, .92, -1.5),
                () =>
                {
                    b.Lathe(Matrix4x4.Identity, Orange, 12, [.4, 0, .47, .04, .47, .4, .4, .44, .38, .02]);
                    b.Cylinder(default, V(0, .5, 0), .11, Chalk);
                    b.Around(4, _ => b.Box(0, .2, .22, .16, .03, .34, Iron, 0, 1, Turn(0, 0, 25)));
                }
            )
        );
    });

    static readonly Mesh Launch = MeshBuilder.ModelWithCoarseTwin(b =>
    {
        b.Gloss = .7;
        // The outlines are drawn as seen from above, and the roll of 90 lays them flat. What was x
        // becomes height, so the moves of -.02, .36 and .5 stack the hull, the foredeck and the
        // stripe.
        b.In(
            Turn(0, 0, 90),
            () =>
            {
                b.Prism(
                    Move(-.02, 0, 0),
                    Cobalt,
                    .46,
                    [-1.7, -.75, .5, -.8, 1.4, -.5, 2.1, 0, 1.4, .5, .5, .8, -1.7, .75]
                );
                b.Prism(Move(.36, 0, 0), Chalk, .26, [.6, -.85, 1.45, -.55, 2.25, 0, 1.45, .55, .6, .85]);
                b.Prism(Move(.5, 0, 0), Orange, .02, [.7, -.14, 2, -.14, 2.15, 0, 2, .14, .7, .14]);
            }
        );
        b.Box(0, .23, -.5, 1.4, .04, 2.2, Wood, 0);
        b.Box(0, .68, .68, 1.4, .4, .05, Glass, .02, .8, Turn(0, -30));
        b.Box(0, .42, -1.2, 1.3, .34, .45, Orange, .1);
        b.Mirrored(() =>
        {
            b.Box(.78, .35, -.55, .16, .28, 2.35, Chalk, .05);
            b.Box(.32, .42, -1.8, .34, .45, .45, Iron, .1);
            b.Glowing(() => b.Ball(V(.45, .53, 1.35), .09, Lamplight, 6));
        });
    });

    /// <summary>Whether a point lies within a cylinder by more than a hair, which its own surface never does.</summary>
    static Func<Vector3, bool> Tube(Vector3 from, Vector3 to, float radius)
    {
        // Without this margin, rounding could make a tube's own skin or end count as inside it. A
        // radius of .247 therefore takes only points nearer to the axis than .246, and the ends
        // are drawn in by the same amount.
        const float hair = .001f;
        (Vector3 axis, float length) = (Unit(to - from), Vector3.Distance(from, to));
        return point =>
        {
            float along = Vector3.Dot(point - from, axis);
            return along > hair
                && along < length - hair
                && Vector3.Distance(point, from + axis * along) < radius - hair;
        };
    }

    /// <summary>
    /// The last case takes whatever is not named above it, so an arrival added later brings the
    /// launch until it has a case of its own.
    /// </summary>
    public static Mesh Of(Arrival arrival) =>
        arrival switch
        {
            Arrival.Boat => Boat,
            Arrival.Airboat => Airboat,
            Arrival.Hovercraft => Hovercraft,
            _ => Launch,
        };

    /// <summary>
    /// The console stands on y = 0 of the frame, since its box is .56 high about .28. Both callers
    /// lift it by .2, so it reaches from .2 to .76.
    /// </summary>
    static void Helm(MeshBuilder b, Matrix4x4 frame) =>
        b.In(
            frame,
            () =>
            {
                b.Box(0, .28, 0, .58, .56, .38, Chalk, .08, .85);
                b.Box(0, .66, .1, .54, .26, .04, Glass, .015, .85, Turn(0, -25));
                b.Torus(Turn(0, -50) * Move(0, .56, -.2), .11, .022, Iron, 10);
            }
        );
}

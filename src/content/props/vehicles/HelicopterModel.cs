/*
 * Builds the helicopter as a fixed body and two rotors, each rotor modelled about its own origin
 * so that it can spin in place and then be put at RotorHub or TailHub. Both hubs are measured from
 * Cabin, the same offset at which Body draws Fuselage, so the cabin, its mast and the hubs move
 * together. Blades makes both rotors, which differ in count, length and frame.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The helicopter that lifts the soldier out. It heads along +z, and the bar that he grips is at the origin.</summary>
public static class HelicopterModel
{
    // Off to one side of the bar, so that the cabin does not hide the soldier from above.
    static readonly Vector3 Cabin = V(-1.25, 3.1, 0);

    /// <summary>
    /// The mast in Fuselage ends at (0, 1.4, -.1) in the cabin's frame, so the offset here must
    /// stay the same or the rotor parts from its mast. With Cabin as it stands the hub comes to
    /// (-1.25, 4.5, -.1).
    /// </summary>
    public static Vector3 RotorHub => Cabin + V(0, 1.4, -.1);
    public static Vector3 TailHub => Cabin + V(.16, .85, -3.9);

    public static Mesh Body { get; } =
        MeshBuilder.Model(b =>
        {
            b.In(Move(Cabin), () => Fuselage(b));
            b.In(Turn(90), () => b.Rungs(default, V(0, 3.5, 0), .9, Hemp));
            b.Cylinder(V(0, 0, -.55), V(0, 0, .55), .06, Yellow);
            b.Box(-.3, 3.55, 0, .9, .12, 1.1, Steel);
        });

    /// <summary>Turns about y.</summary>
    public static Mesh Rotor { get; } = MeshBuilder.Model(b => Blades(b, 4, 3.1));

    /// <summary>Turns about x.</summary>
    public static Mesh TailRotor { get; } =
        MeshBuilder.Model(b => b.In(Turn(0, 0, -90) * Scale(.6), () => Blades(b, 2, 1.1)));

    static void Fuselage(MeshBuilder b)
    {
        b.Gloss = .6;
        b.Ball(0, 0, 0, .98, .9, 1.65, 0x2F86F6, 28, .72);
        b.Ball(0, .16, .95, .8, .66, .95, Glass, 28, .85);
        b.Ball(0, -.35, 1.25, .66, .38, .8, Chalk, 24);
        b.Box(0, .95, -.35, .9, .45, 1.5, Chalk, .16, .85);
        b.Cylinder(V(0, 1, -.1), V(0, 1.4, -.1), .1, Steel);
        b.Cylinder(V(0, .2, -1.2), V(0, .45, -3.8), .48, 0x2F86F6, 10, .15);
        b.Cylinder(V(0, .33, -2.5), V(0, .36, -2.85), .335, Chalk, 10, .29);
        b.Prism(Matrix4x4.Identity, Orange, .12, [-3.4, .35, -3.9, .2, -4.25, 1.35, -3.9, 1.35]);
        b.Box(0, .42, -3.2, 1.5, .07, .42, Orange);
        b.Mirrored(() =>
        {
            b.Box(.93, 0, -.15, .14, .95, 1.05, Iron, .06);
            b.Cylinder(V(.3, .95, -1), V(.36, .98, -1.35), .16, Steel);
            b.Cylinder(V(.85, -1.2, -1.1), V(.85, -1.2, 1.2), .07, Steel);
            b.Cylinder(V(.85, -1.2, 1.2), V(.85, -1, 1.5), .07, Steel);
            for (int end = -1; end <= 1; end += 2)
                b.Beam(V(.55, -.7, end * .65), V(.85, -1.2, end * .65), .08, .08, Steel);
        });
    }

    static void Blades(MeshBuilder b, int count, double length)
    {
        b.Ball(0, 0, 0, .26, .13, .26, PaleSteel);
        b.Gradient = 0;
        b.Around(
            count,
            _ =>
            {
                // Measured along the blade, the dark part runs from .02 to .88 of length and the
                // yellow tip from there to 1, so they meet end to end. For the main rotor's 3.1
                // the join is at about 2.73.
                b.Box(0, 0, length * .45, .28, .04, length * .86, Iron, 0);
                b.Box(0, 0, length * .94, .28, .04, length * .12, Yellow, 0);
            }
        );
    }
}

using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The moving parts of the elevator and the zip line, and what the soldier climbs on.</summary>
public static class RideModels
{
    /// <summary>Low enough for the soldier's helmet to clear the rope.</summary>
    public const float ZipBarDrop = .62f;

    /// <summary>3 wide and 3.4 long about the origin, with its floor at y = 0 and a rail on each side.</summary>
    public static Mesh ElevatorPlatform { get; } =
        MeshBuilder.Model(b =>
        {
            b.Box(0, -.17, 0, 3, .3, 3.3, Steel, .05);
            for (int x = -1; x <= 1; x++)
            for (int z = -1; z <= 1; z++)
                b.Box(x * .86, -.02, z * 1.02, .83, .06, .99, PaleSteel, .02);
            b.Glowing(
                () =>
                    b.Mirrored(() =>
                    {
                        for (int i = -1; i <= 1; i++)
                            b.Box(.2, .015, i * .5, .6, .02, .13, 0x4FEBFF, 0, 1, Turn(40));
                    }),
                .6
            );
            b.Mirrored(() =>
            {
                b.Box(1.42, .95, 0, .11, .11, 3.2, Yellow);
                b.Box(1.42, .5, 0, .06, .06, 3.2, Yellow, 0);
                for (int i = 0; i < 6; i++)
                    b.Box(1.42, .06, (i - 2.5) * .54, .2, .16, .54, i % 2 == 0 ? Yellow : Iron);
                for (int i = -1; i <= 1; i++)
                    b.Box(1.42, .48, i * 1.55, .11, .96, .11, Yellow);
            });
        });

    /// <summary>Hinged along x at the origin. It lies along -z as a ramp, and stands as a gate when pitched by 90.</summary>
    public static Mesh ElevatorDoor { get; } =
        MeshBuilder.Model(b =>
        {
            b.Gradient = 0;
            b.Box(0, 0, -.35, 2.6, .06, .7, Steel.Times(1.4), .02);
            for (int i = 0; i < 6; i++)
                b.Box((i - 2.5) * .44, 0, -.72, .44, .09, .18, i % 2 == 0 ? Yellow : Iron, .02);
        });

    /// <summary>Its wheels run on the rope at the origin, and its bar hangs below.</summary>
    public static Mesh ZipHandle { get; } =
        MeshBuilder.Model(b =>
        {
            b.Gloss = .6;
            b.Box(0, .02, 0, .14, .26, .56, Orange, .05);
            for (int end = -1; end <= 1; end += 2)
                b.Cylinder(V(-.1, .08, end * .17), V(.1, .08, end * .17), .12, PaleSteel);
            b.Mirrored(() => b.Beam(V(0, -.05, 0), V(.46, -ZipBarDrop, 0), .05, .05, Steel));
            b.Cylinder(V(-.52, -ZipBarDrop, 0), V(.52, -ZipBarDrop, 0), .05, Yellow);
        });

    /// <summary>A ladder against a wall at z = 0, from the ground to a little above <paramref name="rise"/>.</summary>
    public static Mesh Ladder(float rise) =>
        MeshBuilder.Model(b =>
        {
            b.Rungs(V(0, 0, -.14), V(0, rise + .1, -.14), .8, Yellow, LadderClips.RungSpacing);
            b.Mirrored(() =>
            {
                b.Beam(V(.4, rise, -.14), V(.4, rise + .55, -.14), .08, .08, Yellow);
                b.Beam(V(.4, rise + .55, -.18), V(.4, rise + .55, .4), .08, .08, Yellow);
                b.Beam(V(.4, rise + .55, .36), V(.4, rise, .36), .08, .08, Yellow);
            });
        });

    /// <summary>A hand-hold about its centre, in the yellow that marks whatever can be climbed.</summary>
    public static Mesh Ledge(Vector3 size) =>
        MeshBuilder.Model(b =>
        {
            int stripes = Math.Max(1, (int)(size.X / .45f) | 1);
            b.Gradient = .3;
            for (int i = 0; i < stripes; i++)
                b.Box(
                    (i + .5) * size.X / stripes - size.X / 2,
                    0,
                    0,
                    size.X / stripes,
                    size.Y,
                    size.Z,
                    i % 2 == 0 ? Yellow : Chalk
                );
        });
}

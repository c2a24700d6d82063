/*
 * Draws the gear that basic enemies wear over the shirt, each public method but Spikes fitting
 * Outfit.Torso. Tailor calls them in the chest bone's frame after the shirt, with no scaling for
 * girth, so the sizes suit particular builds. The two armours start from Cuirass and hand it a
 * callback for the shoulder plates.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

public static partial class EnemyOutfits
{
    public static void OpenVest(MeshBuilder b)
    {
        // Each panel spans .055 to .275 from the middle, which leaves a gap of .11 where the chest
        // shows.
        b.Mirrored(() => b.Box(.165, .24, 0, .22, .5, .43, Red, .06, 1.15));
        b.Box(0, .24, -.14, .5, .48, .16, Red, .06);
        b.Box(0, .24, .2, .08, .62, .05, Ink, 0, 1, Turn(0, 0, 40));
    }

    public static void Webbing(MeshBuilder b)
    {
        b.Box(0, .17, .02, .5, .3, .42, Ink, .06);
        // Pouches .11 wide at steps of .14 leave gaps of .03.
        for (var i = -1; i <= 1; i++)
            b.Box(i * .14, .15, .24, .11, .16, .07, Steel, 0);
        b.Mirrored(() => b.Box(.17, .38, 0, .07, .2, .42, Ink, .02));
        b.Box(0, .22, -.26, .36, .34, .18, Crimson, .05);
    }

    public static void Cape(MeshBuilder b)
    {
        var hang = Scale(1, 1, .85) * Turn(0, 12) * Move(0, 0, -.05);
        b.Lathe(Scale(1, 1, .8), Red, 10, [0, .26, .43, .22, .41, .34, .22, .52, 0, .54]);
        b.Lathe(hang, Crimson, 8, [.5, -.55, .42, -.1, .33, .36], 1, 85, 275);
        // The lining traces the outer cloth's curve in reverse, .02 further in, so the cape has an
        // inside as well as an outside.
        b.Lathe(hang, Crimson.Shaded(.7), 8, [.31, .36, .4, -.1, .48, -.55], 1, 85, 275);
        // The row climbs .035 for each .08 across, a slope of about 24 degrees, which is the turn
        // given to each medal.
        for (var i = 0; i < 4; i++)
            b.Box(-.12 + i * .08, .07 + i * .035, .16, .045, .13, .05, Gold, 0, 1, Turn(0, 0, 24));
    }

    public static void TankArmour(MeshBuilder b)
    {
        // The build must be the wearer's, because Cuirass places its plates by that skeleton's
        // shoulders. The callback runs inside the mirrored shoulder frame, so one spike becomes
        // two.
        b.Cuirass(
            Physique.Heavy,
            Red,
            Steel,
            () => b.Cylinder(V(.1, .22, 0), V(.125, .32, 0), .12, White, 8, .08, .02)
        );
        b.Mirrored(() =>
        {
            b.Cylinder(V(.25, 0, -.48), V(.25, .86, -.48), .16, Gold, 10, bevel: .08);
            b.Cylinder(V(.25, .58, -.48), V(.25, .68, -.48), .17, Ink, 10);
        });
    }

    public static void RocketArmour(MeshBuilder b)
    {
        b.Cuirass(Physique.Giant, Red, Gold, () => Spikes(b));
        b.Stud(0, .3, .33, .42, .18, Gold, 12);
        b.Glowing(() => b.Ball(0, .3, .41, .125, .125, .05, 0xFFF0A0, 10));
        b.Mirrored(() => b.In(Turn(0, -14, -8) * Move(.5, 1.03, -.36), () => RocketPod(b)));
        b.Box(0, -.12, -.42, 1, 1.25, .07, Ink, .03, .8, Turn(0, 10));
    }

    /// <summary>A row of spikes for a cuirass's shoulder plate.</summary>
    public static void Spikes(MeshBuilder b)
    {
        // The tips are spaced .2 apart and the bases .14, so the row fans out.
        for (var i = -1; i <= 1; i++)
            b.Cylinder(V(.15, .2, i * .14), V(.29, .46, i * .2), .065, White, 6, .005);
    }

    static void RocketPod(MeshBuilder b)
    {
        b.Box(0, -.3, 0, .14, .5, .16, Ink);
        b.Box(0, 0, 0, .42, .42, .56, Steel, .07);
        b.Box(0, 0, -.05, .44, .44, .12, Gold, .07);
        for (var i = 0; i < 4; i++)
        {
            // Integer division gives the row and the remainder the column of a two by two grid: i
            // = 1 lands at (.09, -.09), i = 2 at (-.09, .09).
            var (x, y) = ((i % 2 - .5) * .18, (i / 2 - .5) * .18);
            b.Stud(x, y, .2, .33, .075, White);
            b.Cylinder(V(x, y, .33), V(x, y, .46), .075, Red, 8, .01);
        }
    }
}

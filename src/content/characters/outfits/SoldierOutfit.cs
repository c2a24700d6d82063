/*
 * Describes the player's figure as one shared Outfit: colours and switches for the body, and
 * callbacks that model the head, torso and shoulder. A callback adds its geometry to the
 * MeshBuilder it is given, and only when it is invoked. The head is built by Face and then Helmet,
 * the torso by Vest and then RadioPack. Positive Z is the front, so the pouches sit at +Z and the
 * pack at -Z.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>The player's soldier: blue and orange, with a striped helmet and a radio pack that read from above.</summary>
public static class SoldierOutfit
{
    public static Outfit Outfit { get; } =
        new(Physique.Athletic with { HeadSize = 0.94f })
        {
            Shirt = Blue,
            Forearms = Peach,
            Cuffs = 0x8CC4FF,
            RolledSleeves = true,
            Gloves = 0x3A4058,
            Belt = Leather,
            Buckle = Gold,
            Trousers = 0x2C5FC4,
            KneePads = White,
            Boots = Leather,
            Soles = Canvas,
            Head = b =>
            {
                Face(b);
                Helmet(b);
            },
            Torso = b =>
            {
                Vest(b);
                RadioPack(b);
            },
            Shoulder = b => b.Shiny(() => b.Ball(.03, .03, 0, .165, .13, .17, White, 10, .75, Turn(0, 0, -18)), .6),
        };

    static void Face(MeshBuilder b)
    {
        b.Skull(Peach);
        b.Box(0, .075, .218, .12, .022, .02, 0x8A4234, 0);
        b.Nose(.135, Peach);
        b.Box(0, .24, .18, .5, .16, .19, Ink, .06);
        b.Glowing(() => b.Box(0, .232, .225, .44, .115, .17, 0x4FEBFF, .045), .9);
    }

    static void Helmet(MeshBuilder b)
    {
        // The shell and the stripe share this tilted seat and so stay aligned; the neck guard uses
        // the same scale and move without the tilt.
        var seat = Scale(1, 1, 1.06) * Turn(0, -7) * Move(0, .29, -.01);
        b.Gloss = .8;
        b.Lathe(seat, Blue, 14, [0, 0, .32, 0, .335, .03, .31, .06, .3, .14, .245, .25, .14, .315, 0, .335], .88);
        b.Lathe(Scale(1, 1, 1.06) * Move(0, .29, -.01), Navy, 8, [.22, -.17, .31, -.16, .31, .02], .88, 80, 280);
        b.In(seat, () => Stripe(b));
        b.Mirrored(() =>
        {
            b.Cylinder(V(.24, .21, .02), V(.335, .21, .02), .105, White, 8, bevel: .02);
            b.Cylinder(V(.3, .21, .02), V(.35, .21, .02), .055, Orange, 8);
        });
    }

    /// <summary>A band from the nape over the crown to the brow.</summary>
    static void Stripe(MeshBuilder b)
    {
        // Each point lies about .012 outside the shell's profile, such as Z -.322 where the
        // shell's radius is .31, so the band does not sink into it.
        Vector3[] back = [V(0, .06, -.322), V(0, .145, -.312), V(0, .26, -.255), V(0, .327, -.145)];
        // Reversing the mirrored points carries the path on from the crown down to the brow: 4 + 1
        // + 4 points, which give 8 quads.
        Vector3[] line = [.. back, V(0, .347, 0), .. back.Select(point => point with { Z = -point.Z }).Reverse()];
        var halfWidth = V(.055, 0, 0);
        for (var i = 0; i < line.Length; i++)
        {
            // The quad below reaches the previous pair by subtracting 2, so each pass must add
            // exactly these two points.
            var left = b.Point(line[i] - halfWidth, line[i], White);
            var right = b.Point(line[i] + halfWidth, line[i], White);
            if (i > 0)
                b.Face(left - 2, right - 2, right, left);
        }
    }

    static void Vest(MeshBuilder b)
    {
        b.Box(0, .22, 0, .58, .4, .47, Navy, .08, 1.1);
        for (var i = -1; i <= 1; i++)
            b.Box(i * .165, .13, .26, .145, .18, .1, Canvas);
        b.Mirrored(() => b.Box(.19, .42, -.02, .1, .09, .5, Canvas));
        b.Torus(Move(0, .48, 0), .17, .07, Orange, 8);
    }

    static void RadioPack(MeshBuilder b)
    {
        b.Box(0, .2, -.33, .46, .44, .24, 0x2F5CC0, .07);
        b.Box(0, .35, -.34, .49, .17, .28, 0xFF8A1C, .06);
        b.Box(0, .11, -.46, .28, .17, .08, Navy);
        b.Mirrored(() =>
        {
            b.Box(.125, .34, -.345, .055, .21, .295, White, .02);
            b.Box(.26, .12, -.32, .1, .22, .16, Navy, .035);
        });
        // The antenna lies outside Mirrored, so it stands on one side only; its glowing tip
        // repeats the end point .01 higher.
        b.Cylinder(V(-.2, .4, -.38), V(-.33, .8, -.45), .012, Ink, 4);
        b.Glowing(() =>
        {
            b.Box(0, .12, -.5, .17, .05, .03, Cyan, 0);
            b.Ball(V(-.33, .81, -.45), .035, Cyan, 6);
        });
    }
}

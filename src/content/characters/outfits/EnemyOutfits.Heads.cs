/*
 * Draws the heads of the basic enemies, each method fitting Outfit.Head. Tailor calls them in the
 * head bone's frame, scaled by HeadSize, with Y up from the base of the neck, Z to the front and
 * positive X to the character's right. Layers are kept apart by small differences in size, so
 * moving one shape can bury another. Gloss is set before the shapes that should shine.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

public static partial class EnemyOutfits
{
    public static void MohawkHead(MeshBuilder b)
    {
        b.Skull(Peach);
        b.Ears(Peach);
        b.Eyes(.24, .225, Ink);
        b.Box(0, .09, .02, .49, .19, .47, Red, .07);
        // A square turned 45 degrees, so its lower corner hangs as the point of the cloth, down to
        // about -.21.
        b.Box(0, -.03, .22, .26, .26, .05, Red, .02, 1, Turn(0, 0, 45));
        // Five tufts, at 42, 12, -18, -48 and -78 degrees from upright, run from the forehead over
        // to the back. Sine gives the depth and cosine the height on an arc of radius .28.
        for (var angle = 42; angle > -90; angle -= 30)
        {
            var (sin, cos) = Math.SinCos(angle * Degrees);
            b.Box(0, .25 + cos * .28, sin * .28, .2, .32, .22, 0xFF5A2E, .04, .3, Turn(0, angle - 10));
        }
    }

    public static void GoggleHelmetHead(MeshBuilder b)
    {
        b.Skull(Ink);
        // The opening for the face: its front is at .2325, just ahead of the dark skull's .23, so
        // it shows.
        b.Box(0, .215, .17, .41, .19, .125, Peach, .04);
        b.Eyes(.218, .23, Ink);
        b.Gloss = .5;
        // Shared by the shell and its band, so both tip back together.
        var seat = Turn(0, -8) * Move(0, .33, -.01);
        b.Lathe(seat, Red, 12, [0, 0, .3, 0, .315, .025, .295, .06, .28, .15, .19, .245, 0, .28], .85);
        // Sweeps only from 70 to 290 degrees, with 0 at the front, so the guard covers the back
        // and sides and leaves the face open.
        b.Lathe(Move(0, .33, -.01), Red, 8, [.24, -.2, .34, -.19, .295, .04], .85, 70, 290);
        b.Lathe(seat, Ink, 12, [.305, .05, .293, .12], .85);
        b.Mirrored(() =>
            b.In(
                Turn(14, -24) * Move(.095, .465, .255),
                () =>
                {
                    b.Stud(0, 0, 0, .06, .085, Ink);
                    // The lens reaches .068 and the rim .06, so the glow stands clear of it.
                    b.Glowing(() => b.Stud(0, 0, .03, .068, .058, Gold), .4);
                }
            )
        );
    }

    public static void WideHatHead(MeshBuilder b)
    {
        b.Skull(Ink);
        // One frame tilts brim, crown, band and feather together. The crown's profile starts at
        // (.27, .055), where the brim's ends, which closes the gap between them.
        b.In(
            Turn(0, -15) * Move(0, .36, 0),
            () =>
            {
                b.Lathe(
                    Matrix4x4.Identity,
                    Crimson.Times(1.1),
                    14,
                    [0, -.02, .5, -.07, .53, -.04, .5, -.005, .27, .055]
                );
                b.Lathe(Matrix4x4.Identity, Crimson.Times(1.1), 14, [.27, .055, .22, .21, .14, .26, 0, .25]);
                b.Lathe(Matrix4x4.Identity, Ink, 14, [.28, .05, .245, .15]);
                b.Box(.22, .25, -.08, .03, .36, .12, White, .012, .3, Turn(0, -30, -18));
            }
        );
        b.Stud(.1, .24, .15, .33, .085, Steel);
        // The lens ends .01 ahead of the scope on the right eye; the slanted bar is the left eye.
        b.Glowing(() =>
        {
            b.Stud(.1, .24, .3, .34, .06, 0xFFE95C);
            b.Box(-.1, .24, .23, .1, .035, .02, 0xFFE95C, 0, 1, Turn(0, 0, -14));
        });
        b.Box(0, .07, .02, .5, .17, .48, Red, .07);
    }

    public static void IronHelmHead(MeshBuilder b)
    {
        b.Gloss = .9;
        // Takes the place of a skull: a radius of .3 would cover one, so none is drawn.
        b.Ball(0, .23, 0, .3, .3, .3, Steel, 12, .7);
        b.Box(0, .43, -.02, .13, .24, .52, Red, .05);
        b.Box(0, .27, .24, .44, .14, .14, Ink, .04);
        b.Glowing(() => b.Box(0, .27, .3, .34, .06, .05, 0xFFD23C, .02));
        b.Box(0, .09, .25, .3, .17, .17, Silver, .05);
        // Three bars at -.07, 0 and .07, centred on the front face of the grille, so half of each
        // one's depth shows.
        for (var i = -1; i <= 1; i++)
            b.Box(i * .07, .09, .335, .03, .1, .015, Ink, 0);
    }

    public static void PeakedCapHead(MeshBuilder b)
    {
        b.Skull(Peach);
        // Only the right eye is drawn, as the patch on the next line covers the left; the tilted
        // strap runs round the head.
        b.Eye(.25, .225, White);
        b.Box(-.105, .255, .23, .14, .12, .04, Ink);
        b.Box(0, .28, .01, .49, .03, .46, Ink, .01, 1, Turn(0, 0, 14));
        b.Box(0, .05, .08, .46, .2, .38, Peach, .07);
        b.Nose(.185, Peach, .095);
        b.Mirrored(() => b.Box(.12, .11, .28, .25, .085, .07, White, .03, 1, Turn(0, 0, -18)));
        b.Gloss = .6;
        var seat = Turn(0, -12) * Move(0, .37, 0);
        b.Lathe(seat, Crimson, 12, [0, 0, .26, 0, .27, .1, .39, .2, .38, .24, 0, .28]);
        b.Lathe(seat, Gold, 12, [.275, .02, .285, .08]);
        b.Ball(0, .41, .23, .25, .025, .17, Ink, 10);
        b.Ball(0, .58, .31, .07, .07, .03, Gold, 8);
    }
}

/*
 * Draws the heads of ordinary enemies, one static method for each, from the parts in Faces, the
 * builder's basic shapes and the colours of Dyes. The methods share the signature of an
 * Action<MeshBuilder> and keep no state of their own. Where Gloss is set, it applies to the shapes
 * that follow, so skin is drawn before it and metal after. Tilted headgear is grouped under one In
 * transform so that its pieces stay aligned. BossHeads also calls Hood as the base of a boss head,
 * so a change there alters both.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>The heads of ordinary enemies. The camera looks down, so each has a shape of its own from above.</summary>
static class TrooperHeads
{
    public static void HardHat(MeshBuilder b)
    {
        b.BareFace(Faces.Tan, Ink);
        b.Moustache(Ink);
        b.Gloss = .7;
        b.Dome(Gold);
        b.Ball(0, .33, .07, .33, .03, .37, Gold, 10);
        b.Box(0, .5, -.02, .1, .17, .46, Red, .04);
        b.Stud(0, .45, .2, .32, .08, Steel);
        // Reaches z .33, just past the lamp's housing at .32, and its smaller radius leaves a ring
        // of steel round it.
        b.Glowing(() => b.Stud(0, .45, .3, .33, .058, White));
    }

    public static void Beret(MeshBuilder b)
    {
        b.BareFace(Peach, Leather);
        b.Box(0, .28, -.1, .49, .2, .26, Leather, .05);
        // The band, crown and badge share this transform, so the beret slants as one piece, back
        // and to one side.
        b.In(
            Turn(0, -8, -14) * Move(.03, .42, 0),
            () =>
            {
                b.Lathe(Matrix4x4.Identity, Ink, 10, [.26, -.07, .27, 0]);
                b.Ball(.04, .05, 0, .35, .11, .32, 0x1F9A78, 12);
                b.Cylinder(V(.04, .14, 0), V(.04, .22, 0), .06, Red, 6);
                b.Shiny(() => b.Ball(-.12, .08, .26, .07, .07, .035, Red, 6));
            }
        );
    }

    public static void BackwardsCap(MeshBuilder b)
    {
        b.BareFace(Faces.Dark, Ink);
        b.Shades();
        b.Dome(White, .275, .22);
        b.Box(0, .46, 0, .17, .17, .5, Red, .07);
        // The peak sits at negative z, behind the head, which is what turns the cap backwards.
        b.Ball(0, .35, -.3, .23, .03, .26, Red, 10, 1, Turn(0, 12));
        b.Shiny(() => b.Torus(Turn(0, 20) * Move(0, -.04, .07), .23, .035, Gold));
    }

    public static void SpikedHelmet(MeshBuilder b)
    {
        b.Skull(Crimson);
        b.Gloss = .9;
        b.Dome(Ink, .32, .27);
        // The neck guard covers 65 to 295 degrees, leaving 130 degrees open for the face. Its
        // profile hangs below the rim of the dome, down to -.22 from the helmet's base.
        b.Lathe(Move(0, .32, 0), Ink, 8, [.27, -.22, .37, -.2, .31, .03], .85, 65, 295);
        b.Box(0, .45, 0, .66, .1, .1, Red, .03);
        b.Box(0, .46, 0, .1, .12, .64, Red, .03);
        b.Cylinder(V(0, .55, 0), V(0, .88, 0), .09, Gold, 6, .005);
        b.Glowing(() => b.Box(0, .24, .23, .38, .07, .04, Faces.Ember, 0));
        b.Box(0, .08, .22, .2, .13, .12, Steel, .04);
    }

    public static void Hood(MeshBuilder b)
    {
        b.Ball(0, .25, -.03, .32, .31, .3, Crimson, 10, .8);
        b.Cylinder(V(0, .38, -.1), V(0, .42, -.68), .2, Crimson, 6, .01);
        // Pitched almost upright, so that the ring frames the face opening and does not lie flat
        // like a collar.
        b.Torus(Turn(0, 80) * Move(0, .24, .21), .23, .055, Red);
        b.Ball(0, .23, .17, .22, .22, .12, Ink, 8);
        // The dark ball inside the hood reaches z .29, and at the eyes about .277. A depth of .285
        // puts the slits just in front of it, where the default would hide them.
        b.Glare(Gold, .285);
    }

    public static void GasMask(MeshBuilder b)
    {
        b.Skull(Ink);
        b.Gloss = .8;
        b.Dome(Orange, .31, .28);
        // Centred behind the head and deeper than it is wide, so the rim reaches further over the
        // neck than over the mask.
        b.Ball(0, .32, -.1, .38, .035, .44, Orange, 10, 1, Turn(0, -12));
        b.Box(0, .54, 0, .08, .18, .42, White, .03, .7);
        b.Goggles(.23, .25, Silver, Faces.Ember);
        b.Stud(0, .06, .2, .38, .1, Steel);
        b.Mirrored(() => b.Cylinder(V(.1, .06, .22), V(.26, 0, .3), .075, Red, 6));
    }

    public static void DishHelmet(MeshBuilder b)
    {
        b.BareFace(Peach, Faces.Ember);
        b.Moustache(Faces.Ember, .26);
        b.Gloss = .7;
        b.In(
            Turn(0, -14) * Move(0, .35, -.02),
            () =>
            {
                b.Lathe(Matrix4x4.Identity, Steel, 12, [0, 0, .45, -.04, .45, -.01, .3, .06]);
                // Each of these profiles begins with the last ring of the one before, here (.3,
                // .06), then (.26, .16). Changing one of these rings means changing its twin, or a
                // gap opens between the colours.
                b.Lathe(Matrix4x4.Identity, White, 12, [.3, .06, .26, .16]);
                b.Lathe(Matrix4x4.Identity, Red, 12, [.26, .16, .15, .24, 0, .26]);
            }
        );
    }

    public static void Headband(MeshBuilder b)
    {
        b.BareFace(Faces.Tan, Ink);
        b.Beard(Ink);
        // A low cap of skin colour closes the top of the head, with the strip of hair further down
        // standing on it.
        b.Ball(0, .38, 0, .23, .13, .22, Faces.Tan, 8, .7);
        b.Box(0, .345, .01, .51, .09, .48, Red, .04);
        // The two tails lie behind the head and spread apart, as the yaw of -24 degrees is
        // mirrored for the second.
        b.Mirrored(() => b.Box(.1, .3, -.38, .1, .04, .34, Red, 0, 1, Turn(-24, -20)));
        b.Box(0, .5, -.03, .12, .1, .36, Ink, .04);
    }

    public static void HornedHelm(MeshBuilder b)
    {
        b.Gloss = .8;
        b.Box(0, .25, 0, .54, .54, .52, Crimson, .14, .85);
        b.Box(0, .36, .02, .1, .36, .54, Silver, .03);
        b.Box(0, .23, .23, .42, .12, .08, Ink, 0);
        // The dark slot ends at z .27 and the slits at .285, so they shine in front of it.
        b.Glare(Gold, .275);
        // Size 1 is the plain horn, and the Bull boss uses the same shape at 1.75.
        b.Horns(White, 1);
    }

    public static void BeakMask(MeshBuilder b)
    {
        b.Ball(0, .24, -.01, .29, .3, .28, White, 10, .8);
        b.Beak(Gold);
        b.Goggles(.27, .26, Ink, Faces.Acid);
        b.Glowing(() => b.Ball(0, .54, -.02, .13, .11, .13, Faces.Acid, 8), .6);
        b.Torus(Move(0, .5, -.02), .15, .04, Red);
    }

    public static void Urchin(MeshBuilder b)
    {
        b.Skull(Ink);
        b.Glare(0xFF7AD9);
        b.Gloss = .7;
        b.Dome(0x9A3BC8, .3);
        b.Spines(7, .39, .22, .27, .14, Silver);
        // The second ring is steeper and closer in. Its tips are .21 from the axis at height .77,
        // against .49 and .53 for the ring above, so the helmet has spikes in the middle as well
        // as at the edge.
        b.Spines(3, .5, .08, .13, .27, Silver);
        b.Box(0, .07, .19, .26, .15, .14, Red, .04);
    }

    public static void RanchHat(MeshBuilder b)
    {
        b.BareFace(Peach, Ink);
        b.Scarf(Red);
        // The oval of 1.1 makes the hat longer from front to back than it is wide, and curl lifts
        // the edge of the brim by .11.
        b.Hat(Leather, Gold, brim: .46, height: .27, top: .2, curl: .11, oval: 1.1);
    }

    public static void FinHelmet(MeshBuilder b)
    {
        b.Gloss = 1;
        b.Ball(0, .25, 0, .31, .31, .31, White, 12, .85);
        b.Ball(0, .24, .14, .25, .15, .21, Ink, 10, .7);
        // The visor bulges to z .35 and is still at about .33 where the eyes are, so the slits
        // need a depth of .345 to lie on it.
        b.Glare(Faces.Ember, .345);
        b.Prism(Move(0, .45, 0), Red, .08, [.24, 0, -.1, .34, -.36, .38, -.28, -.08]);
        b.Mirrored(() => b.Box(.33, .32, -.14, .24, .05, .26, Red, .02, 1, Turn(20, 0, 20)));
    }

    public static void WeldingMask(MeshBuilder b)
    {
        b.Skull(Faces.Tan);
        b.Dome(Red, .27, .18);
        b.Gloss = .8;
        // Plate, frame and glass share one tilted origin. Their front faces are at .12, .135 and
        // .145 in local z, so each layer shows in front of the one before.
        b.In(
            Turn(0, -14) * Move(0, .26, .19),
            () =>
            {
                b.Box(0, 0, 0, .54, .62, .24, Steel, .08, .88);
                b.Box(0, .05, .11, .38, .19, .05, Gold, .02);
                b.Glowing(() => b.Box(0, .05, .13, .29, .1, .03, Cyan, 0));
            }
        );
        b.Mirrored(() => b.Cylinder(V(.22, .32, .04), V(.32, .32, .04), .08, Gold, 6));
    }

    public static void FurHat(MeshBuilder b)
    {
        Colour fur = 0xE8D2B0;
        b.BareFace(Peach, Leather);
        b.Beard(Leather, .26);
        b.Box(0, .45, 0, .54, .26, .52, Crimson, .1);
        // The fur reaches z .31 and the hat .26, so the trim stands out over the forehead.
        b.Box(0, .43, .25, .46, .2, .12, fur, .05);
        b.Mirrored(() => b.Box(.33, .3, -.02, .12, .38, .32, fur, .05, 1, Turn(0, 0, 22)));
        b.Ball(0, .62, 0, .09, .08, .09, fur, 6);
    }

    public static void FlyingCap(MeshBuilder b)
    {
        b.BareFace(Peach, Ink);
        b.Dome(0x6E9A3A, .28, .27);
        b.Mirrored(() => b.Ball(.27, .24, 0, .09, .14, .14, Red, 8));
        // A pitch of 90 degrees stands the ring fully upright, so it runs over the head from ear
        // to ear.
        b.Torus(Turn(0, 90) * Move(0, .3, 0), .29, .035, Red);
        // Upright like the ring above, but the yaw of 90 degrees turns it edge-on to the front.
        b.Shiny(() => b.Torus(Turn(90, 90) * Move(0, .68, 0), .1, .03, Gold));
        b.Box(0, .57, -.1, .1, .06, .34, Silver, 0, 1, Turn(0, -20));
    }

    public static void WildHair(MeshBuilder b)
    {
        b.Skull(Peach);
        b.Goggles(.25, .24, Ink, White);
        // The pupils end at z .29, past the glass at .28. They sit at x .09 while the lenses are
        // centred at .11, so both look slightly inwards.
        b.Mirrored(() => b.Stud(.09, .25, .27, .29, .025, Ink, 5));
        b.Box(0, .085, .228, .28, .07, .02, White, 0);
        b.Ball(0, .38, -.02, .25, .14, .24, Faces.Ember, 8);
        b.Spines(8, .36, .14, .3, .16, Faces.Ember, .12);
        // This shorter reach with a higher rise fills the middle with upright tufts, while the
        // ring above spreads to the sides.
        b.Spines(4, .42, .05, .14, .36, Gold, .11);
    }
}

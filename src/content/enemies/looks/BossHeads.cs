/*
 * Draws the boss heads, one static method per boss, by issuing shape calls on the MeshBuilder it
 * is given. BossOutfits hands these methods over as the Head delegate of an outfit, so they must
 * keep the signature of an Action<MeshBuilder>. Y points up and the face looks along positive z,
 * so a larger z puts a part further out in front. Many methods start with a skull or face from
 * Faces and then build headgear round it. Gloss is state on the builder that affects the shapes
 * drawn after it, so the order of statements matters.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>The heads of the bosses.</summary>
static class BossHeads
{
    public static void Sergeant(MeshBuilder b)
    {
        b.BareFace(Faces.Tan, Ink);
        b.Box(0, .03, .09, .46, .17, .37, Faces.Tan, .07);
        b.Shades();
        b.Moustache(Ink);
        b.Cylinder(V(.1, .06, .26), V(.2, .05, .48), .035, Leather, 6);
        // The glowing ball reuses the end point of the cylinder above, so both must move together.
        b.Glowing(() => b.Ball(V(.2, .05, .48), .04, Faces.Ember, 6));
        b.Hat(Canvas, Red, brim: .52, height: .3, top: .12);
    }

    public static void Centurion(MeshBuilder b)
    {
        b.Skull(Ink);
        b.Glare(White);
        b.Gloss = 1;
        b.Dome(Gold, .32, .28);
        b.Mirrored(() => b.Box(.2, .13, .12, .15, .36, .3, Gold, .04, 1.25));
        b.Box(0, .24, .26, .06, .22, .05, Gold, 0);
        // Gloss goes back to zero before the crest, so that only the metal shines and the plumes
        // stay matt.
        b.Gloss = 0;
        // Seven plumes fan out from -72 to 72 degrees. Those at -48, 0 and 48 are red and the
        // other four white. The lambda captures lean, and a for loop shares that one variable
        // between its passes, so In has to run the lambda at once: after the loop lean is 96,
        // which would make all of them red.
        for (var lean = -72; lean <= 72; lean += 24)
            b.In(
                Turn(0, 0, lean) * Move(0, .33, 0),
                () => b.Box(0, .42, 0, .12, .38, .16, lean % 48 == 0 ? Red : White, .03, 1.9)
            );
    }

    public static void Huntsman(MeshBuilder b)
    {
        TrooperHeads.Hood(b);
        b.Mirrored(() =>
        {
            b.Cylinder(V(.16, .45, 0), V(.48, .74, -.04), .06, White, 5, .045);
            // This branch starts just inside the end of the first one, at (.47, .72) against (.48,
            // .74), so no gap shows at the joint. The end radius of .005 makes a point.
            b.Cylinder(V(.47, .72, -.04), V(.56, 1.12, .02), .048, White, 5, .005);
            b.Cylinder(V(.3, .58, -.02), V(.24, .92, .14), .045, White, 5, .005);
            b.Cylinder(V(.45, .71, -.04), V(.8, .84, .06), .045, White, 5, .005);
        });
    }

    public static void Furnace(MeshBuilder b)
    {
        b.Gloss = .6;
        b.Cylinder(V(0, 0, 0), V(0, .52, 0), .31, Steel, 10, .27, .05);
        // The casing is about .29 in radius at eye height, so the default depth of .235 would bury
        // the slits inside it.
        b.Glare(Gold, .3);
        b.Glowing(() => b.Box(0, .1, .26, .34, .13, .1, Faces.Ember, 0));
        // Three bars stand at x -.1, 0 and .1. Their front is at z .325 and that of the glowing
        // mouth at .31, so they show as dark lines across it.
        for (var bar = -1; bar <= 1; bar++)
            b.Box(bar * .1, .1, .315, .04, .16, .02, Ink, 0);
        b.Torus(Move(0, .52, 0), .25, .05, Gold);
        b.Glowing(() =>
        {
            b.Spines(5, .5, .12, .06, .3, Faces.Ember, .11);
            b.Cylinder(V(0, .5, 0), V(0, .98, 0), .13, Gold, 5, .005);
        });
    }

    public static void Admiral(MeshBuilder b)
    {
        b.BareFace(Peach, White);
        b.Mirrored(() => b.Box(.22, .1, .1, .15, .28, .26, White, .05));
        b.Ball(0, .46, 0, .64, .17, .22, Ink, 12);
        b.Ball(0, .56, 0, .36, .27, .17, Ink, 10);
        // The ring is squashed before it is moved. Its depth becomes .62 * .36, about .22, which
        // matches the hat's depth radius, so the trim follows the rim of the hat.
        b.Shiny(() => b.Torus(Scale(1, 1, .36) * Move(0, .46, 0), .62, .05, Gold));
        b.Stud(0, .62, .1, .19, .11, Red);
        b.Ball(0, .88, -.04, .09, .17, .14, White, 6);
    }

    public static void Warlord(MeshBuilder b)
    {
        b.Skull(Faces.Dark);
        b.Box(0, .26, .13, .5, .32, .28, White, .09);
        b.Mirrored(() => b.Stud(.11, .24, .2, .275, .08, Ink, 6));
        b.Glare(Red, .275);
        // Five teeth .055 wide at steps of .07 leave gaps of .015 between them.
        for (var tooth = -2; tooth <= 2; tooth++)
            b.Box(tooth * .07, .06, .24, .055, .15, .06, White, 0);
        // Five spikes run over the middle of the head, from 30 degrees forward through upright to
        // -90, which points straight back. The turn comes before the move, so they share one pivot
        // at height .24.
        for (var lean = 30; lean >= -90; lean -= 30)
            b.In(
                Turn(0, lean) * Move(0, .24, 0),
                () => b.Cylinder(V(0, .15, 0), V(0, .68, 0), .11, Faces.Acid, 5, .005)
            );
    }

    public static void Bull(MeshBuilder b)
    {
        b.Gloss = .9;
        b.Box(0, .26, 0, .56, .52, .52, Ink, .14);
        b.Box(0, .1, .27, .34, .24, .24, Steel, .08);
        // Glare draws at a fixed height of .23, where the top of the snout at .22 would cut into
        // the slits. The shift lifts them to .31.
        b.In(Move(0, .08, 0), () => b.Glare(Red, .265));
        b.Torus(Turn(0, 80) * Move(0, -.02, .4), .1, .028, Gold);
        b.Horns(Gold, 1.75);
    }

    public static void Chemist(MeshBuilder b)
    {
        b.Skull(White);
        b.Beak(Silver);
        b.Goggles(.25, .25, Gold, Faces.Acid);
        b.Hat(Plum, Faces.Acid, brim: .42, height: .55, top: .31, curl: .04);
    }

    public static void Turret(MeshBuilder b)
    {
        b.Gloss = .8;
        b.Box(0, .22, 0, .66, .42, .62, Steel, .1, .78);
        b.Glowing(() => b.Box(0, .16, .29, .42, .06, .04, Red, 0));
        // The studs run from z .2 to .6 while the front of the head is at .31, so .29 of each
        // sticks out.
        b.Mirrored(() => b.Stud(.1, .33, .2, .6, .055, Ink));
        b.Cylinder(V(0, .42, -.04), V(0, .52, -.04), .19, Gold, 10, bevel: .03);
        b.Glowing(() => b.Ball(0, .56, -.04, .09, .11, .09, Red, 8));
    }

    public static void Thorn(MeshBuilder b)
    {
        b.Gloss = .9;
        b.Ball(0, .25, 0, .32, .31, .31, 0x9A3BC8, 10);
        b.Stud(0, .24, .2, .32, .15, Ink);
        b.Glowing(() => b.Ball(0, .24, .31, .1, .1, .05, 0xFF7AD9, 8));
        // Two rings with different slopes: these nine tips lie .62 from the axis at height .62,
        // while the four gold ones below rise to .96 and stay within .22.
        b.Spines(9, .4, .2, .42, .22, White, .085);
        b.Spines(4, .5, .08, .14, .46, Gold, .085);
    }

    public static void Marshal(MeshBuilder b)
    {
        b.BareFace(Peach, Silver);
        b.Moustache(Silver, .32);
        b.Hat(White, Red, brim: .6, height: .44, top: .25, curl: .16, oval: 1.1);
        b.Shiny(() => b.Stud(0, .68, .1, .23, .09, Gold, 5));
    }

    public static void Diver(MeshBuilder b)
    {
        Colour copper = 0xE08A3C;
        b.Gloss = 1;
        b.Ball(0, .28, 0, .36, .36, .36, copper, 12);
        b.Around(
            4,
            _ =>
            {
                b.Stud(0, .28, .26, .38, .18, Gold);
                // The glass ends at z .39, just past the rim at .38, so it is not hidden by the
                // gold.
                b.Glowing(() => b.Stud(0, .28, .3, .39, .13, Cyan), .7);
            }
        );
        b.Cylinder(V(0, .6, 0), V(0, .74, 0), .05, Steel, 6);
        b.Torus(Move(0, .74, 0), .13, .035, Red);
    }

    public static void Pirate(MeshBuilder b)
    {
        b.BareFace(Peach, Faces.Ember);
        b.Box(.105, .24, .24, .15, .13, .04, Ink, .02);
        b.Beard(Faces.Ember, .36);
        b.Dome(Ink, .28, .28);
        // The three sides of the hat are a third of a turn apart. Turning the set by 60 degrees
        // brings a corner over the face instead of a flat side.
        b.In(
            Turn(60),
            () =>
                b.Around(
                    3,
                    _ =>
                    {
                        b.Box(0, .47, .25, .86, .26, .08, Ink, .03, .75, Turn(0, 16));
                        b.Box(0, .6, .29, .66, .05, .09, Gold, 0);
                    }
                )
        );
        b.Ball(.2, .72, -.14, .07, .22, .12, Red, 6, 1, Turn(0, -30, -25));
    }

    public static void Spectre(MeshBuilder b)
    {
        b.Skull(Ink);
        b.Scarf(White);
        // Three lenses of radius .065 sit .14 apart, which leaves .01 between neighbours.
        for (var lens = -1; lens <= 1; lens++)
            b.Stud(lens * .14, .24, .2, .32, .065, Steel, 6);
        b.Glowing(() => b.Box(0, .24, .32, .36, .06, .015, Red, 0));
        b.In(
            Turn(0, -16) * Move(0, .37, -.02),
            () =>
            {
                b.Lathe(Matrix4x4.Identity, Steel, 10, [0, 0, .64, -.03, .3, .17]);
                // Starts at the ring where the steel profile ends, radius .3 and height .17, so
                // brim and crown join without a step.
                b.Lathe(Matrix4x4.Identity, Red, 10, [.3, .17, 0, .36]);
            }
        );
    }

    public static void Cook(MeshBuilder b)
    {
        b.BareFace(Peach, Ink);
        b.Moustache(Ink, .3);
        b.Ball(0, .17, .27, .075, .07, .07, 0xF0806A, 6);
        b.Cylinder(V(0, .33, 0), V(0, .66, 0), .27, White, 10);
        b.Around(5, _ => b.Ball(0, .74, .2, .21, .18, .21, White, 8));
        b.Torus(Move(0, .37, 0), .27, .04, Red);
    }

    public static void Jester(MeshBuilder b)
    {
        b.BareFace(White, Plum);
        b.Ball(V(0, .16, .28), .08, Red, 8);
        b.Dome(Plum);
        b.In(
            Turn(60),
            () =>
                b.Around(
                    3,
                    horn =>
                    {
                        // The horn with index 1 is gold and the other two are red.
                        var cloth = horn == 1 ? Gold : Red;
                        b.Cylinder(V(0, .42, .08), V(0, .76, .36), .17, cloth, 6, .09);
                        // Starts slightly back inside the first piece, which hides the bend
                        // between the two.
                        b.Cylinder(V(0, .77, .33), V(0, .62, .62), .09, cloth, 6, .02);
                        b.Shiny(() => b.Ball(V(0, .58, .65), .08, Silver, 6));
                    }
                )
        );
    }

    public static void King(MeshBuilder b)
    {
        b.BareFace(Faces.Dark, White);
        b.Beard(White, .32);
        // The cloth is drawn before Gloss is raised, so it stays duller than the gold. It shows
        // through the crown because the profile below ends at radius .27 instead of closing at the
        // axis, and the cloth is .25 wide.
        b.Ball(0, .48, 0, .25, .2, .25, Crimson, 8);
        b.Gloss = 1;
        b.Lathe(Move(0, .34, 0), Gold, 10, [0, 0, .29, 0, .33, .18, .27, .18]);
        b.Spines(6, .5, .29, .09, .3, Gold, .1);
        b.Glowing(() => b.Ball(0, .44, .31, .06, .07, .04, Cyan, 6), .6);
    }
}

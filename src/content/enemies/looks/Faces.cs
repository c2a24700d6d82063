/*
 * Holds the face parts and basic headgear that the head methods in BossHeads and TrooperHeads
 * combine, along with a few colours shared across the enemy looks. The parts are extension methods
 * on MeshBuilder, so they are called like the builder's own shapes and draw in whatever transform
 * is current. Positions assume a head with its face towards positive z and its front near .23.
 * Parts that must sit on thicker masks therefore take their depth as a parameter.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>What goes under the enemies' headgear.</summary>
static class Faces
{
    public static readonly Colour Tan = 0xD9925F;
    public static readonly Colour Dark = 0x9A5F3C;
    public static readonly Colour Ember = 0xFF8A2A;
    public static readonly Colour Acid = 0x9BF23C;

    extension(MeshBuilder b)
    {
        public void BareFace(Colour skin, Colour brows)
        {
            b.Skull(skin);
            b.Ears(skin);
            b.Eyes(.235, .225, brows);
            b.Nose(.165, skin);
            b.Box(0, .085, .228, .15, .025, .02, Ink, 0);
        }

        public void Beard(Colour hair, double length = .2)
        {
            // Subtracting half the length keeps the top edge at .15 whatever the length: .2 spans
            // -.05 to .15, and .36 spans -.21 to .15.
            b.Box(0, .15 - length / 2, .11, .36, length, .3, hair, .06, 1.38);
            // The hair reaches z .26 and covers the mouth drawn by BareFace, so a new mouth goes
            // in front of it.
            b.Box(0, .085, .262, .12, .03, .02, White, 0);
        }

        public void Moustache(Colour hair, double width = .2) =>
            b.Mirrored(() => b.Box(width / 2, .11, .25, width, .07, .06, hair, .025, 1, Turn(0, 0, -18)));

        public void Scarf(Colour cloth)
        {
            b.Box(0, .08, .02, .5, .19, .48, cloth, .07);
            b.Box(0, -.03, .22, .24, .24, .05, cloth, 0, 1, Turn(0, 0, 45));
        }

        public void Shades()
        {
            b.Shiny(() => b.Mirrored(() => b.Box(.11, .235, .235, .19, .11, .05, Ink, .02)));
            b.Box(0, .27, .02, .49, .03, .46, Ink, 0);
        }

        /// <summary>Two glowing slits for a face lost in shadow.</summary>
        public void Glare(Colour light, double z = .235) =>
            b.Glowing(() => b.Mirrored(() => b.Box(.1, .23, z, .12, .045, .02, light, 0, 1, Turn(0, 0, 16))));

        public void Goggles(double y, double z, Colour rim, Colour glass) =>
            b.Mirrored(() =>
            {
                b.Stud(.11, y, z - .08, z + .03, .1, rim);
                // The glass ends at z + .04 and the rim at z + .03, so the glass stays visible.
                b.Glowing(() => b.Stud(.11, y, z, z + .04, .068, glass), .6);
            });

        public void Beak(Colour colour) => b.Cylinder(V(0, .13, .2), V(0, .02, .62), .125, colour, 6, .01);

        /// <summary>A round crown on the skull, on which caps and helmets are built.</summary>
        public void Dome(Colour colour, double radius = .29, double height = .25) =>
            b.Lathe(
                Move(0, .31, 0),
                colour,
                10,
                [0, 0, radius, 0, radius * .96, height * .45, radius * .64, height * .86, 0, height],
                .85
            );

        /// <summary>A brimmed hat, tipped back so that the face shows from above.</summary>
        public void Hat(
            Colour felt,
            Colour band,
            double brim,
            double height,
            double top,
            double curl = 0,
            double oval = 1
        ) =>
            b.In(
                Scale(1, 1, oval) * Turn(0, -14) * Move(0, .36, -.01),
                () =>
                {
                    b.Lathe(
                        Matrix4x4.Identity,
                        felt,
                        12,
                        [0, -.02, brim * .8, -.02, brim, curl, brim * .97, curl + .04, brim * .76, .03, .25, .04]
                    );
                    b.Lathe(
                        Matrix4x4.Identity,
                        felt,
                        10,
                        [.26, .03, top, height, top * .7, height + .04, 0, height + .03]
                    );
                    // The band starts .015 outside the crown and follows its slope up to height
                    // .14. With top .2 and height .27 its upper radius is .275 - .06 * .11 / .27,
                    // about .251, where the crown is about .233. Height must not be zero, as it is
                    // the divisor, and should exceed .14 so that the band stays on the crown.
                    b.Lathe(Matrix4x4.Identity, band, 10, [.275, .03, .275 + (top - .26) * .11 / height, .14]);
                }
            );

        public void Horns(Colour horn, double size) =>
            b.Mirrored(() =>
                b.In(
                    Scale(size) * Move(.24, .38, .02),
                    () =>
                    {
                        b.Cylinder(V(0, 0, 0), V(.2, .06, .03), .095, horn, 6, .075);
                        b.Cylinder(V(.18, .03, .03), V(.28, .34, .12), .08, horn, 6, .005);
                    }
                )
            );

        /// <summary>A ring of spikes that lean outwards from the crown.</summary>
        public void Spines(
            int count,
            double y,
            double radius,
            double reach,
            double rise,
            Colour colour,
            double thickness = .07
        ) =>
            b.Around(
                count,
                _ => b.Cylinder(V(0, y, radius), V(0, y + rise, radius + reach), thickness, colour, 5, .005)
            );
    }
}

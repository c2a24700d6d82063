/*
 * Provides gear for enemies as extension methods on MeshBuilder: things worn on the body, things
 * carried on the back and pieces that sit on a shoulder. Back gear treats z 0 as the surface of
 * the back and extends mainly towards negative z, which is why Packing in Builds moves the origin
 * there before drawing it. Shoulder pieces such as Epaulette are drawn from the shoulder's origin
 * instead. Paired gear is described for one side only and doubled with Mirrored. Sizes are fixed
 * unless they are parameters, so callers scale the transform for large bodies.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>What enemies wear and carry. Back gear is drawn from the middle of the back, to fit any build.</summary>
static class Kitbag
{
    extension(MeshBuilder b)
    {
        /// <summary>A strap across the chest, with cartridges on it.</summary>
        public void Bandolier(Colour rounds, double roll = 38, double depth = .2) =>
            b.In(
                Turn(0, 0, roll) * Move(0, .24, 0),
                () =>
                {
                    // The strap is a slab that goes right through the body, so it shows on the
                    // chest and on the back. Its front face is at depth + .015.
                    b.Box(0, 0, 0, .12, .66, depth * 2 + .03, Leather, 0);
                    for (var i = -2; i <= 2; i++)
                        b.Box(0, i * .095, depth + .02, .17, .06, .06, rounds, 0);
                }
            );

        public void Apron(Colour cloth)
        {
            b.Box(0, .08, .19, .42, .56, .06, cloth, .02, .75);
            b.Mirrored(() => b.Box(.14, .38, 0, .07, .22, .43, cloth, 0));
        }

        public void Poncho(Colour cloth, Colour stripe, double size = 1) =>
            b.In(
                Scale(size, 1, size * .8),
                () =>
                {
                    b.Lathe(Matrix4x4.Identity, stripe, 8, [0, .17, .5, .15, .47, .26]);
                    // Continues from the ring where the stripe ends, radius .47 and height .26, so
                    // both pieces read as one cloth.
                    b.Lathe(Matrix4x4.Identity, cloth, 8, [.47, .26, .4, .44, .2, .54, 0, .54]);
                }
            );

        public void Pauldron(Colour plate) => b.Ball(.03, .03, 0, .18, .14, .18, plate, 8, .7);

        // The pitch brings the top edge towards the body and lets the hem stand away from the
        // legs.
        public void Cloak(Colour cloth) => b.Box(0, -.2, -.1, 1.2, 1.25, .08, cloth, .03, .72, Turn(0, 10));

        /// <summary>Lined cloth round the back and sides, from a profile of radii and heights that rises.</summary>
        public void Drape(Colour outside, Colour inside, double[] profile)
        {
            // The inner face needs its rings in the opposite order, so that it is visible from
            // inside, and lies .02 closer to the axis so that the two layers do not coincide. For
            // example [.62, -.66, .33, .1] becomes [.31, .1, .6, -.66]. The profile must hold
            // complete pairs: with an odd count the last chunk has no second element and ring[1]
            // throws.
            double[] falling = [.. profile.Chunk(2).Reverse().SelectMany(ring => new[] { ring[0] - .02, ring[1] })];
            // The arc from 60 to 300 degrees leaves 120 degrees open at the front.
            b.Lathe(Scale(1, 1, .85), outside, 8, profile, 1, 60, 300);
            b.Lathe(Scale(1, 1, .85), inside, 8, falling, 1, 60, 300);
        }

        public void Tank(double x, double radius, double height, Colour paint, Colour band)
        {
            // Centred at -radius, so the tank touches the back at z 0 whatever its thickness.
            b.Cylinder(V(x, -.25, -radius), V(x, height - .25, -radius), radius, paint, 8, bevel: radius / 2);
            // The band covers 60 to 72 percent of the height, less the .25 that the tank starts
            // below the origin. Its radius is 6 percent larger so that it shows on the outside.
            b.Cylinder(V(x, height * .6 - .25, -radius), V(x, height * .72 - .25, -radius), radius * 1.06, band, 8);
            b.Cylinder(V(x, height - .25, -radius), V(x, height - .15, -radius), radius / 3, Steel, 6);
        }

        public void Vat(double x, double radius, double height)
        {
            b.Glowing(
                () =>
                    b.Cylinder(
                        V(x, -.2, -radius),
                        V(x, height - .2, -radius),
                        radius,
                        Faces.Acid,
                        8,
                        bevel: radius / 3
                    ),
                .5
            );
            b.Cylinder(V(x, -.26, -radius), V(x, -.14, -radius), radius * 1.1, Steel, 8);
            // Placed below the top of the liquid, not on it: with height .95 the vat ends at .75
            // and this band covers .53 to .61.
            b.Cylinder(V(x, height - .42, -radius), V(x, height - .34, -radius), radius * 1.1, Steel, 8);
        }

        public void Quiver() =>
            b.In(
                Turn(0, 0, -24) * Move(0, 0, -.1),
                () =>
                {
                    b.Cylinder(V(0, -.3, 0), V(0, .32, 0), .11, Leather, 6, .13);
                    b.Around(3, _ => b.Box(0, .46, .07, .03, .3, .11, White, 0, 1.4));
                }
            );

        public void AmmoDrum(double radius)
        {
            // The second depth is smaller than the first, so the drum grows away from the back.
            // The hub ends at -.38, .04 beyond the drum, which keeps it visible.
            b.Stud(0, .1, 0, -.34, radius, Steel, 10);
            b.Stud(0, .1, -.1, -.24, radius * 1.06, Gold, 10);
            b.Stud(0, .1, 0, -.38, radius / 2, Red);
        }

        public void Rocket(double x)
        {
            b.Cylinder(V(x, -.25, -.13), V(x, .55, -.13), .1, White, 8);
            // The centre line at -.13 leaves room for this wider nose, whose radius is .125.
            b.Cylinder(V(x, .55, -.13), V(x, .85, -.13), .125, Red, 8, .01);
        }

        /// <summary>An open basket heaped with round bombs.</summary>
        public void BombBasket(Colour bombs) =>
            b.In(
                Move(0, 0, -.2),
                () =>
                {
                    b.Cylinder(V(0, -.2, 0), V(0, .24, 0), .2, Canvas, 8, .25);
                    // The bombs reach .245 from the middle (.12 + .125), just within the rim's
                    // .25, and lie close enough to overlap a little.
                    b.Shiny(() => b.Around(3, _ => b.Ball(V(0, .28, .12), .125, bombs, 6)));
                }
            );

        /// <summary>A pair of pipes that rise behind the shoulders, each with a glowing mouth.</summary>
        public void Stacks(double radius, Colour pipe, Colour glow) =>
            b.Mirrored(() =>
                b.In(
                    Turn(0, -10, -14) * Move(.3, -.1, -.12),
                    () =>
                    {
                        b.Cylinder(V(0, 0, 0), V(0, .85, 0), radius, pipe, 8);
                        b.Cylinder(V(0, .8, 0), V(0, .98, 0), radius * 1.15, Gold, 8, radius * 1.35);
                        // Ends at .99, just above the rim at .98, so the glow is not covered by
                        // the end of the gold mouth.
                        b.Glowing(() => b.Cylinder(V(0, .9, 0), V(0, .99, 0), radius, glow, 8));
                    }
                )
            );

        public void Coils() =>
            b.Mirrored(() =>
                b.In(
                    Turn(0, -8, -16) * Move(.34, 0, -.14),
                    () =>
                    {
                        b.Cylinder(V(0, -.2, 0), V(0, .85, 0), .07, Steel, 6);
                        for (var ring = 0; ring < 3; ring++)
                            b.Cylinder(
                                V(0, .36 + ring * .16, 0),
                                V(0, .42 + ring * .16, 0),
                                .2 - ring * .03,
                                Orange,
                                8
                            );
                        b.Glowing(() => b.Ball(V(0, .95, 0), .14, Cyan, 8));
                    }
                )
            );

        public void Banners(Colour cloth) =>
            b.Mirrored(() =>
                b.In(
                    Turn(0, -10, -14) * Move(.3, 0, -.08),
                    () =>
                    {
                        b.Cylinder(V(0, -.2, 0), V(0, 1.25, 0), .035, Gold, 5);
                        // Centred at .2 with a width of .38, the cloth starts at x .01, inside the
                        // pole, so it hangs on without a gap.
                        b.Box(.2, .88, 0, .38, .62, .04, cloth, 0);
                        // Thicker than the cloth by .02, so the diamond shows on both faces.
                        b.Box(.2, .9, 0, .17, .17, .06, White, 0, 1, Turn(0, 0, 45));
                    }
                )
            );

        public void RadarDish() =>
            b.In(
                Turn(25, 40, -20) * Move(.5, .72, -.2),
                () =>
                {
                    b.Cylinder(V(0, -.7, 0), V(0, .3, 0), .04, Ink, 5);
                    // Goes out along the back of the dish to radius .4 and returns along the
                    // inside, which makes a shell with thickness.
                    b.Lathe(Matrix4x4.Identity, Silver, 10, [0, -.05, .25, 0, .4, .14, .24, .05, 0, .02]);
                    b.Glowing(() => b.Ball(V(0, .32, 0), .07, Red, 6));
                }
            );

        public void Keg()
        {
            // With its axis at z -.26 and a radius of .32, the keg sinks .06 into the back and
            // appears strapped on.
            b.Cylinder(V(-.46, .36, -.26), V(.46, .36, -.26), .32, Leather, 10, bevel: .08);
            b.Mirrored(() => b.Cylinder(V(.22, .36, -.26), V(.3, .36, -.26), .335, Silver, 10));
        }

        public void Epaulette()
        {
            b.Cylinder(V(.1, .2, 0), V(.12, .3, 0), .24, Gold, 8, bevel: .03);
            // The fringe is centred at x .11, midway between the ends of the slanted pad, which
            // lie at .1 and .12.
            b.In(Move(.11, 0, 0), () => b.Around(8, _ => b.Box(0, .17, .26, .08, .18, .05, Gold, 0)));
        }

        public void Tyre() => b.Torus(Turn(0, 0, -22) * Move(.12, .2, 0), .22, .1, Ink);

        public void Rivet(Colour colour) => b.Ball(.12, .26, 0, .13, .09, .13, colour, 8);
    }
}

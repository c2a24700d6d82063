namespace Halvorine.Content;

/// <summary>Pieces of faces and gear that many outfits share.</summary>
public static class Features
{
    extension(MeshBuilder b)
    {
        /// <summary>The bare head, or a balaclava.</summary>
        public void Skull(Colour colour) => b.Box(0, .2, .01, .47, .42, .44, colour, .12);

        public void Ears(Colour skin) => b.Mirrored(() => b.Ball(.245, .22, 0, .04, .06, .05, skin, 6));

        public void Nose(double y, Colour skin, double size = .07) =>
            b.Box(0, y, .2 + size / 2, size, size * .9, size * .9, skin.Times(.95), size / 3);

        /// <param name="frown">Degrees that the brows slope down to the nose; negative looks worried.</param>
        public void Eyes(double y, double z, Colour brows, double frown = 18) =>
            b.Mirrored(() => b.Eye(y, z, brows, frown));

        /// <summary>The right eye alone.</summary>
        public void Eye(double y, double z, Colour brow, double frown = 18) =>
            b.In(
                Move(0, y, z),
                () =>
                {
                    b.Gradient = 0;
                    b.Box(.105, 0, 0, .115, .08, .03, Dyes.White, 0);
                    b.Box(.09, -.003, .012, .05, .062, .025, Dyes.Ink, 0);
                    b.Box(.11, .057, .012, .17, .05, .045, brow, 0, 1, Turn(0, 0, frown));
                }
            );

        /// <summary>A cylinder that points forwards: a lens, a nozzle, a shell.</summary>
        public void Stud(
            double x,
            double y,
            double back,
            double front,
            double radius,
            Colour colour,
            int segments = 8
        ) => b.Cylinder(V(x, y, back), V(x, y, front), radius, colour, segments);

        /// <summary>The chest armour of a broad physique, with great round shoulder plates.</summary>
        public void Cuirass(Physique physique, Colour plate, Colour trim, Action onShoulder)
        {
            var span = physique.Skeleton.ShoulderSpan;
            b.Gloss = .6;
            b.Box(0, .3, .02, span * 1.5, .56, .68, plate, .16, 1.12);
            b.Box(0, 0, .06, span * 1.2, .22, .56, Dyes.Steel, .07);
            b.Box(0, .53, .06, .62, .14, .6, Dyes.Ink, .06);
            b.Mirrored(() =>
                b.In(
                    Move(span, physique.Skeleton.ShoulderHeight, 0),
                    () =>
                    {
                        b.Ball(.06, .07, 0, .29, .22, .29, plate, 10, .7, Turn(0, 0, -14));
                        b.Lathe(
                            Turn(0, 0, -14) * Move(.06, .07, 0),
                            trim,
                            10,
                            [0, -.16, .29, -.16, .315, -.12, .3, -.06],
                            .7
                        );
                        onShoulder();
                    }
                )
            );
        }
    }
}

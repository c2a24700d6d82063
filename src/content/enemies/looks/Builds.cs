/*
 * Supplies the base outfits that bosses are built from, and the two steps that add gear to them.
 * Each factory returns an Outfit whose colours are plain values and whose Head, Shoulder and Torso
 * are delegates that draw on a MeshBuilder when invoked. Wearing and Packing return a changed copy
 * whose Torso runs the earlier one first, so gear stacks up in the order of the calls. Torso
 * drawing is measured from the waist, with the front towards positive z.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>The bodies of the big enemies. Each has its own outline from above: round, square, narrow or wide.</summary>
static class Builds
{
    /// <summary>Plate armour with round shoulders.</summary>
    public static Outfit Knight(Action<MeshBuilder> head, Colour plate, Colour trim, Action<MeshBuilder> onShoulder) =>
        EnemyOutfits.Armoured(Physique.Giant, head, b => b.Cuirass(Physique.Giant, plate, trim, () => onShoulder(b)));

    /// <summary>A great belly on short legs.</summary>
    public static Outfit Barrel(Physique physique, Action<MeshBuilder> head, Colour coat, Colour front, Colour trim) =>
        new(physique)
        {
            Shirt = coat,
            Cuffs = trim,
            KneePads = null,
            Head = head,
            Shoulder = b => b.Ball(.02, .02, 0, .21, .19, .21, coat, 8),
            Torso = b =>
            {
                // Pairs of radius and height from the bottom up, starting and ending at radius 0
                // so that the belly is closed. Both lathes below use it, the coat from 32 to 328
                // degrees and the front panel from -32 to 32, so their edges meet and together
                // they fill the circle.
                double[] belly = [0, -.3, .42, -.24, .6, -.02, .62, .2, .52, .44, .3, .6, 0, .62];
                b.Lathe(Scale(1, 1, .92), coat, 10, belly, 1, 32, 328);
                b.Lathe(Scale(1, 1, .92), front, 2, belly, 1, -32, 32);
                b.Torus(Scale(1, 1, .92) * Move(0, -.04, 0), .59, .06, trim, 12);
            },
        };

    /// <summary>A long coat with a high collar, on long legs.</summary>
    public static Outfit Stalker(Action<MeshBuilder> head, Colour coat, Colour lining) =>
        new(Physique.Towering)
        {
            Shirt = coat,
            Cuffs = lining,
            Trousers = Ink,
            KneePads = null,
            Head = head,
            Shoulder = b => b.Box(.05, .07, 0, .34, .12, .32, lining, .04, .8, Turn(0, 0, 12)),
            Torso = b =>
            {
                // The drapes leave 120 degrees open at the front, and this panel fills the gap.
                b.Box(0, .22, .2, .16, .46, .06, lining, 0, 1.8);
                b.Drape(coat, lining, [.62, -.66, .47, -.22, .33, .1]);
                // The collar is a drape of its own that widens upwards, from radius .24 to .4.
                b.Drape(lining, lining, [.24, .44, .4, .72]);
            },
        };

    /// <summary>A wedge of bare muscle, with a harness.</summary>
    public static Outfit Brute(Physique physique, Action<MeshBuilder> head, Colour skin, Colour vest) =>
        new(physique)
        {
            Shirt = vest,
            Sleeves = skin,
            Forearms = skin,
            Cuffs = Red,
            Trousers = Crimson,
            Buckle = Gold,
            Head = head,
            Shoulder = b => b.Ball(.02, 0, 0, .27, .25, .27, skin, 8),
            Torso = b => b.Ball(0, .42, -.08, .58, .3, .38, vest, 10, .8),
        };

    /// <summary>A walking machine, all slabs and warning stripes.</summary>
    public static Outfit Machine(Physique physique, Action<MeshBuilder> head, Colour plate, Colour stripes) =>
        new(physique)
        {
            Shirt = Ink,
            Forearms = Silver,
            Cuffs = plate,
            Trousers = Steel,
            KneePads = stripes,
            Boots = plate,
            Soles = Ink,
            Head = head,
            Torso = b =>
            {
                var span = physique.Skeleton.ShoulderSpan;
                // Gloss stays set after the torso is done, so gear added with Wearing or Packing
                // is drawn with it too, unless that gear sets its own.
                b.Gloss = .6;
                b.Box(0, .28, 0, span * 1.5, .6, .72, plate, .06, 1.1);
                for (var vent = 0; vent < 3; vent++)
                    b.Box(0, .16 + vent * .11, .38, .46, .05, .06, Ink, 0);
                // The slabs take the place of a Shoulder part. Their offset follows the shoulder
                // span, so they stay at the sides on any physique.
                b.Mirrored(() => b.In(Turn(0, 0, -10) * Move(span + .1, .54, 0), () => b.Slab(plate, stripes)));
            },
        };

    extension(Outfit outfit)
    {
        /// <summary>Adds gear over the torso, drawn from the waist.</summary>
        public Outfit Wearing(Action<MeshBuilder> gear) =>
            outfit with
            {
                Torso = b =>
                {
                    outfit.Torso?.Invoke(b);
                    gear(b);
                },
            };

        /// <summary>Adds gear that is drawn from the middle of the back.</summary>
        public Outfit Packing(Action<MeshBuilder> gear, double depth = .33) =>
            outfit.Wearing(b => b.In(Move(0, .3, -depth), () => gear(b)));
    }

    extension(MeshBuilder b)
    {
        void Slab(Colour plate, Colour stripes)
        {
            b.Box(0, 0, 0, .48, .34, .7, plate, .05, .88);
            for (var stripe = -1; stripe <= 1; stripe++)
                b.Box(0, .17, stripe * .19, .36, .03, .09, stripes, 0);
        }
    }
}

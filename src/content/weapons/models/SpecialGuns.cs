/*
 * Builds the special guns' models out of simple parts. Each table entry pairs a figure with the
 * method that adds the gun's parts to the Gunsmith it is given. That figure equals the forward end
 * of the gun's front part, as with Cinder's .9 and its muzzle from .74 to .9, so a change to one
 * calls for the other.
 */
using static Halvorine.Content.GunPaints;

namespace Halvorine.Content;

/// <summary>The models of the soldier's special guns.</summary>
static class SpecialGuns
{
    /// <summary>By <see cref="WeaponPlrSpecType"/>.</summary>
    public static readonly GunShape[] All =
    [
        GunShape.Of(0.9, Cinder),
        GunShape.Of(0.54, Firecracker),
        GunShape.Of(1.1, Domino),
        GunShape.Of(0.95, Blizzard),
        GunShape.Of(1, TwinComet),
    ];

    static void Cinder(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Crimson);
        g.Body(-.1, .38, .14, .18, Dark);
        g.Body(.36, .74, .17, .18, Red);
        // A little wider and taller than the body's .17 by .18, so that the glow stands out of its
        // faces instead of lying inside it.
        g.Glowing(() => g.Ribs(.43, .67, 3, .176, .186, Orange));
        g.Glowing(() => g.Plate(-.02, .28, .04, .02, Orange, y: .135));
        g.Drum(.2, .14, Gold);
        g.Muzzle(.74, .9, .05, Gunmetal);
    }

    static void Firecracker(Gunsmith g)
    {
        g.Grip(Purple);
        g.Body(-.1, .16, .13, .16, Purple, y: 0);
        g.Tube(-.04, .48, .1, Red, y: .07);
        g.Tube(.1, .16, .11, Gold, y: .07);
        g.Muzzle(.45, .54, .12, Gold, y: .07);
        g.Plate(.26, .35, .09, .02, White, y: .168);
        g.Tube(-.14, -.04, .018, Tan, y: .13);
        // Centred just behind the thin tube's rear end at -.14, which its radius of .035 overlaps.
        g.Glowing(() => g.Builder.Ball(V(0, .13, -.16), .035, Gold, 5));
    }

    static void Domino(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Purple);
        g.Body(-.1, .82, .15, .18, White);
        // Wider than the body but far less tall, so these show on its flanks; the next set is
        // taller but narrow and shows above and below.
        g.Ribs(.42, .72, 3, .156, .055, Dark);
        g.Ribs(.5, .74, 3, .055, .186, Dark);
        g.Glowing(() => g.Plate(-.02, .4, .06, .05, Purple, y: .145));
        g.Magazine(.2, .24, Purple, curve: 12);
        g.Tube(.82, 1, .04, Dark);
        g.Muzzle(.97, 1.1, .062, Purple);
    }

    static void Blizzard(Gunsmith g)
    {
        g.Grip(Navy);
        g.Stock(Navy);
        g.Body(-.1, .44, .16, .19, White);
        g.Glowing(() => g.Tank(0, .36, .07, Cyan, y: .18));
        g.Body(.3, .6, .15, .1, Navy, y: -.06);
        g.Tube(.44, .72, .07, Blue);
        g.Muzzle(.7, .95, .075, Cyan, endRadius: .16);
        // Three spikes that narrow to a point, their tips fanned out to -.12, 0 and .12.
        for (var x = -1; x <= 1; x++)
            g.Builder.Cylinder(V(x * .03, .08, .56), V(x * .12, .27, .48), .045, Cyan, 4, endRadius: 0);
    }

    static void TwinComet(Gunsmith g)
    {
        g.Grip(Dark);
        g.Plate(.27, .34, .07, .18, Dark, y: -.1);
        RocketTube(g, y: .05);
        RocketTube(g, y: .25);
        g.Plate(.12, .24, .24, .42, Gold, y: .15);
    }

    static void RocketTube(Gunsmith g, double y)
    {
        g.Tube(-.3, .74, .1, Navy, y);
        // Overlaps the end of the navy tube and is wider than both its neighbours, which hides the
        // joint at the nose.
        g.Tube(.68, .78, .118, Gold, y);
        g.Tube(.78, 1, .09, Red, y, endRadius: .01);
    }
}

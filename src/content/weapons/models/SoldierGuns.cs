/*
 * Builds the soldier's general guns once, when the class is first used, and keeps them in All. A
 * gun's position there must equal its WeaponPlrType value, so inserting or moving a row gives
 * later types the wrong model. GunShape.Of runs each recipe on its own Gunsmith, which places
 * parts along z from the fist. The muzzle distance in the row is separate from the recipe, and has
 * to be changed along with the barrel.
 */
using static Halvorine.Content.GunPaints;

namespace Halvorine.Content;

/// <summary>The models of the soldier's general guns.</summary>
static class SoldierGuns
{
    /// <summary>By <see cref="WeaponPlrType"/>.</summary>
    public static readonly GunShape[] All =
    [
        GunShape.Of(0.46, Rookie),
        GunShape.Of(0.5, Hornet),
        GunShape.Of(0.92, Zipper),
        GunShape.Of(0.62, LastWord),
        GunShape.Of(1.05, Jackal),
        GunShape.Of(0.58, Pinball),
        GunShape.Of(0.9, Sentinel),
        GunShape.Of(1, Doorbell),
        GunShape.Of(1.42, Longshot),
        GunShape.Of(0.9, Livewire),
        GunShape.Of(1.2, Rhino),
        GunShape.Of(0.92, Thumper),
        GunShape.Of(0.72, Bulldog),
        GunShape.Of(0.95, Jackhammer),
        GunShape.Of(1.05, Vanguard),
        GunShape.Of(1, Dragon),
    ];

    static void Rookie(Gunsmith g)
    {
        g.Grip(Wood);
        g.Body(-.08, .4, .11, .08, Gunmetal, y: -.02);
        // The slide covers y 0 to 0.12 and the frame below it -0.06 to 0.02, so they overlap and
        // leave no gap. The slide is also wider, which draws a step along the side.
        g.Body(-.1, .42, .13, .12, Steel, y: .06);
        g.Ribs(-.06, .04, 3, .135, .08, Gunmetal, y: .06);
        g.Muzzle(.4, .46, .04, Dark, y: .05);
        g.Sight(.37, .13, Red);
        g.Sight(-.06, .13, Dark);
    }

    static void Hornet(Gunsmith g)
    {
        g.Grip(Gunmetal);
        // The grip reaches down to about y -0.235. This plate covers -0.4 to -0.2, so it starts
        // inside the grip and shows as a long magazine below it.
        g.Plate(-.06, .02, .07, .2, Gold, y: -.3);
        g.Body(-.16, .36, .15, .18, Dark);
        g.Ribs(.1, .28, 2, .156, .186, Gold);
        g.Muzzle(.36, .5, .045, Steel);
        g.Sight(.32, .15, Gunmetal);
        g.Sight(-.11, .15, Gunmetal);
    }

    static void Zipper(Gunsmith g)
    {
        g.Grip(Dark);
        // A thin rod and an upright plate stand in for Stock, which would be solid.
        g.Plate(-.3, -.08, .04, .04, Steel);
        g.Plate(-.32, -.28, .06, .2, Steel, y: -.03);
        g.Body(-.1, .3, .13, .17, Gunmetal);
        g.Body(.28, .55, .15, .16, Teal);
        g.Ribs(.33, .5, 3, .155, .05, Dark);
        g.Magazine(.17, .32, Dark, curve: 0);
        // A radius just over 0.07 makes Tube use ten sides instead of six.
        g.Muzzle(.55, .92, .072, Dark);
        g.Tube(.62, .66, .078, Teal);
        g.Sight(.02, .15, Teal);
    }

    static void LastWord(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.08, .5, .12, .09, Dark, y: -.03);
        g.Body(-.12, .48, .15, .15, Gold, y: .06);
        g.Ribs(-.08, .02, 2, .155, .1, Orange, y: .06);
        g.Body(.47, .62, .17, .18, Gunmetal);
        g.Ribs(.5, .59, 2, .175, .1, Bore);
        g.Sight(.43, .15, Dark);
        // The front is a square block, so Muzzle would add an unwanted tube. This thin disc
        // supplies the same dark opening by hand.
        g.Tube(.62, .624, .045, Bore);
    }

    static void Jackal(Gunsmith g)
    {
        g.Grip(Wood);
        g.Stock(Wood);
        g.Body(-.1, .36, .13, .17, Gunmetal);
        g.Body(.35, .66, .14, .15, Wood);
        // With a curve of 24 the knee moves to z 0.214 and the foot to 0.31, the strongest bend
        // among these guns.
        g.Magazine(.19, .34, Orange, curve: 24);
        g.Tube(.66, .84, .028, Gunmetal, y: .1);
        g.Muzzle(.66, 1.05, .04, Dark);
        g.Sight(.96, .11, Dark);
        g.Sight(.3, .14, Dark);
    }

    static void Pinball(Gunsmith g)
    {
        g.Grip(Wood);
        g.Body(-.08, .26, .09, .19, Steel);
        g.Tube(.03, .2, .1, Gold);
        // With a count of 1 the pitch is the whole distance, so this is a single band from 0.06 to
        // 0.17. Its width of 0.205 lets it show on both sides of the cylinder, which is 0.2
        // across.
        g.Ribs(.06, .17, 1, .205, .04, Orange);
        g.Muzzle(.24, .58, .055, Steel, y: .06);
        g.Plate(.26, .48, .05, .06, Gunmetal, y: -.01);
        g.Sight(.53, .13, Red);
        g.Sight(-.09, .13, Dark);
    }

    static void Sentinel(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.32, .6, .15, .2, Olive, y: .03);
        g.Plate(-.345, -.31, .14, .24, Dark, y: .01);
        // The negative z puts the magazine behind the fist, inside the long body that also serves
        // as the stock.
        g.Magazine(-.2, .26, Dark, curve: 10);
        g.Handle(0, .42, .23, Dark);
        g.Plate(.15, .27, .07, .03, Orange, y: .26);
        g.Ribs(.42, .55, 3, .155, .09, Dark);
        g.Tube(.6, .8, .038, Gunmetal);
        g.Muzzle(.78, .9, .055, Dark);
    }

    static void Doorbell(Gunsmith g)
    {
        g.Grip(Wood);
        g.Stock(Wood);
        g.Body(-.1, .26, .14, .19, Gunmetal);
        g.Plate(.02, .16, .146, .05, Red, y: .06);
        g.Muzzle(.26, 1, .06, Steel, y: .07);
        g.Tube(.26, .88, .042, Dark, y: -.03);
        // The pump wraps the lower tube, so it shares nearly the same height; its ribs need the
        // same y as the pump itself.
        g.Body(.3, .64, .16, .13, Wood, y: -.04);
        g.Ribs(.35, .59, 4, .165, .09, Dark, y: -.04);
        g.Sight(.94, .14, Gold);
    }

    static void Longshot(Gunsmith g)
    {
        g.Grip(Tan);
        g.Stock(Tan);
        g.Body(-.1, .66, .13, .14, Tan, y: .01);
        g.Tube(-.04, 1.3, .04, Dark, y: .06);
        // A plain block ends the barrel at 1.42, the distance given in All, and has no dark
        // opening.
        g.Body(1.26, 1.42, .13, .1, Gunmetal, y: .06);
        g.Scope(-.02, .44, .075, Cyan);
        g.Magazine(.2, .14, Dark);
        g.Plate(.64, 1, .03, .03, Gunmetal, y: -.04, x: .05);
        g.Plate(.64, 1, .03, .03, Gunmetal, y: -.04, x: -.05);
    }

    static void Livewire(Gunsmith g)
    {
        g.Grip(Navy);
        g.Stock(Blue);
        g.Body(-.12, .42, .17, .21, White);
        g.Plate(-.04, .34, .07, .03, Blue, y: .15);
        g.Magazine(.2, .2, Blue);
        g.Tube(.42, .78, .045, Dark);
        // Makes three rings, at z 0.46, 0.56 and 0.66, each 0.055 long with 0.045 between them.
        // The lambda reads the shared z twice, so it must run within its own pass.
        for (var z = .46; z < .7; z += .1)
            g.Glowing(() => g.Tube(z, z + .055, .095, Cyan));
        g.Muzzle(.76, .9, .08, White, endRadius: .055);
    }

    static void Rhino(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Dark);
        g.Body(-.1, .48, .18, .21, Gunmetal);
        // The ammunition box spans y -0.28 to -0.06 and the body ends at -0.065, so the two just
        // join.
        g.Body(.12, .38, .26, .22, Olive, y: -.17);
        g.Ribs(.15, .35, 4, .26, .23, Gold);
        g.Tube(.48, .98, .075, Dark);
        // Narrow but 0.152 high, the bands clear the tube of diameter 0.15 only above and below,
        // like cooling fins.
        g.Ribs(.55, .92, 4, .04, .152, Steel);
        g.Handle(.42, .66, .22, Dark);
        g.Muzzle(.98, 1.2, .04, Gunmetal, endRadius: .06);
    }

    static void Thumper(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Dark);
        g.Body(-.1, .12, .13, .19, Gunmetal);
        // Cluster serves as a revolving drum here: six thick chambers of radius 0.066, set 0.11
        // from the axis, overlap their neighbours. Its dark ring falls at z 0.28 to 0.35.
        g.Cluster(.1, .42, 6, .11, Orange);
        g.Plate(.05, .5, .06, .04, Dark, y: .23);
        g.Tube(.42, .84, .105, Olive, y: .08);
        g.Muzzle(.82, .92, .125, Dark, y: .08);
        g.Sight(.74, .21, Gold);
    }

    static void Bulldog(Gunsmith g)
    {
        g.Grip(Crimson);
        g.Body(-.22, -.04, .11, .15, Crimson, y: -.02);
        g.Body(-.08, .2, .21, .18, Gold);
        g.Muzzle(.2, .72, .062, Dark, y: .06, x: -.058);
        g.Muzzle(.2, .72, .062, Dark, y: .06, x: .058);
        g.Body(.22, .5, .19, .1, Crimson, y: -.04);
        // The clamp has to exceed the pair of barrels, which measures 0.24 across (twice 0.058 +
        // 0.062) and 0.124 high.
        g.Plate(.62, .67, .25, .135, Steel, y: .06);
        g.Sight(-.04, .15, Steel);
    }

    static void Jackhammer(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.22, .42, .25, .26, Gold);
        g.Ribs(.06, .36, 3, .256, .266, Dark);
        g.Handle(-.14, .2, .27, Dark);
        g.Tube(.42, .5, .13, Gunmetal);
        g.Cluster(.5, .95, 3, .07, Steel);
        // The drum hangs from y 0 down to -0.24 and is narrower than the body, so only the part
        // below -0.09 shows.
        g.Drum(.2, .12, Gunmetal);
    }

    static void Vanguard(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Orange);
        g.Body(-.1, .4, .135, .18, Gunmetal);
        g.Body(.39, .72, .15, .16, Orange);
        g.Ribs(.45, .66, 3, .155, .05, Dark);
        g.Magazine(.2, .3, Orange, curve: 14);
        // The scope's centre is at 0.15 + 0.058 = 0.208, and its foot starts at 0.11, sunk 0.02
        // into the body.
        g.Scope(.04, .32, .058, Cyan);
        g.Tube(.72, .94, .036, Steel);
        g.Muzzle(.91, 1.05, .056, Dark);
        g.Sight(.68, .14, Dark);
    }

    static void Dragon(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Dark);
        g.Body(-.1, .46, .14, .16, Gunmetal);
        g.Tank(.1, .62, .12, Red, y: -.14);
        g.Tank(.02, .36, .07, Red, y: .17);
        g.Tube(.46, .68, .05, Steel);
        g.Muzzle(.66, 1, .085, Gold, endRadius: .11);
        g.Ribs(.72, .92, 3, .04, .205, Bore);
        // The flame's centre lies level with the lowest point of the nozzle's rim, 0.04 - 0.11 =
        // -0.07. A wider or narrower nozzle needs a new y here.
        g.Glowing(() => g.Tube(.98, 1.12, .035, Orange, y: -.07, endRadius: 0));
    }
}

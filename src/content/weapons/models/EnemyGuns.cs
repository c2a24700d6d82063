/*
 * Builds the mesh of each enemy weapon kind listed in Shapes and hands it out through Of. The
 * table is filled once, when the class is first used: GunShape.Of gives a new Gunsmith to the
 * recipe beside the kind, and the recipe adds its parts along z. The number there says how far
 * forward the shot leaves. Recipes never read it, so a longer barrel means changing both. The two
 * thrown weapons take finished meshes from Ordnance instead.
 */
using static Halvorine.Content.GunPaints;

namespace Halvorine.Content;

/// <summary>The models of the weapons that ordinary enemies carry.</summary>
static class EnemyGuns
{
    static readonly Dictionary<WeaponEnmType, GunShape> Shapes = new()
    {
        [WeaponEnmType.knife] = GunShape.Of(0.8, Machete),
        [WeaponEnmType.wrench] = GunShape.Of(0.8, Wrench),
        [WeaponEnmType.pistol] = GunShape.Of(0.44, Pistol),
        [WeaponEnmType.submachinegun] = GunShape.Of(0.75, Submachinegun),
        [WeaponEnmType.rifle1] = GunShape.Of(1, WoodenRifle),
        [WeaponEnmType.rifle2] = GunShape.Of(1, Carbine),
        [WeaponEnmType.crossbow] = GunShape.Of(0.85, Crossbow),
        [WeaponEnmType.flamethrower] = GunShape.Of(1.1, Flamethrower),
        [WeaponEnmType.grenade_launcher] = GunShape.Of(0.88, GrenadeLauncher),
        [WeaponEnmType.light_machinegun] = GunShape.Of(1.15, LightMachinegun),
        [WeaponEnmType.heavy_machinegun] = GunShape.Of(1.4, HeavyMachinegun),
        [WeaponEnmType.medigun] = GunShape.Of(0.85, FlaskThrower),
        [WeaponEnmType.minigun] = GunShape.Of(1.3, Minigun),
        [WeaponEnmType.needlegun] = GunShape.Of(1.05, Needlegun),
        [WeaponEnmType.revolver] = GunShape.Of(0.6, Revolver),
        [WeaponEnmType.rocket_launcher] = GunShape.Of(0.95, RocketLauncher, axisHeight: .1),
        [WeaponEnmType.welder] = GunShape.Of(0.9, Welder),
        [WeaponEnmType.shotgun] = GunShape.Of(0.92, Shotgun),
        [WeaponEnmType.sniper] = GunShape.Of(1.45, SniperRifle),
        [WeaponEnmType.grenade1] = new(Ordnance.EnemyGrenade, Muzzle: 0.2f, AxisHeight: 0),
        [WeaponEnmType.dynamit] = new(Ordnance.Dynamite, Muzzle: 0.2f, AxisHeight: 0),
    };

    /// <summary>
    /// A kind with no row in Shapes throws KeyNotFoundException, so a new enemy weapon needs its
    /// row before it is drawn.
    /// </summary>
    public static GunShape Of(WeaponEnmType kind) => Shapes[kind];

    static void Machete(Gunsmith g)
    {
        // The flat of the blade is turned half upwards, towards the camera.
        g.Builder.Frame = Turn(0, 0, -60);
        // The frame set above turns the parts that follow, so they pass y: 0 to stay on the
        // turning axis instead of the default height of 0.04.
        g.Tube(-.13, .13, .045, Dark, y: 0);
        g.Plate(.12, .16, .1, .22, Gold, y: 0);
        // The outline is a list of z, y pairs: the blade starts at z 0.16 and comes to its point
        // at z 0.86, y 0.07.
        g.Builder.Prism(Move(0, 0, 0), Steel, .05, [.16, -.06, .66, -.14, .86, .07, .16, .07]);
        // At 0.06 wide against the blade's 0.05, the back edge stands out 0.005 on both sides.
        g.Plate(.16, .72, .06, .035, Gunmetal, y: .07);
    }

    static void Wrench(Gunsmith g)
    {
        g.Builder.Frame = Turn(0, 0, 70);
        g.Body(-.16, .62, .08, .11, Red, y: 0);
        g.Tube(-.14, .14, .062, Dark, y: 0);
        g.Body(.56, .72, .13, .34, Steel, y: 0);
        // The jaws are centred 0.12 off the axis and 0.1 high, so they cover 0.07 to 0.17. Their
        // outer edges meet those of the 0.34 high head, and a gap of 0.14 stays open between them.
        g.Plate(.7, .9, .12, .1, Steel, y: .12);
        g.Plate(.7, .86, .12, .1, Steel, y: -.12);
    }

    static void Pistol(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.1, .4, .13, .15, Steel);
        // Ends at 0.44, the muzzle distance given in Shapes.
        g.Muzzle(.4, .44, .04, Dark);
        g.Sight(.35, .13, Red);
    }

    static void Submachinegun(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.2, .42, .14, .17, Dark);
        g.Plate(-.1, .3, .06, .03, Red, y: .135);
        g.Magazine(.2, .34, Gunmetal, curve: 0);
        g.Muzzle(.42, .75, .055, Gunmetal);
    }

    static void WoodenRifle(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Wood);
        g.Body(-.1, .36, .13, .17, Dark);
        g.Plate(.35, .64, .13, .14, Wood);
        // Magazine bends in two steps: a curve of 22 moves the knee forward by 0.022 to z 0.212,
        // and the foot by a further 0.088 to z 0.3.
        g.Magazine(.19, .3, Gunmetal, curve: 22);
        g.Muzzle(.64, 1, .04, Gunmetal);
    }

    static void Carbine(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Dark);
        g.Body(-.1, .68, .14, .18, Steel);
        // Two bands with one gap make three equal steps of 0.067: 0.42 to 0.487 and 0.553 to 0.62.
        // They are 0.006 wider and higher than the body, or they would vanish inside it.
        g.Ribs(.42, .62, 2, .146, .186, Red);
        g.Magazine(.2, .28, Dark);
        g.Handle(0, .3, .21, Dark);
        g.Muzzle(.68, 1, .045, Dark);
    }

    static void Crossbow(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.28, .74, .12, .13, Wood, y: 0);
        // Only one half of the bow is described, from the middle out to x 0.46; Mirrored supplies
        // the other. The string below must start at the same tip.
        g.Builder.Mirrored(() => g.Builder.Beam(V(0, .05, .72), V(.46, .05, .5), .07, .07, Crimson, bevel: 0));
        g.Builder.Mirrored(() => g.Builder.Beam(V(.46, .05, .5), V(0, .08, .14), .02, .02, Tan, bevel: 0));
        g.Tube(.14, .78, .02, Steel, y: .09);
        g.Tube(.76, .92, .055, Red, y: .09, endRadius: 0);
    }

    static void Flamethrower(Gunsmith g)
    {
        g.Body(-.2, .4, .2, .2, Dark);
        g.Handle(.06, .34, .22, Gunmetal);
        g.Tank(-.12, .5, .13, Orange, y: -.16);
        g.Tube(.4, .8, .055, Steel);
        g.Muzzle(.76, 1.1, .085, Crimson, endRadius: .13);
        // The pilot flame sits 0.12 below the barrel's axis, just inside the lower rim of the
        // nozzle, whose end radius is 0.13.
        g.Glowing(() => g.Tube(1.08, 1.24, .04, Gold, y: -.08, endRadius: 0));
    }

    static void GrenadeLauncher(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Wood);
        g.Body(-.1, .16, .14, .18, Dark);
        g.Tube(.14, .42, .16, Crimson, y: 0);
        g.Muzzle(.42, .88, .11, Gunmetal, y: .06);
        g.Sight(.74, .2, Gold);
    }

    static void LightMachinegun(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Dark);
        g.Body(-.1, .5, .16, .2, Gunmetal);
        // An upright cylinder makes a flat pan. It starts at y 0.14, exactly the top of the body
        // (0.04 + 0.2 / 2).
        g.Builder.Cylinder(V(0, .14, .24), V(0, .22, .24), .19, Crimson, 10);
        g.Tube(.5, .92, .07, Steel);
        g.Muzzle(.92, 1.15, .04, Gunmetal, endRadius: .06);
    }

    static void HeavyMachinegun(Gunsmith g)
    {
        g.Body(-.24, .5, .24, .25, Dark);
        g.Handle(.06, .34, .24, Gunmetal);
        // Shifted to x 0.2, the ammunition box covers 0.09 to 0.31 and so sinks 0.03 into the
        // body, whose side is at 0.12.
        g.Plate(0, .32, .22, .26, Crimson, y: -.08, x: .2);
        g.Ribs(-.16, .02, 3, .25, .26, Gold);
        g.Tube(.5, 1.1, .1, Steel);
        g.Tube(1.1, 1.28, .05, Dark);
        g.Body(1.26, 1.4, .2, .11, Dark);
    }

    static void FlaskThrower(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.24, .4, .15, .17, White);
        g.Glowing(() => g.Tank(-.04, .42, .115, Green, y: .2));
        g.Tube(.16, .22, .125, Dark, y: .2);
        g.Tube(.4, .62, .06, Gunmetal);
        g.Muzzle(.6, .85, .07, Green, endRadius: .15);
    }

    static void Minigun(Gunsmith g)
    {
        g.Tube(-.26, .42, .16, Dark);
        g.Tube(.3, .44, .175, Red);
        g.Handle(.06, .34, .27, Gunmetal);
        // Five barrels of radius 0.045 stand 0.075 from the axis and reach out to 0.12, so the
        // ring of radius 0.131 encloses them.
        g.Cluster(.44, 1.3, 5, .075, Steel);
        g.Drum(0, .17, Gold);
    }

    static void Needlegun(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Dark);
        g.Body(-.1, .56, .15, .18, Purple);
        // Makes four spikes, at z 0.06, 0.18, 0.3 and 0.42. The lambda captures the one z that all
        // passes share, so it has to run before z moves on.
        for (var z = .06; z < .45; z += .12)
            g.Glowing(() => g.Builder.Cylinder(V(0, .1, z), V(0, .32, z - .08), .04, 0xFF7AD8, 4, endRadius: 0));
        g.Tube(.56, 1.05, .07, Steel, endRadius: .02);
    }

    static void Revolver(Gunsmith g)
    {
        g.Grip(Wood);
        g.Plate(-.08, .24, .08, .18, Gunmetal);
        g.Tube(.03, .2, .1, Dark);
        g.Muzzle(.22, .6, .052, Steel, y: .06);
        g.Sight(.55, .13, Red);
    }

    static void RocketLauncher(Gunsmith g)
    {
        g.Grip(Dark);
        // The launcher lies at y 0.1 throughout, which is why its row in Shapes passes an
        // axisHeight of .1. Move both together.
        g.Tube(-.5, .58, .12, Olive, y: .1);
        g.Tube(-.62, -.44, .17, Dark, y: .1, endRadius: .125);
        g.Tube(.5, .62, .145, Dark, y: .1);
        g.Tube(.62, .74, .09, Red, y: .1, endRadius: .15);
        g.Tube(.74, 1, .15, Red, y: .1, endRadius: .01);
        g.Tube(.1, .18, .126, Gold, y: .1);
    }

    static void Welder(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.2, .36, .18, .2, Gold);
        g.Ribs(.08, .3, 2, .186, .206, Dark);
        g.Tank(-.14, .3, .08, Blue, y: .2);
        // The prongs' inner sides are at x 0.055 and -0.055, which leaves room for the glowing
        // cone of radius 0.05 between them.
        g.Plate(.36, .82, .04, .05, Steel, x: .075);
        g.Plate(.36, .82, .04, .05, Steel, x: -.075);
        g.Glowing(() => g.Tube(.6, .92, .05, Cyan, endRadius: 0));
    }

    static void Shotgun(Gunsmith g)
    {
        g.Grip(Wood);
        g.Stock(Wood);
        g.Body(-.1, .22, .19, .17, Gunmetal);
        // The barrels' centres are 0.104 apart and their radii add up to 0.11, so they overlap
        // slightly and read as one pair.
        g.Muzzle(.22, .92, .055, Steel, x: -.052);
        g.Muzzle(.22, .92, .055, Steel, x: .052);
        g.Plate(.26, .56, .18, .09, Wood, y: -.04);
    }

    static void SniperRifle(Gunsmith g)
    {
        g.Grip(Dark);
        g.Stock(Crimson);
        g.Body(-.1, .62, .12, .14, White);
        g.Tube(.62, 1.3, .036, Gunmetal);
        g.Muzzle(1.26, 1.45, .06, Dark);
        // Scope works out its own height, 0.15 + 0.07 = 0.22, and its foot begins at 0.11, right
        // on top of the body.
        g.Scope(0, .42, .07, Red);
    }
}

/*
 * Models the bosses' weapons and keeps them in a table by WeaponBssType, from which WeaponModels
 * and ProjectileLooks fetch them through Of. Gun wraps a build method in a scale and enlarges the
 * muzzle distance and axis height to match, while Bomb takes its shape at the size it is drawn. In
 * the build methods, lengths run along Z with the grip near 0 and the muzzle forward, and Mirrored
 * adds the same parts on the other side of X. Their numbers are therefore sizes before Bulk is
 * applied.
 */
using static Halvorine.Content.GunPaints;

namespace Halvorine.Content;

/// <summary>The bosses' own weapons. Each is broad and brightly topped, since the player sees it from above.</summary>
static class BossGuns
{
    /// <summary>They are drawn with the common parts, and then enlarged to fit a giant's fist.</summary>
    const double Bulk = 1.5;

    /// <summary>
    /// Brass and Pink must stay above Shapes. Static fields are set from top to bottom, and a build
    /// method that runs while the table is being filled would read a colour below it as the
    /// default.
    /// </summary>
    static readonly Colour Brass = 0xE8A23C;
    static readonly Colour Pink = 0xFF7AD8;

    /// <summary>
    /// The number given to Gun is where shots leave, before scaling, and has to follow the drawing:
    /// DrumRifle's barrel ends at .78 and GildedRevolver's at .66, as here. When a barrel is
    /// lengthened, change both.
    /// </summary>
    static readonly Dictionary<WeaponBssType, GunShape> Shapes = new()
    {
        [WeaponBssType.rifle1] = Gun(0.78, DrumRifle),
        [WeaponBssType.rifle2] = Gun(0.8, ShieldGun),
        [WeaponBssType.crossbow] = Gun(0.7, Ballista),
        [WeaponBssType.flamethrower] = Gun(0.8, DragonsHead),
        [WeaponBssType.grenade_launcher] = Gun(0.72, ShipsCannon),
        [WeaponBssType.light_machinegun] = Gun(0.82, SawGun),
        [WeaponBssType.heavy_machinegun] = Gun(0.86, Autocannon),
        [WeaponBssType.medigun] = Gun(0.74, Retort),
        [WeaponBssType.minigun] = Gun(0.8, TwinGatling),
        [WeaponBssType.needlegun] = Gun(0.72, SeedPod),
        [WeaponBssType.revolver] = Gun(0.66, GildedRevolver),
        [WeaponBssType.rocket_launcher] = Gun(0.62, ArmCannon),
        [WeaponBssType.welder] = Gun(0.86, Trident),
        [WeaponBssType.shotgun] = Gun(0.76, Blunderbuss),
        [WeaponBssType.sniper] = Gun(0.98, RailRifle),
        [WeaponBssType.grenade1] = Bomb(PressureCooker),
        [WeaponBssType.grenade2] = Bomb(JugglingBall),
        [WeaponBssType.grenade3] = Bomb(RoyalOrb),
    };

    /// <summary>
    /// A kind without an entry throws a KeyNotFoundException, so a new boss weapon needs its shape
    /// here before it can be shown.
    /// </summary>
    public static GunShape Of(WeaponBssType kind) => Shapes[kind];

    /// <summary>
    /// The scale reaches the mesh alone. The muzzle and the axis are plain numbers beside it and
    /// must be multiplied too, or shots would leave from inside the gun: .78 becomes 1.17.
    /// </summary>
    static GunShape Gun(double muzzle, Action<Gunsmith> build) =>
        GunShape.Of(muzzle * Bulk, g => g.Builder.In(Scale(Bulk), () => build(g)), Gunsmith.Axis * Bulk);

    /// <summary>
    /// No Bulk here: a bomb is thrown, and ProjectileLooks.Thrown enlarges it in flight.
    /// </summary>
    static GunShape Bomb(Action<MeshBuilder> build) => GunShape.Of(0.2, g => build(g.Builder), axisHeight: 0);

    static void DrumRifle(Gunsmith g)
    {
        g.Grip(Wood);
        g.Body(-.16, .28, .17, .19, Olive);
        g.Builder.Mirrored(() =>
        {
            g.Tube(.1, .26, .12, Gold, y: -.02, x: .16);
            // Longer than the drum by .02 at both ends but thinner, so it shows as a hub on either
            // face.
            g.Tube(.08, .28, .05, Dark, y: -.02, x: .16);
        });
        g.Body(.28, .56, .15, .15, Wood);
        g.Ribs(.33, .51, 2, .16, .16, Dark);
        g.Muzzle(.56, .78, .055, Gunmetal);
        // The bayonet's point reaches 1, well past the muzzle at .78, so shots leave from behind
        // its tip.
        g.Builder.Prism(Turn(0, 0, 90) * Move(0, -.05, 0), Steel, .03, [.56, -.07, 1, 0, .56, .07]);
    }

    static void ShieldGun(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.14, .42, .2, .17, White);
        // The two barrels lie at .06 to either side, but the muzzle marker is on the centre line,
        // so shots leave from between them.
        g.Builder.Mirrored(() => g.Muzzle(.4, .8, .045, Gold, x: .06, endRadius: .06));
        g.Builder.In(
            Turn(0, -24) * Move(0, 0, .42),
            () =>
            {
                g.Builder.Torus(Turn(0, 90), .27, .035, Gold, 12);
                g.Builder.Ball(0, 0, 0, .27, .27, .11, Red, 12);
            }
        );
    }

    static void Ballista(Gunsmith g)
    {
        var b = g.Builder;
        g.Grip(Dark);
        g.Body(-.16, .58, .17, .12, Wood, y: 0);
        b.Mirrored(() =>
        {
            b.Cylinder(V(0, .03, .52), V(.3, .06, .56), .06, White, 6, .05);
            b.Cylinder(V(.28, .06, .57), V(.56, .1, .32), .05, White, 6, .015);
            b.Cylinder(V(.28, .06, .55), V(.42, .1, .76), .04, White, 5, .005);
            // Runs from near the tip of the limb to the middle, where its mirror image meets it at
            // X 0; the two halves form one drawn string.
            b.Beam(V(.54, .1, .34), V(0, .08, .06), .018, .018, Dark, bevel: 0);
        });
        // Three bolts at -11, 0 and 11 degrees. The shafts end at .64 and the heads start at .62,
        // so no gap shows between them.
        for (var fan = -1; fan <= 1; fan++)
            b.In(
                Turn(fan * 11),
                () =>
                {
                    g.Tube(.08, .64, .018, Tan, y: .1);
                    g.Glowing(() => g.Tube(.62, .8, .05, Red, y: .1, endRadius: 0));
                }
            );
    }

    static void DragonsHead(Gunsmith g)
    {
        var b = g.Builder;
        g.Tank(-.2, .34, .16, Orange, y: 0);
        g.Tube(.02, .1, .17, Dark, y: 0);
        g.Tube(.3, .46, .08, Gunmetal);
        g.Body(.42, .62, .28, .24, Red);
        g.Body(.58, .82, .22, .09, Red, y: .11);
        g.Body(.58, .76, .19, .06, Crimson, y: -.06);
        b.Mirrored(() =>
        {
            b.Cylinder(V(.09, .14, .48), V(.22, .27, .28), .05, Gold, 5, .005);
            b.Cylinder(V(.08, .08, .78), V(.08, -.02, .78), .028, White, 4, .005);
            g.Glowing(() => b.Ball(V(.09, .16, .6), .04, Gold, 6));
        });
        // The flame runs to .92, beyond the jaws that end at .82 and .76, so that it can be seen
        // from above between and in front of them.
        g.Glowing(() => g.Tube(.6, .92, .07, Gold, y: .02, endRadius: 0));
    }

    static void ShipsCannon(Gunsmith g)
    {
        g.Body(-.1, .3, .4, .14, Wood, y: -.07);
        // Rounds off the breech: the ball has the barrel's radius of .19 and is centred where the
        // barrel begins.
        g.Builder.Ball(V(0, .04, -.04), .19, Brass);
        g.Tube(-.04, .62, .19, Brass, endRadius: .135);
        g.Tube(.1, .16, .195, Dark);
        // The barrel narrows from .19 to .135, so its bands must shrink with it. At .38 it is
        // about .155 thick, and a band of .172 stands out by the same .017 or so.
        g.Tube(.38, .43, .172, Dark);
        g.Muzzle(.6, .72, .16, Gold, endRadius: .19);
        g.Builder.Mirrored(() => g.Builder.Cylinder(V(.2, -.09, .2), V(.26, -.09, .2), .14, Crimson, 8));
    }

    static void SawGun(Gunsmith g)
    {
        var b = g.Builder;
        g.Grip(Dark);
        g.Body(-.14, .34, .22, .2, Green);
        g.Ribs(0, .26, 3, .23, .21, Dark);
        b.Mirrored(() => b.Cylinder(V(.1, .06, .2), V(.26, .24, .02), .04, Steel, 6, .055));
        g.Muzzle(.34, .82, .06, Dark, endRadius: .075);
        // Moves the origin to the hub of the saw, so that the disc and its ten teeth share a
        // centre and can be shifted together.
        b.In(
            Move(0, -.05, .58),
            () =>
            {
                b.Cylinder(V(0, -.015, 0), V(0, .015, 0), .21, Steel, 10);
                b.Spines(10, 0, .19, .11, 0, Red, .045);
            }
        );
    }

    static void Autocannon(Gunsmith g)
    {
        g.Body(-.18, .34, .3, .25, Dark);
        g.Plate(-.1, .26, .16, .03, Red, y: .17);
        // The drop grows with the square of the count, so the ammunition belt bends down as it
        // leaves the gun: X goes .19, .25, .31, .37 while Y goes .1, .089, .056, .001.
        for (var round = 0; round < 4; round++)
            g.Tube(0, .24, .04, Gold, y: .1 - round * round * .011, x: .19 + round * .06);
        g.Tube(.34, .64, .12, Steel);
        g.Tube(.42, .47, .13, Gold);
        g.Tube(.54, .59, .13, Gold);
        g.Muzzle(.64, .87, .07, Dark);
        g.Body(.72, .85, .32, .13, Crimson);
    }

    static void Retort(Gunsmith g)
    {
        var b = g.Builder;
        g.Grip(Dark);
        g.Body(-.14, .34, .15, .14, Brass);
        // The flask's ball sits in the brass ring of the same radius, .19, added next; the ring is
        // a little lower, so it grips the glass below its middle.
        b.Glowing(() => b.Ball(V(0, .14, .3), .19, Green), .6);
        b.Torus(Move(0, .12, .3), .19, .025, Brass);
        b.Cylinder(V(0, .3, .3), V(0, .42, .3), .055, White, 6);
        g.Tube(.42, .58, .05, Steel);
        g.Muzzle(.56, .74, .055, Purple, endRadius: .18);
    }

    static void TwinGatling(Gunsmith g)
    {
        g.Body(-.16, .26, .44, .24, Gold);
        g.Ribs(-.08, .18, 3, .3, .25, Dark);
        // The whole barrel group is moved to .14 and then mirrored, so one description gives both
        // guns, and a change to it keeps them alike.
        g.Builder.Mirrored(() =>
            g.Builder.In(
                Move(.14, 0, 0),
                () =>
                {
                    g.Tube(.24, .38, .13, Red);
                    g.Cluster(.38, .8, 4, .06, Steel);
                }
            )
        );
    }

    static void SeedPod(Gunsmith g)
    {
        g.Grip(Dark);
        g.Tank(-.14, .46, .13, Purple, y: .04);
        // The turn tips the flower to face forward and the move then sets it on the pod's axis, at
        // the same height of .04 as the tank.
        g.Builder.In(
            Turn(0, 90) * Move(0, .04, .36),
            () =>
            {
                g.Builder.Spines(6, 0, .06, .26, .14, Crimson, .1);
                g.Glowing(() => g.Builder.Spines(5, .04, .06, .06, .42, Pink, .045));
            }
        );
    }

    static void GildedRevolver(Gunsmith g)
    {
        g.Grip(White);
        g.Body(-.1, .26, .1, .22, Gold);
        // The cylinder, at .135, is wider than the frame's half width of .05, so it bulges from
        // both sides; the gold band is a touch wider still, to lie on its surface.
        g.Tube(.03, .22, .135, Dark);
        g.Tube(.1, .14, .142, Gold);
        g.Body(.24, .6, .11, .15, Gold, y: .05);
        g.Plate(.26, .56, .05, .02, White, y: .13);
        g.Muzzle(.58, .66, .07, Steel, y: .06);
        g.Sight(.56, .16, Red);
    }

    static void ArmCannon(Gunsmith g)
    {
        g.Body(-.22, .3, .32, .32, Gunmetal);
        g.Plate(-.12, .2, .14, .03, Gold, y: .2);
        g.Tube(.28, .34, .2, Gold);
        g.Tube(.34, .42, .16, Dark);
        g.Muzzle(.42, .6, .22, Red, endRadius: .2);
        // Begins at the mouth, where the red muzzle ends, and tapers from .1 to .02, so it reads
        // as a warhead looking out of the barrel.
        g.Tube(.6, .72, .1, Gold, endRadius: .02);
    }

    static void Trident(Gunsmith g)
    {
        g.Grip(Dark);
        g.Tube(-.2, .56, .05, Dark);
        // The coils fill .12 to .18, .23 to .29 and .34 to .40, leaving gaps of .05 in which the
        // dark shaft shows.
        for (var coil = 0; coil < 3; coil++)
            g.Tube(.12 + coil * .11, .18 + coil * .11, .13, Orange);
        g.Body(.5, .58, .46, .09, Gold);
        for (var prong = -1; prong <= 1; prong++)
        {
            // The middle prong is longer: its glowing tip ends at .78 + .17 = .95 and the outer
            // ones at .87. Both values are declared inside the loop, so the lambda below holds
            // those of its own prong.
            var (x, tip) = (prong * .19, prong == 0 ? .78 : .7);
            g.Tube(.56, tip, .035, Gold, x: x);
            g.Glowing(() => g.Tube(tip, tip + .17, .07, Cyan, x: x, endRadius: 0));
        }
    }

    static void Blunderbuss(Gunsmith g)
    {
        g.Grip(Wood);
        g.Body(-.18, .42, .17, .16, Wood, y: 0);
        g.Sight(0, .16, Gold);
        g.Tube(0, .52, .08, Steel, y: .07);
        g.Ribs(.18, .4, 2, .19, .25, Gold);
        g.Tube(.5, .66, .08, Gold, y: .07, endRadius: .13);
        // Starts with the radius of .13 at which the tube before it ends, so that the two cones
        // join into one flared bell without a step.
        g.Muzzle(.66, .76, .13, Gold, y: .07, endRadius: .25);
    }

    static void RailRifle(Gunsmith g)
    {
        g.Grip(Dark);
        g.Body(-.16, .36, .14, .15, White);
        g.Scope(0, .3, .06, Red);
        // The rails stand at .06 to either side and leave a slot between them for the glowing
        // beam, whose radius is .028. They end at .98, the muzzle distance given in Shapes.
        g.Builder.Mirrored(() => g.Plate(.34, .98, .035, .07, White, x: .06));
        g.Glowing(() => g.Tube(.36, .92, .028, Red));
        g.Ribs(.46, .8, 3, .18, .1, Dark);
    }

    static void PressureCooker(MeshBuilder b)
    {
        b.Cylinder(V(0, -.16, 0), V(0, .14, 0), .25, Red, 10, bevel: .04);
        b.Ball(0, .14, 0, .27, .1, .27, Steel);
        // One bar through the pot makes both handles: it is .7 wide and the pot .5, so .1 sticks
        // out on either side.
        b.Box(0, .06, 0, .7, .05, .12, Dark, 0);
        b.Glowing(() => b.Ball(V(0, .28, 0), .07, Gold, 6));
    }

    static void JugglingBall(MeshBuilder b)
    {
        b.Ball(Vector3.Zero, .25, Red);
        b.Torus(Turn(0, 90), .235, .04, White);
        // The two rings stand at right angles to each other. Their radius of .235 lies just under
        // the ball's .25, so just the outer part of the band rises above the surface.
        b.Torus(Turn(90, 90), .235, .04, Gold);
        b.Glowing(() => b.Ball(V(0, .3, 0), .07, Gold, 6));
    }

    static void RoyalOrb(MeshBuilder b)
    {
        b.Ball(Vector3.Zero, .25, Crimson);
        // Left level, unlike the juggling ball's rings, so that it circles the orb as a belt below
        // the crown of spines.
        b.Torus(Move(0, 0, 0), .245, .04, Gold);
        b.Spines(5, .18, .09, .07, .2, Gold, .06);
    }
}

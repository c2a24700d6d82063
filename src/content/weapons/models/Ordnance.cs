/*
 * Builds the meshes of grenades, rockets and other projectiles once, when the class is first used,
 * and keeps them in shared fields. Each recipe draws straight on a MeshBuilder, without a
 * Gunsmith, and Shiny turns it into a mesh. Grenades is indexed by position, so the order of its
 * rows and entries must keep matching the cards and identifiers. Frag, Missile and Lever are
 * shared pieces, so changing one alters several models.
 */
using static Halvorine.Content.GunPaints;

namespace Halvorine.Content;

/// <summary>The models of all that is thrown or launched, centred on the origin. What flies points along z.</summary>
static class Ordnance
{
    /// <summary>By card (general, special), then by identifier.</summary>
    public static readonly Mesh[][] Grenades =
    [
        [Shiny(b => Frag(b, Olive)), Shiny(Bottle), Shiny(Flashbang), Shiny(Grapes)],
        [Shiny(Snowglobe), Shiny(Stick)],
    ];

    /// <summary>
    /// Same shape as the soldier's frag grenade; only the shell colour tells them apart. EnemyGuns
    /// shows this mesh in the enemy's hand too.
    /// </summary>
    public static readonly Mesh EnemyGrenade = Shiny(b => Frag(b, Red));
    public static readonly Mesh Grape = Shiny(b => b.Ball(Vector3.Zero, .16, Purple));
    public static readonly Mesh SoldierRocket = Missile(Navy, Gold);
    public static readonly Mesh EnemyRocket = Missile(Dark, Red);

    public static readonly Mesh Shell = Shiny(b =>
    {
        // The case is 0.005 wider than the ball, so it hides the ball's rear half except for the
        // tail, which reaches z -0.2.
        b.Cylinder(V(0, 0, -.16), V(0, 0, 0), .125, Gold, 8);
        b.Ball(0, 0, 0, .12, .12, .2, Orange);
    });

    public static readonly Mesh Bolt = Shiny(b =>
    {
        b.Cylinder(V(0, 0, -.1), V(0, 0, .7), .03, Wood, 5);
        b.Glowing(() => b.Cylinder(V(0, 0, .66), V(0, 0, .95), .09, Red, 4, endRadius: 0));
        // Rolled a quarter turn, the upright triangle lies flat and makes a vane on either side of
        // the shaft.
        b.Prism(Turn(0, 0, 90), Red, .03, [-.15, -.13, .15, 0, -.15, .13]);
    });

    public static readonly Mesh Flask = Shiny(b =>
    {
        b.Glowing(() => b.Lathe(Move(0, -.18, 0), Green, 8, [0, 0, .2, .02, .2, .08, .08, .28]), .6);
        b.Cylinder(V(0, .08, 0), V(0, .22, 0), .075, White, 8);
        b.Cylinder(V(0, .22, 0), V(0, .3, 0), .06, Wood, 6);
    });

    public static readonly Mesh Dynamite = Shiny(b =>
    {
        // The sticks reach out to 0.125 + 0.085 = 0.21, just inside the band of radius 0.22 that
        // ties them.
        b.Around(5, _ => b.Cylinder(V(0, -.24, .125), V(0, .24, .125), .085, Red, 6));
        b.Cylinder(V(0, -.07, 0), V(0, .07, 0), .22, Dark, 10);
        b.Cylinder(V(0, .2, 0), V(0, .42, 0), .022, Tan, 4);
        b.Glowing(() => b.Box(0, 0, .22, .16, .1, .05, Gold, bevel: 0));
    });

    static Mesh Shiny(Action<MeshBuilder> build) => MeshBuilder.Model(b => b.Shiny(() => build(b)));

    static Mesh Missile(Colour body, Colour band) =>
        Shiny(b =>
        {
            // The profile lists pairs of radius and distance, laid along z by the turn. It ends at
            // radius 0.12, z 0.15, where the nose's profile begins; change both or the hull
            // splits.
            b.Lathe(Turn(0, 90), body, 8, [0, -.35, .09, -.35, .12, -.1, .12, .15]);
            b.Lathe(Turn(0, 90), Red, 8, [.12, .15, .15, .2, .11, .38, 0, .52]);
            b.Cylinder(V(0, 0, .04), V(0, 0, .13), .13, band, 8);
            // Each triangle spans both sides of the hull, so two of them, rolled 45 degrees either
            // way, give four fins.
            b.Prism(Turn(0, 0, 45), band, .03, [-.42, -.26, -.05, 0, -.42, .26]);
            b.Prism(Turn(0, 0, -45), band, .03, [-.42, -.26, -.05, 0, -.42, .26]);
        });

    /// <summary>
    /// Here top is roughly where the body ends: the cap starts 0.02 below it, so that no gap shows.
    /// </summary>
    static void Lever(MeshBuilder b, double top, Colour cap)
    {
        b.Cylinder(V(0, top - .02, 0), V(0, top + .06, 0), .05, cap, 6);
        b.Beam(V(0, top + .06, 0), V(.15, top - .1, 0), .025, .05, Steel, bevel: 0);
        b.Torus(Turn(0, 90) * Move(-.08, top + .03, 0), .04, .013, Gold, 6);
    }

    static void Frag(MeshBuilder b, Colour shell)
    {
        b.Ball(0, 0, 0, .125, .15, .125, shell, 8);
        // The ball has narrowed to between 0.118 and 0.122 at this height, so a ring of 0.124 just
        // stands out.
        b.Cylinder(V(0, .035, 0), V(0, .05, 0), .124, shell.Shaded(.9), 8);
        b.Cylinder(V(0, -.05, 0), V(0, -.035, 0), .124, shell.Shaded(.9), 8);
        Lever(b, .14, Gunmetal);
    }

    static void Bottle(MeshBuilder b)
    {
        b.Lathe(Move(0, -.17, 0), Red, 8, [0, 0, .095, .01, .095, .2, .04, .28, .04, .36, 0, .36]);
        b.Cylinder(V(0, -.1, 0), V(0, 0, 0), .1, White, 8);
        b.Box(.02, .22, 0, .07, .1, .05, Tan, bevel: 0, turn: Turn(0, 0, -25));
    }

    static void Flashbang(MeshBuilder b)
    {
        b.Cylinder(V(0, -.14, 0), V(0, .13, 0), .09, Steel, 8);
        b.Cylinder(V(0, -.16, 0), V(0, -.1, 0), .105, Blue, 8);
        b.Cylinder(V(0, .08, 0), V(0, .14, 0), .105, Blue, 8);
        // The dark patches reach z 0.095, slightly outside the can's radius of 0.09, and so look
        // like holes.
        b.Around(4, _ => b.Box(0, -.01, .085, .035, .09, .02, Bore, bevel: 0));
        Lever(b, .14, Gold);
    }

    static void Grapes(MeshBuilder b)
    {
        b.Around(4, _ => b.Ball(V(0, .05, .08), .075, Purple, 6));
        b.Around(3, _ => b.Ball(V(.05, -.05, .02), .07, Purple, 6));
        b.Ball(V(0, -.14, 0), .06, Purple, 6);
        Lever(b, .12, Steel);
    }

    static void Snowglobe(MeshBuilder b)
    {
        b.Glowing(() => b.Ball(Vector3.Zero, .14, Cyan, 10), .4);
        // Rolls of 0, 60 and 120 degrees make a star with six rays, as each plate crosses the
        // centre. A roll of 180 would repeat the first.
        for (var roll = 0; roll < 180; roll += 60)
            b.Box(0, 0, 0, .02, .15, .27, White, bevel: 0, turn: Turn(0, 0, roll));
        Lever(b, .14, Navy);
    }

    static void Stick(MeshBuilder b)
    {
        b.Cylinder(V(0, -.24, 0), V(0, .04, 0), .04, Dark, 6);
        b.Cylinder(V(0, .02, 0), V(0, .22, 0), .095, Gold, 8, bevel: .02);
        b.Cylinder(V(0, .09, 0), V(0, .15, 0), .1, Red, 8);
    }
}

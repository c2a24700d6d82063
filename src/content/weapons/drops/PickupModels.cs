/*
 * Builds the meshes of the pickups once, as static fields, for Pickups to hand to Hovering. Each
 * is put together from simple solids by a MeshBuilder, whose gloss and glow apply to the parts
 * added after they are set, so the order of the statements matters.
 */
using static Halvorine.Content.GunPaints;

namespace Halvorine.Content;

/// <summary>The models of what enemies leave behind.</summary>
static class PickupModels
{
    /// <summary>
    /// Coins have the largest pool by far, so they carry a coarser mesh of 8 segments beside the
    /// one of 12.
    /// </summary>
    public static readonly Mesh Coin = Minted(segments: 12, coarse: Minted(segments: 8));

    public static readonly Mesh HealthKit = MeshBuilder.Model(b =>
    {
        b.Gloss = .6;
        b.Box(0, 0, 0, .72, .5, .34, White, bevel: .07);
        b.Box(0, .29, 0, .3, .08, .08, Dark, bevel: .02);
        b.Glow = .4;
        b.Box(0, 0, 0, .36, .12, .36, Green, bevel: 0);
        // The depth is .362 against .36 for the other bar of the cross, so that their front faces
        // do not share a plane and flicker where they overlap.
        b.Box(0, 0, 0, .12, .36, .362, Green, bevel: 0);
        b.Mirrored(() => b.Box(.29, 0, 0, .06, .52, .36, Green, bevel: .02));
    });

    public static readonly Mesh Stone = MeshBuilder.Model(b =>
    {
        (b.Gloss, b.Glow) = (1, .35);
        // The profile is read in pairs of radius and height. It begins and ends at radius 0, which
        // closes both points of the gem.
        b.Lathe(Matrix4x4.Identity, Teal, 6, [0, -.36, .25, -.12, .251, -.11, .251, .13, .25, .14, 0, .4]);
    });

    public static readonly Mesh Battery = MeshBuilder.Model(b =>
    {
        (b.Gloss, b.Glow) = (1, .5);
        b.Prism(Turn(90), Cyan, .12, [-.2, -.06, .06, -.06, .1, .38]);
        // The same triangle after half a turn; together the two make a lightning bolt.
        b.Prism(Turn(90, 180), Cyan, .12, [-.2, -.06, .06, -.06, .1, .38]);
    });

    public static readonly Mesh LootCase = MeshBuilder.Model(b =>
    {
        b.Gloss = .7;
        b.Box(0, -.1, 0, .9, .4, .58, Blue, bevel: .05);
        b.Box(0, .19, 0, .96, .22, .64, Blue.Times(1.15), bevel: .07);
        b.Mirrored(() => b.Box(.3, 0, 0, .13, .63, .67, Gold, bevel: .04));
        b.Glowing(() => b.Box(0, .08, 0, .91, .04, .6, Cyan, bevel: 0));
        b.Box(0, .05, 0, .18, .2, .7, Gold, bevel: .03);
    });

    static Mesh Minted(int segments, Mesh? coarse = null)
    {
        var coin = MeshBuilder.Model(b =>
        {
            (b.Gloss, b.Glow, b.Gradient) = (1, .3, .15);
            b.Lathe(Turn(0, 90), 0xFFC022, segments, [.165, -.03, .2, -.06, .25, 0, .2, .06, .165, .03]);
            // The rim's profile stops at radius .165, leaving a hole that this disc of .17 fills
            // with a slight overlap.
            b.Cylinder(V(0, 0, -.03), V(0, 0, .03), .17, 0xF29410, segments);
            b.Box(0, 0, 0, .14, .14, .09, 0xFFE668, bevel: 0, turn: Turn(0, 0, 45));
        });
        coin.Coarse = coarse;
        return coin;
    }
}

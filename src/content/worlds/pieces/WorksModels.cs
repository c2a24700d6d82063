using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The fixed works along a route, each in the frame of its piece.</summary>
static class WorksModels
{
    public const float GantryHalfSpan = 1.9f;

    public static void ElevatorShaft(MeshBuilder b, Leg leg)
    {
        float bed = RouteLayout.WaterLevel - 1 - leg.Start.Position.Y;
        float top = leg.Rise + 1.5f;
        b.Box(0, -.6, leg.Length / 2, Gateway.Width + .9, .6, leg.Length, Steel, .05);
        b.Mirrored(() =>
        {
            Vector3 Post(int end, double y) => V(1.75, y, end == 0 ? .25 : leg.Length - .25);
            for (int end = 0; end < 2; end++)
            {
                b.Beam(Post(end, bed), Post(end, top), .26, .26, Steel.Times(1.3), .04);
                b.Glowing(() => b.Ball(Post(end, top + .12), .13, Orange, 6));
            }
            int storeys = (int)MathF.Round(top / 1.8f);
            for (int i = 0; i < storeys; i++)
                b.Beam(Post(i % 2, top * i / storeys), Post(1 - i % 2, top * (i + 1) / storeys), .1, .1, Yellow);
            b.Beam(Post(0, top - .1), Post(1, top - .1), .22, .22, Yellow);
            b.Cylinder(V(1.6, top + .1, leg.Length / 2), V(1.9, top + .1, leg.Length / 2), .42, Iron, 12, bevel: .05);
        });
    }

    /// <summary>The frame that holds one end of a zip line over the middle of the way.</summary>
    public static void ZipGantry(MeshBuilder b)
    {
        const float height = RouteLayout.ZipHeight;
        b.Box(0, height + .18, 0, 3.9, .2, .16, Yellow, .04);
        b.Box(0, height + .05, 0, .3, .36, .3, Iron, .05);
        b.Mirrored(() =>
        {
            b.Box(GantryHalfSpan, .12, 0, .55, .24, .55, Concrete, .05);
            b.Beam(V(GantryHalfSpan, 0, 0), V(1.8, height + .4, 0), .2, .2, Steel.Times(1.3), .04);
            b.Beam(V(1.82, height - .6, 0), V(1.1, height + .15, 0), .1, .1, Yellow);
        });
    }

    /// <summary>Closes a gateway that the soldier arrives through by air.</summary>
    public static void Railing(MeshBuilder b)
    {
        b.Mirrored(() => b.Box(1.55, .33, .15, .16, .66, .16, Steel));
        for (int i = 0; i < 7; i++)
            b.Box((i - 3) * .43, .5, .15, .43, .18, .1, i % 2 == 0 ? Orange : Chalk, .02);
    }

    /// <summary>Arrows on the floor that show where to jump down.</summary>
    public static void WayDown(MeshBuilder b) =>
        b.Glowing(
            () =>
                b.Mirrored(() =>
                {
                    for (int i = 0; i < 2; i++)
                        b.Box(.27, .01, -.6 - i * .55, .8, .03, .18, Yellow, 0, 1, Turn(35));
                }),
            .4
        );

    /// <summary>A low stand with a broken chain, where the hostage was kept.</summary>
    public static void HostagePen(MeshBuilder b)
    {
        b.Lathe(Matrix4x4.Identity, Cobalt, 16, [1.15, 0, 1.12, .03, .98, .03]);
        b.Lathe(Matrix4x4.Identity, PaleSteel, 16, [.98, .03, 0, .03]);
        b.Cylinder(V(0, 0, -.75), V(0, 1.2, -.75), .1, DarkWood);
        b.Torus(Move(0, .8, -.75), .11, .04, Hemp, 8);
        b.Rope(V(0, .8, -.7), V(.7, .08, -.2), .25, Hemp);
    }
}

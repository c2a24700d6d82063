/*
 * Models a bridge as planks, a gangway or a causeway, each made of a deck from Boards and of posts
 * down into the water. Model first sets the builder's frame to the leg's near end, so z runs from
 * 0 to the leg's length in all that follows. On and Post put points on the slope between the two
 * ends, and the decks, rails and posts all rely on them to meet. One scatter feeds the whole
 * build, so the order of its draws shapes the result.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Models one bridge, in the frame of its near end.</summary>
public sealed class BridgeModel(Leg leg, BridgeStyle style, Deck stonework, int seed)
{
    const float Half = Gateway.Width / 2;
    const float PostSpacing = 2.2f;

    /// <summary>
    /// Carries on where it left off if Model runs again, so a repeatable bridge needs a new
    /// instance for each run.
    /// </summary>
    readonly Scatter scatter = new(seed);

    /// <summary>
    /// A length of 12 gives 11 / 2.2 = 5 bays and so six posts a side. The minimum of 1 keeps Post
    /// from dividing by zero on a short bridge.
    /// </summary>
    int Bays => Math.Max(1, (int)MathF.Round((leg.Length - 1) / PostSpacing));

    /// <summary>
    /// One unit below the water, as a height in the bridge's own frame: with the water at 0 and the
    /// start at 3, it is -4.
    /// </summary>
    float Bed => RouteLayout.WaterLevel - 1 - leg.Start.Position.Y;

    public void Model(MeshBuilder b)
    {
        b.Frame = leg.Start.Frame;
        // Any style other than the two named here is built as a causeway.
        if (style == BridgeStyle.Planks)
            Planks(b);
        else if (style == BridgeStyle.Gangway)
            Gangway(b);
        else
            Causeway(b);
        b.DropUndersides();
    }

    /// <summary>
    /// Adds the slope's height at z: with a rise of 2 over a length of 10, a point at z = 5 is
    /// lifted by 1.
    /// </summary>
    Vector3 On(double x, double y, double z) => V(x, y + leg.Rise * z / leg.Length, z);

    /// <summary>
    /// The first and last posts stand .5 in from the ends, the others evenly between them.
    /// </summary>
    Vector3 Post(int number) => On(Half, 0, .5 + (leg.Length - 1) * number / Bays);

    // Boards of about the given depth from end to end, each built in a frame that lies on the slope.
    void Boards(MeshBuilder b, double depth, Action<int, double> board)
    {
        // Depth is only a wish: a length of 10 at .38 rounds to 26 boards, which are then
        // stretched to about .385 so that they fill the length exactly.
        int count = (int)Math.Round(leg.Length / depth);
        double slope = -Math.Atan2(leg.Rise, leg.Length) / Degrees;
        for (int i = 0; i < count; i++)
            b.In(Turn(0, slope) * Move(On(0, .015, (i + .5) * leg.Length / count)), () => board(i, leg.Length / count));
    }

    void Planks(MeshBuilder b)
    {
        Boards(
            b,
            .38,
            (_, depth) =>
            {
                b.Box(
                    scatter.Spread(.05),
                    -.05,
                    0,
                    Gateway.Width + scatter.Range(-.1, .1),
                    .11,
                    depth - .025,
                    Mix(0xB87442, 0xDFA562, scatter.Range(0, 1)),
                    .03,
                    1,
                    Turn(scatter.Spread(.9))
                );
                for (int side = -1; side <= 1; side += 2)
                {
                    // The plank's top is at .005, so the grain and the patch at .012 lie just
                    // clear of it and are not hidden.
                    Vector3 grain = V(side * scatter.Range(.1, .8), .012, scatter.Spread(.1));
                    Vector3 along = V(scatter.Range(.2, .45), 0, 0);
                    b.Quad(
                        grain - along,
                        grain + V(0, 0, .013),
                        grain + along,
                        grain - V(0, 0, .013),
                        0xA46438,
                        0xA46438,
                        Vector3.UnitY
                    );
                    b.Patch(scatter, V(side * (Half - .3), .012, 0), .03, DarkWood.Times(.8), 4);
                }
            }
        );
        // Written for the side of positive x; Mirrored supplies the other.
        b.Mirrored(() =>
        {
            b.Beam(On(Half - .3, -.2, 0), On(Half - .3, -.2, leg.Length), .16, .2, DarkWood, 0);
            for (int i = 0; i <= Bays; i++)
            {
                Vector3 top = Post(i) + V(0, .62, 0);
                b.Cylinder(top with { Y = Bed }, top, .13, DarkWood.Times(1.15), 7);
                b.Cylinder(top, top + V(0, .02, 0), .1, PaleWood, 7);
                b.Lathe(Move(top), Hemp, 7, [.13, -.27, .17, -.2, .13, -.12]);
                // Joins a post to the one before, hence none at the first. Both ends are .43 above
                // the deck, as .62 - .19 = .43, which is within the hemp wound round the post.
                if (i > 0)
                    b.Rope(Post(i - 1) + V(0, .43, 0), top - V(0, .19, 0), .18, Hemp);
            }
        });
    }

    void Gangway(MeshBuilder b)
    {
        Boards(
            b,
            1,
            (_, depth) =>
            {
                Colour sheet = Mix(PaleSteel, Steel, scatter.Range(.25, .38));
                b.Box(0, -.07, 0, Gateway.Width, .14, depth - .03, sheet);
                b.Gradient = 0;
                for (int rib = -1; rib <= 1; rib++)
                    b.Mirrored(() => b.Box(.62, .005, rib * .27, .95, .025, .06, sheet.Times(1.2), 0, 1, Turn(12)));
            }
        );
        b.Mirrored(() =>
        {
            b.Beam(On(Half, -.12, 0), On(Half, -.12, leg.Length), .2, .36, Steel);
            // One straight beam serves all the bays, because the posts stand on a straight slope.
            b.Beam(Post(0) + V(0, .85, 0), Post(Bays) + V(0, .85, 0), .09, .09, stonework.Kerb);
            b.Beam(Post(0) + V(0, .45, 0), Post(Bays) + V(0, .45, 0), .05, .05, stonework.Kerb.Times(.9), 0);
            for (int i = 0; i <= Bays; i++)
            {
                b.Beam(Post(i), Post(i) + V(0, .88, 0), .1, .1, stonework.Kerb, 0);
                b.Cylinder(Post(i) with { Y = Bed }, Post(i), .13, Steel, 6);
            }
        });
    }

    void Causeway(MeshBuilder b)
    {
        Boards(
            b,
            .85,
            (row, depth) =>
            {
                // Rows alternate between two and three slabs, so a joint at the middle is followed
                // by joints at the thirds and they never line up.
                int slabs = 2 + row % 2;
                for (int i = 0; i < slabs; i++)
                    b.Box(
                        (i + .5) * Gateway.Width / slabs - Half,
                        -.2,
                        0,
                        Gateway.Width / slabs - .03,
                        .4,
                        depth - .03,
                        stonework.Paving.Times(scatter.Range(.88, 1)),
                        .05
                    );
                // The kerb is centred at -.05, so its random height puts its top between .2 and
                // .35 above the deck.
                b.Mirrored(() =>
                    b.Box(
                        Half + .05,
                        -.05,
                        0,
                        .32,
                        scatter.Range(.5, .8),
                        depth - .04,
                        scatter.Chance(.5) ? stonework.Kerb : stonework.KerbStripe,
                        .05
                    )
                );
            }
        );
        b.Mirrored(() =>
        {
            for (int i = 0; i <= Bays; i++)
            {
                b.Beam(Post(i) with { Y = Bed }, Post(i) + V(0, .55, 0), .55, .55, stonework.Side, .05);
                // The cap spans .54 to .7 and so overlaps the pier's top at .55, leaving no gap.
                b.Box(Half, Post(i).Y + .62, Post(i).Z, .4, .16, .4, stonework.Marking, .04, .7);
            }
        });
    }
}

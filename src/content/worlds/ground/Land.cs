/*
 * Shapes, models and paints islands of natural ground. Model adds the top, a lip, a plain cliff
 * and a beach as closed bands, then sets rocks in tiers against the cliff and drops the triangles
 * that end up inside; plots off the route get flat patches of growth last. Tiers sets both the
 * number of rock rows and the width of the beach, so that the beach keeps pace with the rows as
 * they step outward.
 */
namespace Halvorine.Content;

/// <summary>Natural ground: a rounded island with a trodden path, on cliffs of stone or ice.</summary>
public sealed record Land : Ground
{
    const int Corners = 16;
    const double Squareness = .66;
    const float TierHeight = 1.9f;
    const float TierStep = .3f;
    const float Water = RouteLayout.WaterLevel;
    const float CliffInset = .1f;

    public required Colour Path { get; init; }
    public required Colour Rut { get; init; }
    public required Colour Cliff { get; init; }
    public required Colour Stratum { get; init; }
    public required Colour Beach { get; init; }

    /// <summary>What lies on the ledges of its cliffs.</summary>
    public Colour? Ledges { get; init; }

    public override Outline Shape(Gateway middle, Vector2 size)
    {
        // A power below 1 swells a circle towards a square: 1 stays 1, but .5 becomes about .63.
        // The sign is put back afterwards, as Math.Pow gives NaN for a negative base with a broken
        // exponent.
        static double Squared(float value) => Math.CopySign(Math.Pow(Math.Abs(value), Squareness), value);

        var arms = Enumerable.Range(0, Corners).Select(i => Heading((i + .5) * 360 / Corners));
        return new Outline(
            middle.Position,
            [.. arms.Select(arm => middle.At(Squared(arm.X) * size.X / 2, 0, Squared(arm.Z) * size.Y / 2))]
        );
    }

    /// <summary>
    /// Pushes the rim out by .3 to 1.15, depending on the noise at each point; the seed shifts the
    /// noise, so that plots differ.
    /// </summary>
    public override Outline RimAround(Outline floor, int seed) =>
        floor.Swollen(.75f, point => .3f + .85f * Noise.Smooth(new Vector2(point.X + seed % 97, point.Z) * .45f));

    public override void Model(MeshBuilder b, Plot plot)
    {
        var scatter = new Scatter(plot.Seed);
        (Outline rim, float y, float shore) = (plot.Rim, plot.Centre.Y, ShoreWidth(plot));
        Colour top = plot.IsOnRoute ? Colour.White : Overgrowth.Base;
        b.IsGround = plot.IsOnRoute;
        Top(b, rim, top);
        Band(b, rim, (0, y), (.1f, y - .09f), top, top.Times(.95));
        Band(b, rim, (.1f, y - .09f), (.1f, y - .26f), top.Times(.9), top.Shaded(.6));
        b.IsGround = false;
        Band(b, rim, (-CliffInset, y - .1f), (-CliffInset, Water), Cliff.Shaded(.8), Cliff.Shaded(1));
        Band(b, rim, (-CliffInset, Water + .3f), (shore, Water), Beach, Beach.Times(.93));
        Band(b, rim, (shore, Water), (shore + 1, Water - 1), Beach.Times(.93), Beach);
        // Marks where the rocks begin, so that DropWithin spares the top, the cliff and the beach.
        // It has to be read after the bands and before the first rock.
        int crags = b.TriangleCount;
        for (int tier = 0; tier < Tiers(plot); tier++)
            Crags(b, plot, tier, scatter);
        b.DropWithin(crags, Buried(plot));
        if (!plot.IsOnRoute)
            Patches(b, plot, scatter);
    }

    public override Colour Paint(Plot plot, Vector2 local, float verge, float patch)
    {
        Colour colour = Mix(Path, Rut, Ramp(.66, .69, patch) * .28);
        colour = Mix(colour, Rut, Ramp(-.42, -.38, verge) * .4 + Ramp(-.09, -.05, verge) * .6);
        // The distance to the nearer of two ruts, .5 to either side of a line that winds along the
        // path. At a local Y of 0 they lie at -.5 and .5, each .11 wide to either side.
        float fromTrack = MathF.Abs(MathF.Abs(local.X - .3f * MathF.Sin(local.Y * .5f)) - .5f);
        if (fromTrack > .11f)
            return colour;
        float tread = Ramp(-.3, .1, MathF.Sin(local.Y * 26 + fromTrack * 40));
        // The noise depends on the way along the path alone, so both ruts fade out and return
        // together.
        return Mix(
            colour,
            Rut,
            Ramp(.11, .08, fromTrack) * tread * Ramp(.25, .55, Noise.Smooth(new Vector2(local.Y * .4f, 3))) * .6
        );
    }

    // Inside the cliff and above the beach's outer foot, a point is closed in by the top, the cliff and the beach.
    static Func<Vector3, bool> Buried(Plot plot)
    {
        // Set slightly further in than the cliff, so that what just touches its face is kept.
        const float margin = .05f;
        Outline rim = plot.Rim;
        var cliff = new Outline(
            rim.Centre,
            [.. rim.Edges.Select(edge => Offset(rim, edge.From, (-CliffInset - margin, 0)))]
        );
        return point => point.Y <= plot.Centre.Y && point.Y >= Water - 1 && cliff.Depth(point) > 0;
    }

    /// <summary>
    /// Rounded up, so that no tier is higher than TierHeight: a cliff of 4 has 3 tiers of about
    /// 1.33. A plot at water level has none, and then Crags, which divides by this number, isn't
    /// called.
    /// </summary>
    static int Tiers(Plot plot) => (int)MathF.Ceiling((plot.Centre.Y - Water) / TierHeight);

    static float ShoreWidth(Plot plot) => .5f + Tiers(plot) * TierStep;

    // Each tier stands a little further out than the one above it, so that a tall cliff reads as steps.
    void Crags(MeshBuilder b, Plot plot, int tier, Scatter scatter)
    {
        float height = (plot.Centre.Y - Water) / Tiers(plot);
        // Rocks reach .4 below their tier, so that the rows overlap and leave no gap.
        float foot = plot.Centre.Y - (tier + 1) * height - .4f;
        float size = plot.IsOnRoute && tier == 0 ? 1 : 1.35f;
        foreach (Gateway spot in plot.Rim.Around(.78f * size))
        {
            // The camera looks along the route, so of a cliff that faces away it sees the top at most.
            bool facesAway = Vector3.Dot(spot.Forward, plot.Middle.Forward) > .8f;
            if (facesAway && tier > 0 || Stretch.Nearest(plot.Faced, spot.Position) < 0)
                continue;
            Vector3 place = spot.At(0, 0, tier * TierStep - .2 * size) with { Y = foot };
            // The top row ends .2 to .34 below the plot's surface, so that no rock pokes through
            // the floor. Lower rows may rise .15 above their tier or stay .5 short, which breaks
            // up the ledges.
            float top = height + .4f - (tier == 0 ? scatter.Range(.2, .34) : scatter.Range(-.15, .5));
            b.Rock(
                scatter,
                place,
                scatter.Range(.48, .62) * size,
                top,
                tier % 2 == 0 ? Cliff : Stratum,
                tier > 0 ? Ledges : null
            );
            // Some rocks of the lowest row get a smaller one in front, never taller than the rock
            // itself.
            if (tier == Tiers(plot) - 1 && scatter.Chance(.4))
                b.Rock(
                    scatter,
                    place + spot.Forward * scatter.Range(.45, .65) * size,
                    scatter.Range(.25, .42),
                    MathF.Min(top, scatter.Range(.7, 1.1)),
                    Stratum,
                    Ledges
                );
        }
    }

    void Patches(MeshBuilder b, Plot islet, Scatter scatter)
    {
        for (int i = 1; i <= islet.Size.X; i++)
        {
            Vector3 centre = islet.AnyPoint(scatter);
            // Held to .8 of the distance from the rim, so that a patch doesn't hang over the edge;
            // one that comes out at .3 or less is left out. Each is laid .003 higher than the
            // last, which keeps overlapping patches from flickering.
            float radius = MathF.Min(scatter.Range(.6, 1.4), islet.Rim.Depth(centre) * .8f);
            if (radius > .3f)
                b.Patch(
                    scatter,
                    centre + V(0, .01 + i * .003, 0),
                    radius,
                    i % 3 == 0 ? Overgrowth.Edge : Overgrowth.Patch,
                    14
                );
        }
    }
}

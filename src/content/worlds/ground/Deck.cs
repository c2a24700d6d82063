/*
 * Gives paved plots their outline, their mesh and the colour of each point on top. Model lays the
 * top and the slab's side, then piles or courses of stone beneath, then the kerb, all from one
 * Scatter seeded by the plot, so the order of the draws decides how the stones look. Paint works
 * apart from the mesh: Tiles colours the slabs, DeckMarkings adds the marks, and grime near the
 * growth goes over both.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Built ground: paved, with a kerb, standing on piles or on masonry.</summary>
public sealed record Deck : Ground
{
    const float Overhang = .3f;
    const float Thickness = .65f;
    const float ApronShare = .19f;
    const float CourseHeight = .8f;
    const float Water = RouteLayout.WaterLevel;

    public required Colour Paving { get; init; }
    public required Vector2 Tile { get; init; }
    public required Colour Side { get; init; }
    public required Colour Kerb { get; init; }
    public required Colour KerbStripe { get; init; }

    /// <summary>The paint or inlay of its markings.</summary>
    public required Colour Marking { get; init; }

    /// <summary>The colour of the slabs along its sides, and of a few among the rest.</summary>
    public required Colour Apron { get; init; }

    /// <summary>Old stonework: laid in staggered courses, inlaid rather than painted.</summary>
    public bool IsMasonry { get; init; }

    /// <summary>It has a road's lines instead of a landing circle.</summary>
    public bool IsRoad { get; init; }
    public bool StandsOnPiles { get; init; }

    public override Outline Shape(Gateway middle, Vector2 size)
    {
        (float x, float z) = (size.X / 2, size.Y / 2);
        // How much each corner is cut off, the same along both sides, which makes the cuts
        // diagonal. A width of 6 gives .3; a width of 10 would give 2.3 but is held to 1.8.
        // Math.Clamp throws when its limits cross, so the width must be at least about .84.
        float cut = Math.Clamp(x - 2.7f, .15f, x * .36f);
        return new Outline(
            middle.Position,
            [
                middle.At(x - cut, 0, z),
                middle.At(x, 0, z - cut),
                middle.At(x, 0, cut - z),
                middle.At(x - cut, 0, -z),
                middle.At(cut - x, 0, -z),
                middle.At(-x, 0, cut - z),
                middle.At(-x, 0, z - cut),
                middle.At(cut - x, 0, z),
            ]
        );
    }

    /// <summary>
    /// Each corner moves .3 along the line from the centre, so the edges themselves move out
    /// slightly less. The seed plays no part: the same floor gives the same rim.
    /// </summary>
    public override Outline RimAround(Outline floor, int seed) =>
        new(floor.Centre, [.. floor.Edges.Select(edge => Offset(floor, edge.From, (Overhang, floor.Centre.Y)))]);

    public override void Model(MeshBuilder b, Plot plot)
    {
        var scatter = new Scatter(plot.Seed);
        (Outline rim, float y) = (plot.Rim, plot.Centre.Y);
        // The flag is on just while the top of a plot on the route is added, and that top is
        // white. Other plots get a darkened paving colour in the mesh itself. It must be off again
        // before the sides, which bring their own colours.
        b.IsGround = plot.IsOnRoute;
        Top(b, rim, plot.IsOnRoute ? Colour.White : Paving.Times(.92));
        b.IsGround = false;
        Band(b, rim, (0, y), (0, y - Thickness), Side.Times(1.1), Side.Shaded(.35));
        if (StandsOnPiles)
            Piles(b, plot);
        else
            Courses(b, plot, scatter);
        foreach (Stretch edge in rim.Edges)
            Kerbstones(b, edge, scatter, plot);
    }

    public override Colour Paint(Plot plot, Vector2 local, float verge, float patch)
    {
        // One noise value drives both stains and wear: a patch of .2 leaves markings at .7 of
        // their strength, .5 shows them in full, and above .7 the paving is 5% darker.
        Colour colour = Tiles(local, plot).Times(1 - .05f * Ramp(.68, .7, patch));
        float wear = .7f + .3f * Ramp(.3, .4, patch);
        colour = DeckMarkings.Over(colour, this, plot, local, wear);
        return Mix(colour, Side.Shaded(.4), Ramp(-.14, -.04, verge) * .35);
    }

    Colour Tiles(Vector2 local, Plot plot)
    {
        Vector2 cell = local / Tile;
        int row = (int)MathF.Floor(cell.Y);
        // Masonry shifts each row by its own amount, so that the joints are staggered. Other
        // paving shifts by half a tile, which puts the middle of a tile, not a joint, on the
        // centre line.
        cell.X += IsMasonry ? Noise.Cell(row, 5) : .5f;
        int column = (int)MathF.Floor(cell.X);
        Vector2 within = new Vector2(cell.X - column, cell.Y - row) * Tile;
        float toSeam = MathF.Min(MathF.Min(within.X, Tile.X - within.X), MathF.Min(within.Y, Tile.Y - within.Y));
        // Measured from the middle of the slab, so that a slab is tinted as a whole. A road
        // measures from the point itself, which gives its apron a straight edge. On a plot 10 wide
        // the apron begins 3.1 from the centre line.
        float across = MathF.Abs(IsRoad ? local.X : local.X - within.X + Tile.X / 2);
        float tint =
            across > plot.Size.X * (.5f - ApronShare) ? .85f
            : Noise.Cell(row + 41, column) < .12f && !IsRoad ? .3f
            : 0;
        // Rows and columns go below zero on half of the plot. There & 1 still gives 0 or 1,
        // whereas % 2 would give -1 and spoil the chequer.
        float chequer = IsMasonry ? 0 : .07f * ((row + column) & 1);
        Colour colour = Mix(Paving, Apron, tint)
            .Times(1 - chequer - (IsMasonry ? .15f : .07f) * Noise.Cell(column, row));
        colour = DeckMarkings.Slab(colour, this, within - Tile / 2, Noise.Cell(row + plot.Seed % 101, column + 17));
        colour = colour.Times(1 + .07f * Ramp(.1, .05, toSeam));
        // The joint is mixed in last, so that it runs over whatever Slab drew.
        return Mix(colour, Side.Shaded(.3), Ramp(IsMasonry ? .05 : .035, .01, toSeam) * (IsRoad ? .25 : .75));
    }

    /// <summary>
    /// Spots along the rim, drawn in by .35 so that the piles stand under the slab.
    /// </summary>
    static IEnumerable<Gateway> PileSpots(Plot plot) => plot.Rim.Around(2.1f).Select(spot => spot.Ahead(-.35));

    void Piles(MeshBuilder b, Plot plot)
    {
        Gateway[] spots = [.. PileSpots(plot)];
        for (int i = 0; i < spots.Length; i++)
        {
            (Gateway spot, Gateway next) = (spots[i], spots[(i + 1) % spots.Length]);
            if (Stretch.Nearest(plot.Faced, spot.Position) < 0)
                continue;
            // The pile ends .5 below the top, within the slab's thickness of .65, so its head is
            // hidden.
            b.Cylinder(spot.Position with { Y = Water - 1 }, spot.At(0, -.5, 0), .3, Side.Times(.92), 7);
            // Braces slant down to the next pile, one below the other, as long as they start more
            // than 1.6 above the water. With the deck 5 above it they start at 4.35 and 2.55, and
            // the next, at .75, is left out.
            for (float y = -Thickness; spot.Position.Y + y > Water + 1.6f; y -= 1.8f)
                b.Beam(spot.At(0, y, 0), next.At(0, y - 1.7, 0), .14, .14, Kerb.Shaded(.3), 0);
            if (i % 2 == 0 && plot.DistanceToGate(spot.Position) > Gateway.Width)
                b.Torus(Turn(0, 90) * Move(0, -.42, .45) * spot.Frame, .22, .1, Iron, 8);
        }
    }

    void Courses(MeshBuilder b, Plot plot, Scatter scatter)
    {
        const float blockLength = 1.5f;
        float top = plot.Centre.Y - Thickness;
        // A dark wall .08 behind the blocks, which shows as the joints between them.
        Band(b, plot.Rim, (-.08f, top), (-.08f, Water - 1), Side.Shaded(.9), Side.Shaded(1));
        for (int course = 0; top > Water - .4f; top -= CourseHeight, course++)
            foreach (Stretch edge in plot.Rim.Edges)
            {
                // Every other course has one block more, which moves the joints: an edge of 6 gets
                // 4 blocks of 1.5, then 5 of 1.2. The counter below is a float so that its
                // division by the count keeps fractions.
                int blocks = (int)MathF.Ceiling(edge.Length / blockLength) + course % 2;
                for (float i = 0; i < blocks; i++)
                {
                    Vector3 from = (edge.At(i / blocks) + edge.Direction * .03f) with { Y = top - .05f };
                    Vector3 to = (edge.At((i + 1) / blocks) - edge.Direction * .03f) with { Y = top - .05f };
                    Vector3 down = V(0, .05 - CourseHeight, 0);
                    Colour stone = Side.Times(scatter.Range(.88, 1.04));
                    b.Quad(from, to, to + down, from + down, stone, stone.Shaded(.3), edge.Outward);
                }
            }
    }

    /// <summary>A kerb along an edge, left open at the gates of its plot if it has one.</summary>
    public void Kerbstones(MeshBuilder b, Stretch edge, Scatter scatter, Plot? plot = null)
    {
        bool isOnRoute = plot?.IsOnRoute ?? true;

        // An arena's court is edged in its stage's colours.
        (Colour kerb, Colour stripe) = plot?.Crest is { } crest ? crest.Kerb : (Kerb, KerbStripe);
        // The stones are stretched or squeezed to fill the edge exactly: at .7 each, an edge of 3
        // gets 4 stones of .75. Even the shortest edge gets one.
        int count = Math.Max(1, (int)MathF.Round(edge.Length / (IsMasonry || !isOnRoute ? .95f : .7f)));
        for (int i = 0; i < count; i++)
        {
            Vector3 middle = edge.At((i + .5f) / count) - edge.Outward * .13f;
            // Without a plot this comparison with null is false, so no stone is left out.
            if (plot?.DistanceToGate(middle) < Gateway.Width / 2 + .2f)
                continue;

            // The stripes stand a little proud: where two colours overlap at a corner, level tops would flicker.
            float height = IsMasonry ? scatter.Range(.2, .5) : .22f + i % 2 * .015f;
            double bevel = isOnRoute ? .04 : 0;
            b.Box(
                middle.X,
                middle.Y + height / 2 - .04,
                middle.Z,
                IsMasonry ? .4 : .3,
                height,
                edge.Length / count,
                i % 2 == 0 ? kerb : stripe,
                bevel,
                1,
                Turn(edge.Direction.Yaw)
            );
        }
    }
}

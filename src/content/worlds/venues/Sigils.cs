/*
 * Draws each crest's figure as a function of a point: Venue holds the function as its Sigil, and
 * Crest divides the point by the figure's scale before the call and multiplies the answer by it
 * afterwards. Figures are built from discs and the small shapes at the end: MathF.Min joins
 * shapes, MathF.Max keeps only what they share. Fold brings a point to a single arm, so that one
 * test draws a whole ring of them; Inlay uses it too, for the mosaic's outline.
 */
namespace Halvorine.Content;

/// <summary>The figures on the arenas' floors. Each fills the unit circle and answers the distance to its edge, negative inside.</summary>
static class Sigils
{
    /// <summary>
    /// The phase of .5 turns the shorter spikes half a sector, onto the diagonals.
    /// </summary>
    public static float Compass(Vector2 p) =>
        MathF.Min(MathF.Min(Spike(Fold(p, 4), .2f, 1), Spike(Fold(p, 4, .5f), .17f, .68f)), Ring(p, .55f, .025f));

    /// <summary>
    /// The second term cuts the rays off inside .46, which leaves a gap round the disc of .34.
    /// </summary>
    public static float Sun(Vector2 p) =>
        MathF.Min(p.Length() - .34f, MathF.Max(Spike(Fold(p, 12), .22f, 1), .46f - p.Length()));

    public static float Anchor(Vector2 p)
    {
        p.X = MathF.Abs(p.X);
        float shank = MathF.Min(Bar(p, new(0, -.8f), new(0, .5f), .08f), Bar(p, new(0, .33f), new(.36f, .33f), .07f));
        // Of a ring centred on (0, -.1), only what lies below y = -.25 is kept as the arms; the
        // mirrored x gives both sides their fluke.
        float arms = MathF.Min(
            MathF.Max(Ring(p + new Vector2(0, .1f), .7f, .08f), p.Y + .25f),
            Spike(p - new Vector2(.68f, -.3f), .2f, .34f)
        );
        return MathF.Min(MathF.Min(shank, arms), Ring(p - new Vector2(0, .72f), .17f, .06f));
    }

    public static float Eye(Vector2 p)
    {
        // Two arcs of radius 1.05, centred .6 beyond the axis, cross it at x = ±.86 for the
        // corners and stand .45 high in the middle.
        float lids = MathF.Abs(new Vector2(p.X, MathF.Abs(p.Y) + .6f).Length() - 1.05f) - .055f;
        float lashes = MathF.Max(Bar(Fold(p, 12), new(0, .66f), new(0, .9f), .045f), .45f - MathF.Abs(p.Y));
        return MathF.Min(MathF.Min(lids, lashes), Ring(p, .2f, .1f));
    }

    /// <summary>
    /// A petal is where two circles of radius .52, set .36 to either side, overlap: .16 to each
    /// side, and from about .22 to .98 along the arm.
    /// </summary>
    public static float Lotus(Vector2 p) =>
        MathF.Min(
            p.Length() - .15f,
            (Vector2.Abs(Fold(p, 8) - new Vector2(0, .6f)) + new Vector2(.36f, 0)).Length() - .52f
        );

    public static float Cog(Vector2 p) =>
        MathF.Min(MathF.Min(Ring(p, .56f, .15f), p.Length() - .18f), Bar(Fold(p, 10), new(0, .6f), new(0, .83f), .11f));

    public static float Radar(Vector2 p) =>
        MathF.Min(
            MathF.Min(Ring(p, .4f, .035f), Ring(p, .78f, .035f)),
            MathF.Min(
                Bar(Fold(p, 4), default, new(0, .96f), .025f),
                MathF.Max(p.Length() - .78f, MathF.Max(-p.X, p.X - p.Y))
            )
        );

    public static float Trefoil(Vector2 p)
    {
        Vector2 blade = Fold(p, 3);
        // The last term is negative within 30 degrees of the arm, so blades and gaps are each 60
        // degrees wide.
        return MathF.Min(p.Length() - .16f, MathF.Max(Ring(p, .59f, .33f), blade.X * .866f - blade.Y * .5f));
    }

    public static float Snowflake(Vector2 p)
    {
        Vector2 arm = Fold(p, 6);
        float twigs = MathF.Min(
            Bar(arm, new(0, .6f), new(.2f, .8f), .045f),
            Bar(arm, new(0, .3f), new(.2f, .48f), .045f)
        );
        return MathF.Min(Bar(arm, default, new(0, .93f), .055f), twigs);
    }

    public static float Ziggurat(Vector2 p)
    {
        const float step = .14f;
        // Counts steps from the middle along both axes: (.3, .15) gives 2 + 1 = 3, which is
        // filled. The answer is only a sign, not a distance, so the edges are hard.
        float tier = MathF.Round(MathF.Abs(p.X) / step) + MathF.Round(MathF.Abs(p.Y) / step);
        return tier is < 2 or 3 or 5 or 6 ? -1 : 1;
    }

    public static float Spiral(Vector2 p)
    {
        const float pitch = .3f;
        // Atan2 jumps by a full turn across -y; taking off the nearest whole number below hides
        // the seam.
        float turns = p.Length() / pitch - MathF.Atan2(p.X, p.Y) / MathF.Tau;
        return MathF.Max(MathF.Abs(turns - MathF.Round(turns)) * pitch - .065f, p.Length() - .95f);
    }

    public static float Moon(Vector2 p) =>
        MathF.Min(
            MathF.Max(p.Length() - .88f, .7f - Vector2.Distance(p, new(.32f, .12f))),
            Spike(Fold(p - new Vector2(.34f, .12f), 4), .12f, .42f)
        );

    public static float Helm(Vector2 p) =>
        MathF.Min(MathF.Min(Ring(p, .62f, .08f), p.Length() - .2f), Bar(Fold(p, 8), default, new(0, .92f), .05f));

    /// <summary>
    /// Keeps a band from .07 inside the spikes' edge to .03 outside it, so the star is an outline.
    /// </summary>
    public static float Star(Vector2 p) => MathF.Abs(Spike(Fold(p, 5), .28f, .86f) + .02f) - .05f;

    public static float Bolt(Vector2 p)
    {
        Vector2 upper = p.Y + p.X > 0 ? p : -p;
        // A leaning spike: its middle line runs from (.12, -.14) to a tip at (.34, .96). Its
        // half-turned twin makes the other end.
        float Prong(Vector2 q) => Spike(new(MathF.Abs(q.X - .12f - (q.Y + .14f) * .2f), q.Y + .14f), .27f, 1.1f);
        return MathF.Min(Prong(upper), Prong(-upper));
    }

    /// <summary>Turns and mirrors a point into the half-sector to the right of +y, so one arm draws them all.</summary>
    public static Vector2 Fold(Vector2 p, int arms, float phase = 0)
    {
        float sector = MathF.Tau / arms;
        // Counted in sectors from +y, clockwise: with 4 arms, a point at 100 degrees is at 1.11,
        // .11 from the nearest arm, and so lands at 10 degrees. Its distance from the middle is
        // kept.
        float turns = MathF.Atan2(p.X, p.Y) / sector + phase;
        var (sin, cos) = MathF.SinCos(MathF.Abs(turns - MathF.Round(turns)) * sector);
        return new Vector2(sin, cos) * p.Length();
    }

    static float Ring(Vector2 p, float radius, float halfWidth) => MathF.Abs(p.Length() - radius) - halfWidth;

    /// <summary>
    /// The flat figure is laid at height 0, since a Stretch takes its points in space.
    /// </summary>
    static float Bar(Vector2 p, Vector2 from, Vector2 to, float halfWidth) =>
        new Stretch(V(from.X, 0, from.Y), V(to.X, 0, to.Y), halfWidth).DistanceTo(V(p.X, 0, p.Y));

    // A triangle that stands on the origin and points along +y.
    static float Spike(Vector2 p, float halfWidth, float length) =>
        MathF.Max(MathF.Abs(p.X) - halfWidth * (1 - p.Y / length), -p.Y);
}

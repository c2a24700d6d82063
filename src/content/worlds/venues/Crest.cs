namespace Halvorine.Content;

/// <summary>The mosaic in the middle of an arena: its outline the stage's own for each kind of level, its border the world's.</summary>
public sealed class Crest(Venue venue, LvlType type, int world, Vector2 plotSize)
{
    const float BorderWidth = .62f;
    const float SigilShare = .86f;
    const int BorderStones = 24;

    readonly Inlay inlay = venue.InlayFor(type);

    public float Radius { get; } = plotSize.X * .32f;

    /// <summary>The two colours of the kerb round its court.</summary>
    public (Colour Stone, Colour Stripe) Kerb => (venue.Trim, venue.Field);

    /// <summary>The distance to its edge from a point in its plot's own frame; negative inside.</summary>
    public float DistanceTo(Vector2 local) => inlay.DistanceTo(local, Radius);

    public Colour Over(Colour ground, Vector2 local, float patch)
    {
        const float outerShade = .16f;
        if (local.Length() > Radius * 1.1f + outerShade)
            return ground;
        float depth = -DistanceTo(local);
        float turns = MathF.Atan2(local.X, local.Y) / MathF.Tau;
        Colour inlay = Mix(Border(turns, depth), Field(local, turns, depth), Inside(BorderWidth - depth));

        // Worn in patches, so that the ground's own seams and tracks show through.
        float cover = .9f - .12f * Ramp(.68, .71, patch);
        return Mix(ground.Shaded(.5 * Ramp(-outerShade, 0, depth)), inlay, Inside(-depth) * cover);
    }

    static float Inside(float distance) => Ramp(.02, -.02, distance);

    // Each world lays its own border: rope on the islands, crenels in the desert, shards of ice,
    // jointed stones in the ruins and hazard stripes on the quays.
    Colour Border(float turns, float depth)
    {
        float along = turns * BorderStones;
        float fromMiddle = MathF.Abs(along - MathF.Round(along));
        float outerCourse = depth < BorderWidth / 2 ? 0 : 1;
        float pattern = world switch
        {
            0 => Stripes(along * 2 + depth * 5, .2f),
            1 => (MathF.Floor(along * 2) + outerCourse) % 2 == 0 ? -1 : 1,
            2 => fromMiddle - .5f * depth / BorderWidth,
            3 => MathF.Min(Stripes(along + outerCourse / 2, .07f), MathF.Abs(depth - BorderWidth / 2) - .035f),
            _ => Stripes(along + depth * 2.2f, .25f),
        };
        float rims = BorderWidth / 2 - .08f - MathF.Abs(depth - BorderWidth / 2);
        return Mix(venue.Field.Shaded(.7), venue.Trim, Inside(MathF.Min(pattern, rims)));
    }

    // Negative on a band of the given half-width round each whole number.
    static float Stripes(float value, float halfWidth) => MathF.Abs(value - MathF.Round(value)) - halfWidth;

    Colour Field(Vector2 local, float turns, float depth)
    {
        const float courseWidth = .7f;
        float course = (depth - BorderWidth) / courseWidth;
        float along = turns * MathF.Max(1, BorderStones - 5 * MathF.Floor(course)) + BorderStones;
        Colour stone = venue.Field.Times(.93f + .14f * Noise.Cell((int)along, (int)course));
        stone = stone.Shaded(.3 * Inside(MathF.Abs(course - MathF.Round(course)) * courseWidth - .015f));

        float scale = (MathF.Min(inlay.Inner(Radius), Radius * .95f) - BorderWidth) * SigilShare;
        if (local.Length() > scale * 1.05f)
            return stone;
        float toSigil = venue.Sigil(local / scale) * scale;
        return Mix(stone.Shaded(.55 * Inside(toSigil - .07f)), venue.Trim, Inside(toSigil));
    }
}

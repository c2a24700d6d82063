/*
 * Mixes marks into a paving colour, one point at a time and without any state. Deck first calls
 * Slab, for details within a single slab, and then Over, which chooses arrows, road lines or an
 * emblem for the whole plot. The shapes are built from Within and Line, which give a coverage from
 * 0 to 1: a product keeps what two shapes share, and a sum joins them.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>What is painted on a deck or laid into it, at a point given in its plot's own frame.</summary>
static class DeckMarkings
{
    const float SmallestWithEmblem = 6.5f;

    public static Colour Over(Colour paving, Deck deck, Plot plot, Vector2 local, float wear)
    {
        // Tested before the kind of deck, so a narrow road gets arrows too and no lines.
        if (plot.Size.X < SmallestWithEmblem)
            return Mix(paving, deck.IsMasonry ? deck.Marking : Chalk, Arrows(local) * wear);
        return deck.IsRoad ? Road(paving, deck, plot, local, wear) : Emblem(paving, deck, plot, local, wear);
    }

    /// <summary>A drain, a hatch or a carving on one slab in a dozen or so.</summary>
    /// <param name="offset">From the middle of the slab.</param>
    /// <param name="lot">Drawn for the slab, from 0 to 1.</param>
    public static Colour Slab(Colour paving, Deck deck, Vector2 offset, float lot)
    {
        Vector2 size = Vector2.Abs(offset);
        Colour groove = deck.Side.Shaded(.55);
        if (deck.IsMasonry)
            return lot < .06f ? Mix(paving, groove, Line(size.X + size.Y - .26f, .03f) * .6)
                : lot < .13f
                    ? Mix(paving, groove, Line(offset.X - offset.Y * .6f + MathF.Sin(offset.Y * 14) * .04f, .012f) * .6)
                : lot < .18f ? Mix(paving, deck.Marking, .3)
                : paving;
        // Roads get these details four times as often: a drain for lots below .2 and a hatch up to
        // .36, against .05 and .09 elsewhere.
        float often = deck.IsRoad ? 4 : 1;
        if (lot < .05f * often)
            return Mix(
                paving,
                Mix(groove, Iron, Ramp(-.3, .3, MathF.Sin(offset.X * 42)) * Within(size.Y, .22f)),
                Within(size.X, .38f) * Within(size.Y, .28f)
            );
        if (lot < .09f * often)
            return Mix(
                paving,
                Mix(paving.Shaded(.3), groove, Line(offset.Length() - .36f, .03f) + Line(offset.Length() - .16f, .02f)),
                Within(offset.Length(), .4f)
            );
        return paving;
    }

    /// <summary>
    /// 1 inside the limit and 0 outside, fading over .03 so that edges aren't jagged: for a limit
    /// of 1, from .985 to 1.015.
    /// </summary>
    static float Within(float distance, float limit) => Ramp(limit + .015, limit - .015, distance);

    static float Line(float distance, float halfWidth) => Within(MathF.Abs(distance), halfWidth);

    static float Arrows(Vector2 local)
    {
        // Adding the sideways distance bends a straight bar into a chevron: the first one crosses
        // the middle at 1.5 and has dropped to .975 at .7 to the side, so it points towards
        // positive Y.
        float along = local.Y + MathF.Abs(local.X) * .75f;
        return Within(MathF.Abs(local.X), .75f) * (Line(along - 1.5f, .14f) + Line(along - 2.2f, .14f));
    }

    static Colour Emblem(Colour paving, Deck deck, Plot plot, Vector2 local, float wear)
    {
        float radius = MathF.Min(plot.Size.X * .27f, 3);
        Vector2 size = Vector2.Abs(local);
        int design = plot.Seed % 3;
        // The sum of both distances makes this design a diamond, whose tips reach 1.25 times the
        // radius.
        float distance = deck.IsMasonry && design == 0 ? (size.X + size.Y) * .8f : local.Length();
        if (distance > radius + .05f || plot.Crest is not null)
            return Mix(
                paving,
                deck.Marking,
                Line(size.X - plot.Size.X / 2 + 1.5f, .06f) * Ramp(-.4, -.3, MathF.Sin(local.Y * 4)) * wear * .8
            );
        float angle = MathF.Atan2(local.X, local.Y);
        float ring = Line(distance - radius * .88f, .1f) * (design == 1 ? Ramp(-.5, -.4, MathF.Sin(angle * 12)) : 1);
        // In order: two uprights joined by a crossbar; a square frame round a diamond; a
        // four-pointed star with a hole; and a disc with eight rays that narrow to nothing at .7
        // of the radius.
        float figure = (deck.IsMasonry, design) switch
        {
            (false, 0) => Within(size.X, radius * .33f)
                * Within(size.Y, radius * .42f)
                * MathF.Max(1 - Within(size.X, radius * .19f), Within(size.Y, radius * .07f)),
            (true, 0) => Line(MathF.Max(size.X, size.Y) - radius * .42f, .09f) + Within(distance, radius * .2f),
            (_, 1) => Within(MathF.Min(size.X, size.Y) * 3 + MathF.Max(size.X, size.Y), radius * .7f)
                * (1 - Within(distance, radius * .08f)),
            _ => Within(distance, radius * .22f)
                + Line(distance - radius * .52f, radius * .18f)
                    * Within(MathF.Abs(MathF.Sin(angle * 4)) * .5f, (radius * .7f - distance) / radius),
        };
        Colour colour = Mix(paving, paving.Shaded(.45), Within(distance, radius));
        return Mix(Mix(colour, deck.Marking, ring * wear), deck.IsMasonry ? deck.Marking : Chalk, figure * wear);
    }

    static Colour Road(Colour paving, Deck deck, Plot plot, Vector2 local, float wear)
    {
        float across = MathF.Abs(local.X);
        // Zero on the side line, 1.7 in from the edge, and positive beyond it. So the bays fill
        // the outer strip, while the crossing stops .3 short of the line.
        float fromSide = across - plot.Size.X / 2 + 1.7f;
        float fromCrossing = MathF.Abs(local.Y + plot.Size.Y * .2f);
        float dashes =
            Line(across, .08f) * Ramp(-.05, .05, MathF.Sin(local.Y * 2.8f)) * (1 - Within(fromCrossing, 1.2f));
        float crossing = Within(fromCrossing, .75f) * Ramp(-.1, .1, MathF.Cos(across * 7.5f)) * Within(fromSide, -.3f);
        float bays = Ramp(0, .03, fromSide) * Ramp(.9, .95, MathF.Cos((local.Y + across) * 3.2f));
        // A crest takes the place of the dashes and the crossing, but the side lines and bays
        // stay.
        return Mix(
            Mix(paving, Chalk, plot.Crest is null ? (dashes + crossing) * wear : 0),
            deck.Marking,
            (Line(fromSide, .06f) + bays) * wear
        );
    }
}

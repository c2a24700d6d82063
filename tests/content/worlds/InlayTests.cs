/*
 * Checks crest outlines by their signed distance, which is zero on the edge, positive outside and
 * negative inside, and by the radius of the circle they hold. The theory runs over round and
 * polygonal outlines from Inners, while the star and the campaign's choice of outlines have tests
 * of their own.
 */
namespace Halvorine.Tests;

/// <summary>The outlines of the arenas' crests.</summary>
public sealed class InlayTests
{
    const float Radius = 4;

    public static TheoryData<Inlay, float> Inners =>
        new()
        {
            { Inlay.Round, Radius },
            { Inlay.Polygon(6), Radius * MathF.Cos(MathF.PI / 6) },
            { Inlay.Polygon(6, flatTop: true), Radius * MathF.Cos(MathF.PI / 6) },
            { Inlay.Polygon(4), Radius * MathF.Sqrt(.5f) },
        };

    [Theory, MemberData(nameof(Inners))]
    public void A_polygon_holds_its_inner_circle_and_reaches_its_radius_at_a_corner(Inlay inlay, float inner)
    {
        Assert.Equal(inner, inlay.Inner(Radius), .001f);
        // An unturned outline has a corner straight up. A turned one has it half a step aside, so
        // the flat-topped hexagon of radius 4 has a corner at (2, 3.46).
        Vector2 corner =
            inlay.Turn == 0
                ? new(0, Radius)
                : new(Radius * MathF.Sin(MathF.PI / inlay.Points), Radius * MathF.Cos(MathF.PI / inlay.Points));
        Assert.Equal(0, inlay.DistanceTo(corner, Radius), .001f);
        Assert.True(inlay.DistanceTo(new(0, Radius * 1.2f), Radius) > 0);
    }

    [Fact]
    public void A_star_sinks_between_its_points_by_its_pinch()
    {
        Inlay star = Inlay.Star(5, .4f);
        var (sin, cos) = MathF.SinCos(MathF.PI / 5);
        // Halfway between two of the five points, 36 degrees from the top, a pinch of .4 leaves 4
        // * .6 = 2.4 of the radius.
        Vector2 valley = new Vector2(sin, cos) * Radius * .6f;

        Assert.Equal(0, star.DistanceTo(valley, Radius), .001f);
        Assert.True(star.DistanceTo(valley * 1.1f, Radius) > 0);
        Assert.True(star.DistanceTo(new(0, Radius * .9f), Radius) < 0);
        Assert.True(star.Inner(Radius) < Radius * .6f);
    }

    [Fact]
    public void No_two_arenas_of_the_campaign_share_an_outline()
    {
        var outlines =
            from stage in Campaign.Plans
            from type in (LvlType[])[LvlType.hostage, LvlType.boss, LvlType.trial]
            select Venue.Of(stage).InlayFor(type);

        Assert.Distinct(outlines);
    }
}

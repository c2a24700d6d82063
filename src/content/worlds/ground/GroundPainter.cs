/*
 * Works out the colour of each point on top of a plot. MapOf hands GroundMap a callback, and the
 * painter behind it is built when the first point is asked for; the plot's props must be in place
 * by then, because their distances are gathered once. Paint reads depth, verge and prop distance
 * from grids instead of measuring them anew, then layers growth, bare ground and shade.
 */
namespace Halvorine.Content;

/// <summary>Paints the top of a plot: bare ground, growth with a crisp edge, specks and the shade under props.</summary>
public sealed class GroundPainter
{
    const float PixelsPerMetre = 36;
    const float ShadeReach = .55f;

    // This far beyond the rim, in the corners of the map.
    const float NeverShown = .6f;

    readonly Plot plot;
    readonly MapGrid depths;
    readonly MapGrid verges;
    readonly MapGrid propDistances;
    readonly Matrix4x4 toLocal;

    GroundPainter(Plot plot, Box area)
    {
        this.plot = plot;
        Matrix4x4.Invert(plot.Middle.Frame, out toLocal);
        depths = new MapGrid(area, 1, float.MaxValue);
        depths.Lower(area, plot.Rim.Depth);
        verges = new MapGrid(area, 3, float.MaxValue);
        verges.Lower(area, point => plot.Ground.Verge(plot, point));
        // Starting at ShadeReach means no shade, so each prop has to lower just the box that its
        // shade can reach.
        propDistances = new MapGrid(area, 6, ShadeReach);
        foreach (Placement placed in plot.Props)
            propDistances.Lower(
                Box.Around(placed.Spot.Position, new Vector3(2 * (placed.Prop.Radius + ShadeReach))),
                placed.DistanceTo
            );
    }

    public static GroundMap MapOf(Plot plot)
    {
        Box area = plot.Rim.Bounds.Grown(.2f);
        var painter = new Lazy<GroundPainter>(() => new GroundPainter(plot, area));
        return GroundMap.Painted(
            new(area.Min.X, area.Min.Z),
            new(area.Size.X, area.Size.Z),
            PixelsPerMetre,
            point => painter.Value.Paint(point)
        );
    }

    /// <summary>What is added to a verge to make its edge ragged.</summary>
    public static float Fraying(Vector2 point) =>
        (Noise.Smooth(point * 1.3f) - .5f) * .7f + (Noise.Smooth(point * 5) - .5f) * .2f;

    // A dot in some of the cells of a grid: above 0 for a pale one, below for a dark one.
    static float Speck(Vector2 point)
    {
        Vector2 cell = point * 3;
        (int x, int y) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        float kind = Noise.Cell(x + 31, y);
        if (kind < .62f)
            return 0;
        // The dot's middle keeps .2 from the cell's borders and its radius is at most .15, so it
        // never crosses into a neighbour and one cell is all that needs checking.
        Vector2 centre = new(x + .2f + .6f * Noise.Cell(x, y), y + .2f + .6f * Noise.Cell(y, x + 7));
        return Ramp(.15, .07, Vector2.Distance(cell, centre)) * (kind > .82f ? 1 : -1);
    }

    Colour Paint(Vector2 point)
    {
        const float edgeSoftness = .018f;
        if (depths.At(point) < -NeverShown)
            return plot.Ground.Overgrowth.Base;
        float verge = verges.At(point);
        // Fraying adds or takes at most .45, so further than 1 from the edge it couldn't change
        // which side a point is on.
        if (MathF.Abs(verge) < 1)
            verge += Fraying(point);
        float patch = Noise.Smooth(point * .8f + new Vector2(30)) + .3f * Noise.Smooth(point * 3);
        float speck = Speck(point);
        Colour colour = plot.Ground.Overgrowth.Paint(verge, patch, speck);
        // Deeper in the growth the mix below would hide the bare ground entirely, so it isn't
        // worked out.
        if (verge < edgeSoftness)
        {
            Vector3 inPlot = Vector3.Transform(new Vector3(point.X, 0, point.Y), toLocal);
            var local = new Vector2(inPlot.X, inPlot.Z);
            Colour bare = plot.Ground.Paint(plot, local, verge, patch);
            bare = plot.Crest?.Over(bare, local, patch) ?? bare;
            colour = Mix(
                bare.Times(1 + speck * (plot.Ground is Land ? .1f : .04f)),
                colour,
                Ramp(-edgeSoftness, edgeSoftness, verge)
            );
        }
        // The square makes the shade gather at the prop's foot: .6 at its edge, .15 at half the
        // reach and none at the end.
        float nearness = 1 - propDistances.At(point) / ShadeReach;
        return colour.Shaded(nearness * nearness * .6f);
    }
}

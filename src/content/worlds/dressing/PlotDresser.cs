namespace Halvorine.Content;

/// <summary>Sets props on a plot: rich at its edges, sparse in the open, and never on the lane.</summary>
public sealed class PlotDresser(Plot plot)
{
    const int Tries = 60;
    const float DeckLampSpacing = 9;
    const float LampGap = 2.5f;
    const float LaneHalfWidth = 1.05f;

    // Wide enough for the navigation to find its way between two pieces of cover.
    const float CoverGap = 1.7f;

    readonly Scatter scatter = new(plot.Seed + 1);
    readonly Dressing props = plot.Ground.Dressing;

    public void DressPlace(int cover, Prop lamp)
    {
        foreach (Gateway gate in plot.Gates)
            TryPlace(
                lamp,
                new Gateway(gate.At(scatter.Chance(.5) ? 2.2 : -2.2, 0, gate == plot.Entry ? .6 : -.6), gate.Yaw)
            );
        foreach (Gateway spot in plot.Ground is Deck ? plot.Floor.Around(DeckLampSpacing) : [])
            TryPlace(lamp, spot.Ahead(-.15));
        LineEdge(props.Tall, 3.2f, sidesOnly: true);
        LineEdge(props.Edge, 1.25f, sidesOnly: false);
        for (int i = 0; i < cover; i++)
            PlaceCover(scatter.Pick(props.Cover));
        Strew(props.Soft, plot.Size.X * plot.Size.Y * .55f);
    }

    /// <summary>Comes before the rest of an arena's dressing, which then keeps off its crest.</summary>
    /// <returns>How many pieces of cover it has set.</returns>
    public int DressArena(StagePlan stage, LvlType type)
    {
        Venue venue = Venue.Of(stage);
        // A hostage is kept among the world's standards; a boss holds court under the stage's banners too.
        Prop[] flanks = type switch
        {
            LvlType.hostage => [venue.Standard],
            LvlType.boss => [venue.Banner, venue.Standard],
            _ => [venue.Banner],
        };
        // Where the opening view shows them whole: metres from the lane, and a share of the length ahead.
        Vector2 monument = type == LvlType.trial ? new(3.7f, .37f) : new(4.7f, .26f);
        plot.Crest = new Crest(venue, type, stage.World, plot.Size);
        plot.Taken.Add(new Stretch(plot.Centre, plot.Crest.Radius * .8f));
        for (int side = -1; side <= 1; side += 2)
        {
            PlaceAtSide(venue.Monument, side, monument.X, plot.Size.Y * monument.Y, side * 20);
            // Where a world builds round its arenas, its works rise between them.
            float[] alongs = venue.Form is null ? [-.4f, -.22f, -.04f, .1f] : [-.4f, -.04f];
            for (int i = 0; i < alongs.Length; i++)
                PlaceAtSide(flanks[i % flanks.Length], side, plot.Size.X / 2, plot.Size.Y * alongs[i], 0);
        }
        return venue.Form is { } form ? Build(form, type, stage.SubWorld) : 0;
    }

    // The world's works along the sides first, flush with the edge so that nothing is caught behind them, then the
    // cover in the stage's pattern for this kind of level.
    int Build(ArenaForm form, LvlType type, int stage)
    {
        foreach (ArenaForm.Spot spot in ArenaForm.RampartSpots)
            PlaceInward(form.Rampart, spot, keepsGap: false);
        int placed = 0;
        foreach (ArenaForm.Spot spot in ArenaForm.CoverOf(type, stage))
            placed += PlaceInward(form.Wall, spot, keepsGap: true);
        return placed;
    }

    // At the spot on each side or, where that is taken, as near to it as it fits: towards the middle first, then a
    // little along the edge either way.
    int PlaceInward(Prop prop, ArenaForm.Spot spot, bool keepsGap)
    {
        const float stride = .25f;
        const int strides = 16;
        int placed = 0;
        for (int side = -1; side <= 1; side += 2)
        {
            Vector2 at = new(side * spot.Across * plot.Size.X / 2, spot.Along * plot.Size.Y / 2);
            // Off a side towards the lane, off the far edge towards the landing, and out of a corner towards the middle.
            float lean = spot.Across - MathF.Abs(spot.Along);
            Vector2 inward =
                lean > .1f ? new(-side, 0)
                : lean < -.1f ? new(0, -MathF.Sign(at.Y))
                : -Vector2.Normalize(at);
            Vector2 aside = new(inward.Y, -inward.X);
            var tries =
                from shift in (int[])[0, 3, -3, 6, -6, 9, -9]
                from step in Enumerable.Range(0, strides)
                select at + (inward * step + aside * shift) * stride;
            if (
                tries.Any(point => TryPlaceCover(prop, plot.Middle.At(point.X, 0, point.Y), side * spot.Turn, keepsGap))
            )
                placed++;
        }
        return placed;
    }

    bool TryPlaceCover(Prop prop, Vector3 point, float turn, bool keepsGap)
    {
        var spot = new Gateway(point, plot.Middle.Yaw + turn);
        // Cover leaves a way round it on every side, the edge included, so that it makes no pocket.
        Vector3 half = (prop.Solid ?? new Vector3(prop.Radius)) / 2;
        bool standsFree =
            !keepsGap
            || plot.Props.All(other =>
                other.Prop.Solid is null || other.Footprint.DistanceTo(point) > prop.Radius + CoverGap
            )
                && ((int[])[-1, 1]).All(x =>
                    ((int[])[-1, 1]).All(z => plot.Floor.Depth(spot.At(x * half.X, 0, z * half.Z)) > CoverGap)
                );
        return standsFree && TryPlace(prop, spot);
    }

    /// <summary>A deck as narrow as a checkpoint's has room only for a lamp and what can be brushed past.</summary>
    public void DressPassage(Prop lamp)
    {
        TryPlace(lamp, new Gateway(plot.Exit.At(2.45, 0, -1.3), plot.Exit.Yaw + 90));
        Prop[] slight = [.. props.Edge.Where(prop => prop.Solid is null)];
        foreach (Gateway corner in (Gateway[])[plot.Entry.Ahead(1.2), plot.Exit.Ahead(-1.5)])
            for (int side = -1; side <= 1; side += 2)
                TryPlace(scatter.Pick(slight), new Gateway(corner.At(side * 2.25, 0, 0), corner.Yaw + side * 90));
    }

    public void DressIslet(Prop? landmark)
    {
        float area = plot.Size.X * plot.Size.Y;
        if (landmark is not null)
            Place(
                Placement.Of(
                    landmark,
                    plot.Middle with
                    {
                        Yaw = plot.Middle.Yaw + (plot.Ground is Land ? scatter.Spread(25) : 0),
                    },
                    scatter
                )
            );
        Strew(props.Tall, area * .16f + 1);
        Strew(props.Edge, area * .2f + 1);
        if (plot.Ground is Deck)
            LineEdge(props.Edge, 2.6f, sidesOnly: false);
        Strew(props.Soft, area * .25f + 2);
    }

    /// <summary>Adds the tufts and flowers of a dressed plot to a mesh of their own.</summary>
    public static void ModelLitter(MeshBuilder b, Plot plot)
    {
        var scatter = new Scatter(plot.Seed + 2);
        Prop[] litter = plot.Ground.Dressing.Litter;
        for (int i = 0; i < plot.Size.X * plot.Size.Y * (plot.IsOnRoute ? 5 : 1.2); i++)
        {
            Vector3 point = plot.AnyPoint(scatter);
            float verge = plot.Ground.Verge(plot, point) + GroundPainter.Fraying(new Vector2(point.X, point.Z));
            if (verge > 0 && (verge < .25f || scatter.Chance(.45)) && plot.Rim.Depth(point) > .15f)
                AddLitter(b, litter, point, scatter);
        }
    }

    public static void AddLitter(MeshBuilder b, Prop[] choices, Vector3 point, Scatter scatter) =>
        b.Add(
            scatter.Pick(scatter.Pick(choices).Meshes),
            Scale(scatter.Range(.85, 1.3)) * Turn(scatter.Angle()) * Move(point)
        );

    // As far out as it will stand, and facing the camera.
    void PlaceAtSide(Prop prop, int side, float farthest, float along, float turn)
    {
        farthest = MathF.Min(farthest, plot.Size.X / 2 - prop.Radius * .7f);
        for (float across = farthest; across > Gateway.Width / 2; across -= .2f)
            if (TryPlace(prop, new Gateway(plot.Middle.At(side * across, 0, along), plot.Middle.Yaw + turn)))
                return;
    }

    void LineEdge(Prop[] choices, float spacing, bool sidesOnly)
    {
        foreach (Gateway spot in plot.Floor.Around(spacing))
        {
            if (sidesOnly && Vector3.Dot(spot.Forward, plot.Middle.Forward) < -.6f || scatter.Chance(.18))
                continue;
            Prop prop = scatter.Pick(choices);
            if (HidesFloor(prop, spot))
                continue;
            float halfDepth = MathF.Min(prop.Radius, (prop.Solid?.Z ?? prop.Radius) / 2 + .12f);
            float inward =
                MathF.Max(halfDepth + .1f - plot.Rim.Depth(spot.Position), -.35f) + (plot.Ground is Deck ? .25f : 0);
            float askew =
                prop.IsWild ? 35
                : plot.Ground is Deck ? 4
                : 14;
            TryPlace(prop, new Gateway(spot.At(scatter.Spread(.3), 0, -inward), spot.Yaw + scatter.Spread(askew)));
        }
    }

    // The camera looks along the route, so a crown covers the ground some way beyond its stem.
    bool HidesFloor(Prop prop, Gateway edge) =>
        prop.Canopy is { } crown && plot.Floor.Depth(edge.Position + plot.Middle.Forward * crown.Y * .7f) > .6f;

    void PlaceCover(Prop prop)
    {
        for (int i = 0; i < Tries; i++)
        {
            Vector3 point = plot.AnyPoint(scatter);
            bool standsFree = plot.Props.All(other =>
                other.Prop.Solid is null
                || other.Footprint.DistanceTo(point) > prop.Radius + CoverGap * (1 - i / (Tries * 1.5f))
            );
            if (
                standsFree
                && plot.Floor.Depth(point) > prop.Radius * .7f + .7f
                && TryPlace(prop, new Gateway(point, plot.Middle.Yaw + scatter.Spread(25)))
            )
                return;
        }
    }

    void Strew(Prop[] choices, float tries)
    {
        for (int i = 0; i < tries && choices.Length > 0; i++)
        {
            (Prop prop, Vector3 point) = (scatter.Pick(choices), plot.AnyPoint(scatter));
            float yaw = prop.IsWild ? scatter.Angle() : plot.Middle.Yaw + scatter.Below(2) * 90 + scatter.Spread(6);
            bool suits = !plot.IsOnRoute || plot.Ground.Verge(plot, point) > .45f;
            if (suits && plot.Rim.Depth(point) > prop.Radius * .85f)
                TryPlace(prop, new Gateway(point, yaw));
        }
    }

    bool TryPlace(Prop prop, Gateway spot)
    {
        const float snugness = .85f;
        bool fits =
            Stretch.Nearest(plot.Taken, spot.Position) > prop.Radius * snugness
            && Stretch.Nearest(plot.Lane, spot.Position) > LaneHalfWidth + prop.Radius
            && plot.DistanceToGate(spot.Position) > Gateway.Width / 2 + .3f + prop.Radius
            && StandsOnPlot(prop, spot)
            && !CrowdsALamp(prop, spot);
        if (fits)
            Place(Placement.Of(prop, spot, scatter));
        return fits;
    }

    bool CrowdsALamp(Prop prop, Gateway spot) =>
        prop.Lamp is not null
        && plot.Props.Any(other => other.Prop.Lamp is not null && other.DistanceTo(spot.Position) < LampGap);

    bool StandsOnPlot(Prop prop, Gateway spot)
    {
        Vector3 half = (prop.Solid ?? new Vector3(prop.Radius)) / 2;
        for (int x = -1; x <= 1; x += 2)
        for (int z = -1; z <= 1; z += 2)
            if (plot.Rim.Depth(spot.At(x * half.X, 0, z * half.Z)) < -.05f)
                return false;
        return true;
    }

    void Place(Placement placed)
    {
        plot.Props.Add(placed);
        plot.Taken.Add(placed.Footprint);
    }
}

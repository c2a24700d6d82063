/*
 * Turns a level's route into box colliders, each on the layer that says what it is to others. Of
 * goes through the legs in order: a leg with a plot gets floor strips, fences along its edges and
 * boxes for its solid props, and any other leg gets what Way picks for its piece. Nearly
 * everything ends in Block, which places a box in the frame of a Gateway, so sizes and offsets are
 * local: x across, z ahead, y up from the walking level. Fences leave gaps at a plot's gates,
 * where the neighbouring legs join on.
 */
namespace Halvorine.Content;

/// <summary>A level's colliders: its floors, the solid props, and the unseen fence around it all.</summary>
public static class FloorNodes
{
    const float FloorThickness = .8f;
    /// <summary>
    /// Neighbouring strips share this much, so that no seam opens between them.
    /// </summary>
    const float StripOverlap = .1f;
    const float GreatestOverhang = .55f;
    const float FenceThickness = .5f;
    const float FenceHeight = 6;
    const float TallestCover = 1.25f;
    const float Half = Gateway.Width / 2;

    /// <summary>How far a bridge's rails stand inside its opening.</summary>
    const float RailInset = .1f;

    /// <summary>
    /// The sequence is lazy: nodes are built as it is read, and reading it twice builds them twice.
    /// The index is needed because a plot's fences depend on the leg after it.
    /// </summary>
    public static IEnumerable<Node> Of(LevelSite site)
    {
        var legs = site.Route.Legs;
        return legs.SelectMany(
                (leg, i) =>
                    leg.Plot is { } plot
                        ? [.. Floor(plot), .. Fences(plot, LeadsOn(legs, i)), .. Solids(plot)]
                        : Way(leg)
            )
            .Concat(site.Posts.Select(Post));
    }

    /// <summary>The place's way out is walked onto by a held push: a bridge, or a step down.</summary>
    static bool LeadsOn(List<Leg> legs, int i) =>
        i + 1 < legs.Count && legs[i + 1] is { IsBridge: true } or { Piece: Piece.Drop };

    /// <summary>
    /// Only the post's From and Radius are read. The box stands on that point, 2 high and Radius
    /// wide each way.
    /// </summary>
    static Node Post(Stretch post) =>
        Block(new Gateway(post.From, 0), Vector3.Up, V(post.Radius, 2, post.Radius), Layers.Fence);

    /// <summary>
    /// A Wall needs its foot at the lower level and faces into the step. A ledge or elevator
    /// therefore has it at the far end but at the start's height, while a drop has it at its end,
    /// turned round, with the negative rise made positive. The dock's extra fence closes the route
    /// behind the start, its front face level with the start. Pieces not named here get no
    /// colliders.
    /// </summary>
    static IEnumerable<Node> Way(Leg leg) =>
        leg.Piece switch
        {
            Piece.Dock =>
            [
                .. Bridge(leg),
                Fence(leg.Start.At(-Half, 0, -FenceThickness / 2), leg.Start.At(Half, 0, -FenceThickness / 2)),
            ],
            Piece.Bridge or Piece.WeaponBridge => Bridge(leg),
            Piece.Ladder => [Wall(leg.Start, leg.Rise)],
            Piece.Ledge => [Wall(leg.Start.Ahead(leg.Length), leg.Rise)],
            Piece.Drop => [Wall(leg.End with { Yaw = leg.End.Yaw + 180 }, -leg.Rise)],
            Piece.Elevator =>
            [
                Wall(leg.Start.Ahead(leg.Length), leg.Rise),
                Block(
                    leg.Start,
                    V(0, -.3 - FloorThickness / 2, leg.Length / 2),
                    V(Gateway.Width, FloorThickness, leg.Length),
                    Layers.Ground
                ),
                .. Rails(leg.Start, leg.End),
            ],
            Piece.ZipLine => [Block(leg.End, V(0, .4, 0), V(Gateway.Width, .8, FenceThickness), Layers.Fence)],
            _ => [],
        };

    /// <summary>
    /// The deck is tilted along the span, so its length is the full sloping one, and the extra .1
    /// carries it .05 past each end. Its centre lies half its thickness down, which puts the top on
    /// the line between the two gateways.
    /// </summary>
    static IEnumerable<Node> Bridge(Leg leg)
    {
        Vector3 span = leg.End.Position - leg.Start.Position;
        var deck = new BoxCollider
        {
            Centre = V(0, -FloorThickness / 2, 0),
            Size = V(Gateway.Width + FenceThickness, FloorThickness, span.Length() + .1),
        };
        return
        [
            new Node("bridge", leg.Middle, Rotations.Along(span)) { deck }.OnLayer(Layers.Ground),
            .. Rails(leg.Start, leg.End),
        ];
    }

    /// <summary>
    /// The offset is 1.5 + .25 - .1 = 1.65 to the middle of a rail, so its inner face is 1.4 from
    /// the centre line. FenceToTheOpening counts on the same 1.4.
    /// </summary>
    static IEnumerable<Node> Rails(Gateway start, Gateway end)
    {
        const float offset = Half + FenceThickness / 2 - RailInset;
        return
        [
            Fence(start.At(-offset, 0, 0), end.At(-offset, 0, 0)),
            Fence(start.At(offset, 0, 0), end.At(offset, 0, 0)),
        ];
    }

    // The face of a step up; it stops just under the floor above.
    static Node Wall(Gateway foot, float rise) => Block(foot, WallBox(rise), Layers.Building);

    /// <summary>The solid part of a step up of this rise, from its foot.</summary>
    public static Box WallBox(float rise) => Box.Around(V(0, rise / 2 - .05, .5), V(WallModel.Width, rise - .1, 1));

    /// <summary>The box that stops walkers and shots at a prop, from its foot.</summary>
    public static Box SolidBox(Vector3 size) => Box.Around(V(0, size.Y / 2, 0), size);

    /// <summary>
    /// Distances are measured from the plot's entry, so the plot must have a gate; the farthest
    /// corner of the floor gives the end.
    /// </summary>
    static IEnumerable<Node> Floor(Plot plot) =>
        Strips(plot, 0, plot.Floor.Edges.Max(edge => plot.Entry.ToLocal(edge.From).Z));

    // Strips across the plot, halved until their corners stay under the fence: what juts out, enemies would stand on.
    static IEnumerable<Node> Strips(Plot plot, float near, float far)
    {
        Gateway entry = plot.Entry;
        // Cuts the floor down to the slice between near and far, whose leftmost and rightmost
        // corners give the strip its width.
        Stretch[] edges = plot.Floor.AheadOf(entry.Ahead(near)).Behind(entry.Ahead(far)).Edges;
        float left = edges.Min(edge => entry.ToLocal(edge.From).X);
        float right = edges.Max(edge => entry.ToLocal(edge.From).X);
        Vector3[] corners =
        [
            entry.At(left, 0, near),
            entry.At(right, 0, near),
            entry.At(left, 0, far),
            entry.At(right, 0, far),
        ];
        // If a corner of the strip would jut out by more than .55, the slice is halved and each
        // half tried again: 0 to 6 becomes 0 to 3 and 3 to 6. Shorter slices follow a slanting or
        // round edge more closely.
        if (corners.Any(corner => plot.Floor.Depth(corner) < -GreatestOverhang))
            return [.. Strips(plot, near, (near + far) / 2), .. Strips(plot, (near + far) / 2, far)];
        // The overlap is added only once a strip is accepted, so the halving works on exact
        // bounds. The first strip stays at 0 and does not reach back past the entry.
        near = MathF.Max(0, near - StripOverlap);
        Vector3 size = V(right - left, FloorThickness, far - near);
        return [Block(entry, V(left, -FloorThickness, near) + size / 2, size, Layers.Ground)];
    }

    static IEnumerable<Node> Fences(Plot plot, bool leadsOn)
    {
        foreach (Stretch edge in plot.Floor.Edges)
        {
            // A plot's outline is cut straight at its gates, so a gate lies on one of the edges;
            // the .01 allows for rounding.
            int crossed = Array.FindIndex(plot.Gates, gate => edge.DistanceTo(gate.Position) < .01f);
            if (crossed < 0)
            {
                yield return Fence(edge.From, edge.To);
                continue;
            }
            Gateway gate = plot.Gates[crossed];
            // Each fence stops 1.75 from the gate, and its box runs on for .25 beyond its end,
            // which leaves the opening exactly 3 wide.
            Vector3 opening = edge.Direction * (Half + FenceThickness / 2);
            if (leadsOn && gate == plot.Exit)
            {
                yield return FenceToTheOpening(edge.From, gate.Position - opening, gate);
                yield return FenceToTheOpening(gate.Position + opening, edge.To, gate);
                continue;
            }
            yield return Fence(edge.From, gate.Position - opening);
            yield return Fence(gate.Position + opening, edge.To);
        }
    }

    /// <summary>A fence beside a place's way out, which leads a push held against it to the opening.</summary>
    public static Node FenceToTheOpening(Vector3 from, Vector3 to, Gateway opening)
    {
        Gateway frame = FenceFrame(from, to);
        // Adding the direction to the frame's position and taking the sum to local turns the
        // direction into the fence's own frame. Fence uses the same FenceFrame, so these values
        // fit the node that they are added to.
        Vector3 outward = frame.ToLocal(frame.Position + opening.Forward) with { Y = 0 };
        Node fence = Fence(from, to);
        fence.Add(
            new ToTheOpening
            {
                Opening = frame.ToLocal(opening.Position),
                Outward = outward,
                // Within a bridge's rails.
                HalfWidth = Half - RailInset - Soldier.Radius,
            }
        );
        return fence;
    }

    static IEnumerable<Node> Solids(Plot plot)
    {
        // A prop without a solid box gives null and is skipped. The layer goes by the scaled
        // height: 1.2 at a scale of 1.15 is 1.38, over TallestCover, so it counts as a building.
        foreach (Placement placed in plot.Props)
            if (placed.Prop.Solid * placed.Scale is { } size)
                yield return Block(placed.Spot, SolidBox(size), size.Y > TallestCover ? Layers.Building : Layers.Cover);
    }

    /// <summary>
    /// The box stays upright even between ends of different height, so the difference is added to
    /// its height. With a rise of 4 it is 10 high, from .5 below the lower end to 5.5 above the
    /// upper one. The added thickness closes the corners where fences meet.
    /// </summary>
    static Node Fence(Vector3 from, Vector3 to)
    {
        var line = new Stretch(from, to);
        float height = FenceHeight + MathF.Abs(to.Y - from.Y);
        return Block(
            FenceFrame(from, to),
            V(0, height / 2 - .5, 0),
            V(FenceThickness, height, line.Length + FenceThickness),
            Layers.Fence
        );
    }

    /// <summary>
    /// The middle of the line at the height of its lower end, with local z running from the first
    /// point to the second.
    /// </summary>
    static Gateway FenceFrame(Vector3 from, Vector3 to)
    {
        var line = new Stretch(from, to);
        return new Gateway(line.At(.5f) with { Y = MathF.Min(from.Y, to.Y) }, line.Direction.Yaw);
    }

    static Node Block(Gateway frame, Vector3 centre, Vector3 size, int layer) =>
        Block(frame, Box.Around(centre, size), layer);

    /// <summary>A box collider on a layer, placed in a frame.</summary>
    public static Node Block(Gateway frame, Box box, int layer) =>
        new Node("block", frame.Position, frame.Rotation)
        {
            new BoxCollider { Centre = box.Centre, Size = box.Size },
        }.OnLayer(layer);
}

namespace Halvorine.Content;

/// <summary>A level polygon, clockwise from above, all of which can be seen from its centre.</summary>
public sealed class Outline
{
    const float ShortestEdge = 0.02f;

    public Outline(Vector3 centre, IReadOnlyList<Vector3> corners)
    {
        Centre = centre;
        Edges =
        [
            .. corners
                .Select((corner, i) => new Stretch(corner, corners[(i + 1) % corners.Count]))
                .Where(edge => edge.Length > ShortestEdge),
        ];
        Bounds = corners.Aggregate(Box.Empty, (box, corner) => box.Including(corner));
    }

    public Vector3 Centre { get; }
    public Stretch[] Edges { get; }
    public Box Bounds { get; }

    /// <summary>How far inside a point lies; negative outside.</summary>
    public float Depth(Vector3 point)
    {
        bool inside = false;
        foreach (Stretch edge in Edges)
            if (
                edge.From.Z > point.Z != edge.To.Z > point.Z
                && edge.At((point.Z - edge.From.Z) / (edge.To.Z - edge.From.Z)).X > point.X
            )
                inside = !inside;
        return Stretch.Nearest(Edges, point) * (inside ? 1 : -1);
    }

    /// <summary>Cuts off what lies ahead of a gateway, which leaves a straight edge there.</summary>
    public Outline Behind(Gateway cut)
    {
        List<Vector3> corners = [];
        foreach (Stretch edge in Edges)
        {
            (float from, float to) = (cut.ToLocal(edge.From).Z, cut.ToLocal(edge.To).Z);
            if (from <= 0)
                corners.Add(edge.From);
            if (from <= 0 != to <= 0)
                corners.Add(edge.At(from / (from - to)));
        }
        return new Outline(Centre, corners);
    }

    public Outline AheadOf(Gateway cut) => Behind(cut with { Yaw = cut.Yaw + 180 });

    /// <summary>Points along the edge about <paramref name="spacing"/> apart, each facing outward.</summary>
    public IEnumerable<Gateway> Around(float spacing)
    {
        float perimeter = Edges.Sum(edge => edge.Length);
        float step = perimeter / MathF.Max(3, MathF.Round(perimeter / spacing));
        float along = step / 2;
        foreach (Stretch edge in Edges)
        {
            for (; along < edge.Length; along += step)
                yield return new Gateway(edge.At(along / edge.Length), edge.Outward.Yaw);
            along -= edge.Length;
        }
    }

    /// <summary>The same shape with a new corner every <paramref name="spacing"/>, each pushed outward.</summary>
    public Outline Swollen(float spacing, Func<Vector3, float> swelling) =>
        new(
            Centre,
            [
                .. Around(spacing)
                    .Select(spot => spot.Position + Centre.DirectionTo(spot.Position) * swelling(spot.Position)),
            ]
        );
}

namespace Halvorine.Content;

/// <summary>The land that a world's routes run through, in place of open water.</summary>
public sealed record Country
{
    /// <summary>Of the streams under its bridges.</summary>
    public required float StreamWidth { get; init; }

    /// <summary>How far its shores stray from a straight line.</summary>
    public required float Meander { get; init; }

    /// <summary>Of the river that keeps the route company; 0 for none.</summary>
    public float RiverWidth { get; init; }

    /// <summary>The size of the patches of colour on it, across and along the wind.</summary>
    public required Vector2 Grain { get; init; }

    /// <summary>Its colours, given those of the route's verges. It has to differ, or the edge of the floor is lost.</summary>
    public required Func<Overgrowth, Overgrowth> Cover { get; init; }

    /// <summary>The small things that are strewn over it.</summary>
    public required Prop[] Litter { get; init; }

    /// <summary>What grows and lies on it. A prop that is listed twice is placed twice as often.</summary>
    public required Prop[] Wilds { get; init; }

    /// <summary>How many places are tried for them, every few strides.</summary>
    public required int WildsPerStation { get; init; }
}

namespace Halvorine.Content;

/// <summary>The look of a world.</summary>
public sealed record WorldTheme
{
    public required WaveType Waves { get; init; }
    public required (Colour Shallow, Colour Middle, Colour Deep) Water { get; init; }
    public required Ground Yard { get; init; }
    public required Deck Deck { get; init; }

    /// <summary>The ground of the islets and banks beside the route.</summary>
    public required Ground Outlying { get; init; }
    public required Banks Banks { get; init; }

    /// <summary>None where the routes cross open water.</summary>
    public Country? Country { get; init; }
    public required BridgeStyle[] Bridges { get; init; }
    public required Prop Lamp { get; init; }
    public required Prop[] Landmarks { get; init; }
    public required Prop[] Afloat { get; init; }

    /// <summary>The colours of its second stage and its third.</summary>
    public required Season[] Seasons { get; init; }

    static WorldTheme[] Worlds { get; } =
    [IslandsTheme.Create(), DesertTheme.Create(), ArcticTheme.Create(), JungleTheme.Create(), HarbourTheme.Create()];

    public static WorldTheme Of(StagePlan stage)
    {
        WorldTheme world = Worlds[stage.World];
        return stage.SubWorld == 0 ? world : world.Seasons[stage.SubWorld - 1].Dress(world);
    }
}

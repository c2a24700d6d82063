namespace Halvorine.Engine.Publisher;

/// <summary>Where the game finds its publisher, and where the publisher finds the panels that the game lends it.</summary>
public static class PublisherSdk
{
    public static IPublisher Instance { get; private set; } = null!;

    /// <summary>Without panels no advert is available and nothing is asked of the player.</summary>
    public static IPublisherPanels? Panels { get; set; }

    public static void Start(IPublisher publisher)
    {
        Instance = publisher;
        Panels = null;
    }
}

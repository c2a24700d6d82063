namespace Halvorine.Engine.Publisher;

/// <summary>The modal panels of the local publisher. Each answers once, as it closes.</summary>
public interface IPublisherPanels
{
    /// <summary>Shows the house advert, and answers whether it ran to its end.</summary>
    void ShowAdvert(bool rewarded, Action<bool> answer);

    /// <summary>Answers whether analytics are allowed from now on.</summary>
    void ShowConsent(bool allowed, Action<bool> answer);

    /// <summary>Answers the stars given, or 0 when the player declined.</summary>
    void ShowRating(Action<int> answer);
}

/*
 * Owns the three panels and passes each request, with its callback, to the matching one. Build
 * puts them into one node together with this component, which registers itself with PublisherSdk
 * once created.
 */
namespace Halvorine.Ui;

/// <summary>Gives the local publisher its three panels.</summary>
public sealed class PublisherPanels : Component, IPublisherPanels
{
    readonly AdvertCard advert = new();
    readonly ConsentPanel consent = new();
    readonly RatingPanel rating = new();

    public Node Build() => new(nameof(PublisherPanels)) { this, advert.Build(), consent.Build(), rating.Build() };

    public void ShowAdvert(bool rewarded, Action<bool> answer) => advert.Show(rewarded, answer);

    public void ShowConsent(bool allowed, Action<bool> answer) => consent.Show(allowed, answer);

    public void ShowRating(Action<int> answer) => rating.Show(answer);

    protected override void OnCreate() => PublisherSdk.Panels = this;
}

namespace Halvorine.LiveOps;

/// <summary>Fifteen nodes of one chain, with the next to open at the focus point.</summary>
public sealed class ChainColumn(ChainOfferType type) : ScrollView(gap: 0)
{
    const int chainOffersOffset = 5;
    const int CardCount = 3 * chainOffersOffset;
    const float Focus = .36f;

    readonly List<ChainOffer> cards = [];

    public ChainOffer Next => cards[chainOffersOffset];

    /// <summary>The scroll at which the node after <see cref="Next"/> stands at the focus point.</summary>
    public float FollowingScroll => ScrollFor(cards[chainOffersOffset + 1], Focus);

    int FirstNode => ChainOffersManager.NextNode(type) - chainOffersOffset;

    public void CountPreviews()
    {
        foreach (var id in Enumerable.Range(FirstNode, CardCount))
            ChainOffersManager.CountPreview(id, type);
    }

    public void CountLastPreview() => ChainOffersManager.CountPreview(FirstNode + CardCount - 1, type);

    public void PrepareChainItems()
    {
        while (cards.Count < CardCount)
            cards.Add(Content.Add(new ChainOffer(type)));

        foreach (var (index, card) in cards.Index())
            card.PrepareOffer(FirstNode + index);
        ScrollTo(Next, at: Focus);
    }
}

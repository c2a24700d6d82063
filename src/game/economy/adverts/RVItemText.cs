namespace Halvorine.Economy;

/// <summary>Makes sprite 0 of its label show the advert sign, or the skip token while the player owns one.</summary>
public sealed class RVItemText : Component, IRVItem
{
    Label text = null!;

    public void PrepareRV() => text = (Label)Node;

    public void RefreshRV() => text.Sprites = AdsSystem.Instance.TextSprAdsRV;

    protected override void OnCreate() => PrepareRV();
}

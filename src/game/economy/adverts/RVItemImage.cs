namespace Halvorine.Economy;

/// <summary>Makes its icon show the advert sign, or the skip token while the player owns one.</summary>
public sealed class RVItemImage : Component, IRVItem
{
    Icon img = null!;

    public void PrepareRV() => img = (Icon)Node;

    public void RefreshRV() => img.Sprite = AdsSystem.Instance.SprAdsRV;

    protected override void OnCreate() => PrepareRV();
}

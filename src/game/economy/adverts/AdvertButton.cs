namespace Halvorine.Economy;

/// <summary>A button that says "Free" behind the sign of what it really costs: an advert or a skip token.</summary>
public sealed class AdvertButton : Button
{
    public AdvertButton(Action onClick, float height = 76)
        : base(null, Hue.Green, onClick, height) => Label.Attach(new Caption());

    sealed class Caption : Component, IRVItem
    {
        public void PrepareRV() { }

        public void RefreshRV()
        {
            var label = (Label)Node;
            label.Sprites = AdsSystem.Instance.TextSprAdsRV;
            label.Text = "<sprite=0> " + Terms.Get("Free");
        }
    }
}

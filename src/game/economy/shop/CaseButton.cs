namespace Halvorine.Economy;

/// <summary>The button that opens a loot case, for a key or for gems.</summary>
sealed class CaseButton : Button
{
    public const float Tallness = 76;

    readonly Marker marker = new();

    public CaseButton(string name, Action open)
        : base(null, Hue.Yellow, open, Tallness)
    {
        Add(marker);
        this.Named(name).Grow();
    }

    /// <summary>Asks for a key if the player has one, and otherwise for gems.</summary>
    public void AskKeyOrGems(KeyType key, int keys, double price)
    {
        if (keys > 0)
            AskKey(key, keys);
        else
            AskGems(items: 1, price);
    }

    public void AskKey(KeyType key, int keys)
    {
        Using(CardArt.Of(key).Icon).Text = $"<sprite=0>{keys}/1";
        Hue = keys > 0 ? Hue.Yellow : Hue.Grey;
        marker.Show(keys > 0);
    }

    public void AskGems(int items, double price)
    {
        Using(Icons.Gem).Text = $"<size=18>{Terms.Get("shop_open")} x{items}\n<size=24><sprite=0>{price}";
        Hue = items > 1 ? Hue.Purple : Hue.Blue;
        marker.Show(false);
    }
}

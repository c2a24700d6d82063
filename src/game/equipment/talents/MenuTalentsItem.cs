namespace Halvorine.Equipment;

/// <summary>One talent's button: grey until it is owned.</summary>
sealed class MenuTalentsItem : Widget
{
    static readonly Hue DistantEpic = new(0x9A74D8, 0x6440A8, 0x4A2C88, 0x301C62);
    static readonly Sprite[] StatIcons = [Icons.Heart, Icons.Attack, Icons.Medkit, Icons.Shield];

    readonly Talent talent;
    readonly Frame img_view;
    readonly Icon img_icon;
    readonly Pressable button;
    Marker? marker;

    public MenuTalentsItem(Talent talent, Action<Talent> onSelect)
    {
        this.talent = talent;
        var size = talent.IsEpic ? 152 : CardItem.CardSize;
        button = new Pressable(() => onSelect(talent))
        {
            new Frame(Hue.Navy, size).As(out img_view),
            new Icon(StatIcons[talent.Stat], size * 0.6f).Shifted(0, size * 0.11f).As(out img_icon),
            new Label(Fonts.Large).Saying(talent.ValueText).Size(size - 20, 30).At(Anchor.Bottom, 0, size * 0.1f),
        };
        this.Size(size).Add(button.Named($"talent_{talent.Column}_{talent.Number}"));
    }

    public void RefreshStatus()
    {
        var (ownedHue, distantHue) = talent.IsEpic ? (Hue.Purple, DistantEpic) : (Hue.Blue, Hue.Navy);
        img_view.Hue =
            talent.IsOwned ? ownedHue
            : talent.IsForSale ? Hue.Grey
            : distantHue;
        img_icon.Greyed = !talent.IsOwned;
        marker?.Show(false);
    }

    public void Highlight(bool value) => (marker ??= button.Add(new Marker())).Show(value);
}

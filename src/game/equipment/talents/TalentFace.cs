/*
 * Builds a talent's frame, icon, value and marker once, and recolours them in Refresh, which must
 * be called again whenever the level, the currency or the owned count changes.
 */
namespace Halvorine.Equipment;

/// <summary>A talent's picture: grey until it is owned, and marked while it can be bought.</summary>
sealed class TalentFace : Widget
{
    static readonly Hue DistantEpic = new(0x9A74D8, 0x6440A8, 0x4A2C88, 0x301C62);
    /// <summary>
    /// Indexed by Talent.Stat, so the order must stay that of the talent enums: hp, attack, heal,
    /// protect.
    /// </summary>
    static readonly Sprite[] StatIcons = [Icons.Heart, Icons.Attack, Icons.Medkit, Icons.Shield];

    readonly Talent talent;
    readonly Frame img_view;
    readonly Icon img_icon;
    readonly Marker marker = new();

    public TalentFace(Talent talent, float size)
    {
        this.talent = talent;
        Add([
            new Frame(Hue.Navy, size).As(out img_view),
            new Icon(StatIcons[talent.Stat], size * 0.6f).Shifted(0, size * 0.11f).As(out img_icon),
            new Label(Fonts.Large).Saying(talent.ValueText).Size(size - 20, 30).At(Anchor.Bottom, 0, size * 0.1f),
            marker,
        ]);
    }

    public void Refresh()
    {
        var (ownedHue, distantHue) = talent.IsEpic ? (Hue.Purple, DistantEpic) : (Hue.Blue, Hue.Navy);
        img_view.Hue =
            talent.IsOwned ? ownedHue
            : talent.IsForSale ? Hue.Grey
            : distantHue;
        img_icon.Greyed = !talent.IsOwned;
        // CanUpgradeTalent judges the column's next talent, not this one, so IsForSale is needed
        // to keep the marker off the others.
        marker.Show(talent.IsForSale && Talents.CanUpgradeTalent(talent.Column));
    }
}

/*
 * Shows an owned upgrade's icon with a chip for its star count. MenuLootCase calls Refresh on
 * opening and after each pick; Refresh sets Active, which RefreshStrip then reads to decide which
 * cards get a place.
 */
namespace Halvorine.Combat;

/// <summary>An upgrade in the strip of those already owned, with its stars.</summary>
sealed class MenuLootCaseCardInfo : Widget
{
    const float CardSize = 88;

    readonly LootType cardID;
    readonly Chip count = new(Fonts.Small);

    public MenuLootCaseCardInfo(LootType type)
    {
        cardID = type;
        var (icon, hue) = LootArt.Of(type);
        count.Label.Sprites = [Icons.Star];
        this.Size(CardSize)
            .Add([new Frame(hue, CardSize), new Icon(icon, 62).Shifted(0, 4), count.On(Anchor.Bottom, 0, 4)]);
    }

    public void Refresh(LootType justPicked)
    {
        var stars = LootCaseManager.Stars(cardID);
        Active = stars > 0;
        count.Label.Text = $"<sprite=0>{stars}";
        if (justPicked == cardID)
            this.Punch();
    }
}

/*
 * Shows one offered upgrade and reports the press on it. Show fills the card from LootArt,
 * LootTexts and the current stars; SelectCard empties lootID, fades the card out and passes the
 * type to MenuLootCase. The same three widgets serve every case and redraw, so Show must set back
 * what SelectCard changed.
 */
namespace Halvorine.Combat;

/// <summary>One of the three upgrades on offer.</summary>
public sealed class MenuLootCaseCardSelect : Widget
{
    const float DealInterval = 0.08f;

    readonly Action<LootType> onPick;
    readonly Pressable button;
    readonly Plate img_front = new(Hue.Blue, radius: 22, lip: 9);
    readonly Stall picture = new(Hue.Blue);
    readonly Icon img_icon = new(Icons.Ammo, 144);
    readonly Label text_name = new(Fonts.Large.Sized(28));
    readonly Label text_info = new(Fonts.Large.Sized(22));
    readonly Tag newTag = new("new", Hue.Red);
    readonly MenuLootCaseCardStar[] stars =
    [
        .. Enumerable.Range(0, LootCaseManager.MaxLootStars).Select(_ => new MenuLootCaseCardStar()),
    ];
    readonly Row starRow = new(gap: 0);

    public MenuLootCaseCardSelect(Action<LootType> onPick)
    {
        this.onPick = onPick;
        img_front.Add(
            new Column(gap: 4)
            {
                text_name.High(48),
                picture.Holding([img_icon, newTag.At(Anchor.TopRight, -4, -6)]).High(184),
                new Well
                {
                    new Column(gap: 2, justify: Align.Centre)
                    {
                        starRow.Holding(stars),
                        text_info.Wrapped().Grow(),
                    }.Pad(6),
                }.Grow(),
            }.Pad(left: 8, top: 6, right: 8, bottom: 8)
        );
        this.Size(220, 420).Add(button = new Pressable(SelectCard) { img_front });
    }

    /// <summary>None once the card has been picked, or when there was nothing to offer.</summary>
    public LootType lootID { get; private set; } = LootType.None;

    public void Show(LootType type, int order)
    {
        lootID = type;
        Active = type != LootType.None;
        if (!Active)
            return;

        (img_icon.Sprite, img_front.Hue) = LootArt.Of(type);
        picture.Hue = img_front.Hue;
        text_name.Text = LootTexts.Name(type);
        // One star more than owned, because the text promises the total after the pick. DrawType
        // offers upgrades with a table only below five stars, which keeps the index within the
        // table.
        text_info.Text = LootTexts.Describe(type, LootCaseManager.Stars(type) + 1);
        starRow.Active = LootTexts.HasStars(type);
        // Health and revival have no star row and so do not get the tag.
        newTag.Active = starRow.Active && LootCaseManager.Stars(type) == 0;
        LightStars(type, showsNext: true);
        // After a pick the button is disabled and faded to 0, so both are set back here.
        button.Named($"loot_{type}").Interactable = true;
        button.Alpha = 1;
        // The three cards get 0, 0.08 and 0.16 seconds, from left to right.
        button.PopIn(order * DealInterval);
    }

    void SelectCard()
    {
        var picked = lootID;
        // Cleared before onPick, since Pick looks at Offered to see what is left.
        lootID = LootType.None;
        button.Interactable = false;
        button.Animate().ZoomTo(1.12f, 0.1f).Then().ZoomTo(0.7f, 0.2f).FadeTo(0, 0.2f);
        onPick(picked);
        // Must follow onPick, which adds the star: with two owned before, three are lit now and
        // none pulses.
        LightStars(picked, showsNext: false);
    }

    void LightStars(LootType type, bool showsNext)
    {
        var count = LootCaseManager.Stars(type);
        foreach (var (i, star) in stars.Index())
            star.Show(isLit: i < count, isNext: showsNext && i == count);
    }
}

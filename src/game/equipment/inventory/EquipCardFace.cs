/*
 * Draws an item card from the state of a MenuInventoryEquipItem, which it reads but does not
 * change. The constructor stacks the parts once, and Show then repaints them in three passes that
 * write to different widgets, so their order is free. The card's LazyFace creates the face and
 * calls Show. Because a face is repainted for whatever its card holds next, a pass has to set both
 * the on and the off case of what it controls.
 */
namespace Halvorine.Equipment;

/// <summary>The picture of a <see cref="MenuInventoryEquipItem"/>.</summary>
sealed class EquipCardFace : Pressable
{
    const float CardSize = CardItem.CardSize;
    const float IconSize = 90;
    const float IconLift = 11;

    // The level label has warmed to its full colour at this level.
    const float WarmLevel = 3;

    // Dark enough for a white symbol.
    static readonly Hue[] BadgeHues = [.. Hue.Rarity.Select(hue => new Hue(hue.Base, hue.Lip, hue.Lip, hue.Lip))];
    static readonly Colour Dimmed = 0x70749A;
    static readonly Colour WarmText = 0xFFF3B8;

    readonly Frame img_card = new(Hue.Grey, CardSize);
    readonly Icon img_icon = new(Icons.Pistol, IconSize);
    readonly Label text_lvl = new(Fonts.Small.Sized(20));
    readonly Plate img_card_info = new(Hue.Grey, radius: 10, lip: 0);
    readonly Icon img_type_icon = new(Icons.SlotPistol, 25);
    readonly Plate img_card_up = new(Hue.Grey, radius: 9, lip: 2);
    readonly Label text_up = new(Fonts.Body);
    readonly Icon img_spec_icon = new(EquipArt.Special, 40);
    readonly Icon img_mark_icon = new(Icons.Check, 64);
    readonly Tag obj_equipped_mark = new("inv_equipped", Hue.Yellow);
    readonly Rounded levelStrip = new(Theme.Ink.WithAlpha(0.55f), 9);
    readonly Marker marker = new();
    /// <summary>
    /// Holds the parts that darken under a mark or a template. The equipped tag, the mark icon and
    /// the marker are its siblings, so its tint leaves them alone.
    /// </summary>
    readonly Widget picture;

    public EquipCardFace(Action onTap)
        : base(onTap)
    {
        picture = new()
        {
            img_card,
            img_icon,
            levelStrip.Holding([text_lvl]).Size(CardSize - 20, 26).At(Anchor.Bottom, 0, 13),
            img_card_info.Holding([img_type_icon]).Size(36).On(Anchor.TopLeft, 13, -13),
            img_card_up.Holding([text_up]).Size(32).On(Anchor.BottomLeft, 12, 16),
            img_spec_icon.On(Anchor.BottomRight, -12, 16),
        };
        Add([
            picture,
            obj_equipped_mark.Scaled(0.75f).At(Anchor.TopRight, 2, 4),
            img_mark_icon.On(Anchor.Centre),
            marker,
        ]);
    }

    /// <summary>Paints every frame and item once, so that none has to be baked while a list scrolls.</summary>
    public static void BakeArt(Painter painter)
    {
        // Both sizes are those that the constructor gives img_card and img_icon. Keep them equal,
        // so that what is painted here is what the cards use later.
        foreach (var hue in Hue.Rarity)
            painter.Skin(new FrameSkin(hue), new Rect(0, 0, CardSize, CardSize), Colour.White);
        foreach (var info in InventoryManager.ActiveEquipData.equips.SelectMany(type => type.gen.Concat(type.spec)))
            painter.Sprite(EquipArt.Icon(info), Vector2.Zero, IconSize, Colour.White);
    }

    public void Show(MenuInventoryEquipItem card)
    {
        PaintItem(card);
        PaintLevel(card.MyInfo);
        PaintMarks(card);
        Interactable = Blocks = card.IsSelectable;
    }

    void PaintItem(MenuInventoryEquipItem card)
    {
        var item = card.MyInfo;
        // An empty slot and a same_type template both show the bare symbol of the slot, at 0.75 of
        // the size. An empty card still holds a placeholder item, so its type and state can be
        // read here without a check.
        var isAnyOfType = card.IsEmpty || card.Template == EquipTemplateType.same_type;
        var isItem = !card.IsMaterial && !isAnyOfType;

        img_card.Hue = img_card_up.Hue = card.IsEmpty ? Hue.Navy : EquipArt.HueOf(item.state);
        img_card_info.Hue = BadgeHues[item.state.Family];
        img_card_info.Active = !card.IsEmpty;
        img_type_icon.Sprite = EquipArt.Slot(item.type);
        img_icon.Sprite =
            isItem ? EquipArt.Icon(item)
            : card.IsMaterial ? EquipArt.Material(item.type)
            : EquipArt.Slot(item.type);
        img_icon.Zoom = isAnyOfType ? 0.75f : 1;
        img_icon.Alpha = card.IsEmpty ? 0.3f : 1;
        img_spec_icon.Active = isItem && item.card == EquipClass.spec;
        // At step 0 the badge is hidden, so the "0" written to it goes unseen.
        img_card_up.Active = isItem && item.state.Step > 0;
        text_up.Text = $"{item.state.Step}";
        levelStrip.Active = isItem && card.Template == EquipTemplateType.none;
        // Needs levelStrip.Active from the line before: the icon rises by 11 to make room for the
        // strip, or by 2 without it.
        img_icon.Offset = new(0, levelStrip.Active ? IconLift : 2);
    }

    void PaintLevel(EquipItem item)
    {
        var isSeen = InventoryManager.SeenItems(item).Contains(item.equip_id);
        text_lvl.Text = isSeen ? Terms.Get("menu_lvl") + (item.lvl + 1) : Terms.Get("inv_new");
        // WarmLevel is a float, so the division keeps its fraction: lvl 1, shown as level 2, is a
        // third of the way from white to the warm colour.
        text_lvl.Colour = isSeen ? Colour.Lerp(Colour.White, WarmText, item.lvl / WarmLevel) : Theme.Yellow;
    }

    void PaintMarks(MenuInventoryEquipItem card)
    {
        // A template darkens the picture even when there is no mark, but only a mark brings up the
        // icon in the middle.
        picture.Tint = card.Mark != CardMark.None || card.Template != EquipTemplateType.none ? Dimmed : Colour.White;
        img_mark_icon.Active = card.Mark != CardMark.None;
        (img_mark_icon.Sprite, img_mark_icon.Zoom) =
            card.Mark == CardMark.Selected ? (Icons.Check, 1) : (Icons.Lock, 0.6f);
        obj_equipped_mark.Active = card.ShowsEquipped;
        marker.Show(card.IsHighlighted);
    }
}

/*
 * Builds the widgets of an item card and paints them from the item that the card holds. The
 * constructor nests the picture, its badges and the marks in a button whose tap goes to
 * SelectItem. Paint draws the item and resets the badge, the equipped tag and the Marker;
 * PaintEmpty then overrides parts of that for an empty slot. PaintMark sets the tint, the mark
 * icon and whether the button reacts. PaintEmpty and PaintMark both write the tint, so the later
 * call decides it.
 */
namespace Halvorine.Equipment;

public sealed partial class MenuInventoryEquipItem
{
    const float CardSize = CardItem.CardSize;
    const float IconLift = 11;

    // The level label has warmed to its full colour at this level.
    const float WarmLevel = 3;

    // Dark enough for a white symbol.
    static readonly Hue[] BadgeHues = [.. Hue.Rarity.Select(hue => new Hue(hue.Base, hue.Lip, hue.Lip, hue.Lip))];
    static readonly Colour Dimmed = 0x70749A;
    static readonly Colour WarmText = 0xFFF3B8;

    readonly Frame img_card = new(Hue.Grey, CardSize);
    readonly Icon img_icon = new(Icons.Pistol, 90);
    readonly Label text_lvl = new(Fonts.Small.Sized(20));
    readonly Plate img_card_info = new(Hue.Grey, radius: 10, lip: 0);
    readonly Icon img_type_icon = new(Icons.SlotPistol, 25);
    readonly Plate img_card_up = new(Hue.Grey, radius: 9, lip: 2);
    readonly Label text_up = new(Fonts.Body);
    readonly Icon img_spec_icon = new(EquipArt.Special, 40);
    readonly Icon img_mark_icon = new(Icons.Check, 64);
    readonly Tag obj_equipped_mark = new("inv_equipped", Hue.Yellow);
    readonly Pressable button;
    /// <summary>
    /// Holds what PaintMark darkens. The equipped tag, the mark icon and the Marker sit beside it
    /// in the button and keep their own colours.
    /// </summary>
    readonly Widget face;
    readonly Widget levelStrip;

    public MenuInventoryEquipItem()
    {
        img_card_info.Add(img_type_icon);
        img_card_up.Add(text_up);
        // As assigns face and levelStrip while this expression is evaluated, so neither can be
        // used before it.
        button = new Pressable(SelectItem)
        {
            new Widget
            {
                img_card,
                new Rounded(Theme.Ink.WithAlpha(0.55f), 9) { text_lvl }
                    .Size(CardSize - 20, 26)
                    .At(Anchor.Bottom, 0, 13)
                    .As(out levelStrip),
                img_icon,
                img_card_info.Size(36).On(Anchor.TopLeft, 13, -13),
                img_card_up.Size(32).On(Anchor.BottomLeft, 12, 16),
                img_spec_icon.On(Anchor.BottomRight, -12, 16),
            }.As(out face),
            obj_equipped_mark.Scaled(0.75f).At(Anchor.TopRight, 2, 4),
            img_mark_icon.On(Anchor.Centre),
            Marker,
        };
        this.Size(CardSize).Add(button.Size(CardSize).With(new ViewportVis()));
    }

    /// <summary>Draws attention to an item that the player can act on. Every redraw hides it.</summary>
    public Marker Marker { get; } = new();

    /// <summary>For a long list: the card costs no layout until the list's viewport finds it in view.</summary>
    public MenuInventoryEquipItem Culled()
    {
        // Hides the button and not the card, which keeps its own size. The card's place in a grid
        // is therefore the same before and after it is drawn.
        button.Visible = false;
        return this;
    }

    /// <summary>
    /// Paint switches the tag off again, so this has to be called after it.
    /// </summary>
    public void MarkEquipped(bool value) => obj_equipped_mark.Active = value;

    void Paint()
    {
        var item = MyInfo;
        // Only same_type swaps the picture for the symbol of the slot. Another template still
        // shows the item's picture, but loses the level strip.
        var isAnyOfType = templateType == EquipTemplateType.same_type;
        var isItem = !IsMaterial && !isAnyOfType;
        var hue = EquipArt.HueOf(item.state);

        img_card.Hue = img_card_up.Hue = hue;
        img_card_info.Hue = BadgeHues[item.state.Family];
        // Restores what PaintEmpty switched off. The icon's alpha below is reset for the same
        // reason, since one card may show an empty slot first and an item later.
        img_card_info.Active = true;
        img_type_icon.Sprite = EquipArt.Slot(item.type);
        img_icon.Sprite =
            isItem ? EquipArt.Icon(item)
            : IsMaterial ? EquipArt.Material(item.type)
            : EquipArt.Slot(item.type);
        img_icon.Zoom = isAnyOfType ? 0.75f : 1;
        img_icon.Alpha = 1;
        img_spec_icon.Active = isItem && item.card == EquipClass.spec;
        img_card_up.Active = isItem && item.state.Step > 0;
        text_up.Text = $"{item.state.Step}";
        levelStrip.Active = isItem && templateType == EquipTemplateType.none;
        // Reads the state set just above: the icon moves up by IconLift only while the strip takes
        // up the bottom of the card.
        img_icon.Offset = new(0, levelStrip.Active ? IconLift : 2);
        PaintLevel(item);
        MarkEquipped(false);
        Marker.Show(false);
    }

    void PaintLevel(EquipItem item)
    {
        // An item whose equip_id has not been seen shows the "new" term in yellow and hides its
        // level. For a seen one, lvl counts from zero: lvl 2 is shown as 3 and is two thirds of
        // the way to the warm colour.
        var isSeen = InventoryManager.SeenItems(item).Contains(item.equip_id);
        text_lvl.Text = isSeen ? Terms.Get("menu_lvl") + (item.lvl + 1) : Terms.Get("inv_new");
        text_lvl.Colour = isSeen ? Colour.Lerp(Colour.White, WarmText, item.lvl / WarmLevel) : Theme.Yellow;
    }

    /// <summary>
    /// Changes only the frame, the badge, the icon's alpha and the tint, so Paint has to run first
    /// to set the picture and hide the rest.
    /// </summary>
    void PaintEmpty()
    {
        img_card.Hue = Hue.Navy;
        img_card_info.Active = false;
        img_icon.Alpha = 0.3f;
        face.Tint = Colour.White;
    }

    void PaintMark()
    {
        face.Tint = Mark != CardMark.None || templateType != EquipTemplateType.none ? Dimmed : Colour.White;
        img_mark_icon.Active = Mark != CardMark.None;
        img_mark_icon.Sprite = Mark == CardMark.Selected ? Icons.Check : Icons.Lock;
        img_mark_icon.Zoom = Mark == CardMark.Selected ? 1 : 0.6f;
        // Follows IsSelectable only at the moment of this call, so PaintMark must run again after
        // a change to anything that property reads, not just after a new mark.
        button.Interactable = button.Blocks = IsSelectable;
    }
}

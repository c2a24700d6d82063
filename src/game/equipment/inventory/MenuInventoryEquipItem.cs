namespace Halvorine.Equipment;

/// <summary>The card that draws an item anywhere in the game, and decides what a tap on it does.</summary>
public sealed class MenuInventoryEquipItem : Widget, ICard
{
    readonly LazyFace<EquipCardFace> face;
    bool isMerge;
    bool isJustView;
    bool nonSelectable;

    /// <param name="isCulled">For a long list, whose viewport decides when the card is drawn.</param>
    public MenuInventoryEquipItem(bool isCulled = false) =>
        face = this.Size(CardItem.CardSize)
            .Add(
                new LazyFace<EquipCardFace>(CardItem.CardSize, isCulled, () => new(SelectItem), made => made.Show(this))
            );

    /// <summary>The item's index in the main list; for a material unit, its stack's.</summary>
    public int ItemID { get; private set; }
    public EquipItem MyInfo { get; private set; }
    public bool IsMaterial { get; private set; }
    public bool IsEmpty { get; private set; }
    public EquipTemplateType Template { get; private set; }
    public CardMark Mark { get; private set; }
    public bool ShowsEquipped { get; private set; }
    public bool IsHighlighted { get; private set; }

    public bool IsSelectable =>
        !nonSelectable && !IsEmpty && Template == EquipTemplateType.none && Mark != CardMark.Unavailable;

    /// <summary>Higher comes first: by rarity, then type, special before general, id and level.</summary>
    public long OrderID
    {
        get
        {
            var (type, card, id, state, lvl, _) = MyInfo;
            var typeRank = InventoryManager.Types.Length - (int)type;
            return IsMaterial
                ? typeRank
                : (int)state * 100_000_000L + typeRank * 10_000_000 + (int)card * 1_000_000 + id * 10_000 + lvl;
        }
    }

    /// <summary>Draws an owned item. With <paramref name="canBeDisabled"/>, an equipped one hides the card.</summary>
    public void PrepareItem(int itemID, bool canBeDisabled)
    {
        var item = DataInventory.data.equip_items[itemID];
        PrepareItem(item, isMaterial: false, EquipTemplateType.none);
        ItemID = itemID;
        MarkDisabled(canBeDisabled && item.equipped);
    }

    /// <summary>Draws any item, one unit of a material, or the placeholder for fodder.</summary>
    public void PrepareItem(EquipItem forceItem, bool isMaterial, EquipTemplateType template)
    {
        MyInfo = forceItem;
        ItemID = isMaterial ? forceItem.equip_id : 0;
        IsMaterial = isMaterial;
        Template = template;
        IsEmpty = ShowsEquipped = IsHighlighted = isMerge = isJustView = nonSelectable = false;
        Active = true;
        MarkIcon(CardMark.None);
    }

    public void EmptyItem(EquipType type)
    {
        PrepareItem(
            InventoryManager.GetNewItem(type, EquipClass.gen, EquipState.common, 0),
            false,
            EquipTemplateType.none
        );
        IsEmpty = true;
        face.Repaint();
    }

    public void MarkIcon(CardMark newMark)
    {
        Mark = newMark;
        face.Repaint();
    }

    public void MarkEquipped(bool value)
    {
        ShowsEquipped = value;
        face.Repaint();
    }

    /// <summary>Draws attention to an item that the player can act on, until the card is next prepared.</summary>
    public void Highlight(bool value)
    {
        IsHighlighted = value;
        face.Repaint();
    }

    public void MarkDisabled(bool value) => Active = !value;

    public void MarkMerge(bool value) => isMerge = value;

    public void MarkJustView(bool value) => isJustView = value;

    public void ForceNonSelectable()
    {
        nonSelectable = true;
        face.Repaint();
    }

    public void RevertParent() => CardsLogic.Instance.TakeBack(this);

    public void SetOrderIndex(int index) => SiblingIndex = index;

    void SelectItem()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        if (isMerge && MenuInventoryMerge.Instance.IsSelected(this))
            MenuInventoryMerge.Instance.UnselectEquipment(this);
        else if (isMerge)
            MenuInventoryMerge.Instance.SelectEquipment(this);
        else if (isJustView)
            MenuInventoryItemInfo.Instance.ShowMenu(MyInfo);
        else
            MenuInventoryItemInfo.Instance.ShowMenu(ItemID);
    }
}

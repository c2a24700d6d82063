namespace Halvorine.Equipment;

/// <summary>The card that draws an item anywhere in the game, and decides what a tap on it does.</summary>
public sealed partial class MenuInventoryEquipItem : Widget, ICard
{
    EquipTemplateType templateType;
    bool isEmpty;
    bool isMerge;
    bool isJustView;
    bool nonSelectable;

    /// <summary>The item's index in the main list; for a material unit, its stack's.</summary>
    public int ItemID { get; private set; }
    public EquipItem MyInfo { get; private set; }
    public bool IsMaterial { get; private set; }
    public CardMark Mark { get; private set; }

    public bool IsSelectable =>
        !nonSelectable && !isEmpty && templateType == EquipTemplateType.none && Mark != CardMark.Unavailable;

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
        Active = !(canBeDisabled && item.equipped);
    }

    /// <summary>Draws any item, one unit of a material, or the placeholder for fodder.</summary>
    public void PrepareItem(EquipItem forceItem, bool isMaterial, EquipTemplateType template)
    {
        MyInfo = forceItem;
        ItemID = isMaterial ? forceItem.equip_id : 0;
        IsMaterial = isMaterial;
        templateType = template;
        isEmpty = isMerge = isJustView = nonSelectable = false;
        Active = true;
        Paint();
        MarkIcon(CardMark.None);
    }

    public void EmptyItem(EquipType type)
    {
        PrepareItem(
            InventoryManager.GetNewItem(type, EquipClass.gen, EquipState.common, 0),
            false,
            EquipTemplateType.same_type
        );
        isEmpty = true;
        PaintEmpty();
    }

    public void MarkIcon(CardMark newMark)
    {
        Mark = newMark;
        PaintMark();
    }

    public void MarkMerge(bool value) => isMerge = value;

    public void MarkJustView(bool value) => isJustView = value;

    public void ForceNonSelectable()
    {
        nonSelectable = true;
        PaintMark();
    }

    public void RevertParent() => CardsLogic.Instance.TakeBack(this);

    public void SetOrderIndex(int index) => SiblingIndex = index;

    public Widget GetTransform() => this;

    void SelectItem()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        if (isMerge)
            MenuInventoryMerge.Instance.SelectCard(this);
        else if (isJustView)
            MenuInventoryItemInfo.Instance.ShowMenu(MyInfo);
        else
            MenuInventoryItemInfo.Instance.ShowMenu(ItemID);
    }
}

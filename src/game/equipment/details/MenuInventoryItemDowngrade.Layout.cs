/*
 * Builds the recycling dialog and repaints it from active_tab, item_id and recycling. Paint reads
 * widgets that Layout assigns, and runs whenever the chosen tab or item changes.
 */
namespace Halvorine.Equipment;

public sealed partial class MenuInventoryItemDowngrade
{
    readonly MenuInventoryEquipItem equip_cur = new();
    readonly Row recycledCards = new(gap: 14);
    readonly Label text_desc = new(Fonts.Body);
    readonly Label text_fail = new(Fonts.Body.In(Theme.Red));
    Popup popup = null!;
    Ui.Tabs tabs = null!;
    Button but_level_down = null!;

    /// <summary>
    /// The tabs stand in the order of the Tabs enum, because SelectTab casts the index straight to
    /// it.
    /// </summary>
    protected override Widget Layout() =>
        new Popup("inv_level_down", HideMenu, width: 648, dark: true)
        {
            new Ui.Tabs(SelectTab, "inv_level_down", "inv_downgrade").As(out tabs),
            text_desc.Wrapped().High(90),
            equip_cur,
            new Icon(Icons.Up, 56).Turned(180),
            new Well { recycledCards, text_fail.Wrapped().Pad(24, 0) }.High(160),
            new Button("inv_level_down", Hue.Yellow, Recycle).Wide(360).Named("recycle").As(out but_level_down),
        }.As(out popup);

    void Paint()
    {
        // The enum's member names are part of the text keys: downgrade gives inv_downgrade,
        // inv_downgrade_desc and inv_downgrade_fail. Renaming a member means renaming its keys.
        var term = $"inv_{active_tab}";
        tabs.Selected = (int)active_tab;
        popup.Title.Term = but_level_down.Term = term;
        text_desc.Term = term + "_desc";
        text_fail.Term = term + "_fail";
        text_fail.Active = recycling is null;
        but_level_down.Interactable = recycling is not null;
        equip_cur.PrepareItem(item_id, canBeDisabled: false);
        equip_cur.ForceNonSelectable();
        (recycling?.Offer ?? new()).Preview(recycledCards);
    }
}

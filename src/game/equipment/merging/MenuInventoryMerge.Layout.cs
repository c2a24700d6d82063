/*
 * Builds the merge screen and paints the current choice into it. Layout arranges the sockets, the
 * list and the footer, and also fills scrollRect and both buttons, which the rest of the class
 * uses. PaintArea rewrites the whole merge area from chosenBase and chosenFodder, so it must run
 * after either changes; RefreshChoice sees to that. The cards in the sockets are separate from the
 * list's cards and only mirror them.
 */
namespace Halvorine.Equipment;

public sealed partial class MenuInventoryMerge
{
    // The summary's markup is sized for a larger page.
    const float SummaryScale = 0.76f;

    readonly MenuInventoryEquipItem baseCard = new MenuInventoryEquipItem().Named("merge_base");
    readonly MenuInventoryEquipItem resultCard = new();
    /// <summary>
    /// One card for each socket in obj_merging, by the same index. PaintArea indexes these cards by
    /// slot of chosenFodder, so a state that needed more than two fodder items would run past the
    /// end.
    /// </summary>
    readonly MenuInventoryEquipItem[] fodderCards = [new(), new()];
    readonly Widget[] obj_merging = [Socket(), Socket()];
    readonly Icon img_plus = new(Icons.Plus, 44);
    readonly Label text_upgrade_info = new(Fonts.Heading.Left);
    readonly Label text_required_materials = new(Fonts.Body);
    readonly ItemGrid menuEquipItems = new();
    readonly ViewportOptimizer viewportOptimizer = new();
    ScrollView scrollRect = null!;
    Button but_merge = null!;
    Button butMergeAll = null!;

    protected override Widget Layout()
    {
        var screen = new FullScreen("inv_merge", SelectBack, Hue.Purple, underCurrencyBar: false)
        {
            new Stall(Hue.Blue, focusX: 0.15f, focusY: 0.25f)
            {
                new Column(gap: 10)
                {
                    new Row(gap: 18)
                    {
                        Socket().Holding([resultCard]).Scaled(1.15f),
                        new Well { text_upgrade_info.Wrapped().Scaled(SummaryScale).Margin(16, 6) }
                            .Grow()
                            .High(184),
                    },
                    new Well
                    {
                        new Column(gap: 4)
                        {
                            new Row(gap: 14)
                            {
                                Socket().Holding([baseCard]),
                                img_plus,
                                obj_merging[0].Holding([fodderCards[0]]),
                                obj_merging[1].Holding([fodderCards[1]]),
                            },
                            text_required_materials.High(30),
                        }.Pad(12, 14, 12, 6),
                    },
                }.Pad(20, 16),
            },
            new ScrollView { menuEquipItems.Scaled(0.96f).Margin(10, 14) }
                .With(viewportOptimizer)
                .As(out scrollRect),
        };
        screen.Footer.Add(new Button("inv_merge_all", Hue.Blue, SelectMergeAll).Grow().As(out butMergeAll));
        screen.Footer.Add(
            new Button("inv_merge", Hue.Yellow, SelectMergeEquipment).Grow().Named("merge").As(out but_merge)
        );
        return screen;
    }

    /// <summary>
    /// The faded icon belongs to the socket, so it remains when PaintArea deactivates the card held
    /// there.
    /// </summary>
    static Rounded Socket() =>
        new Rounded(Hue.Navy.Base, 24) { new Icon(EquipArt.RandomItem, 76).Faded(0.3f) }.Size(CardItem.CardSize + 12);

    /// <summary>
    /// Colours are never closed, only replaced: the stat line starts with white because the line
    /// above it ends in green. The skill is looked up for the merged item, since it is the new
    /// state that brings it.
    /// </summary>
    static string Summary(EquipItem before, EquipItem after)
    {
        var stat = EquipTexts.Name(EquipStats.MainSpec(before.type));
        var now = NumberFormat.FormatValue(EquipStats.MainValue(before));
        var then = NumberFormat.FormatValue(EquipStats.MainValue(after));
        return $"<size=45>{EquipTexts.Name(before)}\n"
            + $"<size=32>{Terms.Get("inv_max_level")}:     {before.state.Levels}<color=green> -> {after.state.Levels}\n"
            + $"<color=white>{stat}:     {now}<color=green> -> {then}\n"
            + EquipTexts.GainedSkill(after);
    }

    /// <summary>
    /// For same_item the text names the exact state and item. For same_type it names the first
    /// state of the family and only the type, so an epic1 weapon asks for epic weapons, without the
    /// "+1". The amount still follows the item's own state.
    /// </summary>
    static string Requirement(EquipItem item, EquipTemplateType template)
    {
        var (state, what) =
            template == EquipTemplateType.same_item
                ? (item.state, EquipTexts.Name(item))
                : (item.state.FamilyBase, EquipTexts.Name(item.type));
        var rarity = $"<{InventoryManager.EquipStateColors[state.Family]}>{EquipTexts.Name(state)}<color=white>";
        var needed = Terms.Get("inv_required_item").Replace("%", rarity).Replace("@", what);
        return $"{Terms.Get("inv_required_equips")}: <color=yellow>{MergeRules.FodderNeeded(item.state)}x <color=white>{needed}";
    }

    /// <summary>
    /// Copies a chosen list card into a socket, so the list card stays in the list. The template is
    /// none because a real item or material fills the slot.
    /// </summary>
    static void Mirror(MenuInventoryEquipItem slot, MenuInventoryEquipItem chosen)
    {
        slot.PrepareItem(chosen.MyInfo, chosen.IsMaterial, EquipTemplateType.none);
        slot.MarkEquipped(chosen.MyInfo.equipped);
        slot.MarkMerge(true);
    }

    void PaintArea()
    {
        baseCard.Active = resultCard.Active = img_plus.Active = chosenBase is not null;
        // Only as many sockets show as the base needs, and none without a base, since chosenFodder
        // is then empty.
        foreach (var (i, socket) in obj_merging.Index())
            socket.Active = i < chosenFodder.Length;
        if (chosenBase is null)
        {
            text_upgrade_info.Text = Terms.Get("inv_merge_begin");
            text_required_materials.Text = "";
            return;
        }

        var item = chosenBase.MyInfo;
        // This is a preview and leaves the record alone. Adding 1 can cross into the next family:
        // epic2 (5) becomes mythical (6). It relies on the base not being legendary, which
        // IsEligible refuses.
        var result = item with { state = item.state + 1 };
        var template = InventoryManager.CalculateTemplateType(item.state);
        Mirror(baseCard, chosenBase);
        resultCard.PrepareItem(result, isMaterial: false, EquipTemplateType.none);
        resultCard.MarkJustView(true);
        foreach (var (i, fodder) in chosenFodder.Index())
        {
            // An empty slot shows the base item as a pattern, with the template type telling what
            // may fill it.
            if (fodder is null)
                fodderCards[i].PrepareItem(item, isMaterial: false, template);
            else
                Mirror(fodderCards[i], fodder);
        }
        text_upgrade_info.Text = Summary(item, result);
        text_required_materials.Text = Requirement(item, template);
    }
}

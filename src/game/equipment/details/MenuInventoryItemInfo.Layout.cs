/*
 * Lays out the item details and paints them from myInfo and viewMode. PrepareItemInfo runs the
 * Paint methods in turn whenever the item is shown or has changed; they only read the item, so
 * myInfo must be refreshed from the inventory first. Celebrate plays the effects of a level
 * gained, after that repaint.
 */
namespace Halvorine.Equipment;

public sealed partial class MenuInventoryItemInfo
{
    /// <summary>
    /// The cells stand in a grid of two columns, so an even number fills whole rows.
    /// </summary>
    const int SpecRows = 6;
    const int SkillRows = 5;

    readonly MenuInventoryEquipItem equipItem = new();
    readonly Label text_header = new(Fonts.Hero.Left);
    readonly Tag text_state = new(null, Hue.Grey);
    readonly ProgressBar slider_lvl = new(Hue.Yellow, height: 34);
    readonly MenuInventoryItemInfoSpec[] specs =
    [
        .. Enumerable.Range(0, SpecRows).Select(_ => new MenuInventoryItemInfoSpec()),
    ];
    readonly MenuInventoryItemInfoSkill[] skills =
    [
        .. Enumerable.Range(0, SkillRows).Select(_ => new MenuInventoryItemInfoSkill()),
    ];
    readonly Label text_price = new(Fonts.Large);
    readonly Burst levelBurst = new();
    Popup popup = null!;
    Widget actions = null!;
    Button button_equip = null!;
    Button button_recycle = null!;
    Button button_lvl_up = null!;
    Button button_lvl_max = null!;

    protected override Widget Layout() =>
        new Popup("equip_type0", SelectClose, width: 672, dark: true)
        {
            new Row(gap: 20)
            {
                new Widget { equipItem.Scaled(1.2f), levelBurst },
                new Column(gap: 10, justify: Align.Centre)
                {
                    text_header.Scaled(0.7f),
                    new Row(justify: Align.Start) { text_state.Scaled(1.2f) },
                    slider_lvl,
                }.Grow(),
            },
            new Grid(2, gap: 8).Holding(specs),
            new Well { new Column(gap: 4).Holding(skills).Pad(12, 10) },
            new Column(gap: 10)
            {
                text_price.High(38),
                new Row
                {
                    new Button("inv_level_up", Hue.Green, LevelUp).Grow().As(out button_lvl_up),
                    new Button("inv_level_max", Hue.Green, LevelMax).Grow().As(out button_lvl_max),
                },
                new Row
                {
                    new Button("inv_equip", Hue.Yellow, Equip).Grow().As(out button_equip),
                    new Button("inv_recycle", Hue.Blue, Recycle).Grow().As(out button_recycle),
                },
            }.As(out actions),
        }.As(out popup);

    /// <summary>
    /// Having exactly the price counts as enough and shows green. Only the owned amount is
    /// coloured; the price after the slash is white.
    /// </summary>
    static string Afforded(double owned, double price) =>
        $"<color={(owned < price ? "red" : "green")}>{NumberFormat.FormatValue(owned)}<color=white>/{NumberFormat.FormatValue(price)}";

    void PaintHeader()
    {
        popup.Title.Text = EquipTexts.Name(myInfo.type);

        // A name such as "Mk. Two" has its prefix set smaller.
        var name = EquipTexts.Name(myInfo);
        // Mk. Two becomes <size=40>Mk.<size=55> Two, while a name without a dot is set at 55
        // throughout.
        text_header.Text = name.Contains('.') ? "<size=40>" + name.Replace(".", ".<size=55>") : "<size=55>" + name;
        text_state.Hue = EquipArt.HueOf(myInfo.state);
        text_state.Label.Text = EquipTexts.Name(myInfo.state);
        // The stored level starts at 0, so 3 of 10 levels reads as 4 out of 10, with the bar at 3
        // / 9, a third full. At stored level 9 it is full.
        slider_lvl.Set(myInfo.lvl + 1, myInfo.state.Levels);

        // The bar runs from the first level, which is free, to the last.
        slider_lvl.Value = myInfo.lvl / (myInfo.state.Levels - 1f);
        equipItem.PrepareItem(myInfo, isMaterial: false, EquipTemplateType.none);
        equipItem.ForceNonSelectable();
    }

    void PaintSpecs()
    {
        specs[0]
            .PrepareItemInfoSpec(
                EquipStats.MainSpec(myInfo.type),
                EquipStats.MainValue(myInfo),
                EquipStats.LevelGain(myInfo)
            );
        // Cell 0 holds the main value, so cell i takes entry i - 1, and cells past the end get a
        // default entry. With two fixed specs, cells 0 to 2 are filled, cell 3 stays as the blank
        // half of its pair (3 / 2 <= 2 / 2), and cells 4 and 5 are hidden (2 > 1).
        var rest = EquipStats.FixedSpecs(myInfo);
        for (var i = 1; i < specs.Length; i++)
        {
            var (spec, value) = rest.ElementAtOrDefault(i - 1);
            specs[i].PrepareItemInfoSpec(spec, value, gain: 0);

            // An empty cell completes its pair; a pair of them is left out.
            specs[i].Active = i / 2 <= rest.Length / 2;
        }
    }

    void PaintSkills()
    {
        var defined = InventoryManager.ActiveEquipData[myInfo].skills;
        foreach (var (i, row) in skills.Index())
        {
            // Rows beyond the item's skills are hidden and must not index the array; a skill past
            // the fifth would have no row. The last argument is true while the item's rarity is
            // below the one the skill asks for, so an equal rarity already has it.
            row.Active = i < defined.Length;
            if (row.Active)
                row.PrepareItemSkill(defined[i].skill_state, defined[i].skill, myInfo.state < defined[i].skill_state);
        }
    }

    void PaintActions()
    {
        actions.Active = !viewMode;
        // The order matters to PriceText, whose <sprite=0> means the coin. The design picture
        // depends on the item's type, so the list is set anew on each paint.
        text_price.Sprites = [Icons.Coin, EquipArt.Design(myInfo.type)];
        text_price.Text =
            myInfo.lvl + 1 < myInfo.state.Levels ? PriceText() : "<color=green>" + Terms.Get("equip_max_lvl_reached");
        // Uses the same check as ItemUpgrades.TryLevelUp. One affordable level is enough for both
        // buttons, as levelling to the maximum simply repeats single steps.
        button_lvl_up.Interactable = button_lvl_max.Interactable = InventoryManager.CanItemLvlUp(myInfo);
        // Either levels or extra rarity steps will do, matching the two tabs of the dialog this
        // button opens.
        button_recycle.Interactable = myInfo.lvl > 0 || myInfo.state.Step > 0;
        button_equip.Term = myInfo.equipped ? "inv_unequip" : "inv_equip";
    }

    string PriceText()
    {
        var wallet = CurrencyManager.Instance;
        var coins = Afforded(
            wallet.GetCurrency(GameCurrencyType.coins),
            NumberCalculator.GetLvlUpCoinsPrice(myInfo.lvl)
        );
        var designs = Afforded(wallet.GetDesign(myInfo.type), NumberCalculator.GetLvlUpDesignsPrice(myInfo.lvl));
        return $"<sprite=0>{coins}     <sprite name=\"{myInfo.type}\">{designs}";
    }

    /// <summary>
    /// Only the first cell is punched, because it holds the main value, the one painted with a gain
    /// per level; the others are painted with a gain of 0.
    /// </summary>
    void Celebrate()
    {
        levelBurst.Play();
        equipItem.Punch();
        specs[0].Punch();
    }
}

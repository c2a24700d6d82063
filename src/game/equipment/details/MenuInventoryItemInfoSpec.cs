/*
 * Draws one stat tile: an icon beside a caption and a value line. The constructor builds the
 * layout once, and PrepareItemInfoSpec refills the same widgets on each call, so a tile can be
 * reused for another stat or for none.
 */
namespace Halvorine.Equipment;

/// <summary>One stat in an item's details.</summary>
sealed class MenuInventoryItemInfoSpec : Widget
{
    readonly Icon img_icon = new(Icons.Attack, 44);
    readonly Label text_name = new(Fonts.Caption.Sized(17).Left);
    readonly Label text_value = new(Fonts.Body.Sized(24).Left);

    public MenuInventoryItemInfoSpec() =>
        this.Size(298, 60)
            .Add(
                new Well
                {
                    new Row(gap: 10)
                    {
                        img_icon,
                        new Column(gap: -2, justify: Align.Centre) { text_name, text_value.Using(Icons.Up) }.Grow(),
                    }.Pad(10, 0),
                }
            );

    /// <param name="gain">What the next level adds.</param>
    public void PrepareItemInfoSpec(EquipSpecs equip_spec, double spec_value, double gain)
    {
        var isEmpty = equip_spec == EquipSpecs.empty;
        // The icon and the name are switched on or off on each call, so a tile that was empty
        // comes back whole. When it is empty, they keep their old content unseen.
        Alpha = isEmpty ? 0.4f : 1;
        img_icon.Active = text_name.Active = !isEmpty;
        if (isEmpty)
        {
            text_value.Text = "...";
            return;
        }

        img_icon.Sprite = EquipArt.Stat(equip_spec);
        text_name.Text = EquipTexts.Name(equip_spec);
        // The colour tag is left open, so anything appended after the gain would turn green too;
        // the unit therefore goes in before it.
        var next = gain > 0 ? "   <color=green><sprite=0>+" + NumberFormat.FormatValue(gain) : "";
        text_value.Text = NumberFormat.FormatValue(spec_value) + Measure(equip_spec) + next;
    }

    static string Measure(EquipSpecs spec) =>
        spec switch
        {
            EquipSpecs.fire_dist or EquipSpecs.throw_dist => Terms.Get("unit_metre"),
            EquipSpecs.accuracy => "%",
            EquipSpecs.reload => Terms.Get("time_sec"),
            _ => "",
        };
}

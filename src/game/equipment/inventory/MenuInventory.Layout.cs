/*
 * Builds the widgets of the inventory tab, which the rest of the class fills with data. Layout
 * stacks a showcase of fixed height, a title bar with the merge button, and a scrolling list of
 * items, designs and materials. The fields that start as null! are assigned by As while Layout
 * runs, so nothing may touch them earlier. Spotlight later tints these same widgets for the
 * lessons.
 */
namespace Halvorine.Equipment;

public sealed partial class MenuInventory
{
    const float ShowcaseHeight = 530;

    static readonly Colour OutOfSpotlight = 0x666A90;

    /// <summary>
    /// This array and levelArrows are indexed by (int)type, so InventoryManager.Types must list the
    /// types in the order of their enum values, starting at zero.
    /// </summary>
    readonly MenuInventoryEquipItem[] menuEquippedItems =
    [
        .. InventoryManager.Types.Select(type => new MenuInventoryEquipItem().Named($"slot_{type}")),
    ];
    readonly Icon[] levelArrows = [.. InventoryManager.Types.Select(_ => new Icon(Icons.Up, 42))];
    readonly StatTotal attack = new(Icons.Attack, "inv_attack");
    readonly StatTotal attackGrenade = new(Icons.Grenade, "inv_attack_grenade");
    readonly StatTotal health = new(Icons.Heart, "inv_health");
    readonly ItemGrid menuEquipItems = new();
    readonly Grid designs = new(ItemGrid.PerRow, gap: 14, justify: Align.Start);
    readonly Grid materials = new(ItemGrid.PerRow, gap: 14, justify: Align.Start);
    readonly Label emptyHint = new("inv_empty", Fonts.Caption);
    /// <summary>
    /// Has no texture until RefreshEquipment hands it the target of the inventory camera.
    /// </summary>
    readonly CameraView soldierView = new(null);
    readonly Marker mergeMarker = new();
    readonly Burst prt_equip = new();
    readonly ViewportOptimizer viewportOptimizer = new();
    Widget showcase = null!;
    Widget designSection = null!;
    Widget materialSection = null!;
    ScrollView list = null!;

    protected override Widget Layout() =>
        new TabScreen(Hue.Navy)
        {
            new Column(gap: 0)
            {
                Showcase().As(out showcase),
                new Plate(Hue.Navy, radius: 0, lip: 5)
                {
                    new Row
                    {
                        new Label("inv_equipment", Fonts.Heading.Left).Grow(),
                        new Button("inv_merge", Hue.Yellow, SelectMerge, height: 64) { mergeMarker }.Wide(200),
                    }.Pad(24, 0),
                }.High(88),
                new ScrollView
                {
                    new Column(gap: 20)
                    {
                        emptyHint.Wrapped().Pad(40, 24),
                        menuEquipItems,
                        Section("inv_designs", designs).As(out designSection),
                        Section("inv_materials", materials).As(out materialSection),
                    }.Pad(left: 22, top: 22, right: 22, bottom: 48),
                }
                    .With(viewportOptimizer)
                    .As(out list),
            }.Grow(),
        };

    /// <summary>
    /// Heading and cards share one column, so switching off the returned widget hides them together
    /// when there is no stock.
    /// </summary>
    static Column Section(string term, Grid cards) =>
        new Column(gap: 14)
        {
            new Row { new Divider().Grow(), new Label(term, Fonts.Large), new Divider().Grow() },
            cards,
        };

    /// <summary>
    /// The backdrop comes first and prt_equip last, so that the burst plays over the slots.
    /// Clipping keeps the rays, which are larger than the band is high, from spilling into the list
    /// below.
    /// </summary>
    Widget Showcase() =>
        new Widget
        {
            new Fill(0x2450C8, 0x3FA8F5),
            new Rays(Colour.White.WithAlpha(0.22f), 900),
            new Glow(Theme.Cyan.WithAlpha(0.6f), 480),
            new Image(new PedestalSkin()).Size(290, 100).At(Anchor.Bottom, 0, 84),
            soldierView.Size(430, 500).At(Anchor.Top, 0, 68),
            Slots(EquipType.weapon, EquipType.grenade, EquipType.gloves).At(Anchor.TopLeft, 26, -28),
            Slots(EquipType.helmet, EquipType.clothing, EquipType.shoes).At(Anchor.TopRight, -26, -28),
            new Row(gap: 10) { attack, attackGrenade, health }.At(Anchor.BottomEdge, 0, 14),
            prt_equip,
        }
            .High(ShowcaseHeight)
            .Clipped();

    /// <summary>
    /// Takes its widgets from the shared arrays, so the calls in Showcase must together name each
    /// type once. A type left out would still be refreshed but have no place on screen.
    /// </summary>
    Column Slots(params EquipType[] types) =>
        new Column(gap: 14).Holding(
            types.Select(type => new Widget
            {
                menuEquippedItems[(int)type],
                levelArrows[(int)type].On(Anchor.TopRight, -8, -10).Bob(),
            })
        );

    /// <summary>Dims all but one card, or nothing.</summary>
    void Spotlight(MenuInventoryEquipItem? lit)
    {
        // With null the rest colour is white, so the same loop also clears an earlier spotlight.
        // Only a card of the item grid can be lit: the slots belong to the showcase, which is
        // dimmed as a whole.
        var rest = lit is null ? Colour.White : OutOfSpotlight;
        showcase.Tint = designSection.Tint = materialSection.Tint = rest;
        foreach (var card in menuEquipItems.Cards)
            card.Tint = card == lit ? Colour.White : rest;
    }
}

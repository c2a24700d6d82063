/*
 * Builds the merge popup's widgets and moves its cards. While the merge runs, OnFrame feeds Swirl
 * a progress from 0 to 1, which circles the cards on stage. ReadyToContinue then clears stage and,
 * for a single merge, calls ShowResult, which puts the new card there and turns on outcome and
 * halo, both hidden by Begin. A merge-all skips ShowResult and goes to the reward window.
 */
namespace Halvorine.Equipment;

public sealed partial class MenuInventoryMerging
{
    const float StageHeight = 130;

    // The cards draw back a little before they rush together.
    static readonly Curve Distance = Curve.Smooth((0, 120), (0.45f, 150), (0.75f, 110), (1, 0));

    readonly Widget stage = new();
    readonly Glow charge = new Glow(Theme.Yellow, 560).Additive();
    readonly Burst[] prt_bursts = [new(Theme.Yellow, 720), new(Colour.White, 460)];
    readonly Ribbon rarity = new("equip_state0", Hue.Orange, width: 480, height: 74);
    readonly Label text_upgrade_info = new(Fonts.Hero);
    readonly Limelight halo = new();
    /// <summary>
    /// Assigned while Layout runs, so nothing may use it before then.
    /// </summary>
    Widget outcome = null!;

    protected override Widget Layout() =>
        new()
        {
            new Fanfare(),
            new Widget { halo, stage.Scaled(1.4f), charge, prt_bursts[0], prt_bursts[1] }
                .Size(0)
                .At(Anchor.Centre, 0, StageHeight),
            new Widget
            {
                rarity.At(Anchor.Centre, 0, StageHeight + 230),
                text_upgrade_info.Wrapped().Size(900, 340).Scaled(0.72f).At(Anchor.Centre, 0, -150),
                new Button("continue", Hue.Yellow, SelectContinue, height: 92).Wide(360).At(Anchor.Centre, 0, -390),
            }.As(out outcome),
        };

    void Swirl(float progress)
    {
        var count = stage.Children.Count;
        for (var i = 0; i < count; i++)
        {
            // Card 0 starts at half a turn, straight left, with the others evenly spaced around
            // the circle. Cubing holds the spin back: at progress 0.5 the ring has turned about
            // 0.09 of a turn, at 1 the full 0.75.
            var (sin, cos) = MathF.SinCos(
                MathF.Tau * (0.5f + (float)i / count - 0.75f * progress * progress * progress)
            );
            var card = (Widget)stage.Children[i];
            card.Offset = new Vector2(cos, sin) * Distance.At(progress);
            card.Zoom = 1 - 0.3f * progress * progress;
        }
        // Drops to 0 at progress 1, so the glow does not linger over the result.
        charge.Alpha = progress < 1 ? progress * progress : 0;
    }

    void ShowResult()
    {
        // Relies on stage having been emptied first; otherwise the result would join the merged
        // cards.
        var card = CardsLogic.Instance.ShowCard(stage, newItem, viewMode: false);
        card.Zoom = 0.5f;
        card.Animate().ZoomTo(1.3f, 0.35f, Ease.OutBack);
        rarity.Label.Text = EquipTexts.Name(newItem.state);
        rarity.PopIn(0.1f);
        RefreshText();
        outcome.Active = halo.Active = true;
    }

    void RefreshText() =>
        text_upgrade_info.Text =
            $"<size=64>{EquipTexts.Name(newItem)}\n"
            + $"<size=40>{Terms.Get("inv_max_level")}:   <color=green>{newItem.state.Levels}\n"
            + $"<color=white>{EquipTexts.Name(EquipStats.MainSpec(newItem.type))}:   "
            + $"<color=green>{NumberFormat.FormatValue(EquipStats.MainValue(newItem))}\n"
            + EquipTexts.GainedSkill(newItem);
}

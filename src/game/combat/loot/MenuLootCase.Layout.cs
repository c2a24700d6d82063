/*
 * Builds the loot case screen and repaints the parts of it that change. Layout fills cardsUpgrade
 * and but_refresh, so it must have run before ShowCards; until then Offered is empty. Present
 * reads the session and the stars when the screen opens, and RefreshStrip runs again after each
 * pick.
 */
namespace Halvorine.Combat;

public sealed partial class MenuLootCase
{
    const float CardPitch = 100;
    const float StripWidth = 660;

    /// <summary>
    /// One card for each type below None, made once and kept; Refresh hides those without stars.
    /// </summary>
    readonly MenuLootCaseCardInfo[] cards =
    [
        .. Enumerable.Range(0, (int)LootType.None).Select(type => new MenuLootCaseCardInfo((LootType)type)),
    ];
    readonly Tag objExtraSelect = new("loot_extra_select", Hue.Green);
    readonly Icon lootCase = new(Icons.CaseOpen, 280);
    readonly Well strip = new(radius: 22);
    MenuLootCaseCardSelect[] cardsUpgrade = [];
    Button but_refresh = null!;

    protected override Widget Layout()
    {
        cardsUpgrade =
        [
            .. Enumerable.Range(0, LootCaseManager.CardCount).Select(_ => new MenuLootCaseCardSelect(Pick)),
        ];
        return new()
        {
            new Fanfare(),
            new Widget { new Limelight(), lootCase }.At(Anchor.Centre, 0, 432),
            new Ribbon("loot_header", Hue.Orange, width: 540, height: 76).At(Anchor.Centre, 0, 262),
            objExtraSelect.Scaled(1.2f).At(Anchor.Centre, 0, 188).Pulse(),
            new Row(gap: 12).Holding(cardsUpgrade).At(Anchor.Centre, 0, -56),
            strip.Holding(cards.Select(card => card.At(Anchor.Centre, 0, 4))).High(116).At(Anchor.Centre, 0, -364),
            new Button(null, Hue.Green, RefreshLoots, height: 92)
                .Using(Icons.Gem)
                .Wide(380)
                .At(Anchor.Centre, 0, -516)
                .Named("loot_refresh")
                .As(out but_refresh),
        };
    }

    void Present()
    {
        objExtraSelect.Active = Session.LootSelectionCountAtOnce > 0;
        lootCase.PopIn();
        // None matches no card in the strip, so opening the screen makes none of them punch.
        RefreshStrip(justPicked: LootType.None);
    }

    void PaintRefreshButton(bool isOn)
    {
        // Read at the moment of painting, so a free refresh has to be subtracted before the redraw
        // for the gem price to appear.
        var price =
            Session.FreeLootsRefreshLeft > 0
                ? "<color=green>" + Terms.Get("Free")
                : $"   <sprite=0>{LootCaseManager.LootRefreshPrice}";
        but_refresh.Text = Terms.Get("loot_refresh").Replace("%", price);
        but_refresh.Interactable = isOn;
    }

    // Centres the owned upgrades, closer together and smaller when they would not fit.
    void RefreshStrip(LootType justPicked)
    {
        foreach (var card in cards)
            card.Refresh(justPicked);
        // Relies on the loop above, where Refresh sets Active from the stars.
        var owned = cards.Where(card => card.Active).ToList();
        // Up to six cards keep the full pitch of 100. Ten would get 660 / 10 = 66 and shrink to
        // 0.66 of their size. An empty strip divides by 1.
        var pitch = MathF.Min(CardPitch, StripWidth / Math.Max(owned.Count, 1));
        // The offsets are symmetric about the middle: three cards at pitch 100 sit at -100, 0 and
        // 100.
        foreach (var (k, card) in owned.Index())
            card.Scaled(pitch / CardPitch).Offset = new((k - (owned.Count - 1) / 2f) * pitch, 0);
        strip.Active = owned.Count > 0;
        strip.Width = owned.Count * pitch + 28;
    }
}

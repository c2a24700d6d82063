/*
 * Builds the reward screen and fits it to the number of cards. Layout creates the widgets, with a
 * scrolling grid in the middle, and Present prepares them for one set of rewards. Present takes
 * the count from cards, so that list must be filled before the call.
 */
namespace Halvorine.Ui;

public sealed partial class MenuRewards
{
    const int Columns = 4;
    const int VisibleRows = 4;
    const float Gap = 14;
    const float ListPadding = 18;

    // A short list is shown larger.
    const float FewCardsScale = 1.5f;
    const float ManyCardsScale = 1.15f;

    readonly Ribbon header = new("reward_reward", Hue.Orange, width: 520, height: 78);
    readonly Icon img_reward_icon = new(Icons.Chest, 230);
    readonly Grid rewardList = new(Columns, Gap);
    readonly Label textAction = new("reward_continue", Fonts.Heading);
    readonly TooltipItem toolTip = new();
    readonly Confetti confetti = new();
    ScrollView scrollRect = null!;
    TapSurface window = null!;

    protected override Widget Layout() =>
        new()
        {
            new TapSurface(SelectContinue)
            {
                new Fanfare(SelectContinue),
                new Limelight(1200),
                // Behind the cards, so that it never hides what they say.
                confetti,
                new Column(gap: 16, justify: Align.Centre)
                {
                    img_reward_icon.Bob(),
                    header,
                    new ScrollView { rewardList.Pad(ListPadding) }
                        .Grow(0)
                        .As(out scrollRect),
                }.Pad(bottom: 110),
                textAction.Wide(640).At(Anchor.Bottom, 0, 170).Pulse(),
            }.As(out window),
            toolTip.Inactive(),
        };

    void Present(RewardInfo info)
    {
        header.Label.Term = $"reward_{info}";
        header.PopIn();
        // Locks tapping and scrolling and hides the prompt; Present does not turn them back on
        // itself.
        textAction.Active = window.Interactable = scrollRect.CanScroll = false;

        var scale = cards.Count < Columns ? FewCardsScale : ManyCardsScale;
        // Rounds up to whole rows: 9 cards give (9 + 3) / 4 = 3. Beyond 16 cards the height stays
        // at four rows and the rest has to be scrolled to.
        var rows = Math.Clamp((cards.Count + Columns - 1) / Columns, 1, VisibleRows);
        rewardList.Columns = Math.Clamp(cards.Count, 1, Columns);
        rewardList.Scaled(scale);
        // There is one gap fewer than there are rows. Three rows give (3 * 138 - 14 + 36) * 1.15,
        // about 501.
        scrollRect.Height = (rows * (CardItem.CardSize + Gap) - Gap + 2 * ListPadding) * scale;
        scrollRect.Scroll = 0;
        if (info != RewardInfo.refund)
            confetti.Play();
    }
}

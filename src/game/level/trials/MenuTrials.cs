/*
 * Shows the trial cards in a scrolling tab and keeps them in step with TrialsManager. ShowMenu
 * marks the tab as shown, refreshes the cards and scrolls to the one that matters most;
 * RefreshTrials is also called after a reward is applied, and does nothing while the tab is
 * hidden. The cards are built once, and First searches them by the manager's state, both for
 * scrolling and for the highlight.
 */
namespace Halvorine.Levels;

/// <summary>The trials tab: a card for each stage.</summary>
public sealed class MenuTrials() : Menu(UiLayer.Tab)
{
    const float HeaderHeight = 196;

    /// <summary>
    /// A card's place in the array equals its trial id, so an index found by First picks the card
    /// directly.
    /// </summary>
    readonly CardTrial[] cardTrials =
    [
        .. Enumerable.Range(0, ProgressManager.StageMaxCount).Select(id => new CardTrial(id)),
    ];
    readonly ScrollView scrollRect = new(gap: 14);
    bool isShow;

    public static MenuTrials Instance { get; private set; } = null!;

    public void ShowMenu(NavAnimType aimType)
    {
        UnlockType.nav_trials.Advance(from: UnlockSteps.Unlocked);
        AmbientManager.Instance.LowPass(false);
        // Must be set before RefreshTrials below, which returns at once while it is false.
        isShow = true;
        uiAnim.Show(Side(aimType));
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.talents);
        RefreshTrials();

        // A reward on the first card is in view anyway.
        var claimable = First(TrialsState.active_reward);
        // First gives -1 for no match. A claimable card 4 wins outright; with 0 or -1 the first
        // playable card is taken, and Max turns a missing one into card 0.
        ScrollTo(cardTrials[claimable > 0 ? claimable : Math.Max(First(TrialsState.active_play), 0)]);
    }

    public void HideMenu(NavAnimType aimType)
    {
        isShow = false;
        uiAnim.Hide(Side(aimType));
    }

    public void RefreshTrials()
    {
        if (!isShow)
            return;
        foreach (var card in cardTrials)
            card.RefreshCard();
        MenuNavigation.Instance.RefreshHighlights();
    }

    /// <summary>
    /// Asks the manager rather than the cards' look, so the answer holds while the tab is hidden
    /// and its cards are not refreshed.
    /// </summary>
    public bool NeedToHighlight() => First(TrialsState.active_play) >= 0 || First(TrialsState.active_reward) >= 0;

    protected override void OnCreate() => Instance = this;

    protected override Widget Layout()
    {
        scrollRect.Add(Header());
        scrollRect.Content.Pad(18, 16).Holding(cardTrials);
        return new TabScreen(Hue.Purple) { scrollRect };
    }

    /// <summary>Leads home, as the home tab would.</summary>
    public void SelectClose()
    {
        ClickClose();
        MenuNavigation.Instance.ReturnHome();
    }

    Stall Header() =>
        new Stall(Hue.Purple, focusX: 0.18f)
        {
            IconButton.Close(SelectClose).Named("close").At(Anchor.TopRight, -12, -10),
            new Row(gap: 22, justify: Align.Start)
            {
                new Widget { new Icon(Icons.Trophy, 150).Bob(), new Sparkles(190) },
                new Column(gap: 4, justify: Align.Centre)
                {
                    new Label("trials_header", Fonts.Hero.Gold.Left),
                    new Label("trials_about", Fonts.Body.Left).Wrapped(),
                }.Grow(),
            }.Pad(40, 16),
        }.High(HeaderHeight);

    /// <summary>
    /// Every value but left becomes right, including the gen that BeginTrial passes.
    /// </summary>
    static NavAnimType Side(NavAnimType aimType) => aimType == NavAnimType.left ? NavAnimType.left : NavAnimType.right;

    // A card this near the top is in view anyway, and centring it would cut the banner in half.
    void ScrollTo(CardTrial card)
    {
        var centred = scrollRect.ScrollFor(card);
        scrollRect.Scroll = centred < HeaderHeight ? 0 : centred;
    }

    int First(TrialsState state) =>
        Array.FindIndex(cardTrials, card => TrialsManager.Instance.GetTrialState(card.myID) == state);
}

/*
 * Steers the game's menus by taps, judging from the game's live state what is on show before
 * choosing the next one. Settle is the base of the rest: GoHome, Open and TapEach call it so that
 * a reward or advert is cleared before they look again. RunErrands goes home, opens each due
 * feature, lets its errand act and returns home for the next. Waits are bounded by game time, and
 * a bot that gets stuck throws with the names of the shown panels.
 */
namespace Halvorine.Workbench;

// Finding the way through the menus.
public sealed partial class Bot
{
    const float Calm = 0.7f;
    const float Patience = 60;
    const int MostTaps = 60;

    static readonly string[] WaysBack = ["close", "ok", "nav_home"];
    static readonly string[] WaysOn = ["reward_continue", "continue", "ads_offer_watch"];

    readonly Errand[] errands = [.. Implementations.Of<Errand>()];

    public SortedSet<string> FeaturesVisited { get; } = new(StringComparer.Ordinal);

    bool IsHome =>
        !MenuHelp.Instance.IsActive
        && Shows(MenuHome.Instance)
        && game.CanTap("start")
        && Shows(MenuNavigation.Instance);

    /// <summary>Sits through adverts, and taps reward windows, level-ups and unlocks away until none is left.</summary>
    public void Settle()
    {
        for (var end = game.Elapsed + Patience; ; )
        {
            // Waiting comes before looking, so a window that opens shortly after a tap is still
            // noticed; even an undisturbed call takes 0.7 seconds of game time.
            game.Wait(Calm);
            if (!IsInterrupted)
                return;
            if (game.Elapsed > end)
                throw Lost("Something keeps interrupting");
            Dismiss();
        }
    }

    /// <summary>Taps a control if it is in reach and takes taps.</summary>
    public bool TryTap(string text)
    {
        if (!game.CanTap(text))
            return false;
        game.Tap(text);
        return true;
    }

    /// <summary>Taps the shown widgets that are ready, one by one, taking what each gives.</summary>
    public void TapEach<T>(Func<T, bool> isReady)
        where T : Widget
    {
        // The widget is looked up anew after each tap, so isReady must turn false for one already
        // taken, or it is tapped again. Reaching 60 taps ends the loop without an exception.
        for (
            var taps = 0;
            taps < MostTaps && game.ShownWidgets.OfType<T>().FirstOrDefault(isReady) is { } widget;
            taps++
        )
        {
            game.Tap(widget);
            Settle();
        }
    }

    /// <summary>Follows the tutorial's pointers and closes whatever is open, until the home screen is free.</summary>
    public void GoHome()
    {
        for (var taps = 0; taps < MostTaps; taps++)
        {
            Settle();
            if (IsHome)
                return;
            // Any stops at the first control that takes a tap, so each round makes one tap and
            // then settles.
            if (!FollowPointer() && !WaysBack.Any(TryTap))
                game.TapAside();
        }
        throw Lost("No tap leads home");
    }

    /// <summary>Opens a feature from the home screen.</summary>
    public void Open(UnlockType feature)
    {
        GoHome();
        game.Tap(feature.ToString());
        FeaturesVisited.Add(feature.ToString());
        do Settle();
        while (FollowPointer());
    }

    public void RunErrands()
    {
        GoHome();
        if (!RunsErrands)
            return;
        foreach (var errand in errands)
        {
            // Checked on the home screen just before each errand, since an earlier one may have
            // changed what is due or unlocked.
            if (errand.Feature.Step == UnlockSteps.Locked || !errand.IsDue || !game.CanTap(errand.Feature.ToString()))
                continue;
            Open(errand.Feature);
            errand.Run(this);
            GoHome();
        }
    }

    static bool Shows(Menu menu) => menu.uiAnim.IsOpen;

    static bool Shows(string panel) =>
        UiSystem.Instance.ShownPanels.Any(shown => shown.Name == panel && shown.TakesTaps);

    /// <summary>
    /// Disabled input counts too: Dismiss may then find nothing to tap, and the callers simply wait
    /// on.
    /// </summary>
    static bool IsInterrupted =>
        Shows("AdvertCard")
        || Shows("RatingPanel")
        || Shows(MenuAdsOffer.Instance)
        || MenuRewards.Instance.IsShow
        || Shows(MenuNewUserLvl.Instance)
        || Shows(MenuUnlock.Instance)
        || !UiSystem.Instance.InputEnabled;

    // An advert ends by itself.
    void Dismiss()
    {
        foreach (var control in Shows("RatingPanel") ? ["close"] : WaysOn)
            if (TryTap(control))
                return;
    }

    bool FollowPointer()
    {
        if (MenuHelp.Instance is not { IsActive: true, Target: { } target } || !GameDriver.IsInReach(target))
            return false;
        game.TapAt(target.ScreenPosition);
        return true;
    }

    void WaitOut(Func<bool> isDone)
    {
        // While something interrupts, isDone is not asked; both conditions must hold at the same
        // look.
        for (var end = game.Elapsed + Patience; IsInterrupted || !isDone(); game.Wait(0.25f))
        {
            if (game.Elapsed > end)
                throw Lost("Waited in vain");
            Dismiss();
        }
    }

    static InvalidOperationException Lost(string what) =>
        new($"{what}. Shown: {string.Join(", ", UiSystem.Instance.ShownPanels.Select(panel => panel.Name))}.");
}

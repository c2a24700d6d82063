/*
 * Each frame moves the bar on, and a full bar answers true; the close button answers false. Either
 * way Answer starts the hide, which makes IsOpen false and so stops OnFrame from counting and
 * answering again.
 */
namespace Halvorine.Ui;

/// <summary>The house advert: a poster for three seconds. Closing a rewarded one early forfeits the reward.</summary>
sealed class AdvertCard() : Question<bool>(PanelMotion.Fade)
{
    const float Seconds = 3;

    readonly ProgressBar bar = new(Hue.Yellow, height: 36);
    readonly Label note = new Label(Fonts.Body).Wrapped();
    IconButton close = null!;
    float elapsed;

    public void Show(bool rewarded, Action<bool> answer)
    {
        elapsed = 0;
        // Without the button an unrewarded advert runs its full length and answers true.
        close.Active = rewarded;
        note.Term = rewarded ? "advert_rewarded" : "advert_break";
        Ask(answer);
    }

    protected override Widget Layout() =>
        new()
        {
            new Poster(),
            new Tag("advert_tag", Hue.Navy).Scaled(1.25f).At(Anchor.TopLeft, Theme.Margin, -26),
            IconButton.Close(() => Answer(false)).At(Anchor.TopRight, -Theme.Margin, -18).As(out close),
            new Column(gap: 16) { new Label("advert_slogan", Fonts.Title.Gold), bar, note }
                .Pad(70, 0)
                .At(Anchor.BottomEdge, y: 70),
        };

    protected override void OnFrame()
    {
        if (!uiAnim.IsOpen)
            return;
        // Unscaled, so that the advert also runs on while game time is stopped.
        elapsed += Clock.UnscaledDelta;
        bar.Value = elapsed / Seconds;
        if (elapsed >= Seconds)
            Answer(true);
    }
}

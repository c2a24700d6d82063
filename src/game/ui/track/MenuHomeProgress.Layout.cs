namespace Halvorine.Ui;

partial class MenuHomeProgress
{
    static readonly Colour DeepWater = 0x0F35A0;

    readonly Fill backUp = new Fill(Hue.Blue.Lip).Bleeding();
    readonly Fill backDown = new Fill(Hue.Blue.Lip).Bleeding();
    readonly ScrollView scroll = new(gap: 0);
    Widget levels = null!;

    // Keeps taps from the currency bar during a glide. The reward window opens later, and so in front of it.
    readonly Panel tapShield = new((int)UiLayer.Dialog) { new Shade(opacity: 0) };
    TrackLine line = null!;

    protected override Widget Layout()
    {
        tapShield.Visible = false;
        scroll.Content.Pad(top: TrackLine.Focus - TrackLine.Pitch / 2, bottom: 2 * TrackLine.Focus);
        Tone(Hue.Blue.Lip, Hue.Blue.Lip);
        return new Widget
        {
            backUp.High(440).At(Anchor.TopEdge),
            backDown.High(480).At(Anchor.BottomEdge),
            new Widget { new TrackLine(scroll, progressItems).As(out line), scroll }
                .Margin(top: Theme.TopBar + 110, bottom: Theme.TabBar + 200)
                .As(out levels),
            new Node { tapShield },
        };
    }

    /// <summary>The scene shows through between two washes of the weather's colours.</summary>
    void Tone(Colour up, Colour down)
    {
        // Deepened, because white titles and gold buttons drown in a pale sky.
        (up, down) = (up.Mix(Hue.Blue.Lip, 0.7f), down.Mix(DeepWater, 0.85f));
        (backUp.Top, backUp.Bottom) = (up, up.WithAlpha(0));
        (backDown.Top, backDown.Bottom) = (down.WithAlpha(0), down);
    }
}

/*
 * Checks the show and hide animations of menu panels, and the message and tip menus, in an
 * otherwise empty game. The constructor puts a popup Sample and a tab Sample into one tree and
 * shows only the tab; each counts the clicks on its own button, which tells which panel took a
 * tap. Some delays run on scaled time and others on real time, so tests set Clock.Scale to tell
 * them apart.
 */
namespace Halvorine.Tests;

public sealed class PanelTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();
    readonly Sample behind = new(UiLayer.Tab);
    readonly Sample popup = new(UiLayer.Popup);

    public PanelTests()
    {
        // The popup is added before the tab it must cover, so what lies on top is settled by the
        // layer and not by this order.
        game.Add(
            new Node { new UIManager(), popup.Build(), behind.Build(), new MenuInfo().Build(), new MenuHelp().Build() }
        );
        behind.uiAnim.ShowUI(true);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hiding_panel_ignores_taps_and_shields_only_until_its_animation_ends()
    {
        popup.uiAnim.ShowUI(true);
        game.TapAt(Display.Size / 2);
        popup.uiAnim.HideUI(false);
        // Forcing the panel interactable must not revive it while it hides. It takes no click
        // itself, yet still keeps the tap from the panel behind.
        popup.uiAnim.ForceInteractable(true);
        game.TapAt(Display.Size / 2);
        Assert.Equal((1, 0), (popup.Clicks, behind.Clicks));

        // Once the animation is over the shield is gone, and the same tap reaches the panel
        // behind.
        game.Wait(0.2f);
        game.TapAt(Display.Size / 2);
        Assert.Equal((1, 1), (popup.Clicks, behind.Clicks));
    }

    [Fact]
    public void The_switch_off_waits_for_scaled_time_and_a_new_show_cancels_it()
    {
        behind.uiAnim.HideUI_left();
        game.Wait(1);
        // Shown again one second into the hide. If the earlier switch-off were still pending, it
        // would turn the panel off during the next two seconds.
        behind.uiAnim.ShowUI_right();
        game.Wait(2);
        game.Tap("OK");
        Assert.Equal(1, behind.Clicks);

        Clock.Scale = 0;
        behind.uiAnim.HideUI(false);
        game.Wait(2);
        // With the clock stopped the panel fades from sight, but IsShow stays true until scaled
        // time runs again.
        Assert.True(behind.uiAnim.IsShow);
        Assert.False(game.Sees("OK"));

        Clock.Scale = 1;
        game.Wait(1.6f);
        Assert.False(behind.uiAnim.IsShow);
    }

    // A show that is still settling shares the switch-off timer, which then runs twice as fast.
    [Theory]
    [InlineData(true, 1.5f)]
    [InlineData(false, 0.75f)]
    public void A_parked_panel_goes_dark_when_the_shared_timer_runs_out(bool settled, float seconds)
    {
        // Two seconds let the constructor's show settle, leaving the timer to run at its normal
        // 1.5 seconds; without them it takes half, 0.75. The checks fall 0.05 before and after.
        if (settled)
            game.Wait(2);
        behind.uiAnim.DisableCanvas(true);
        game.Wait(seconds - 0.05f);
        Assert.True(behind.uiAnim.Panel.Visible);

        game.Wait(0.1f);
        Assert.False(behind.uiAnim.Panel.Visible);
        // Parking only stops the drawing: the panel still counts as shown.
        Assert.True(behind.uiAnim.IsShow);
    }

    [Fact]
    public void A_message_keeps_a_second_one_out_and_leaves_on_time_even_while_paused()
    {
        Clock.Scale = 0;
        MenuInfo.Instance.ShowMenu("first");
        game.Wait(0.5f);
        MenuInfo.Instance.ShowMenu("second");
        // At 1.7 seconds the first message is still up, and at 1.8 it is gone. Had the second
        // restarted the time or waited its turn, something would still be visible then.
        game.Wait(1.2f);
        Assert.True(game.Sees("first"));

        game.Wait(0.1f);
        Assert.False(game.Sees("first") || game.Sees("second"));
    }

    [Fact]
    public void A_tip_follows_its_button_and_lets_the_tap_through()
    {
        MenuHelp.Instance.ShowHelp(HelpType.leftHand, behind.Button);
        MenuHelp.Instance.ShowHelp(HelpType.centerTips, behind.Button, new Vector2(0, 100), "help_shop0");
        game.Wait(1);
        var tip = game.ShownWidgets.OfType<Label>().Single(label => label.Term == "help_shop0");
        // The gap is measured before the button moves, so the tip has followed if the gap is
        // unchanged. The offset of 100 is in interface units, hence the scale below.
        float gap = tip.ScreenPosition.Y - behind.Button.ScreenPosition.Y;

        behind.Button.Offset = new(0, -300);
        game.Tap("OK");

        Assert.Equal(gap, tip.ScreenPosition.Y - behind.Button.ScreenPosition.Y, tolerance: 0.1);
        Assert.True(gap > 100 * UiSystem.Instance.Scale);
        Assert.Equal(1, behind.Clicks);
    }

    /// <summary>
    /// A minimal menu whose shade covers what lies behind it and whose button counts its clicks.
    /// </summary>
    sealed class Sample(UiLayer layer) : Menu(layer, PanelMotion.Pop)
    {
        public int Clicks { get; private set; }
        /// <summary>
        /// Made on first use and then kept, so the button the tests move is the same one that
        /// Layout puts in the panel.
        /// </summary>
        public Button Button => field ??= new Button("ok", Hue.Green, () => Clicks++).At(Anchor.Centre);

        protected override Widget Layout() => new() { new Shade(), Button };
    }
}

/*
 * Shows the boss's health with two bars laid over each other. UpdateBossHealth moves the front bar
 * at once and restarts a short delay, after which OnFrame draws the pale bar towards it. The gap
 * between the two shows what the latest hits took.
 */
namespace Halvorine.Ui;

/// <summary>The boss's health: a bar that jumps to each new value, and a pale one that lags behind it.</summary>
public sealed class MenuModeBoss : HudPanel
{
    const float DelayChange = 0.05f;
    const float DelaySpeed = 10;
    /// <summary>
    /// The easing covers only part of the gap each frame, so within this distance the pale bar is
    /// set equal, which ends the work in OnFrame.
    /// </summary>
    const float CaughtUp = 0.001f;

    /// <summary>
    /// It has no well of its own, so the pale bar behind it can be seen.
    /// </summary>
    readonly ProgressBar front = new(Hue.Red, height: 46) { HasWell = false };
    readonly ProgressBar lagging = new(Hue.Paper, height: 46);
    float delayTimer;

    public static MenuModeBoss Instance { get; private set; } = null!;

    public void ShowMenu()
    {
        ShowPanel();
        // Both start full together, so no lag is left over from an earlier fight.
        front.Value = lagging.Value = 1;
    }

    public void HideMenu() => uiAnim.HideUI(false);

    /// <param name="invert">The fraction of full health.</param>
    public void UpdateBossHealth(double value, float invert)
    {
        SessionData.data.GameBossCurHP = value;
        front.Value = invert;
        front.Label.Text = NumberFormat.FormatValue(value);
        // Each hit restarts the wait, so quick hits hold the pale bar still until 0.05 seconds
        // pass without one.
        delayTimer = 0;
    }

    Widget bars = null!;

    protected override Widget Layout() =>
        new()
        {
            new Plate(Hue.Navy, radius: 20, lip: 6)
            {
                new Widget { lagging, front },
                new Widget { new Glow(Hue.Red.Base, 190), new Icon(Icons.Boss, 112) }.On(Anchor.Left, -6, 8),
            }
                .Pad(44, 9, 9, 14)
                .Wide(540)
                .At(Anchor.Top, 28, -112)
                .As(out bars),
        };

    protected override Widget[] TopParts => field ??= [bars];

    protected override void OnCreate()
    {
        Instance = this;
        front.Label.Style = Fonts.Large;
    }

    protected override void OnFrame()
    {
        if (lagging.Value == front.Value || (delayTimer += TimeManager.DeltaTime) <= DelayChange)
            return;
        // At 60 frames a second this covers a sixth of the gap: from 1 towards 0.4 the first step
        // reaches 0.9.
        float next = Maths.Lerp(lagging.Value, front.Value, DelaySpeed * TimeManager.DeltaTime);
        lagging.Value = Math.Abs(next - front.Value) < CaughtUp ? front.Value : next;
    }
}

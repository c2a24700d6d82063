/*
 * Moves widgets in two ways. The extension methods queue steps on the tween from Animate, which
 * change the widget's own values over time; At keeps no state and computes an idle pose from the
 * time alone.
 */
namespace Halvorine.Engine.Ui;

/// <summary>The stock movements of widgets.</summary>
public static class Gestures
{
    const float WobblePeriod = 1.8f;
    const float WobbleLength = 0.6f;

    /// <summary>Grows from nothing, with a little overshoot.</summary>
    public static void PopIn(this Widget widget, float delay = 0)
    {
        // Set at once, because the tween writes nothing until the delay is over and the widget
        // would show at its old size meanwhile.
        widget.Zoom = 0;
        widget.Animate().Wait(delay).ZoomTo(1, 0.28f, Ease.OutBack);
    }

    /// <summary>Swells for an instant, to show that it has changed.</summary>
    public static void Punch(this Widget widget, float zoom = 1.22f) =>
        widget.Animate().ZoomTo(zoom, 0.06f).Then().ZoomTo(1, 0.22f, Ease.OutBack);

    /// <summary>Shakes its head.</summary>
    public static void Shake(this Widget widget) =>
        widget.Animate().TurnTo(7, 0.05f).Then().TurnTo(-6, 0.09f).Then().TurnTo(0, 0.2f, Ease.OutBack);

    internal static (float Zoom, float Angle, Vector2 Offset) At(this Idle idle, float time)
    {
        switch (idle)
        {
            case Idle.Pulse:
                return (1.04f + 0.05f * MathF.Sin(time * 5), 0, default);
            case Idle.Bob:
                return (1, 0, new Vector2(0, 7 * MathF.Sin(time * 3.2f)));
            case Idle.Wobble:
                // Rises and falls over the first 0.6 s of each 1.8 s, peaking at 0.3 s; the cap at
                // 1 then holds the sine at about zero for the rest.
                float strength = MathF.Sin(MathF.PI * Math.Min(time % WobblePeriod / WobbleLength, 1));
                return (1 + 0.1f * strength, 8 * strength * MathF.Sin(time * 32), default);
            default:
                return (1, 0, default);
        }
    }
}

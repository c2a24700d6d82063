/*
 * Draws a ring that trails a target node and changes with the share of time that has passed.
 * ShowRadialTimer loads the state and enables the component, OnFrame then moves the ring and
 * counts down, and Draw turns the timer into an angle through Elapsed. There is one set of state,
 * so a new call replaces a countdown in progress.
 */
namespace Halvorine.Combat;

/// <summary>The ring that follows the soldier and runs down while rage, invincibility or slow motion lasts.</summary>
/// <param name="colors">By <see cref="RadialEffectType"/>.</param>
public sealed class RadialTimerEffect(Colour[] colors) : Decoration
{
    const float FollowSpeed = 16;
    const float Inner = 1.05f;
    const float Outer = 1.27f;
    const float Border = 0.04f;
    static readonly Vector3 posOffset = new(0, 0.25f, 0);
    static readonly Colour Track = ((Colour)0x151735).WithAlpha(0.55f);

    Colour colour;
    Node? myTarget;
    float timer;
    /// <summary>
    /// The full time, 0 until the first show. With timer at 2 and this at 8, Elapsed is 360 * (1 -
    /// 2 / 8) = 270.
    /// </summary>
    float timerInit;

    public static RadialTimerEffect Instance { get; private set; } = null!;

    /// <summary>The share of the time that has passed, in degrees.</summary>
    public float Elapsed => timerInit == 0 ? 0 : 360 * Maths.Clamp01(1 - timer / timerInit);

    public void ShowRadialTimer(RadialEffectType type, Node target, float time)
    {
        (colour, myTarget, timer, timerInit) = (colors[(int)type], target, time, time);
        // Jumps to the target, so the ring doesn't slide in from where it last stood; OnFrame then
        // eases it up by posOffset.
        Node.Position = target.Position;
        Enabled = true;
    }

    public void StopRadialTimer() => Enabled = false;

    public override void Draw(EffectCanvas canvas)
    {
        canvas.Ring(Node.Position, Inner - Border, Outer + Border, Track, Track);
        canvas.Ring(Node.Position, Inner / 2, Inner, colour.WithAlpha(0), colour.WithAlpha(0.3f), Elapsed);
        canvas.Ring(Node.Position, Inner, Outer, Colour.Lerp(colour, Colour.White, 0.6f), colour, Elapsed);
    }

    /// <summary>
    /// Starts disabled, because OnFrame needs the myTarget that ShowRadialTimer sets.
    /// </summary>
    protected override void OnCreate() => (Instance, Enabled) = (this, false);

    protected override void OnFrame()
    {
        Node.Position = Maths.Lerp(
            Node.Position,
            myTarget!.Position + posOffset,
            FollowSpeed * TimeManager.UnscaledDeltaTime
        );
        // Unscaled time keeps the countdown at real speed while slow motion slows the game.
        if ((timer -= TimeManager.UnscaledDeltaTime) <= 0)
            StopRadialTimer();
    }
}

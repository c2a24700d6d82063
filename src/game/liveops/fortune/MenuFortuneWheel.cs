/*
 * Animates the wheel to a slice chosen elsewhere; it has no say in the prize. SpinWheel sets the
 * start and target angles and stores the callback, whose presence marks a spin as running. Step
 * must then be called each frame: it eases the disc, ticks at the pegs and calls Finish on
 * arrival. Finish can also be called early and lands on the same angle. PrepareWheel reloads the
 * slices without moving the disc.
 */
namespace Halvorine.LiveOps;

/// <summary>Turns the wheel to a given slice, ticking ever higher as each peg passes the pointer.</summary>
public sealed class MenuFortuneWheel : Widget
{
    public const float SliceAngle = 360f / FortuneManager.SliceCount;
    public const float Radius = 286;

    const float RimSize = 2 * Radius + 76;
    const float ExtraTurns = 720;
    /// <summary>
    /// Degrees to either side of the slice's middle. It must stay below 18, half a slice, or the
    /// wheel could stop on a neighbour.
    /// </summary>
    const float LandingSpread = 10;
    const float EaseRate = 1.25f;

    // Easing towards a little more than 1 makes the wheel really arrive.
    const float EaseGoal = 1.002f;
    const float SlowingDown = .7f;
    const float pitchChange = .1f;
    const float PointerFlick = 24;
    const float IdleBlinkRate = 1.6f;
    const float SpinBlinkRate = 9;

    readonly MenuFortuneWheelSlice[] slices =
    [
        .. Enumerable.Range(0, FortuneManager.SliceCount).Select(id => new MenuFortuneWheelSlice(id)),
    ];
    readonly Widget disc = new Widget().Size(2 * Radius);
    readonly Widget pointer = new Widget { new Icon(LiveOpsArt.WheelPointer, 96).Shifted(0, -18) }.On(
        Anchor.Top,
        0,
        -4
    );
    readonly Widget bulbs = new Widget()
        .Size(RimSize)
        .Holding(Enumerable.Range(0, WheelRimSkin.Sockets / 2).Select(LitBulb));
    readonly Burst burst = new(size: 380);
    Action? onStopped;
    float startRotate;
    float tarRotate;
    float lerp;
    float pitch;
    float blink;

    public MenuFortuneWheel()
    {
        this.Size(RimSize)
            .Holding([
                new Rays(Theme.Yellow, 860).Faded(.35f),
                new Image(new WheelRimSkin()).Size(RimSize),
                bulbs,
                disc.Holding(slices),
                new Icon(LiveOpsArt.WheelHub, 150),
                new Widget { burst }.On(Anchor.Top, 0, -120),
                pointer,
            ]);
    }

    public bool IsSpin => onStopped is not null;

    /// <summary>The slice under the pointer.</summary>
    public int TopSlice => PegsPassed % slices.Length;

    /// <summary>
    /// Pegs sit half a slice off the middles, hence the .5: with slices of 36 degrees, an angle of
    /// 17 gives 0 and 19 gives 1.
    /// </summary>
    int PegsPassed => (int)MathF.Floor(disc.Angle / SliceAngle + .5f);

    /// <summary>Lays today's prizes. The wheel keeps its angle.</summary>
    public void PrepareWheel()
    {
        foreach (var slice in slices)
            slice.PrepareSlice();
        TurnTo(disc.Angle);
    }

    public void SpinWheel(int sliceTarget, Action stopped)
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        AudioManager.Instance.Play(SndInterface.fortune_spin);
        (onStopped, lerp, pitch) = (stopped, 0, 1);
        // Adding 360 first brings a landing just below zero into range: -5 becomes 355, then 1075.
        // The result differs from the old angle by whole turns, so the wheel does not jump. The
        // target is at most 334, so the angle falls by more than a full turn on every spin.
        startRotate = (disc.Angle + 360) % 360 + ExtraTurns;
        tarRotate =
            sliceTarget * SliceAngle + RandomManager.GetRandom(RandomType.gameRandom, -LandingSpread, LandingSpread);
        TurnTo(startRotate);
        foreach (var slice in slices)
            slice.ResetScale();
    }

    public void Step(float seconds)
    {
        // The lit bulbs hop to their dark neighbours and back.
        blink = (blink + seconds * (IsSpin ? SpinBlinkRate : IdleBlinkRate)) % 2;
        // The whole part of blink is 0 or 1, giving 0 or 18 degrees, exactly the gap between two
        // of the twenty sockets.
        bulbs.Angle = (int)blink * SliceAngle / 2;
        if (!IsSpin)
            return;

        // Each step closes a share of the gap that is left, so the wheel starts fast and slows
        // down. Passing 1 takes about five seconds.
        lerp = Maths.Lerp(lerp, EaseGoal, EaseRate * seconds);
        var pegs = PegsPassed;
        TurnTo(Maths.Lerp(startRotate, tarRotate, lerp));
        // Compares the pegs before and after the turn, so a long frame that passes several still
        // ticks once.
        if (PegsPassed != pegs)
            PlayStep();
        if (lerp > SlowingDown)
            foreach (var slice in slices)
                slice.RefreshScale(disc.Angle, seconds);
        if (lerp >= 1)
            Finish();
    }

    /// <summary>Ends a running spin where it was going to land.</summary>
    public void Finish()
    {
        if (onStopped is not { } stopped)
            return;

        // Cleared before the callback runs, so IsSpin is already false for any redraw it causes,
        // and a second call to Finish does nothing.
        onStopped = null;
        // Sets the exact angle, because the easing can run slightly past 1 or be cut short.
        TurnTo(tarRotate);
        AudioManager.Instance.Play(SndInterface.fortune_done);
        burst.Play();
        stopped();
    }

    static Widget LitBulb(int index)
    {
        // Doubling the index lights every other socket, which leaves a dark neighbour for each
        // bulb to hop to.
        var at = WheelRimSkin.Socket(2 * index, centre: 0);
        return new Widget { new Glow(Theme.Yellow, 64), new Rounded(Colour.White, radius: 8).Size(16) }.On(
            Anchor.Centre,
            at.X,
            at.Y
        );
    }

    void TurnTo(float angle)
    {
        disc.Angle = angle;
        foreach (var slice in slices)
            slice.RefreshRotation(angle);
    }

    void PlayStep()
    {
        AudioManager.Instance.Play(SndInterface.fortune_step, pitch);
        Haptics.Instance.Play(Pulse.Medium);
        pitch += pitchChange;
        pointer.Angle = PointerFlick;
        pointer.Animate().TurnTo(0, .22f, Ease.OutBack);
    }
}

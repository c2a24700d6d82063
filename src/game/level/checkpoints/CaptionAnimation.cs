namespace Halvorine.Levels;

/// <summary>Pops a checkpoint's caption up over the soldier, lets it rise and fades it, at one of three slants.</summary>
public sealed class CaptionAnimation(WorldText caption) : Component
{
    public const int Variants = 3;

    const float SlantStep = 7;
    const float Height = 3;

    static readonly Curve Zoom = Curve.Smooth((0, 0.2f), (0.16f, 1.3f), (0.32f, 1));
    static readonly Curve Lift = Curve.Smooth((0, 0), (0.3f, 25), (1.7f, 60));
    static readonly Curve Alpha = Curve.Linear((1, 1), (1.3f, 0));

    float time;

    public void Play(int variant)
    {
        time = 0;
        caption.Label.Angle = (variant - 1) * SlantStep;
        Pose();
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        Pose();
    }

    // It travels with him: left at the barrier, it would slide down the screen across him.
    void Pose()
    {
        Node.Position = MainPlayer.Instance.PlayerPos + Vector3.Up * Height;
        (caption.Label.Zoom, caption.Label.Alpha, caption.Lift) = (Zoom.At(time), Alpha.At(time), Lift.At(time));
    }
}

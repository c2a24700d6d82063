namespace Halvorine.Engine.Input;

/// <summary>
/// The one finger, in <see cref="Display"/> pixels. Events are queued, and a frame sees at most one press or release,
/// so that an instant click still arrives as "began" and then "ended".
/// </summary>
public sealed class PointerInput
{
    readonly Queue<(Vector2 Position, bool? Down)> events = [];
    float queuedWheel;

    internal PointerInput() => Instance = this;

    public static PointerInput Instance { get; private set; } = null!;

    public PointerPhase Phase { get; private set; }
    public Vector2 Position { get; private set; } = new(-1);

    /// <summary>Wheel notches in this frame; positive is away from the user.</summary>
    public float Wheel { get; private set; }

    public bool IsDown => Phase is PointerPhase.Began or PointerPhase.Held;

    public void Press(Vector2 position) => events.Enqueue((position, true));

    public void Move(Vector2 position) => events.Enqueue((position, null));

    public void Release(Vector2 position) => events.Enqueue((position, false));

    public void Scroll(float notches) => queuedWheel += notches;

    internal void BeginFrame()
    {
        (Wheel, queuedWheel) = (queuedWheel, 0);
        Phase = IsDown ? PointerPhase.Held : PointerPhase.Up;
        while (events.TryDequeue(out var next))
        {
            Position = next.Position;
            if (next.Down is { } down && down != IsDown)
            {
                Phase = down ? PointerPhase.Began : PointerPhase.Ended;
                return;
            }
        }
    }
}

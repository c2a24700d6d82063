namespace Halvorine.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Presses and releases at a point of the display.</summary>
    public void TapAt(Vector2 point)
    {
        Runtime.Pointer.Press(point);
        Runtime.Pointer.Release(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Runtime.Pointer.Press(from);
        Step();
        for (var time = FrameTime; time < seconds + FrameTime; time += FrameTime)
        {
            Runtime.Pointer.Move(Maths.Lerp(from, to, time / seconds));
            Step();
        }
        Runtime.Pointer.Release(to);
        Step();
    }
}

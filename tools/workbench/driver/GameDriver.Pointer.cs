namespace Halvorine.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Presses and releases at a point of the display.</summary>
    public void TapAt(Vector2 point)
    {
        Runtime.Finger.Press(point);
        Runtime.Finger.Release(point);
        Step(2);
    }

    /// <summary>Taps the edge of the screen, which closes what has no button for that.</summary>
    public void TapAside() => TapAt(Display.Size * new Vector2(0.02f, 0.5f));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Runtime.Finger.Press(from);
        Step();
        for (var time = FrameTime; time < seconds + FrameTime; time += FrameTime)
        {
            Runtime.Finger.Move(Maths.Lerp(from, to, time / seconds));
            Step();
        }
        Runtime.Finger.Release(to);
        Step();
    }
}

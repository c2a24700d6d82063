namespace Halvorine.Ui;

/// <summary>A widget that is drawn over a point of the 3D scene. It starts hidden.</summary>
public abstract class WorldPin : Widget
{
    const float FollowRate = 28;

    protected WorldPin() => this.On(Anchor.BottomLeft).Inactive();

    public Vector3 Point { get; protected set; }

    /// <summary>A text that is there to be read slides down below the level's display rather than under it.</summary>
    public bool KeepsBelowHud { get; protected init; }

    /// <summary>It says what the level's display says too, so it stands clear of it rather than sliding below it.</summary>
    public bool RepeatsHud { get; set; }

    /// <summary>Panel units between the point and the widget's centre.</summary>
    public Vector2 Lift { get; protected set; }

    /// <summary>Around what it draws, in window pixels, as of the latest layout.</summary>
    public Rect Extent => LastExtent;

    /// <summary>Once a frame while it is active.</summary>
    public abstract void Advance();

    protected void Follow(Vector3 target) =>
        Point = Maths.Lerp(Point, target, FollowRate * TimeManager.UnscaledDeltaTime);
}

/*
 * Shows part of a Flow and slides it along one axis by a single offset, scroll. Drags change that
 * offset directly, while nudges and smooth ScrollTo calls set a goal; Coast then moves it step by
 * step until it rests, and ArrangeContent turns it into the content's place. While the view is
 * held Coast does nothing, and ArrangeContent clamps the offset only when the view is neither held
 * nor moving.
 */
namespace Halvorine.Engine.Ui;

/// <summary>A window on a longer row or column, moved by dragging, by the wheel or by the game.</summary>
public class ScrollView : Widget
{
    const float Friction = 3.5f;
    const float GlideRate = 12;
    const float OverscrollGrip = 0.35f;
    const float RestingSpeed = 8;

    readonly bool horizontal;
    float scroll;
    float velocity;
    float? goal;
    bool isHeld;
    bool isMoving;

    public ScrollView(float gap = 12, bool horizontal = false)
    {
        this.horizontal = horizontal;
        Host = Content = Add<Flow>(horizontal ? new Row(gap) : new Column(gap));
        (Clips, Blocks, Growth) = (true, true, 1);
        Add(new WhileShown(Coast));
    }

    public Flow Content { get; }

    /// <summary>Whether the player may move it.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>Units from the start of the content. A value past an end shows that end.</summary>
    public float Scroll
    {
        get => scroll;
        set => (scroll, velocity, goal, isMoving) = (value, 0, null, false);
    }

    /// <summary>
    /// Never negative, so content shorter than the view cannot scroll; content of 1000 in a view of
    /// 400 gives 600.
    /// </summary>
    float Range => Math.Max(Along(Content.Wanted) - Along(Padding.Inside(Box).Size), 0);

    /// <summary>The scroll that puts an item's centre at a fraction of the view, 0 being its top or left.</summary>
    public float ScrollFor(Widget item, float at = 0.5f)
    {
        var point = Content.FromScreen(item.ScreenPosition);
        // Y grows upwards, so a column measures from its top: at height 1000, a point at Y 700 in
        // a view of 400 gives 300 - 0.5 * 400 = 100, margins aside.
        float distance = horizontal
            ? point.X + Content.Margins.Left
            : Content.Box.Height - point.Y + Content.Margins.Top;
        return Math.Clamp(distance - at * Along(Box.Size), 0, Range);
    }

    public void ScrollTo(Widget item, bool smooth = false, float at = 0.5f)
    {
        float target = ScrollFor(item, at);
        if (smooth)
            (goal, velocity, isMoving) = (target, 0, true);
        else
            Scroll = target;
    }

    internal void Grab() => (isHeld, velocity, goal) = (true, 0, CanScroll ? null : goal);

    internal void Release() => (isHeld, isMoving) = (false, true);

    internal void DragBy(Vector2 delta)
    {
        if (!CanScroll)
            return;
        // Past an end only 35% of a drag counts, so 10 units move it by 3.5.
        float step = (horizontal ? -delta.X : delta.Y) * (scroll < 0 || scroll > Range ? OverscrollGrip : 1);
        scroll += step;
        if (Clock.UnscaledDelta > 0)
            velocity = Maths.Lerp(velocity, step / Clock.UnscaledDelta, 0.4f);
    }

    internal void Nudge(float distance)
    {
        // Adding to a goal that is still pending lets quick steps add up: two nudges of 100 from 0
        // aim at 200, if Range allows.
        if (CanScroll)
            (goal, velocity, isMoving) = (Math.Clamp((goal ?? scroll) + distance, 0, Range), 0, true);
    }

    protected override Vector2 MeasureContent(float room) =>
        base.MeasureContent(horizontal ? float.PositiveInfinity : room);

    protected override void ArrangeContent(Rect box)
    {
        if (!isHeld && !isMoving)
            scroll = Math.Clamp(scroll, 0, Range);
        float length = Along(box.Size) + Range;
        var slot = horizontal
            ? new Rect(box.Min.X - scroll, box.Min.Y, length, box.Height)
            : new Rect(box.Min.X, box.Max.Y - length + scroll, box.Width, length);
        Content.Arrange(slot, Anchor.Fill);
    }

    void Coast(float delta)
    {
        if (isHeld || !isMoving)
            return;
        scroll += velocity * delta;
        // Without a goal, rest equals scroll inside the range, so only friction slows the glide;
        // past an end, rest is that end and pulls the content back.
        float rest = Math.Clamp(goal ?? scroll, 0, Range);
        velocity *= MathF.Exp(-(rest == scroll ? Friction : 2 * GlideRate) * delta);
        scroll = Maths.Lerp(scroll, rest, 1 - MathF.Exp(-GlideRate * delta));
        // The setter also clears goal, velocity and isMoving, which ends the motion.
        if (Math.Abs(velocity) < RestingSpeed && Math.Abs(rest - scroll) < 0.5f)
            Scroll = rest;
    }

    float Along(Vector2 size) => horizontal ? size.X : size.Y;
}

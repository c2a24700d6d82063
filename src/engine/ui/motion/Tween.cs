/*
 * Plays a list of timed moves on one widget. The chaining methods append moves at the cursor,
 * Restart empties the chain and hands it to the UiSystem, and Step advances the clock and writes
 * each value that is due. Step answers false once the chain has ended or the widget is gone.
 */
using System.Runtime.InteropServices;

namespace Halvorine.Engine.Ui;

/// <summary>A widget's chain of animation steps, in unscaled time. Steps run together until <see cref="Then"/>.</summary>
public sealed class Tween
{
    readonly Widget widget;
    readonly List<Move> moves = [];
    /// <summary>
    /// Start time of the next step added; end is the latest finish so far, and only Wait brings the
    /// two together.
    /// </summary>
    float cursor;
    float end;
    float time;
    /// <summary>
    /// Changes with each Stop, so that Step notices when a callback has emptied the list it is
    /// walking.
    /// </summary>
    int generation;

    internal Tween(Widget widget) => this.widget = widget;

    enum Property
    {
        Zoom,
        Alpha,
        Angle,
        Offset,
        None,
    }

    public Tween ZoomTo(float zoom, float seconds, Ease ease = Ease.Out) =>
        Add(Property.Zoom, new(zoom), seconds, ease);

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) =>
        Add(Property.Alpha, new(alpha), seconds, ease);

    public Tween TurnTo(float degrees, float seconds, Ease ease = Ease.Out) =>
        Add(Property.Angle, new(degrees), seconds, ease);

    public Tween MoveTo(Vector2 offset, float seconds, Ease ease = Ease.Out) =>
        Add(Property.Offset, offset, seconds, ease);

    /// <summary>What follows starts when everything so far has ended.</summary>
    public Tween Then() => Wait(0);

    public Tween Wait(float seconds)
    {
        // After a 0.28 s zoom, Wait(0.1) puts both at 0.38, so what follows starts there.
        cursor = end += seconds;
        return this;
    }

    /// <summary>Calls back when everything so far has ended.</summary>
    public Tween Call(Action action) => Then().Add(Property.None, default, 0, Ease.Linear, action);

    /// <summary>Jumps to the end of the chain.</summary>
    public void Finish() => Step(end);

    internal Tween Restart()
    {
        Stop();
        UiSystem.Instance.Play(this);
        return this;
    }

    internal void Stop()
    {
        moves.Clear();
        cursor = end = time = 0;
        generation++;
    }

    /// <summary>Answers whether anything is left to do.</summary>
    internal bool Step(float delta)
    {
        if (widget.IsGone)
            return false;
        time += delta;
        int current = generation;
        for (int i = 0; i < moves.Count; i++)
        {
            // A reference into the list's storage, since changes to a copy of the struct would be
            // lost. It must not be used after the callback, which may add moves and make the list
            // reallocate.
            ref var move = ref CollectionsMarshal.AsSpan(moves)[i];
            if (move.IsDone || time < move.Start)
                continue;
            // Read when the move begins, not when it is chained, so it carries on from wherever
            // earlier steps left the widget.
            move.From ??= Read(move.Property);
            // Set before the callback runs, so a callback that calls Finish does not trigger
            // itself again. A step of zero seconds is done at once and never reaches the division.
            move.IsDone = time >= move.Start + move.Seconds;
            float t = move.IsDone ? 1 : move.Ease.Apply((time - move.Start) / move.Seconds);
            Write(move.Property, Vector2.Lerp(move.From.Value, move.To, t));
            Guarded.Raise(widget, move.Action);
            if (generation != current)
                return true;
        }
        return time < end;
    }

    Tween Add(Property property, Vector2 to, float seconds, Ease ease, Action? action = null)
    {
        moves.Add(new Move(property, to, cursor, seconds, ease, action));
        end = Math.Max(end, cursor + seconds);
        return this;
    }

    /// <summary>
    /// Single numbers fill both components, and Write takes X back out.
    /// </summary>
    Vector2 Read(Property property) =>
        property switch
        {
            Property.Zoom => new(widget.Zoom),
            Property.Alpha => new(widget.Alpha),
            Property.Angle => new(widget.Angle),
            _ => widget.Offset,
        };

    void Write(Property property, Vector2 value)
    {
        if (property == Property.Zoom)
            widget.Zoom = value.X;
        else if (property == Property.Alpha)
            widget.Alpha = value.X;
        else if (property == Property.Angle)
            widget.Angle = value.X;
        else if (property == Property.Offset)
            widget.Offset = value;
    }

    record struct Move(Property Property, Vector2 To, float Start, float Seconds, Ease Ease, Action? Action)
    {
        public Vector2? From { get; set; }
        public bool IsDone { get; set; }
    }
}

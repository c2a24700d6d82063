/*
 * Gives widgets of type T a fluent set of methods that write a property, or attach a component or
 * children, at once and then answer the same widget. The type stays T, so a chain keeps the
 * members of the concrete widget. Single settings run as the second argument of Then, which C#
 * evaluates before the call. Later calls overwrite earlier ones that write the same property.
 */
namespace Halvorine.Engine.Ui;

/// <summary>Settings that chain onto a widget, since an initialiser that lists children cannot also set properties.</summary>
public static class WidgetSettings
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Size(float width, float height) => Then(widget, (widget.Width, widget.Height) = (width, height));

        public T Size(float side) => widget.Size(side, side);

        public T Wide(float width) => Then(widget, widget.Width = width);

        public T High(float height) => Then(widget, widget.Height = height);

        // Without an argument the weight is 1.
        public T Grow(float weight = 1) => Then(widget, widget.Growth = weight);

        public T Hugging() => Then(widget, widget.Hugs = true);

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float x, float y) => widget.Pad(x, y, x, y);

        // Writes all four sides, so a side left out becomes 0 instead of keeping its value: Pad(8)
        // and then Pad(top: 4) leaves 0, 4, 0, 0. A named side selects this overload.
        public T Pad(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            Then(widget, widget.Padding = new(left, top, right, bottom));

        public T Margin(float all) => widget.Margin(all, all);

        public T Margin(float x, float y) => widget.Margin(x, y, x, y);

        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            Then(widget, widget.Margins = new(left, top, right, bottom));

        /// <summary>Pins it inside its parent's box and shifts it right and up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            Then(widget, (widget.Pin, widget.StraddlesPin, widget.Offset) = (anchor, false, new(x, y)));

        /// <summary>Pins its centre on a point of its parent's box.</summary>
        public T On(Anchor anchor, float x = 0, float y = 0) =>
            Then(widget, (widget.Pin, widget.StraddlesPin, widget.Offset) = (anchor, true, new(x, y)));

        // Changes the offset but not the pin. It must follow At or On in a chain, since both write
        // the offset too, to zero by default.
        public T Shifted(float x, float y) => Then(widget, widget.Offset = new(x, y));

        public T Scaled(float scale) => Then(widget, widget.LayoutScale = scale);

        public T Zoomed(float zoom) => Then(widget, widget.Zoom = zoom);

        public T Turned(float degrees) => Then(widget, widget.Angle = degrees);

        public T Faded(float alpha) => Then(widget, widget.Alpha = alpha);

        public T Tinted(Colour tint) => Then(widget, widget.Tint = tint);

        public T Clipped() => Then(widget, widget.Clips = true);

        public T Blocking() => Then(widget, widget.Blocks = true);

        // Pulse, Bob and Wobble share one property, so the last one wins; Spin has its own and can
        // be combined with them.
        public T Pulse() => Then(widget, widget.Idle = Idle.Pulse);

        public T Bob() => Then(widget, widget.Idle = Idle.Bob);

        public T Wobble() => Then(widget, widget.Idle = Idle.Wobble);

        public T Spin(float degreesPerSecond = 20) => Then(widget, widget.SpinRate = degreesPerSecond);

        // Stores the widget in the caller's variable in mid-chain, so a nested child can be kept
        // without breaking up the expression.
        public T As(out T field) => field = widget;

        // Attach runs while the arguments are evaluated; its result is dropped.
        public T With(Component component) => Then(widget, widget.Attach(component));

        public T Holding(IEnumerable<Node> children)
        {
            widget.Add(children);
            return widget;
        }
    }

    /// <summary>Answers the widget once the assignment given as the second argument has been made.</summary>
    internal static T Then<T, TValue>(T widget, TValue _) => widget;
}

namespace Halvorine.Ui;

/// <summary>The keeper of a pool of labels or bars that float over the scene.</summary>
public abstract class WorldOverlay : Component
{
    readonly PinLayer layer;

    protected WorldOverlay() => layer = new PinLayer(this);

    /// <summary>Its panel, which lies behind every screen and is always shown.</summary>
    public Panel Build()
    {
        var panel = new Panel((int)UiLayer.World) { this, layer };
        panel.Preparation = BakeAhead;
        return panel.Named(GetType().Name);
    }

    /// <summary>Bakes what its pins may show, so that the frame that first shows it makes no garbage.</summary>
    protected virtual void BakeAhead(Painter painter) { }

    protected Ring<T> Pool<T>(int size, Func<T> make)
        where T : WorldPin => new(size, () => layer.Add(make()));

    /// <summary>Its pins that are active, in no particular order.</summary>
    protected ListView<Node> Pins => layer.Children;

    /// <summary>Moves or hides pins once all of them stand where their points are seen, just before they are drawn.</summary>
    protected virtual void Arrange() { }

    /// <summary>Adds the window's rectangles that its shown pins take to <paramref name="taken"/>.</summary>
    public int AddTaken(Span<Rect> taken, int count)
    {
        foreach (var child in layer.Children)
            if (count < taken.Length && child is WorldPin { Active: true, Visible: true } pin)
                taken[count++] = pin.Extent;
        return count;
    }

    protected sealed override void OnLateFrame()
    {
        foreach (var child in layer.Children)
            if (child is WorldPin { Active: true } pin)
                pin.Advance();
    }

    /// <summary>Projects the pins only when they are drawn, by which time the camera has moved.</summary>
    sealed class PinLayer(WorldOverlay owner) : Widget
    {
        protected override void Paint(Painter painter)
        {
            var camera = RenderScene.Instance.MainCamera;
            float ceiling = Display.Size.Y - HudBand.Depth;
            foreach (var child in Children)
            {
                if (child is not WorldPin { Active: true } pin)
                    continue;
                var pixel = camera?.WorldToScreen(pin.Point) ?? default;
                pin.Visible = pixel.Z > 0;
                pin.Offset = FromScreen(pixel.AsVector2()) + pin.Lift;
                if (pin.RepeatsHud)
                    pin.Visible &= (pin.Alpha = HudBand.CopyAlpha(pin.Extent.Max.Y)) > 0;
                else if (pin.KeepsBelowHud && pin.LastScreenRect.Max.Y - ceiling is > 0 and var under)
                    pin.Offset -= new Vector2(0, under / UiSystem.Instance.Scale);
            }
            owner.Arrange();
        }
    }
}

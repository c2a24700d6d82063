namespace Halvorine.Ui;

/// <summary>
/// The picture of a list item. In a list with a <see cref="ViewportOptimizer"/> it is made when it first comes into
/// view and painted only while it is there, so a list of hundreds opens as fast as one screenful.
/// </summary>
public sealed class LazyFace<TFace> : Widget
    where TFace : Widget
{
    readonly Func<TFace> make;
    readonly Action<TFace> paint;
    TFace? face;

    /// <param name="isCulled">False for an item outside such a list, which is always in view.</param>
    public LazyFace(float size, bool isCulled, Func<TFace> make, Action<TFace> paint)
    {
        (this.make, this.paint) = (make, paint);
        this.Size(size);
        Visible = !isCulled;
        if (isCulled)
            Attach(new ViewportVis { Appeared = Repaint });
        else
            face = Add(make());
    }

    public void Repaint()
    {
        if (Visible)
            paint(face ??= Add(make()));
    }
}

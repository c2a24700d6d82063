namespace Halvorine.Ui;

/// <summary>A well that fills from the left, or from the bottom.</summary>
public class ProgressBar : Well
{
    const float Inset = 3;

    BarSkin filling;

    /// <param name="height">Its thickness, whichever way it runs.</param>
    public ProgressBar(Hue hue, float height = 32, bool vertical = false)
        : base(Math.Min(height / 2, 12))
    {
        filling = new BarSkin(hue, Math.Min(height / 2, 12) - Inset, vertical);
        Label = Add(new Label(height >= 32 ? Fonts.Body.Sized(20) : Fonts.Small).Pad(8, 0).At(Anchor.Fill, y: 1));
        (vertical ? this.Wide(height) : this.High(height)).Grow();
    }

    public Label Label { get; }

    /// <summary>Off for a bar that lies on top of another.</summary>
    public bool HasWell { get; init; } = true;

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    public Hue Hue
    {
        get => filling.Hue;
        set => filling = value == Hue ? filling : filling with { Hue = value };
    }

    /// <summary>Fills it and writes "current/max" on it.</summary>
    public void Set(double current, double max)
    {
        Value = (float)(current / max);
        Label.Text = $"{current:0}/{max:0}";
    }

    protected override void Paint(Painter painter)
    {
        if (HasWell)
            base.Paint(painter);
        if (Value <= 0)
            return;
        var room = Box.Grown(-Inset);
        float shortest = 2 * filling.Radius + 9;
        var size = filling.Vertical
            ? room.Size with
            {
                Y = Math.Max(room.Height * Value, shortest),
            }
            : room.Size with
            {
                X = Math.Max(room.Width * Value, shortest),
            };
        painter.Skin(filling, new Rect(room.Min, room.Min + size), Colour.White);
    }
}

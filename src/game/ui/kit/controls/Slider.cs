namespace Halvorine.Ui;

/// <summary>A knob dragged along a bar. Only the player's dragging raises the handler.</summary>
public class Slider : Control
{
    const float KnobWidth = 42;

    readonly ProgressBar bar = new(Hue.Blue, height: 24);
    readonly Plate knob = new Plate(Hue.Paper, radius: 13, lip: 6).Size(KnobWidth, 50);
    readonly Action<float>? onChange;
    readonly float min;
    readonly float max;

    public Slider(Action<float>? onChange, float min = 0, float max = 1)
    {
        (this.onChange, this.min, this.max) = (onChange, min, max);
        Add(bar);
        Add(new Widget { knob }.Margin(KnobWidth / 2, 0));
        this.High(56).Grow();
        Value = min;
    }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, min, max);
            bar.Value = Maths.InverseLerp(min, max, field);
            knob.On(new Anchor(bar.Value, 0.5f));
        }
    }

    public Hue Hue
    {
        init => bar.Hue = value;
    }

    protected override bool KeepsDrags => true;

    protected override void OnDrag(Vector2 point)
    {
        float value = Maths.Lerp(min, max, (point.X - KnobWidth / 2) / (Box.Width - KnobWidth));
        if (value == Value)
            return;
        Value = value;
        onChange?.Invoke(value);
    }
}

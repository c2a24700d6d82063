namespace Halvorine.Ui;

/// <summary>A swatch and a slider for each of red, green and blue.</summary>
public sealed class ColourPicker : Row
{
    readonly Rounded swatch = new Rounded(Colour.White, 12).Margin(4);
    readonly Slider[] channels;

    public ColourPicker(Action<Colour>? onChange)
        : base(align: Align.Stretch)
    {
        channels = [.. new[] { Hue.Red, Hue.Green, Hue.Blue }.Select(hue => new Slider(_ => Pick()) { Hue = hue })];
        Add([new Well { swatch }.Wide(84), new Column(gap: 0).Holding(channels).Grow()]);
        Value = Colour.White;

        void Pick()
        {
            swatch.Colour = new Colour(channels![0].Value, channels[1].Value, channels[2].Value);
            onChange?.Invoke(Value);
        }
    }

    public Colour Value
    {
        get => swatch.Colour;
        set =>
            (swatch.Colour, channels[0].Value, channels[1].Value, channels[2].Value) = (
                value,
                value.R,
                value.G,
                value.B
            );
    }
}

/*
 * Builds the menu's rows and ties their controls to stored options in both directions. Towards the
 * store, a user's change mostly runs through Change or Command, which act and then call
 * Synchronise. Towards the screen, builders add an action to controls, and Synchronise runs that
 * list while the menu is open. A new kind of control needs both halves, or it will show a stale
 * value.
 */
namespace Halvorine.Ui;

// The kinds of control that the tabs are made of, each tied to the option that it changes.
partial class CreativeTopMenu
{
    // Each entry brings one control up to date.
    readonly List<Action> controls = [];

    static Row Line(string caption, Widget control) => Line(new Label(Fonts.Body.Left).Saying(caption), control);

    static Row Line(Label caption, Widget control) => new Row { caption.Grow(), control }.High(62);

    static Tabs TabRow(Action<int> onSelect, params string[] captions)
    {
        var row = new Tabs(onSelect, [.. captions.Select(_ => "ok")]);
        for (var i = 0; i < captions.Length; i++)
            row.Buttons[i].Text = captions[i];
        return row;
    }

    /// <summary>
    /// Pickers close first, then the value is stored, and only then does Synchronise read the
    /// options, so the new value is already in what it publishes.
    /// </summary>
    Action<T> Change<T>(Action<T> store) =>
        value =>
        {
            ShowPicker(null);
            store(value);
            Synchronise();
        };

    /// <summary>
    /// The added delegates run in order, so Synchronise sees what the command stored.
    /// </summary>
    Button Command(string caption, Action act) => new(null, Hue.Blue, act + Synchronise, height: 64) { Text = caption };

    Dropdown Choice(int count, Action<int> store) =>
        new Dropdown(Change(store)) { Options = [.. Enumerable.Range(0, count).Select(number => $"{number}")] }.Wide(
            220
        );

    /// <summary>
    /// With appliesAtOnce off, a choice is only stored, and the other controls and the game take up
    /// the new preset at the next Synchronise.
    /// </summary>
    Tabs PresetRow(CreativeOption<int> preset, bool appliesAtOnce = true)
    {
        Action<int> select = id => preset.Value = id;
        var row = TabRow(
            appliesAtOnce ? Change(select) : select,
            [.. Enumerable.Range(1, Presets).Select(number => $"Preset {number}")]
        );
        // Tabs count from 0 while captions count from 1: a stored 5 selects tab 2, "Preset 3".
        controls.Add(() => row.Selected = Math.Clamp(preset.Value, 0, Presets - 1));
        return row;
    }

    Row Switch(string caption, CreativeOption<bool> option)
    {
        var toggle = new Toggle(Change<bool>(on => option.Value = on)).Named(caption + " switch");
        controls.Add(() => toggle.IsOn = option.Value);
        return Line(caption, toggle);
    }

    Row Range(string caption, CreativeOption<float> option, float min, float max)
    {
        var slider = new Slider(Change<float>(value => option.Value = value), min, max)
            .Wide(350)
            .Named(caption + " slider");
        controls.Add(() => slider.Value = option.Value);
        return Line(
            caption,
            new Row { slider, new IconButton(Icons.Refresh, Hue.Blue, (Action)option.Reset + Synchronise, size: 54) }
        );
    }

    Row Swatch(string caption, CreativeOption<Colour> option, Action onTap)
    {
        var sample = new Rounded(Colour.White, 12).Margin(4);
        // The options' default colour has an alpha of 0, so the sample is made opaque to be seen
        // at all.
        controls.Add(() => sample.Colour = option.Value.WithAlpha(1));
        return Line(
                caption,
                new Pressable(onTap) { new Well { sample } }
                    .Size(140, 56)
                    .Named(caption)
            )
            .Grow();
    }

    // Unlike the other controls, a picker does not close the pickers as it changes.
    ColourPicker Picker(CreativeOption<Colour> option)
    {
        var picker = new ColourPicker(colour =>
        {
            option.Value = colour;
            Synchronise();
        });
        controls.Add(() => picker.Value = option.Value.WithAlpha(1));
        return picker.Inactive();
    }

    /// <summary>Anything but a number within the range is refused, and the field shows the stored value again.</summary>
    Row Number(string caption, Func<double> read, Action<float> store, float min, float max)
    {
        var label = new Label(Fonts.Body.Left);
        var field = new TextField(
            Change<string>(text =>
            {
                // Change synchronises whether or not the text passes, which puts the stored number
                // back. NaN fails both comparisons.
                if (float.TryParse(text, out var value) && value >= min && value <= max)
                    store(value);
            })
        );
        // The inner assignment gives label and field the same rounded text: 1.234 shows as 1.23.
        controls.Add(() => label.Text = $"{caption}\ncurrent: {field.Text = $"{Math.Round(read(), FieldDecimals)}"}");
        return Line(label, field.Wide(220).Named(caption));
    }
}

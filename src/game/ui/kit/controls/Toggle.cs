namespace Halvorine.Ui;

/// <summary>An on/off switch. Only the player's tap raises the handler.</summary>
public class Toggle : Control
{
    const float Travel = 39;

    readonly Well track = new Well().High(46).Margin(4, 0);
    readonly Label caption = new(Fonts.Small);
    readonly Plate knob = new Plate(Hue.Grey, radius: 27, lip: 5).Size(54);
    readonly Action<bool>? onChange;

    public Toggle(Action<bool>? onChange)
    {
        this.onChange = onChange;
        Add([track, caption, knob]);
        this.Size(132, 56);
        IsOn = false;
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            track.Skin = new WellSkin(23, value ? Hue.Green.Base : Theme.Deep);
            caption.Term = value ? "on" : "off";
            caption.Colour = value ? Colour.White : Theme.Muted;
            caption.Pad(left: value ? 16 : 58, right: value ? 58 : 16);
            knob.Hue = value ? Hue.Paper : Hue.Grey;
            knob.Animate().MoveTo(new Vector2(value ? Travel : -Travel, 0), IsShown ? 0.15f : 0);
        }
    }

    protected override void OnTap()
    {
        IsOn = !IsOn;
        onChange?.Invoke(IsOn);
    }
}

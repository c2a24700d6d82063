namespace Halvorine.Ui;

/// <summary>A row of buttons of which one is selected. Only the player's tap raises the handler.</summary>
public class Tabs : Row
{
    public Tabs(Action<int> onSelect, params string[] terms)
        : base(gap: 8)
    {
        Markers = [.. terms.Select(_ => new Marker())];
        Buttons =
        [
            .. terms.Select((term, i) => new Button(term, Hue.Navy, () => Select(i), height: 68) { Markers[i] }.Grow()),
        ];
        Add(Buttons);
        Selected = 0;

        void Select(int index)
        {
            Selected = index;
            onSelect(index);
        }
    }

    public IReadOnlyList<Button> Buttons { get; }
    public IReadOnlyList<Marker> Markers { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Buttons.Count; i++)
            {
                Buttons[i].Hue = i == value ? Hue.Yellow : Hue.Navy;
                Buttons[i].Label.Colour = i == value ? Colour.White : Theme.Muted;
            }
        }
    }
}

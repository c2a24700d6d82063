/*
 * Lays an icon and an optional button over the ends of a well, whose padding keeps the amount
 * clear of both.
 */
namespace Halvorine.Ui;

/// <summary>An amount with its icon and, if more can be had, a plus button.</summary>
public class Pill : Widget
{
    public static readonly TextStyle AmountStyle = Fonts.Body;

    public Pill(Sprite sprite, Action? onAdd = null)
    {
        Label = new Label(AmountStyle);
        Add(
            new Well(radius: 14) { Label }
                .Margin(left: 14)
                .Pad(left: 34, right: onAdd is null ? 12 : 40)
        );
        Icon = Add(new Icon(sprite, 56).On(Anchor.Left, 20));
        // Without onAdd, AddButton stays null and the right padding shrinks from 40 to 12.
        if (onAdd is not null)
            AddButton = Add(new IconButton(Icons.Plus, Hue.Green, onAdd, size: 42).At(Anchor.Right, 2));
        this.High(42);
    }

    public Label Label { get; }
    public Icon Icon { get; }
    public IconButton? AddButton { get; }
}

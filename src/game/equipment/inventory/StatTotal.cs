/*
 * Builds a fixed-size plate of an icon, a caption and a number in the constructor; afterwards Show
 * changes only the number and whether the plate is active.
 */
namespace Halvorine.Equipment;

/// <summary>One of the soldier's totals, shown only while it is above 0.</summary>
sealed class StatTotal : Widget
{
    readonly Label value = new(Fonts.Large.Sized(28));

    public StatTotal(Sprite icon, string term) =>
        this.Size(216, 62)
            .Add(
                new Well
                {
                    new Row(gap: 4)
                    {
                        new Icon(icon, 48),
                        new Column(gap: -2, justify: Align.Centre)
                        {
                            new Label(term, Fonts.Caption.Sized(16)),
                            value,
                        }.Grow(),
                    }.Pad(10, 0),
                }
            );

    public void Show(double total)
    {
        // A total of 0 or less hides the whole plate, yet the text below is still set.
        Active = total > 0;
        value.Text = NumberFormat.FormatValue(total);
    }
}

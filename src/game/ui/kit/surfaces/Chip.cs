/*
 * Wraps a label in an ink shape whose corners follow the text size.
 */
namespace Halvorine.Ui;

/// <summary>A short text in a capsule of ink.</summary>
public class Chip : Rounded
{
    static readonly TextStyle Plain = Fonts.Caption.Sized(17).In(Theme.Yellow);

    public Chip(TextStyle? style = null)
        : this(new Label(style ?? Plain)) { }

    /// <summary>
    /// Size 17 gives 17 * 0.78 = 13.26, rounded to 13.
    /// </summary>
    public Chip(Label label)
        : base(Theme.Ink, MathF.Round(label.Style.Size * 0.78f))
    {
        Label = Add(label);
        this.Pad(12, 3).Hugging();
    }

    public Label Label { get; }
}

namespace Halvorine.Ui;

/// <summary>A red disc that calls for attention.</summary>
public class Badge : Image
{
    static readonly TextStyle Style = new(20, Colour.White, Theme.Ink);

    public Badge()
        : base(new BadgeSkin())
    {
        Add(new Label(Style).Saying("!").Pad(5, 0));
        this.Size(34);
    }
}

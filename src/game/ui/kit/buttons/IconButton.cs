namespace Halvorine.Ui;

/// <summary>A square button with an icon, named after it.</summary>
public class IconButton : Button
{
    public IconButton(Sprite sprite, Hue hue, Action? onClick, float size = 64)
        : base(null, hue, onClick, size)
    {
        Add(new Icon(sprite, MathF.Round(size * 0.62f)).Shifted(0, -1));
        this.Wide(size).Named(sprite.Name);
    }

    public static IconButton Close(Action onClick) => new(Icons.Close, Hue.Red, onClick, size: 58);
}

/*
 * Defines the shared text styles, most of them derived from Body by changing the size. Static
 * fields are initialised from top to bottom, so the palettes must stay above the styles, and Body
 * above those built from it.
 */
namespace Halvorine.Ui;

/// <summary>The text styles.</summary>
public static class Fonts
{
    /// <summary>
    /// Gives the colour names in texts, such as the yellow in MenuHome's labels, their shades on
    /// dark ground. OnPaper maps the same names, except white, to stronger ones.
    /// </summary>
    static readonly Dictionary<string, Colour> OnDark = new()
    {
        ["white"] = Colour.White,
        ["yellow"] = Theme.Yellow,
        ["green"] = Theme.Green,
        ["red"] = Theme.Red,
        ["orange"] = Hue.Orange.Top,
        ["blue"] = Theme.Cyan,
        ["purple"] = 0xF0B8FF,
    };

    // Without an outline the bright colours would vanish on paper.
    static readonly Dictionary<string, Colour> OnPaper = new()
    {
        ["yellow"] = 0xD97506,
        ["green"] = 0x1F9A2C,
        ["red"] = 0xD8263E,
        ["orange"] = Hue.Orange.Lip,
        ["blue"] = Hue.Blue.Lip,
        ["purple"] = Hue.Purple.Base,
    };

    public static readonly TextStyle Body = new(22, Colour.White, Theme.Ink) { Palette = OnDark };
    public static readonly TextStyle Small = Body.Sized(18);
    public static readonly TextStyle Large = Body.Sized(26);
    public static readonly TextStyle Heading = Body.Sized(32);
    public static readonly TextStyle Title = Body.Sized(40);
    public static readonly TextStyle Hero = Body.Sized(56).In(Colour.White, 0xCFE6FF);
    /// <summary>
    /// This style and Paper do not derive from Body, so changes to Body do not reach them.
    /// </summary>
    public static readonly TextStyle Caption = new(19, Theme.Muted) { Palette = OnDark };
    public static readonly TextStyle Paper = new(24, Theme.PaperText) { Palette = OnPaper };

    extension(TextStyle style)
    {
        public TextStyle Gold => style.In(0xFFFBD0, 0xFFBE1E);
    }
}

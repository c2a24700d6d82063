/*
 * Builds the level-up dialog and plays its entrance. Layout fills badge through an out argument,
 * so it has to run before Present, which ShowMenu calls to set the number and start the
 * animations. The continue button leads to Continue, which closes the dialog.
 */
namespace Halvorine.Equipment;

public sealed partial class MenuNewUserLvl
{
    readonly Label text_lvl_id = new(Fonts.Hero.Sized(124));
    readonly Ribbon header = new("new_level_header", Hue.Orange, width: 520, height: 84);
    readonly Confetti confetti = new();
    Widget badge = null!;

    protected override Widget Layout() =>
        new()
        {
            new Fanfare(),
            // Behind the texts, so that it never hides what they say.
            confetti,
            new Widget
            {
                new Limelight(),
                new Widget { new Icon(Icons.Level, 330), text_lvl_id.Wide(190).Shifted(0, 8) }.As(out badge),
            }.At(Anchor.Centre, 0, 70),
            header.At(Anchor.Centre, 0, 340),
            new Label("new_level_desc", Fonts.Large).Wrapped().Wide(560).At(Anchor.Centre, 0, -190),
            new Button("continue", Hue.Yellow, Continue, height: 92).Wide(360).At(Anchor.Centre, 0, -350),
        };

    /// <summary>
    /// The level arrives ready to show: ShowMenu has already added 1 to user_level, so a stored 4
    /// reads as 5.
    /// </summary>
    void Present(int level)
    {
        text_lvl_id.Text = $"{level}";
        header.PopIn();
        badge.PopIn(0.15f);
        confetti.Play();
    }
}

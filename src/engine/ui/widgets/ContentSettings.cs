/*
 * Sets one property per call and returns the widget as its own type T, so that calls chain. The
 * assignment is an argument of Then, so it runs first.
 */
using static Halvorine.Engine.Ui.WidgetSettings;

namespace Halvorine.Engine.Ui;

/// <summary>Settings that chain onto labels, images and fills.</summary>
public static class ContentSettings
{
    /// <summary>
    /// Setting Text also clears Term, so the label stops following the language.
    /// </summary>
    public static T Saying<T>(this T label, string text)
        where T : Label => Then(label, label.Text = text);

    public static T Using<T>(this T label, params Sprite[] sprites)
        where T : Label => Then(label, label.Sprites = sprites);

    public static T Wrapped<T>(this T label)
        where T : Label => Then(label, label.Wraps = true);

    public static T Additive<T>(this T image)
        where T : Image => Then(image, image.IsAdditive = true);

    public static T Bleeding<T>(this T fill)
        where T : Fill => Then(fill, fill.Bleeds = true);
}

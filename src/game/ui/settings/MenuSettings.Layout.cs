/*
 * Builds the settings popup and the code field, and keeps the widgets that the rest of the class
 * updates later. The fields marked null! are assigned while Layout builds the tree, so code that
 * can run earlier must not touch them. The quality and haptics buttons start without a caption;
 * UpdateSettings supplies it through Caption.
 */
namespace Halvorine.Ui;

partial class MenuSettings
{
    const float ChoiceWidth = 250;

    readonly VolumeSliders volumes = new();
    readonly Icon img_haptic_off = new(Icons.Close, 30);
    readonly Label textQualityInfo = new(Fonts.Body);
    /// <summary>
    /// Both lists are built, with opposite ChineseVisibility flags. OnFirstFrame asks this one to
    /// match the current language if it is active, and the regional one otherwise.
    /// </summary>
    LanguageList dropdown_language = null!;
    LanguageList dropdown_language_ch = null!;
    Button text_quality = null!;
    Button text_haptic = null!;
    TextField inputField = null!;
    Widget objQualityInfo = null!;
    Widget objUnlockInput = null!;

    protected override Widget Layout() => new() { Window(), CodeField() };

    Popup Window()
    {
        objQualityInfo = new Rounded(Theme.Ink, 16) { textQualityInfo.Wrapped() }
            .Pad(16, 12)
            .Size(580, 80)
            .At(Anchor.Bottom, 0, -108)
            .Faded(0);
        var popup = new Popup("settings_header", SelectClose)
        {
            volumes,
            new Divider(),
            Setting(
                "settings_language",
                new("settings/language"),
                new Widget
                {
                    new LanguageList(Languages.All, UpdateLanguage)
                        .With(new ChineseVisibility(shouldBeShown: false))
                        .As(out dropdown_language),
                    new LanguageList(Languages.Regional, UpdateLanguage)
                        .With(new ChineseVisibility(shouldBeShown: true))
                        .As(out dropdown_language_ch),
                }
            ),
            Setting(
                "settings_quality",
                new("settings/quality"),
                text_quality = new(null, Hue.Green, SelectQuality, 64) { Name = "quality" }
            ),
            Setting(
                "settings_haptic",
                new("settings/haptics"),
                text_haptic = new(null, Hue.Green, SelectHaptic, 64) { Name = "haptics" },
                img_haptic_off.At(Anchor.BottomRight)
            ),
            new Divider(),
            new Button("settings_privacy", Hue.Navy, SelectGDPR, height: 64).Wide(340),
            new Pressable(SelectUnlock)
            {
                new Label(Fonts.Paper.Sized(17))
                    .Saying($"Halvorine {GetType().Assembly.GetName().Version?.ToString(3)}")
                    .Faded(0.6f),
            }
                .Size(260, 30)
                .Named("version"),
        };
        // Placed by its own anchor and not listed among the settings. It stays fully transparent
        // until SelectQuality fades it in, holds it for 3 seconds and fades it out.
        popup.Window.Add(objQualityInfo);
        return popup;
    }

    /// <summary>
    /// Starts inactive until SelectUnlock shows it. A tap on the shade goes to SelectCloseUnlock,
    /// and the entered text goes to UnlockTest.
    /// </summary>
    Widget CodeField() =>
        objUnlockInput = new Widget
        {
            new Shade(SelectCloseUnlock),
            new Plate(Hue.Navy)
            {
                new Column
                {
                    new Label("settings_code", Fonts.Large),
                    new TextField(UnlockTest).Named("code").As(out inputField),
                }.Pad(24),
            }
                .Wide(520)
                .At(Anchor.Centre)
                .Blocking(),
        }.Inactive();

    /// <summary>
    /// The label takes the width left over, so the controls line up in a column of ChoiceWidth.
    /// Widgets in overIcon share the icon's 60-unit box, as the haptics cross does.
    /// </summary>
    static Row Setting(string term, Sprite sprite, Widget choice, params Widget[] overIcon) =>
        new(gap: 14)
        {
            new Widget { new Icon(sprite, 60) }
                .Holding(overIcon)
                .Size(60),
            new Label(term, Fonts.Paper.Sized(26).Left).Grow(),
            choice.Wide(ChoiceWidth),
        };

    /// <summary>
    /// High quality counts as on: quality 0 gives the term Quality0 in green, quality 1 gives
    /// Quality1 in grey.
    /// </summary>
    static void Caption(Button button, string term, bool isOn) =>
        (button.Term, button.Hue) = (term, isOn ? Hue.Green : Hue.Grey);
}

/*
 * Lays out the unlock dialog and paints its two stages. RefreshMenu sets up the announcement for
 * the feature in unlockID, and PaintFlight then draws each frame of the icon's flight. The icon
 * stays outside the announcement so that it can fly on after the rest is hidden.
 */
namespace Halvorine.Equipment;

public sealed partial class MenuUnlock
{
    const float IconHeight = 110;
    const float LandingZoom = 0.3f;

    // By UnlockType.
    static readonly Sprite[] FeatureIcons =
    [
        Icons.Talent,
        Icons.Chest,
        Icons.Calendar,
        Icons.Jeep,
        Icons.Shop,
        Icons.Bag,
        Icons.Tasks,
        Icons.Gift,
        Icons.Medal,
        Icons.Trophy,
        Icons.Tv,
        Icons.Wheel,
        Icons.Offer,
        Icons.Chain,
        Icons.Sack,
    ];

    readonly Fanfare imgBackground = new();
    readonly Icon icon = new(Icons.Chest, 280);
    readonly Ribbon header = new("unlock_header", Hue.Green, width: 520, height: 78);
    readonly Label textName = new(Fonts.Hero.Gold);
    readonly Label textDescription = new(Fonts.Large);
    Widget announcement = null!;

    protected override Widget Layout() =>
        new()
        {
            imgBackground,
            new Widget
            {
                new Limelight().Shifted(0, IconHeight),
                header.At(Anchor.Centre, 0, 360),
                textName.Wide(640).At(Anchor.Centre, 0, -100),
                textDescription.Wrapped().Size(580, 120).At(Anchor.Centre, 0, -205),
                new Button("continue", Hue.Yellow, SelectContinue, height: 92).Wide(360).At(Anchor.Centre, 0, -360),
            }.As(out announcement),
            icon.At(Anchor.Centre),
        };

    void RefreshMenu()
    {
        // The previous unlock ended with the announcement and icon hidden and the background faded
        // out, so all three are restored.
        announcement.Active = icon.Active = true;
        imgBackground.Alpha = 1;
        textName.Term = $"{unlockID}";
        textDescription.Term = $"unlock_desc_{unlockID}";
        // Each UnlockType needs an icon at its own index, or this throws.
        icon.Sprite = FeatureIcons[(int)unlockID];
        // Brings the icon back from the button where the last flight left it.
        icon.Offset = new(0, IconHeight);
        icon.PopIn(0.15f);
        header.PopIn();
    }

    /// <summary>
    /// Takes progress from 0 to 1; halfway, the background is half faded and the icon's zoom is
    /// 0.65.
    /// </summary>
    void PaintFlight(float progress)
    {
        imgBackground.Alpha = 1 - progress;
        icon.Zoom = Maths.Lerp(1, LandingZoom, progress);
        icon.ScreenPosition = Maths.Lerp(initPos, targetUnlockPos, progress);
    }
}

/*
 * Shows an icon and a term on a plate to the right of the marker, both hue and icon chosen by
 * level type, with orange and the pistol for types other than hostage and boss.
 */
namespace Halvorine.Ui;

/// <summary>The note beside a special level's marker.</summary>
public sealed class ProgressItemInfo : Plate
{
    const float Breadth = 174;
    const float Clearance = 58;

    public ProgressItemInfo(string term, LvlType type)
        : base(
            type switch
            {
                LvlType.hostage => Hue.Blue,
                LvlType.boss => Hue.Red,
                _ => Hue.Orange,
            },
            radius: 16,
            lip: 5,
            gloss: true
        )
    {
        var sprite = type switch
        {
            LvlType.hostage => Icons.Person,
            LvlType.boss => Icons.Boss,
            _ => Icons.Pistol,
        };
        Add(
            new Row(gap: 2) { new Icon(sprite, 52), new Label(term, Fonts.Body).High(44).Grow() }.Pad(
                left: 8,
                right: 10
            )
        );
        // The offset is 58 + 87 = 145, so the left edge stays 58 from the centre whatever the
        // Breadth, just clear of an active level plate's half width of about 53.
        this.Size(Breadth, 62).On(Anchor.Centre, Clearance + Breadth / 2);
    }
}

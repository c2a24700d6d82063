/*
 * Draws the badge for one zero-based level and leaves its greying to the repaint that
 * RefreshStatus asks for.
 */
namespace Halvorine.Equipment;

/// <summary>Marks the row up to which a player level opens talents.</summary>
sealed class MenuTalentsLvl : Widget
{
    const float BadgeSize = 92;

    readonly int lvl_id;
    readonly LazyFace<Widget> face;

    public MenuTalentsLvl(int lvlID)
    {
        lvl_id = lvlID;
        face = this.Size(BadgeSize).Add(new LazyFace<Widget>(BadgeSize, isCulled: true, Badge, PaintBadge));
    }

    public void RefreshStatus() => face.Repaint();

    Widget Badge() =>
        new()
        {
            new Icon(Icons.Level, BadgeSize),
            new Label(Fonts.Heading).Saying($"{lvl_id + 1}").Wide(54).Shifted(0, 2),
        };

    /// <summary>
    /// The player's own level counts as reached: at user_level 3 this lights badge 3, which reads
    /// 4.
    /// </summary>
    void PaintBadge(Widget badge) => badge.Greyed = DataUser.data.user_level < lvl_id;
}

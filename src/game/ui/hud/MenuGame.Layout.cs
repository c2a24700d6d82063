/*
 * Lays out the pause icon, the track of sections and the kill counter along the top of the level's
 * display. Layout stores the last two in fields, through which RefreshGameUI switches them and
 * TopParts offers them for measuring.
 */
namespace Halvorine.Ui;

partial class MenuGame
{
    const int MostSections = 6;

    /// <summary>
    /// Built once at the greatest number; RefreshGameUI activates as many as the level has.
    /// </summary>
    readonly MenuGameProgress[] progressItems =
    [
        .. Enumerable.Range(0, MostSections).Select(part => new MenuGameProgress(isFirst: part == 0)),
    ];
    readonly Label textEnemyDown = new(Fonts.Large);

    // The whole corner pauses, so this only shows where.
    readonly IconButton pauseIcon = new(Icons.Pause, Hue.Navy, onClick: null, size: 72);
    Widget sections = null!;
    Widget enemyCount = null!;

    /// <summary>
    /// The array is made at the first read and then kept, so that read has to come after Layout has
    /// set both fields.
    /// </summary>
    protected override Widget[] TopParts => field ??= [sections, enemyCount];

    protected override Widget Layout() =>
        new Widescreen()
        {
            pauseIcon.At(Anchor.TopLeft, Theme.Margin, -16),
            new Rounded(Theme.Glass, 30) { new Row(gap: 0) { progressItems } }
                .Pad(10, 0)
                .High(60)
                .At(Anchor.Top, y: -11)
                .As(out sections),
            new Rounded(Theme.Glass, 20)
            {
                textEnemyDown.Pad(left: 26),
                new Icon(Icons.Skull, 54).On(Anchor.Left, 10, 1),
            }
                .Pad(18, 0)
                .High(40)
                .At(Anchor.Top, 6, -82)
                .As(out enemyCount),
        };
}

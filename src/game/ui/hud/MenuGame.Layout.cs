namespace Halvorine.Ui;

partial class MenuGame
{
    const int MostSections = 8;

    readonly MenuGameProgress[] progressItems =
    [
        .. Enumerable.Range(0, MostSections).Select(part => new MenuGameProgress(isFirst: part == 0)),
    ];
    readonly Label textEnemyDown = new Label(Fonts.Large).Using(Icons.Skull);

    // The whole corner pauses, so this only shows where.
    readonly IconButton pauseIcon = new(Icons.Pause, Hue.Navy, onClick: null, size: 72);
    Row sections = null!;
    Widget enemyCount = null!;

    protected override Widget Layout() =>
        new()
        {
            pauseIcon.At(Anchor.TopLeft, Theme.Margin, -16),
            new Row(gap: 0) { progressItems }
                .At(Anchor.Top, y: -22)
                .As(out sections),
            new Rounded(Theme.Ink.WithAlpha(0.72f), 22) { textEnemyDown }
                .Pad(12, 0, 18, 0)
                .High(44)
                .At(Anchor.Top, y: -80)
                .As(out enemyCount),
        };
}

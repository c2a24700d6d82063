/*
 * Places talent buttons and level badges by arithmetic on their numbers, with heights measured up
 * from the page's lower edge. The first Refresh builds everything; later ones only repaint the
 * buttons and badges and move the level line, the shaded area and the rails. A talent can be
 * looked up by the indexer or passed to Celebrate only after that first Refresh.
 */
namespace Halvorine.Equipment;

/// <summary>All talents and level markers on one tall page. Its 450 items are made when it is first refreshed.</summary>
sealed class TalentTree(Action<Talent> onSelect) : Widget
{
    public const float GeneralX = -70;
    public const float EpicX = 215;

    const float LevelX = -285;
    const float RowHeight = 158;
    const float FirstRow = 130;

    // Leaves room above the last talent for its window.
    const float Headroom = 260;
    const float RailWidth = 22;

    /// <summary>
    /// Outer index is the TalentColumn value and inner index the talent's number, which the indexer
    /// relies on.
    /// </summary>
    readonly List<MenuTalentsItem>[] items =
    [
        [],
        [],
    ];
    readonly List<MenuTalentsLvl> itemsLvl = [];
    readonly Rounded[] ownedRails = [new(Theme.Cyan, 6), new(Hue.Purple.Top, 6)];
    readonly Fill areaUpgraded = new(Theme.Cyan.WithAlpha(0.16f));
    readonly Rounded lvlMaxLine = new(Theme.Yellow.WithAlpha(0.8f), 2);
    readonly Burst burst = new();

    static int Rows => Talents.Count(TalentColumn.General);

    public Widget this[Talent talent] => items[(int)talent.Column][talent.Number];

    /// <summary>A talent's centre, from the middle of the page's lower edge. An epic one is in its level's first row.</summary>
    public static Vector2 PlaceOf(Talent talent) =>
        talent.IsEpic ? new(EpicX, HeightOfLevel(talent.Level)) : new(GeneralX, FirstRow + talent.Number * RowHeight);

    public void Refresh()
    {
        // An empty badge list means that nothing is built yet; building twice would add every item
        // again.
        if (itemsLvl.Count == 0)
            PrepareTalents();
        foreach (var item in items.SelectMany(column => column))
            item.RefreshStatus();
        foreach (var marker in itemsLvl)
            marker.RefreshStatus();

        // Levels beyond the last badge stop at it: 300 general talents in threes make 100 badges,
        // so level 120 is drawn as 99.
        var reach = HeightOfMarker(Math.Min(DataUser.data.user_level, itemsLvl.Count - 1));
        areaUpgraded.Height = reach;
        lvlMaxLine.Offset = new(0, reach);
        foreach (var column in Enum.GetValues<TalentColumn>())
        {
            var owned = Talents.Owned(column);
            ownedRails[(int)column].Active = owned > 0;
            // The rail ends at the centre of the last owned talent. With none owned the number is
            // -1 and the height falls below zero, which is why the rail is made inactive.
            ownedRails[(int)column].Height = PlaceOf(new(column, owned - 1)).Y;
        }
    }

    /// <summary>
    /// Plays the effect only; the button takes its owned colours from the next Refresh.
    /// </summary>
    public void Celebrate(Talent bought)
    {
        this[bought].Punch();
        burst.ScreenPosition = this[bought].ScreenPosition;
        burst.Play();
    }

    /// <summary>
    /// Each level spans three general rows, so level 0 starts at 130 and level 1 at 130 + 3 * 158 =
    /// 604. Badge 0 then sits half a row lower, at 525, midway between talents 2 and 3.
    /// </summary>
    static float HeightOfLevel(int level) => FirstRow + level * Talent.GeneralPerLevel * RowHeight;

    // A level's marker closes the rows that it opens.
    static float HeightOfMarker(int level) => HeightOfLevel(level + 1) - RowHeight / 2;

    void PrepareTalents()
    {
        Height = FirstRow + Rows * RowHeight + Headroom;
        Add(areaUpgraded.At(Anchor.BottomEdge));
        Add(lvlMaxLine.High(4).At(Anchor.BottomEdge));
        foreach (var column in Enum.GetValues<TalentColumn>())
            AddColumn(column);
        for (var level = 0; level < Rows / Talent.GeneralPerLevel; level++)
            itemsLvl.Add(Add(new MenuTalentsLvl(level).On(Anchor.Bottom, LevelX, HeightOfMarker(level))));
        Add(burst);
    }

    void AddColumn(TalentColumn column)
    {
        var top = PlaceOf(new(column, Talents.Count(column) - 1));
        Add(new Rounded(Theme.Ink, 6).Size(RailWidth, top.Y).At(Anchor.Bottom, top.X, 0));
        Add(ownedRails[(int)column].Wide(RailWidth - 8).At(Anchor.Bottom, top.X, 0));
        // Buttons are added in number order so that each one's list index equals its talent
        // number.
        for (var number = 0; number < Talents.Count(column); number++)
        {
            var talent = new Talent(column, number);
            var place = PlaceOf(talent);
            items[(int)column].Add(Add(new MenuTalentsItem(talent, onSelect).On(Anchor.Bottom, place.X, place.Y)));
        }
    }
}

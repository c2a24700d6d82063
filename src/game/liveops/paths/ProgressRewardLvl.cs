/*
 * Builds one row of the progress screen: a level marker and one reward per path, each in a lane
 * with a vertical line behind it. Every lane holds a half line from the row above and, except in
 * the last row, one towards the row below. RefreshStatus recolours the lines and passes the
 * refresh on to the rewards.
 */
namespace Halvorine.LiveOps;

/// <summary>One row of the paths: the level's marker and a reward on each path, each on its stretch of line.</summary>
sealed class ProgressRewardLvl : Row
{
    public const float MarkerLane = 104;

    const float RowHeight = 156;
    const float LineWidth = 16;

    readonly int lvlID;
    readonly Icon marker = new(Icons.Level, 84);
    /// <summary>
    /// Row is the row a stretch leads to, which for a lower half is the next one and not this one.
    /// </summary>
    readonly List<(Fill Line, Hue Hue, int Row)> lines = [];

    public ProgressRewardLvl(int id)
        : base(gap: 10)
    {
        lvlID = id;
        Height = RowHeight;
        // Must be filled before the lanes are added below, as they take their content from it.
        Items =
        [
            .. Enumerable.Range(0, ProgressRewardsManager.PathCount).Select(path => new ProgressRewardItem(path, id)),
        ];

        var level = new Label(Fonts.Heading).Saying($"{ProgressRewardsManager.GetUnlockLvl(id)}");
        Add(Lane(Hue.Yellow, new Widget { marker, level }).Wide(MarkerLane));
        foreach (var (path, item) in Items.Index())
            Add(Lane(ProgressRewardItem.PathHues[path], item).Grow());
    }

    public ProgressRewardItem[] Items { get; }

    public void RefreshStatus()
    {
        var reached = ProgressRewardsManager.RowsReached;
        marker.Greyed = lvlID >= reached;
        // With two rows reached, row 1 has its upper half lit, as 1 < 2, and its lower half dark,
        // as that leads to row 2.
        foreach (var (line, hue, row) in lines)
            line.Tint = row < reached ? hue.Top : Hue.Navy.Base;
        foreach (var item in Items)
            item.PrepareReward();
    }

    Widget Lane(Hue hue, Widget content)
    {
        var lane = new Widget { Stretch(hue, lvlID, Anchor.Top) }.High(RowHeight);
        // The last row has nothing to lead to, so its line ends at the reward.
        if (lvlID + 1 < ProgressRewardsManager.RewardCount)
            lane.Add(Stretch(hue, lvlID + 1, Anchor.Bottom));
        // Added after the lines, so that it lies over them.
        lane.Add(content);
        return lane;
    }

    /// <summary>Half of the line that leads to <paramref name="row"/>.</summary>
    Fill Stretch(Hue hue, int row, Anchor anchor)
    {
        var line = new Fill(Colour.White).Wide(LineWidth);
        lines.Add((line, hue, row));
        return new Fill(Theme.Ink) { line }
            .Size(LineWidth + 8, RowHeight / 2)
            .At(anchor);
    }
}

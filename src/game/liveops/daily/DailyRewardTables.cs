namespace Halvorine.LiveOps;

/// <summary>The slots that cards and chests walk through, and the Sunday bundle by the week's other active days.</summary>
public sealed record DailyRewardTables(Prize[] Slots, Prize[] Sundays);

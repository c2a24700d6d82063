namespace Halvorine.LiveOps;

/// <summary>The tasks by type and id, and the chests by period and id.</summary>
public sealed record TaskTables(TaskInfo[][] Tasks, Prize[][] Chests);

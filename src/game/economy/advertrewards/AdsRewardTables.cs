namespace Halvorine.Economy;

/// <summary>The day's advert chests and the lifetime milestones, each in the order in which they are reached.</summary>
public sealed record AdsRewardTables(Prize[] chests, AdsMilestone[] milestones);

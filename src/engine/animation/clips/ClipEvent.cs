namespace Halvorine.Engine.Animation;

/// <summary>A named moment of a clip, at a share of its length. When raised it carries the clip's weight.</summary>
public readonly record struct ClipEvent(string Name, float At, float Weight = 1);

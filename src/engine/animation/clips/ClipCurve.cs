namespace Halvorine.Engine.Animation;

/// <summary>An animator float that a clip drives, as a function of the clip's progress.</summary>
public readonly record struct ClipCurve(AnimKey Parameter, Func<float, float> Value);

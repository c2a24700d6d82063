namespace Halvorine.Engine.Animation;

/// <summary>Bends the base state's root motion between two progresses, so that it ends exactly on a place.</summary>
/// <param name="Rotation">Where the character should face by then, if that matters.</param>
public readonly record struct TargetMatch(Vector3 Position, Quaternion? Rotation, float From, float To)
{
    /// <summary>It is the right foot's sole that should arrive, instead of the root.</summary>
    public bool ByRightFoot { get; init; }
}

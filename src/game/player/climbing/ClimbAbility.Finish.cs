namespace Corbelline.Abilities;

public partial class ClimbAbility
{
    const float MatchFrom = 0.4f;
    const float MatchTo = 0.9f;

    /// <summary>The animator state with which the climb ends.</summary>
    string? awaited;
    float _targetNormalizedTime;
    Vector3? _matchTargetPosition;

    /// <summary>Ends the climb when a state has played far enough, his right foot landing on a spot if one is given.</summary>
    public void FinishAfterAnimation(
        string animationState,
        float targetNormalizedTime,
        Vector3? targetMatchPosition = null
    )
    {
        awaited = animationState;
        _targetNormalizedTime = targetNormalizedTime;
        _matchTargetPosition = targetMatchPosition;
        _capsule.DisableCollision();
    }

    void WaitForAnimation()
    {
        if (_animator.IsFading || !_animator.IsIn(awaited!))
            return;
        if (_matchTargetPosition is { } spot)
        {
            _animator.Match(new TargetMatch(spot, Rotation: null, MatchFrom, MatchTo) { ByRightFoot = true });
            _matchTargetPosition = null;
        }
        if (_animator.Progress >= _targetNormalizedTime)
            StopAbility();
    }
}

/*
 * Adjusts hand and foot goals each time the animator poses the soldier. Other code only sets
 * targets, through RunIK, StopIK and the hand setters; OnPosing eases the weights towards them and
 * moves the goals. One overall weight scales all four limbs, and a weight per hand blends between
 * the animated grip and the reach to the next ledge.
 */
namespace Corbelline.Climbing;

/// <summary>While the soldier hangs, keeps his feet against the wall and sends a hand ahead to the next ledge.</summary>
public sealed class ClimbIK : Component
{
    const float WeightSeconds = 0.12f;
    const float HandSeconds = 0.1f;

    /// <summary>The share of a hop for which the leading hand reaches out.</summary>
    const float ReachShare = 0.6f;
    const float HandIKOffset = 0.04f;
    const float FootOffset = 0.4f;
    const float FootProbeRadius = 0.1f;
    const float FootEasing = 0.1f;

    ClimbAbility _climbAbility = null!;
    Animator animator = null!;
    float _weightIK;
    float _weightTarget;
    Reach left;
    Reach right;
    float _leftFootDelta;
    float _rightFootDelta;

    public void RunIK()
    {
        // Clears a reach left over from an earlier hop, which would otherwise pull the hand away
        // as the weight rises.
        ReleaseHands();
        _weightTarget = 1;
    }

    public void StopIK() => _weightTarget = 0;

    public void SetLeftHandIKTarget(TargetHandIK hand) => left.Target = hand;

    public void SetRightHandIKTarget(TargetHandIK hand) => right.Target = hand;

    public void SetLeftHandJumpEffector(Vector3 position) =>
        (left.Effector, left.Target) = (position, TargetHandIK.OnJump);

    public void SetRightHandJumpEffector(Vector3 position) =>
        (right.Effector, right.Target) = (position, TargetHandIK.OnJump);

    /// <summary>
    /// Changes the targets only. The effectors stay, so a hand can blend back from where it was
    /// reaching.
    /// </summary>
    public void ReleaseHands()
    {
        SetLeftHandIKTarget(TargetHandIK.OnLedge);
        SetRightHandIKTarget(TargetHandIK.OnLedge);
    }

    /// <summary>The leading hand stops reaching some way into a hop, to land with the other.</summary>
    public void ReleaseHandsDuring(float hopSeconds) => After(hopSeconds * ReachShare, ReleaseHands);

    protected override void OnCreate()
    {
        _climbAbility = Node.Get<ClimbAbility>();
        animator = Node.Get<Animator>();
        animator.Posing += OnPosing;
    }

    void OnPosing(Poser poser)
    {
        // Stands before the check below so that the weight goes on fading after the ability has
        // ended. A full change takes 0.12 seconds.
        _weightIK = Maths.Approach(_weightIK, _weightTarget, Clock.Delta / WeightSeconds);
        if (!_climbAbility.IsAbilityRunning)
            return;
        // Draws the hands together by up to 0.04 each; the shift shrinks to nothing as
        // "HandHorOffset" nears 1.
        var inwards = Node.Right * HandIKOffset * (1 - animator.Get("HandHorOffset"));
        PlaceHand(poser, Limb.LeftHand, inwards, animator.Get("LeftHand"), ref left);
        PlaceHand(poser, Limb.RightHand, -inwards, animator.Get("RightHand"), ref right);
        PlaceFoot(poser, Limb.LeftFoot, ref _leftFootDelta);
        PlaceFoot(poser, Limb.RightFoot, ref _rightFootDelta);
    }

    void PlaceHand(Poser poser, Limb hand, Vector3 offset, float reachOfClip, ref Reach reach)
    {
        reach.Weight = Maths.Approach(
            reach.Weight,
            reach.Target == TargetHandIK.OnJump ? 1 : 0,
            Clock.Delta / HandSeconds
        );
        var animated = poser.GoalOf(hand);
        // Two blends are stacked: the clip's own curve says how far the hand has reached at this
        // moment, and reach.Weight says how much that reach counts against the grip.
        var reaching = Maths.Lerp(animated, reach.Effector, reachOfClip);
        poser.MoveGoal(hand, Maths.Lerp(animated + offset, reaching, reach.Weight), _weightIK);
    }

    void PlaceFoot(Poser poser, Limb foot, ref float delta)
    {
        var animated = poser.GoalOf(foot);
        // Pulled back to the body's plane, so the sweep starts on his side of the wall even if the
        // animated foot is beyond it.
        var besideBody = Node.ToWorld(Node.ToLocal(animated) with { Z = 0 });
        // A wall 0.5 ahead gives 0.5 - 0.4 = 0.1 forwards, and a wall nearer than 0.4 pushes the
        // foot back. With no wall the correction is 0 and the foot eases back to its animated
        // place.
        var correction = Probe.SweepSphere(
            besideBody,
            FootProbeRadius,
            Node.Forward,
            1,
            _climbAbility.ObstacleMask,
            out var wall,
            triggers: true
        )
            ? Node.ToLocal(wall.Point).Z - FootOffset
            : 0;
        // Closes a tenth of the remaining gap at each pose, so the foot does not jump where the
        // wall changes depth.
        delta = Maths.Lerp(delta, correction, FootEasing);
        // The weight is a product, so any one factor at zero leaves the foot to the animation, as
        // when "HangWeight" is 1.
        poser.MoveGoal(
            foot,
            animated + Node.Forward * delta,
            (1 - animator.Get("HangWeight")) * animator.Get("FootIK") * _weightIK
        );
    }

    /// <summary>
    /// Kept from pose to pose and passed by ref; on a copy, the eased Weight would be lost.
    /// </summary>
    struct Reach
    {
        public Vector3 Effector;
        public TargetHandIK Target;
        public float Weight;
    }
}

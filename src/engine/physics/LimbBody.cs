using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Halvorine.Engine.Physics;

/// <summary>A limb in the solver. It has no shape there: its contacts come from our own colliders.</summary>
sealed class LimbBody
{
    const float ContactMargin = 0.01f;
    const float TwistDegrees = 25;

    /// <summary>A random spin, in radians a second, so that no two bodies fall alike.</summary>
    const float Flail = 14;

    readonly float radius;
    Vector3 previousPosition;
    Quaternion previousRotation;
    Vector3 jointOnParent;
    Vector3 carriedPlace;
    Quaternion carriedTurn;
    Vector3 reachMin;
    Vector3 reachMax;
    bool isStepping;

    public LimbBody(JointedLimb limb, World solver)
    {
        Limb = limb;
        radius = limb.Radius * limb.Bone.Scale.X;
        Body = solver.CreateRigidBody();

        // More inertia than a real ball has keeps thin limbs from whipping about.
        Body.SetMassInertia(JSymmetricMatrix.Identity * (limb.Mass * MathF.Max(radius * radius, 0.05f)), limb.Mass);
        Body.Friction = 0.8f;
        Body.Damping = (0.002f, 0.08f);
        Body.DeactivationThreshold = (1, 0.3f);
        Body.DeactivationTime = TimeSpan.FromSeconds(0.5);
        Body.MotionType = MotionType.Static;
        FollowBone();
    }

    public JointedLimb Limb { get; }

    public RigidBody Body { get; }

    public void JoinTo(LimbBody parent)
    {
        var bone = Limb.Bone;
        jointOnParent = parent.Limb.Bone.ToLocal(bone.Position);
        Join<BallSocket>(parent).Initialize(bone.Position);
        if (Limb.Hinge is var (from, to))
        {
            Join<HingeAngle>(parent).Initialize(bone.Right, AngularLimit.FromDegree(from, to));
            return;
        }

        var axis = Limb.Centre == Vector3.Zero ? bone.Up : Vector3.Normalize(bone.ToWorld(Limb.Centre) - bone.Position);
        Join<ConeLimit>(parent).Initialize(axis, AngularLimit.FromDegree(0, Limb.Swing));
        Join<TwistAngle>(parent).Initialize(axis, axis, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
    }

    public void Throw(Vector3 impulse)
    {
        Body.MotionType = MotionType.Dynamic;
        FollowBone();
        Body.Velocity = impulse / Limb.Mass;
        Body.AngularVelocity = Dice.InSphere * Flail;
        Body.SetActivationState(true);
        if (Limb.Carries is { } carried)
            (carriedPlace, carriedTurn) = (
                Limb.Bone.ToLocal(carried.Position),
                Limb.Bone.Rotation.Inverted * carried.Rotation
            );
    }

    /// <summary>Takes the place the step starts from and widens a box by where the limb may reach in it.</summary>
    public void Reach(float seconds, ref Vector3 min, ref Vector3 max)
    {
        (previousPosition, previousRotation) = (Body.Position, Body.Orientation);
        isStepping = Body.IsActive;
        if (!isStepping)
            return;

        var ball = Capsule.Sphere(previousPosition, radius);
        var reach = new Vector3(ContactMargin + Body.Velocity.Length() * seconds);
        (reachMin, reachMax) = (ball.Min - reach, ball.Max + reach);
        (min, max) = (Vector3.Min(min, reachMin), Vector3.Max(max, reachMax));
    }

    /// <param name="near">The colliders near the whole body, in the order of the index.</param>
    public void PrepareStep(ReadOnlySpan<Collider> near, float seconds)
    {
        if (!isStepping)
            return;

        var ball = Capsule.Sphere(previousPosition, radius);
        foreach (var collider in near)
        {
            if (!ColliderIndex.Meets(collider, reachMin, reachMax))
                continue;
            var gap = collider.Solid.Gap(ball, out var point, out var normal);
            if (gap < ContactMargin)
                Body.World.RegisterContact(
                    (ulong)collider.Id,
                    Body.RigidBodyId,
                    Body.World.NullBody,
                    Body,
                    point,
                    previousPosition - normal * radius,
                    normal
                );
            else
                BrakeBefore(normal, gap / seconds);
        }
    }

    /// <summary>Only the first limb takes its place from the solver, so that joints never gape.</summary>
    public void PoseBone(float blend)
    {
        var bone = Limb.Bone;
        bone.Rotation = Quaternion.Slerp(previousRotation, Body.Orientation, blend);
        if (Limb.HangsFrom is { } parent)
            bone.Position = parent.ToWorld(jointOnParent);
        else
            bone.Position += Vector3.Lerp(previousPosition, Body.Position, blend) - bone.ToWorld(Limb.Centre);
        Limb.Carries?.SetPose(bone.ToWorld(carriedPlace), bone.Rotation * carriedTurn);
    }

    // A fast limb would be through a thin wall before the solver saw a contact.
    void BrakeBefore(Vector3 normal, float allowedSpeed)
    {
        var excess = -Vector3.Dot(Body.Velocity, normal) - allowedSpeed;
        if (excess > 0)
            Body.Velocity = (Vector3)Body.Velocity + normal * excess;
    }

    void FollowBone()
    {
        Body.Position = previousPosition = Limb.Bone.ToWorld(Limb.Centre);
        Body.Orientation = previousRotation = Quaternion.Normalize(Limb.Bone.Rotation);
    }

    T Join<T>(LimbBody parent)
        where T : Constraint, new() => Body.World.CreateConstraint<T>(parent.Body, Body);
}

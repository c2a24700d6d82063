/*
 * ActivateRagdoll restores a used body, poses it and throws it. OnFrame then counts secondsLeft
 * down while the joints move the limbs, and afterwards freezes the body and shrinks it until it is
 * hidden and free for the next death. RagdollPos follows the first limb and stays put once the
 * shrinking starts.
 */
namespace Halvorine.Combat;

/// <summary>A pooled body that is thrown by the killing hit, lies a while and shrinks away.</summary>
public sealed class Ragdoll : Component
{
    const float hideScaleTar = 0.01f;
    const float NearlyHidden = 0.025f;
    const float hideScaleSpeed = 12;

    Animator anim = null!;
    Armature armature = null!;
    JointedBody body = null!;
    Node rootTransform = null!;
    float secondsLeft;

    public Vector3 RagdollPos { get; private set; }

    public void ActivateRagdoll(Vector3 pos, Quaternion rot, Vector3 impulse, float time)
    {
        secondsLeft = time;
        Node.Active = true;
        // The last use left the node shrunk almost to nothing.
        Node.LocalScale = Vector3.One;
        Node.SetPose(pos, rot);
        anim.Play("ragdoll");
        anim.Advance(TimeManager.DeltaTime);
        body.Throw(impulse);
        RagdollPos = rootTransform.Position;
    }

    public void HideRagdoll() => Node.Active = false;

    protected override void OnCreate()
    {
        anim = Node.Get<Animator>();
        armature = Node.FindInChildren<Armature>()!;
        Node.FindInChildren<SkinnedModel>()!.Shadows = ShadowCasting.Off;
        body = Node.Get<JointedBody>();
        rootTransform = body.Limbs[0].Bone;
    }

    protected override void OnFrame()
    {
        secondsLeft -= TimeManager.DeltaTime;
        if (secondsLeft >= 0)
        {
            RagdollPos = rootTransform.Position;
            armature.Commit();
            return;
        }

        body.Freeze();
        // Runs on unscaled time, unlike the countdown. At 60 frames a second each frame covers a
        // fifth of the remaining way: 1, then 0.802, then about 0.644.
        var scale = Maths.Lerp(Node.LocalScale.X, hideScaleTar, hideScaleSpeed * TimeManager.UnscaledDeltaTime);
        Node.LocalScale = new Vector3(scale);
        // Scaling moves the first limb relative to the node; shifting the node back makes the body
        // shrink in place.
        Node.Position += RagdollPos - rootTransform.Position;
        // The interpolation only creeps towards its goal, so the body is hidden as soon as its
        // scale falls below 0.035.
        if (scale - hideScaleTar < NearlyHidden)
            HideRagdoll();
    }
}

namespace Corbelline.Climbing;

/// <summary>Turns a character's upper body towards the point that it aims at.</summary>
public sealed class TargetAimIK : Component
{
    const float RampSeconds = 0.1f;
    const float NoWeight = 1e-5f;

    float bodyWeight;
    float weightVelocity;
    Vector3 targetLook;
    Vector3 offsetInUse;

    /// <summary>Corrections in degrees (pitch, yaw, roll), taken up when the aim is next started or moved.</summary>
    public Vector3 AimOffset { get; set; }

    public void RunIK()
    {
        offsetInUse = AimOffset;
        weightVelocity = (1 - bodyWeight) / RampSeconds;
    }

    public void StopIK() => weightVelocity = -bodyWeight / RampSeconds;

    public void UpdateIKReferences(Vector3 targetPos)
    {
        targetLook = targetPos;
        offsetInUse = AimOffset;
    }

    protected override void OnCreate() => Node.Get<Animator>().Posing += Aim;

    void Aim(Poser poser)
    {
        bodyWeight = Maths.Clamp01(bodyWeight + weightVelocity * Clock.FixedStep);
        if (bodyWeight < NoWeight)
            return;
        poser.AimTorso(Rotations.Along(poser.Waist.DirectionTo(targetLook)) * Rotations.Euler(offsetInUse));
    }
}

/*
 * Marks the aimed enemy with a turning reticle whose colour depends on distance and which pulses
 * while the enemy is in range. SetTarget places it at once, and OnLateFrame then keeps it on the
 * node as long as TargetActivation has it switched on. Follow stores the distance to the player,
 * from which both colour and pulse are worked out against the range given to SetFireDistance.
 */
namespace Halvorine.Combat;

/// <summary>The reticle on the ground under the enemy that the soldier aims at.</summary>
/// <param name="gradient">From the edge of the shooting distance to half of it.</param>
public sealed class TargetShoot(Gradient gradient) : Decoration
{
    const float ScaleSpeed = 7;
    const float PulseRate = 12;
    const float PulseDepth = 0.25f;
    const float Lift = 0.04f;
    const float TurnRate = 40;

    Node? myTarget;
    bool isActive;
    float shootDist;
    float recognizeDist = 10;
    float enmDist;
    float scale = 1;
    float tarScale = 1;

    public static TargetShoot Instance { get; private set; } = null!;

    public Colour Colour { get; private set; }

    public void SetFireDistance(float dist) => (shootDist, recognizeDist) = (dist, dist / 2);

    public void SetTarget(Node newTarget)
    {
        // Setting the same target again must not reset the scale, or a pulse in progress would
        // jump.
        if (newTarget == myTarget)
            return;
        (myTarget, scale, tarScale, Enabled) = (newTarget, 1, 1, true);
        Follow(newTarget);
    }

    /// <summary>
    /// Clearing myTarget also lets a later SetTarget with the same node get past its equality check
    /// and enable the reticle again.
    /// </summary>
    public void HideTarget() => (Enabled, myTarget, tarScale) = (false, null, 1);

    public void TargetActivation(bool value)
    {
        isActive = value;
        if (!value)
            HideTarget();
    }

    public override void Draw(EffectCanvas canvas)
    {
        var (centre, size) = (Node.Position + Vector3.Up * Lift, scale * 1.15f);
        canvas.Ring(centre, 0.3f * size, 0.7f * size, Colour.WithAlpha(0), Colour.WithAlpha(0.35f));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // The remainder applies to Clock.Time * TurnRate alone. Wrapping at 90 doesn't show,
            // because the four quarters look alike.
            var yaw = quarter * 90 + Clock.Time * TurnRate % 90;
            canvas.Ring(centre, 0.655f * size, 0.81f * size, Colour.White, Colour.White, yaw + 12, yaw + 78);
            canvas.Ring(centre, 0.68f * size, 0.785f * size, Colour, Colour, yaw + 14, yaw + 76);
            var turn = Rotations.FromYaw(yaw);
            Vector3 At(float x, float z) => centre + turn * new Vector3(x, 0, z) * size;
            // The first corner is given twice, which makes the quad a triangle pointing at the
            // centre.
            canvas.Quad(At(0, 0.62f), At(0, 0.62f), At(0.12f, 0.92f), At(-0.12f, 0.92f), Colour);
        }
    }

    protected override void OnCreate() => (Instance, Enabled) = (this, false);

    protected override void OnLateFrame()
    {
        if (!isActive || !myTarget.Exists())
            return;
        scale = Maths.Lerp(scale, tarScale, ScaleSpeed * TimeManager.DeltaTime);
        Follow(myTarget);
        var canShoot = enmDist <= shootDist;
        // In range this swings between 0.75 and 1.25. The scale only eases towards it, so the
        // visible pulse is shallower.
        tarScale = canShoot ? 1 + PulseDepth * MathF.Sin(PulseRate * Clock.Time) : 1;
    }

    void Follow(Node target)
    {
        Node.Position = target.Position;
        Node.LocalScale = new(scale, 1, scale);
        enmDist = MainPlayer.Instance.PlayerPos.DistanceTo(Node.Position);
        RefreshColors();
    }

    /// <summary>
    /// Gives 0 at the edge of the range and 1 at half of it: with shootDist 10, an enemy at 7.5
    /// gives 0.5.
    /// </summary>
    void RefreshColors() => Colour = gradient.At(Maths.InverseLerp(shootDist, recognizeDist, enmDist));
}

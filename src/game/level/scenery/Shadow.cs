/*
 * Keeps a blob shadow on the ground and fades it in and out. GoShow and GoHide only set targets
 * and flags; OnFrame then moves the alpha and the tilt towards them, and ends the fade once it is
 * close enough. Hiding also ends the ground probing, while HideShadow cuts the blob off at once.
 */
namespace Halvorine.Levels;

/// <summary>The blob shadow under a figure or a prop. It lies on the ground, turns with the sun and fades.</summary>
public sealed class Shadow(BlobShadow sprRend) : Component
{
    const float shadowAlpha = 0.5f;
    const float RestartBelow = 0.1f;
    const float Reached = 0.01f;
    const float FadeSpeed = 10;
    const float TiltSpeed = 7;
    const float RayLift = 0.5f;
    const float RayLength = 1.5f;

    Quaternion normalRot = Quaternion.Identity;
    Quaternion normalRotTar = Quaternion.Identity;
    float cur_vis;
    float tar_vis;
    /// <summary>
    /// Set while a fade runs in either direction, not just while hiding.
    /// </summary>
    bool goHide;
    bool updateNormal;
    Action<float>? onLighting;

    /// <param name="figureHeight">Above 0, a figure of that height is also drawn out along the sun's rays.</param>
    /// <param name="shown">For scenery, whose blob nobody switches on.</param>
    public static Node Create(float figureHeight = 0, bool shown = false, Colour? marking = null)
    {
        var blob = new BlobShadow
        {
            FigureHeight = figureHeight,
            Marking = marking,
            Alpha = shown ? shadowAlpha : 0,
            Enabled = shown,
        };
        return new Node("shadow") { blob, new Shadow(blob) };
    }

    public void RefreshAngle(float angle) => Node.Rotation = Rotations.FromYaw(angle);

    public void SetScale(float value) => Node.LocalScale = new Vector3(value);

    public void GoShow()
    {
        // A nearly invisible blob starts again from 0; one caught at 0.3 on its way out brightens
        // from there.
        if (cur_vis < RestartBelow)
            sprRend.Alpha = cur_vis = 0;
        (sprRend.Enabled, tar_vis, goHide, updateNormal) = (true, shadowAlpha, true, true);
    }

    /// <summary>
    /// Starts from the alpha on show, because a blob created as shown has 0.5 there while cur_vis
    /// is still 0.
    /// </summary>
    public void GoHide() => (cur_vis, tar_vis, goHide, updateNormal) = (sprRend.Alpha, 0, true, false);

    public void HideShadow() => sprRend.Enabled = false;

    protected override void OnCreate() => RefreshAngle(RenderScene.Instance.Lighting.TowardsSun.Yaw);

    protected override void OnEnable() => this.Listen(EventName.LightingRefresh, onLighting ??= RefreshAngle);

    protected override void OnFrame()
    {
        if (updateNormal)
            FollowGround();
        if (goHide)
            Fade();
    }

    void FollowGround()
    {
        var isGrounded = Probe.Ray(
            Node.Position + Vector3.Up * RayLift,
            Vector3.Down,
            RayLength,
            LevelManager.layerGround,
            out var ground
        );
        if (isGrounded)
            normalRotTar = Rotations.Between(Vector3.Up, ground.Normal);
        // The ray starts 0.5 above the node, so a hit at 0.6 means ground 0.1 below it; null
        // stands for no ground in reach.
        sprRend.Drop = isGrounded ? ground.Distance - RayLift : null;
        Node.Rotation = normalRot = Maths.Lerp(normalRot, normalRotTar, TiltSpeed * TimeManager.DeltaTime);
    }

    void Fade()
    {
        // Each step closes a share of the gap: at 0.05 seconds it is half, so 0 goes to 0.25 and
        // then 0.375.
        sprRend.Alpha = cur_vis = Maths.Lerp(cur_vis, tar_vis, FadeSpeed * Clock.Delta);
        if (MathF.Abs(cur_vis - tar_vis) >= Reached)
            return;
        goHide = false;
        if (tar_vis == 0)
            HideShadow();
    }
}

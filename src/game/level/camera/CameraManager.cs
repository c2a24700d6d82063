namespace Halvorine.Levels;

/// <summary>Owns the cameras, their shake and damping, and the time scale of slow motion and pause.</summary>
public sealed class CameraManager : Component
{
    public const int GameCamera = 0;
    public const int InventoryCamera = 1;
    public const int MenuCamera = 2;

    const float fixedHorizontalFOV = 60;
    const float NearestClip = 0.01f;
    const float SmoothRestoreDelay = 0.1f;

    // Below this share of the screen's height the soldier pulls the camera's aim down, by up to LowestTrackOffset.
    const float TrackZone = 0.4f;
    const float LowestTrackOffset = -7;

    // The taller the screen, the wider the field of view.
    const float TallestAspect = 0.1f;
    const float SquareFovShare = 0.8f;
    const float TallestFovShare = 1.35f;

    const float RecoveryRate = 3;
    const float RecoveredScale = 0.95f;

    float cameraInitDistance;
    float cameraInitHeight;
    float cameraInitClip;
    float cameraInitFovMin;
    float cameraInitFovMax;
    RigDamping cam_game_values;
    float curTrackOffset;
    float slowMoTimer;
    float slowMoDelay;
    bool isSlowMoActive;

    public static CameraManager Instance { get; private set; } = null!;

    public required Camera[] Cameras { get; init; }
    public required CameraRig cam_game { get; init; }

    /// <summary>The game camera's position in this frame.</summary>
    public Vector3 CamPos { get; private set; }

    public Camera camera_main => Cameras[GameCamera];

    public Vector3 CameraPosition() => CamPos;

    public void CameraStatus(int cameraID, bool status) => Cameras[cameraID].Enabled = status;

    /// <summary>Switches the inventory's view of the soldier, and puts it before him.</summary>
    public void UICameraView(bool active)
    {
        var view = Cameras[InventoryCamera];
        var soldier = MainPlayer.Instance.PlayerTransform;
        view.Enabled = active;
        view.Node.Position = soldier.Position + 2 * Vector3.Up + 6 * soldier.Forward - 2 * soldier.Right;
        view.Node.Face(soldier.Position + 1.25f * Vector3.Up);
        view.Subject = soldier;
        view.Lighting = Lighting.Portrait(soldier.Forward + Vector3.Up + 0.5f * soldier.Right);
    }

    public void BackgroundCameraOffsets(Vector3 targetPos, Quaternion targetRot) =>
        Cameras[MenuCamera].Node.SetPose(targetPos, targetRot);

    public void SetDistance(float value) => camera_main.Far = value;

    public void GameSceneSmooth(float value) => cam_game.Damping = new(value);

    public void RestoreGameSceneSmooth() => After(SmoothRestoreDelay, RestoreSmooth);

    public void CameraShake(float force) => cam_game.Shake.Add(force);

    /// <summary>Holds a time scale for some real seconds; time then recovers by itself.</summary>
    public void SlowMoActivate(float time, float scale)
    {
        slowMoTimer = 0;
        slowMoDelay = time;
        isSlowMoActive = true;
        Clock.Scale = scale;
    }

    protected override void OnCreate()
    {
        Instance = this;
        cameraInitDistance = cam_game.Distance;
        cameraInitHeight = cam_game.Height;
        cameraInitClip = camera_main.Near;
        cameraInitFovMin = cam_game.MinFieldOfView;
        cameraInitFovMax = cam_game.MaxFieldOfView;
        cam_game_values = cam_game.Damping;
    }

    protected override void OnFirstFrame()
    {
        var tallness = Maths.InverseLerp(1, TallestAspect, Display.Aspect);
        cam_game.RestingFieldOfView = fixedHorizontalFOV * Maths.Lerp(SquareFovShare, TallestFovShare, tallness);
    }

    protected override void OnFrame()
    {
        CamPos = camera_main.Node.Position;
        TrackSoldier();
        ApplyCreativeSettings();
        if (isSlowMoActive)
            RecoverTime();
    }

    void RestoreSmooth() => cam_game.Damping = cam_game_values;

    void TrackSoldier()
    {
        var height = camera_main.WorldToScreen(MainPlayer.Instance.PlayerPos).Y;
        var tarTrackOffset = LowestTrackOffset * Maths.InverseLerp(TrackZone * Display.Size.Y, 0, height);
        curTrackOffset = Maths.Lerp(curTrackOffset, tarTrackOffset, TimeManager.DeltaTime);
        cam_game.LookOffset = cam_game.LookOffset with { Y = curTrackOffset };
    }

    void ApplyCreativeSettings()
    {
        var creative = CreativeTopMenu.Effects;
        cam_game.LookOffset += Vector3.Up * creative.CameraLook;
        cam_game.MinFieldOfView = cameraInitFovMin + creative.CameraFovMin;
        cam_game.MaxFieldOfView = cameraInitFovMax + creative.CameraFovMax;
        cam_game.Distance = cameraInitDistance + creative.CameraDistance;
        cam_game.Height = cameraInitHeight + creative.CameraHeight;
        camera_main.Near = MathF.Max(cameraInitClip + creative.CameraClip, NearestClip);
    }

    void RecoverTime()
    {
        slowMoTimer += TimeManager.UnscaledFullDeltaTime;
        if (slowMoTimer < slowMoDelay)
            return;

        // Adding the eased value roughly doubles the scale each frame.
        Clock.Scale += Maths.Lerp(Clock.Scale, 1, RecoveryRate * TimeManager.UnscaledFullDeltaTime);
        if (Clock.Scale < RecoveredScale)
            return;
        Clock.Scale = 1;
        isSlowMoActive = false;
    }
}

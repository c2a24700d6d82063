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

    // The picture slides by up to these distances along the ground, without tilting, to keep the soldier above the
    // thumb and the enemies that fight him below the display; what it cannot settle, a wider view, up to the widest
    // field of view, does. A tilt would change what a push of the stick means.
    const float FarthestBack = -12;
    const float FarthestAhead = 4;
    const float TrackRate = 3;

    // Panel units that the picture is asked to slide at most, so that it glides even after a jump.
    const float LongestSlide = 160;
    const float RelaxRate = 0.5f;
    const float WideningRate = 6;
    const float NarrowingRate = 4;

    // Panel units kept between the soldier's feet and the knob, and between an enemy's head and the display.
    const float ThumbClearance = 24;
    const float DisplayClearance = 24;
    const float HeadHeight = 2.2f;

    // Held against a gate or a wall of sandbags, a push up the screen goes nowhere, so there is nothing ahead to keep in
    // sight: the picture may then rise till he stands this high, to show the fight behind him over the thumb.
    const float HighestWhenHeldBack = 0.72f;
    const float FirmPush = 0.7f;
    const float SlowestHeadway = 1;
    const float HeldBackRate = 2;

    // Enemies nearer than this, a step beyond the farthest that any enemy shoots from, are in the fight, and the camera
    // keeps them out from under the display.
    const float FightReach = 16;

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
    Vector3 cameraInitLook;
    float curShift;
    float extraFov;
    float heldBack;
    Vector3 lastSoldier;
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
        cameraInitLook = cam_game.LookOffset;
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
        FrameSoldier();
        ApplyCreativeSettings();
        if (isSlowMoActive)
            RecoverTime();
    }

    void RestoreSmooth() => cam_game.Damping = cam_game_values;

    /// <summary>
    /// Slides the picture up while the soldier stands where the knob would hide him, down while an enemy in the fight
    /// stands under the display and the soldier has room to come down, and up again while one stands under the thumb
    /// and there is room above; without that room, the view widens.
    /// </summary>
    void FrameSoldier()
    {
        float scale = UiSystem.Instance.Scale;
        var soldier = MainPlayer.Instance.PlayerPos;
        float feet = camera_main.WorldToScreen(soldier).Y;

        // Footage is framed by hand, and a soldier out of the picture, as the camera catches up with him, by nothing.
        bool frames = !CreativeTopMenu.Effects.IsOn && feet >= 0 && feet <= Display.Size.Y;
        float delta = frames ? TimeManager.DeltaTime : 0;
        var ahead = camera_main.Node.Forward.Flat.Normalised;
        float pixelsPerMetre = MathF.Max(camera_main.WorldToScreen(soldier + ahead).Y - feet, 1);
        float floor = MenuControl.Instance.ThumbReach + ThumbClearance * scale;
        float room = feet - floor;

        float displayFoot = Display.Size.Y - HudBand.Depth - DisplayClearance * scale;
        var (lowestFeet, highestHead) = FoesInPicture(soldier);
        float overDisplay = highestHead - displayFoot;

        // An enemy on his heels, as a boss that chases him across its arena, would fight from under the thumb. The
        // picture rises no further than keeps the soldier in its lower half, so that he still sees where he goes, unless
        // he is held back.
        float foeRoom = lowestFeet - floor;
        float soldierHead = camera_main.WorldToScreen(soldier + Vector3.Up * HeadHeight).Y;
        heldBack = Maths.Lerp(heldBack, IsHeldBack(soldier, ahead, delta) ? 1 : 0, HeldBackRate * delta);
        float highest = Display.Size.Y * Maths.Lerp(0.5f, HighestWhenHeldBack, heldBack);
        float roomAbove = MathF.Min(displayFoot - MathF.Max(soldierHead, highestHead), highest - feet);

        // Held back, he keeps the picture between one enemy and the next, which comes from behind him as the last did.
        float lull = lowestFeet == float.MaxValue ? 1 - heldBack : 1;

        // Pixels that the picture should move up. Easing back never walks the soldier or an enemy under the thumb.
        float lift =
            room < 0 ? -room
            : overDisplay > 0 ? -MathF.Min(overDisplay, room)
            : foeRoom < 0 ? MathF.Max(MathF.Min(-foeRoom, roomAbove), 0)
            : -MathF.Min(MathF.Min(room, foeRoom), curShift * -pixelsPerMetre) * lull * RelaxRate / TrackRate;
        lift = Math.Clamp(lift, -LongestSlide * scale, LongestSlide * scale);
        curShift = Math.Clamp(curShift - lift / pixelsPerMetre * TrackRate * delta, FarthestBack, FarthestAhead);
        cam_game.Shift = new Vector3(0, 0, curShift);
        cam_game.LookOffset = cameraInitLook;

        bool isCramped =
            overDisplay > 0 && overDisplay > MathF.Max(room, 0) || foeRoom < 0 && -foeRoom > MathF.Max(roomAbove, 0);
        float widest = cameraInitFovMax - cameraInitFovMin;
        extraFov = Math.Clamp(extraFov + (isCramped ? WideningRate : -NarrowingRate) * delta, 0, widest);
    }

    // The stick is pushed up the screen, and he walks on the ground but makes little way up it.
    bool IsHeldBack(Vector3 soldier, Vector3 ahead, float delta)
    {
        var step = soldier - lastSoldier;
        lastSoldier = soldier;
        var player = MainPlayer.Instance;
        if (delta <= 0 || !player.IsOnFirmGround || player.Node.Get<CSPlayerController>().Move.Y < FirmPush)
            return false;
        return Vector3.Dot(step.Flat, ahead) / delta < SlowestHeadway;
    }

    // Window pixels up to the lowest feet in the picture and to the highest head, in the picture or under the display,
    // of the enemies close enough to be in the fight. The one that he shoots at counts from below the picture as well:
    // the player should see what the bullets fly to.
    (float LowestFeet, float HighestHead) FoesInPicture(Vector3 soldier)
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        var aimedAt = (ControlPlayer.Instance.MyTarget as Component)?.Node;
        foreach (var enemy in EnemyManager.Instance.ActiveEnemies)
        {
            if (!enemy.EnemyActive || Vector3.DistanceSquared(enemy.MyPos, soldier) > FightReach * FightReach)
                continue;
            var head = camera_main.WorldToScreen(enemy.MyPos + Vector3.Up * HeadHeight);
            if (head.Z > 0 && head.Y <= Display.Size.Y)
                highest = MathF.Max(highest, head.Y);
            var feet = camera_main.WorldToScreen(enemy.MyPos);
            if (feet.Z > 0 && (feet.Y >= 0 || enemy.Node == aimedAt) && feet.X >= 0 && feet.X <= Display.Size.X)
                lowest = MathF.Min(lowest, feet.Y);
        }
        return (lowest, highest);
    }

    void ApplyCreativeSettings()
    {
        var creative = CreativeTopMenu.Effects;
        cam_game.LookOffset += Vector3.Up * creative.CameraLook;
        cam_game.MinFieldOfView = cameraInitFovMin + extraFov + creative.CameraFovMin;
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

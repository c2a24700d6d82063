/*
 * Reads the finger as a virtual stick and feeds it to the character controller, then steps the
 * run-up, ledge and aiming helpers. Touch events only record the start and end of a touch; OnFrame
 * does the steering, and only while IsActive. When a ride, a forced jump or a pause takes the
 * stick away, isHeldThrough remembers a finger that is still down, and Resume picks it up again.
 * Standing and moving go through SetStaying, because the range and the attack effect depend on
 * them.
 */
namespace Halvorine.Player;

/// <summary>Turns the player's finger into the soldier's movement, and picks his target for him.</summary>
public sealed partial class ControlPlayer : Component
{
    const float SwipeMaxTime = 0.25f;
    const float SmallestDeflection = 0.01f;

    CSPlayerController playerController = null!;
    WeaponFullAttackEffect fullAttackEffect = null!;
    LedgeSteering ledgeSteering = null!;
    RunUpSteering runUpSteering = null!;
    /// <summary>
    /// The stick's centre; kept after a release so that Resume can measure from the same point.
    /// </summary>
    Vector2 startPoint;
    bool isTouching;
    /// <summary>
    /// True for the first 0.25 seconds of a touch, before the joystick is shown.
    /// </summary>
    bool isSwipe;
    bool fixStartZeroInput;
    float touchTimer;

    /// <summary>The finger stayed down while a ride or the level took control away, and steers again after it.</summary>
    bool isHeldThrough;

    public static ControlPlayer Instance { get; private set; } = null!;

    /// <summary>The player has control.</summary>
    public bool IsActive { get; private set; }

    public override int StepOrder => PlayerStepOrder.Steering;

    static MenuControl Joystick => MenuControl.Instance;

    public void ControlStatus(bool value)
    {
        // The end of a pause must not hand over a soldier who cannot walk yet.
        IsActive = value && !MainPlayer.Instance.IsBusy;
        // A request for control that IsBusy refuses goes through the same release as taking
        // control away.
        if (IsActive)
        {
            Joystick.ShowMenu();
            return;
        }
        LetGoForNow();
        Joystick.HideMenu();
        // Gets TryStopTargetAim past its guard, so the countdown starts afresh.
        StopAimWait = false;
        TryStopTargetAim();
    }

    public void PrepareControl()
    {
        MoveStopped();
        hasTarget = StopAimWait = false;
        playerController.TargetAim = false;
        playerController.Move = Vector2.Zero;
    }

    public void MoveStarted() => SetStaying(false);

    public void MoveStopped() => SetStaying(true);

    public void ForceJump()
    {
        // Clears the movement before the jump. IsActive stays as it is, so while he has control a
        // held finger steers again on the next step.
        LetGoForNow();
        playerController.OnJump(true);
        playerController.UpdateCharacterActions();
    }

    public void ForceDrop()
    {
        LetGoForNow();
        playerController.OnDrop(true);
        playerController.UpdateCharacterActions();
    }

    protected override void OnCreate()
    {
        Instance = this;
        playerController = Node.Get<CSPlayerController>();
        weapon = Node.Get<WeaponLogic>();
        fullAttackEffect = Node.FindInChildren<WeaponFullAttackEffect>()!;
        ledgeSteering = new LedgeSteering(Node.Get<ClimbAbility>(), Node.Get<DropToClimb>(), playerController);
        runUpSteering = new RunUpSteering(Node, playerController);
    }

    protected override void OnEnable()
    {
        this.Listen(EventName.TouchStart, OnTouchBegin);
        this.Listen(EventName.TouchEnd, OnTouchEnd);
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;
        // Waits for control to return, since the check above ends the step until then.
        if (isHeldThrough && !isTouching)
            Resume();
        if (isTouching)
            ReadStick();
        runUpSteering.Step();
        ledgeSteering.Step();
        StepAutoAim();
    }

    void OnTouchBegin(Vector2 pos)
    {
        isHeldThrough = false;
        if (!IsActive)
            return;
        // A touch reported at exactly zero gets its centre from the pointer in the next ReadStick;
        // measured from zero, the stick would jump to a wrong direction.
        fixStartZeroInput = pos == Vector2.Zero;
        touchTimer = 0;
        isTouching = isSwipe = true;
        Joystick.StartTouch(startPoint = pos);
    }

    void OnTouchEnd(Vector2 pos)
    {
        // Cleared even without control, so a finger lifted during a ride does not steer after it.
        isHeldThrough = false;
        if (!IsActive)
            return;
        LetGo();
        MoveStopped();
    }

    /// <summary>A held stick means what it meant before: he walks on the way that it was pushed.</summary>
    void Resume()
    {
        isHeldThrough = false;
        // Asks the pointer itself, in case the finger has gone without a touch end.
        if (!PointerInput.Instance.IsDown)
            return;
        (touchTimer, isTouching, isSwipe) = (0, true, true);
        Joystick.StartTouch(startPoint);
    }

    void ReadStick()
    {
        touchTimer += TimeManager.UnscaledDeltaTime;
        if (isSwipe && touchTimer >= SwipeMaxTime)
        {
            isSwipe = false;
            Joystick.JoystickVisibility(true);
        }

        var pointer = PointerInput.Instance.Position;
        if (fixStartZeroInput)
        {
            fixStartZeroInput = false;
            Joystick.StartTouch(startPoint = pointer);
        }

        // With a JoystickSize of 100, a finger 50 away gives half deflection, and one 300 away is
        // held at 1.
        var stick = ((pointer - startPoint) / Joystick.JoystickSize).Limited(1);
        Joystick.UpdateTouch(stick);
        // Checks PlayerStays first, so the range is worked out once at the start of a walk and not
        // on each step.
        if (SessionData.data.PlayerStays && stick.Length() >= SmallestDeflection)
            MoveStarted();
        playerController.Move = stick;
    }

    /// <summary>A ride or the level takes the stick for a while; a finger that stays down takes it back after.</summary>
    void LetGoForNow()
    {
        // Adds to the flag instead of setting it: a second call finds isTouching already false and
        // must not forget the finger.
        isHeldThrough |= isTouching;
        LetGo();
    }

    void LetGo()
    {
        isTouching = false;
        Joystick.EndTouch();
        playerController.Move = Vector2.Zero;
    }

    void SetStaying(bool stays)
    {
        // Set before the refresh, because RangeBonus reads it for the skills that work only while
        // he stands.
        SessionData.data.PlayerStays = stays;
        RefreshShootingDistance();
        fullAttackEffect.RefreshStayAttackEffect();
    }
}

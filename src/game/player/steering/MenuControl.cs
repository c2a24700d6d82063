namespace Halvorine.Player;

/// <summary>The floating joystick. It only draws; the steering tells it where the finger is.</summary>
public sealed partial class MenuControl() : Menu(UiLayer.Joystick, PanelMotion.Fade)
{
    const float RestHeight = 2.5f;
    const float RestingAlpha = 0.55f;

    /// <summary>How far the knob travels, in panel units.</summary>
    const float InputOffset = (RingSize + KnobSize) / 2;

    bool isActive;
    bool isHeld;

    public static MenuControl Instance { get; private set; } = null!;

    /// <summary>How far the finger must travel for a full tilt, in pixels.</summary>
    public float JoystickSize => InputOffset * UiSystem.Instance.Scale;

    /// <summary>The top of the ring where it rests, in pixels from the bottom of the screen.</summary>
    public float RestingRingTop => JoystickSize * RestHeight + DrawnRing / 2 * UiSystem.Instance.Scale;

    /// <summary>
    /// Window pixels from the foot of the window to the top of the knob pushed fully up: from a thumb anywhere on the
    /// resting ring, or from where the finger is held, if higher.
    /// </summary>
    public float ThumbReach
    {
        get
        {
            float highestThumb = RestingRingTop;
            if (isActive && isHeld)
                highestThumb = MathF.Max(highestThumb, rectJoystick.LastScreenRect.Centre.Y);
            return highestThumb + (InputOffset + DrawnKnob / 2) * UiSystem.Instance.Scale;
        }
    }

    /// <summary>Where the ring is drawn, in window pixels, while the stick is on show.</summary>
    public Rect? ShownRing =>
        isActive && rectJoystick.IsShown && rectJoystick.Alpha > 0
            ? Rect.Around(rectJoystick.LastScreenRect.Centre, new Vector2(DrawnRing * UiSystem.Instance.Scale))
            : null;

    public void ShowMenu()
    {
        uiAnim.ShowUI(true);
        isActive = true;
        RefreshVisibility();
        JoystickVisibility(true);
        EndTouch();
    }

    public void HideMenu()
    {
        uiAnim.HideUI(false);
        isActive = false;
    }

    public void RefreshVisibility() => uiAnim.SetAlpha(CreativeTopMenu.Effects.HudAlpha);

    public void JoystickVisibility(bool value) => rectJoystick.Active = value;

    public void StartTouch(Vector2 pos)
    {
        isHeld = true;
        Place(pos, alpha: 1);
    }

    public void EndTouch()
    {
        isHeld = false;
        Place(new Vector2(Display.Size.X / 2, JoystickSize * RestHeight), RestingAlpha);
    }

    public void UpdateTouch(Vector2 offset)
    {
        if (isActive)
            rectInput.Offset = Vector2.Clamp(offset, -Vector2.One, Vector2.One) * InputOffset;
    }

    protected override void OnCreate() => Instance = this;

    void Place(Vector2 pos, float alpha)
    {
        if (!isActive)
            return;
        rectJoystick.ScreenPosition = pos;
        rectJoystick.Alpha = alpha;
        rectInput.Offset = Vector2.Zero;
    }
}

namespace Halvorine.Ui;

/// <summary>Shows and hides a panel with an animation, and switches it off afterwards so that it costs nothing.</summary>
public sealed class UIAnimation(PanelMotion motion) : Component
{
    const float ShowSeconds = 0.3f;
    const float HideSeconds = 0.16f;
    const float SlideSeconds = 0.28f;
    const float PopZoom = 0.8f;
    const float Travel = 130;

    List<IRVItem> rvItems = [];
    bool disableUI;
    bool settling;
    bool disableCanves;
    float disableTimer;

    /// <summary>From the start of a show until the switch-off after a hide.</summary>
    public bool IsShow { get; private set; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => IsShow && !disableUI;

    /// <summary>Window pixels per panel unit.</summary>
    public float GetScale => UiSystem.Instance.Scale;
    public float GetActiveScale => Panel.Visible ? GetScale : 0;
    public Panel Panel => (Panel)Node;

    (float Zoom, Vector2 Offset) HiddenPose =>
        motion switch
        {
            PanelMotion.Pop => (PopZoom, default),
            PanelMotion.Rise => (1, new Vector2(0, -Travel)),
            PanelMotion.Drop => (1, new Vector2(0, Travel)),
            _ => (1, default),
        };

    public void InitUIAnimation()
    {
        RefreshRVItems();
        DisableUI();
    }

    /// <param name="prewarmed">Jumps to the end of the animation.</param>
    public void ShowUI(bool prewarmed)
    {
        if (IsOpen)
            return;
        UpdateRVItems();
        var show = BeginShow(alpha: 0, HiddenPose.Zoom, HiddenPose.Offset)
            .FadeTo(1, ShowSeconds / 2)
            .ZoomTo(1, ShowSeconds, Ease.OutBack)
            .MoveTo(default, ShowSeconds);
        if (prewarmed)
            show.Finish();
    }

    public void ShowUI_left() => SlideIn(-1);

    public void ShowUI_right() => SlideIn(1);

    public void HideUI(bool prewarmed)
    {
        if (!IsShow)
            return;
        BeginDisableUI();
        var hide = Panel
            .Animate()
            .FadeTo(0, HideSeconds)
            .ZoomTo(HiddenPose.Zoom, HideSeconds, Ease.In)
            .MoveTo(HiddenPose.Offset, HideSeconds, Ease.In)
            .Call(EndHide);
        if (prewarmed)
            hide.Finish();
    }

    public void HideUI_left() => SlideOut(-1);

    public void HideUI_right() => SlideOut(1);

    public void Show(NavAnimType side)
    {
        if (side == NavAnimType.gen)
            ShowUI(false);
        else
            SlideIn(side == NavAnimType.left ? -1 : 1);
    }

    public void Hide(NavAnimType side)
    {
        if (side == NavAnimType.gen)
            HideUI(false);
        else
            SlideOut(side == NavAnimType.left ? -1 : 1);
    }

    /// <summary>Starts the countdown to the switch-off. From here on the panel's controls ignore taps.</summary>
    public void BeginDisableUI() => (disableUI, settling, disableTimer, Panel.TakesTaps) = (true, false, 0, false);

    public void EnableUI()
    {
        (disableUI, settling, disableTimer) = (false, true, 0);
        Panel.Visible = Panel.TakesTaps = Panel.Shields = true;
    }

    public void DisableUI() => IsShow = Panel.Visible = false;

    /// <summary>An opacity on top of that of the animations.</summary>
    public void SetAlpha(float value) => Panel.Tint = Colour.White.WithAlpha(value);

    /// <summary>Lets the pointer reach the panel or pass through it. A hiding panel stays deaf.</summary>
    public void ForceInteractable(bool value)
    {
        if (!disableUI)
            Panel.Shields = value;
    }

    /// <summary>Parks a shown panel that something covers, or brings it back at once.</summary>
    public void DisableCanvas(bool value)
    {
        (disableTimer, disableCanves) = (0, value);
        if (value)
            return;
        IsShow = false;
        ShowUI(true);
    }

    public void CanvasStatus(bool value) => Panel.Visible = value;

    public void RefreshRVItems()
    {
        rvItems = Node.FindAll<IRVItem>(includeInactive: true);
        rvItems.ForEach(item => item.PrepareRV());
    }

    public void UpdateRVItems() => rvItems.ForEach(item => item.RefreshRV());

    // The hide, the settling of a show and the parking share one timer, and each that is pending advances it.
    protected override void OnFrame()
    {
        if (disableUI && HasWaited())
        {
            disableUI = false;
            DisableUI();
        }
        if (!IsShow)
            return;
        if (settling && HasWaited())
            settling = false;
        if (disableCanves && HasWaited())
            CanvasStatus(false);
    }

    bool HasWaited() => (disableTimer += Clock.Delta) > UIManager.DisableAnimTime;

    static Vector2 OffScreen(int side) => new(side * Display.Size.X / UiSystem.Instance.Scale, 0);

    Tween BeginShow(float alpha, float zoom, Vector2 offset)
    {
        IsShow = true;
        EnableUI();
        Panel.Raise();
        (Panel.Alpha, Panel.Zoom, Panel.Offset) = (alpha, zoom, offset);
        return Panel.Animate();
    }

    void SlideIn(int side)
    {
        if (!IsOpen)
            BeginShow(alpha: 1, zoom: 1, OffScreen(side)).MoveTo(default, SlideSeconds);
    }

    void SlideOut(int side)
    {
        if (!IsShow)
            return;
        BeginDisableUI();
        Panel.Animate().MoveTo(OffScreen(side), SlideSeconds).Call(EndHide);
    }

    // Back in place, unseen, so that positions asked of a hidden panel are those it will have when shown.
    void EndHide() => (Panel.Alpha, Panel.Zoom, Panel.Offset, Panel.Shields) = (0, 1, default, false);
}

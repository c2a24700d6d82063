namespace Halvorine.Levels;

/// <summary>A text that stands at its node in the world, and shrinks with distance like the things around it.</summary>
public sealed class WorldText(TextStyle style, params Sprite[] sprites) : Component
{
    const float FullSizeDistance = 14;
    const float FarthestRead = 34;

    readonly Widget holder = new Widget().At(Anchor.Centre);
    Panel panel = null!;

    public Label Label { get; } = new Label(style).Using(sprites);

    /// <summary>How far above its node it is drawn, in panel units.</summary>
    public float Lift { get; set; }

    /// <summary>What it is written on, which fades along with it.</summary>
    public MeshRenderer? Plaque { get; init; }

    /// <summary>It says what the level's display says too, so it stands clear of it rather than sliding below it.</summary>
    public bool RepeatsHud { get; set; }

    protected override void OnCreate()
    {
        holder.Add(Label);
        panel = Node.Add(
            new Panel((int)UiLayer.World)
            {
                TakesTaps = false,
                Shields = false,
                Visible = false,
            }
        );
        panel.Add(holder);
    }

    // Combat texts give way to it.
    protected override void OnEnable()
    {
        if (TextInfoLogic.Instance.Exists())
            TextInfoLogic.Instance.GiveWayTo(Label);
    }

    protected override void OnDisable()
    {
        if (TextInfoLogic.Instance.Exists())
            TextInfoLogic.Instance.StopGivingWay(Label);
    }

    protected override void OnLateFrame()
    {
        Vector3 onScreen = RenderScene.Instance.MainCamera?.WorldToScreen(Node.Position) ?? default;
        panel.Visible = SessionData.data.InGame && onScreen.Z is > 1 and < FarthestRead;
        if (!panel.Visible)
            return;
        holder.ScreenPosition = new Vector2(onScreen.X, onScreen.Y);
        holder.Zoom = FullSizeDistance / onScreen.Z;
        Label.Offset = new Vector2(0, Lift);

        holder.Alpha = RepeatsHud ? HudBand.CopyAlpha(Label.LastScreenRect.Max.Y) : 1;
        panel.Visible = holder.Alpha > 0;
        Plaque?.Opacity = holder.Alpha;
        if (RepeatsHud)
            return;

        // Like the tips, it slides down below the level's display rather than under it.
        float ceiling = Display.Size.Y - HudBand.Depth;
        if (Label.LastScreenRect.Max.Y - ceiling is > 0 and var under)
            Label.Offset -= new Vector2(0, under / UiSystem.Instance.Scale / holder.Zoom);
    }
}

namespace Halvorine.Core;

/// <summary>The loading screen: it loads the main scene, and covers it until the first level is prepared.</summary>
public sealed class AppPreloader(string mainScene) : Menu(UiLayer.Boot)
{
    const float InitializationDelay = 3;
    const float LoadingSpeedChange = 0.25f;
    const float SlowestSpeed = 0.3f;
    const float FastestSpeed = 1.25f;
    const float FadeRate = 10;

    /// <summary>
    /// How far the bar may go while the main scene or the first picture is still being made: its end says that all is
    /// done.
    /// </summary>
    const float UnfinishedShare = 0.95f;

    /// <summary>How quickly the bar then closes in on that share: a share of what is left of it a second.</summary>
    const float CreepRate = 0.5f;

    readonly ProgressBar bar = new(Hue.Yellow, height: 44);
    bool hideLoading;

    public static AppPreloader Instance { get; private set; } = null!;

    /// <summary>The share of the bar that is filled.</summary>
    public float Progress => bar.Value;

    // Only where somebody looks or listens, and on a slow machine.
    static bool IsMakingContent =>
        Mixer.Instance.IsRecording || UiSystem.Instance.IsWarmingUp || RenderScene.Instance.IsPreparing;

    protected override Widget Layout() =>
        new()
        {
            new Poster(),
            new Column(gap: 14) { new Label("loading", Fonts.Heading), bar }
                .Pad(70, 0)
                .At(Anchor.BottomEdge, y: 90),
            new Label(Fonts.Caption)
                .Saying($"v.{GetType().Assembly.GetName().Version?.ToString(3)}")
                .At(Anchor.Bottom, y: 28),
        };

    protected override void OnCreate()
    {
        Instance = this;
        ShowProgress(0);
        uiAnim.ShowUI(true);
    }

    protected override void OnEnable() => this.Listen(EventName.GamePrepared, GamePrepared);

    protected override void OnFirstFrame()
    {
        Node.SetParent(SceneDirector.Instance.Lasting);
        PublisherSdk.Instance.WhenInitialized(StartLoading);
    }

    void GamePrepared() => hideLoading = true;

    void StartLoading() => Run(FillBar().Concat(FadeOut()));

    IEnumerable<Wait> FillBar()
    {
        // Lets this screen be drawn before the long frame that builds the main scene.
        yield return Wait.Frame;
        var load = SceneDirector.Instance.Load(mainScene, additive: false);

        (float filled, float speed, float sinceChange) = (0, Dice.Range(SlowestSpeed, FastestSpeed), 0);
        while (filled <= InitializationDelay || !load.IsDone || IsMakingContent)
        {
            yield return Wait.Frame;
            if ((sinceChange += Clock.Delta) > LoadingSpeedChange)
                (speed, sinceChange) = (Dice.Range(SlowestSpeed, FastestSpeed), 0);
            filled += Step(filled, speed * Clock.Delta, isDone: load.IsDone && !IsMakingContent);
            ShowProgress(filled / InitializationDelay);
            UiSystem.Instance.WarmUp();
        }
        EventsManager.Instance.TriggerEvent(EventName.PreloadDelay);
    }

    // Until all is done the bar creeps on towards the end of its last stretch, ever slower: it keeps moving while there
    // is work, and neither waits full nor goes back.
    static float Step(float filled, float timed, bool isDone) =>
        isDone
            ? timed
            : Math.Min(timed, Math.Max(0, UnfinishedShare * InitializationDelay - filled) * CreepRate * Clock.Delta);

    IEnumerable<Wait> FadeOut()
    {
        var screen = uiAnim.Panel;
        while (screen.Alpha >= 0.01f)
        {
            yield return Wait.Frame;
            if (hideLoading && !RenderScene.Instance.IsPreparing)
                screen.Alpha = Maths.Lerp(screen.Alpha, 0, FadeRate * Clock.UnscaledDelta);
        }
        DestroyPreloader();
    }

    void DestroyPreloader() => uiAnim.Panel.Destroy();

    void ShowProgress(float fraction)
    {
        bar.Value = fraction;
        bar.Label.Text = $"{bar.Value * 100:F0}%";
    }
}

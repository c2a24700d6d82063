namespace Halvorine.Engine;

/// <summary>
/// One run of the engine: creates its services and steps them a frame at a time. It needs no window; a frame leaves
/// behind what to draw and what to play.
/// </summary>
public sealed class Runtime : IDisposable
{
    readonly Scheduler scheduler;
    readonly AnimationSystem animation;
    readonly PhysicsWorld physics;
    readonly NavWorld navigation;

    public Runtime(RuntimeOptions options)
    {
        Instance = this;
        Options = options;
        Log.Use(options.Logger);
        Clock.Reset();
        Dice.Reset(options.Seed);
        Display.Size = options.DisplaySize;
        _ = new SaveStore(options.DataFolder);
        _ = new Preferences(options.DataFolder);
        PublisherSdk.Start(new LocalPublisher(options.DataFolder, options.ConfigFile));
        scheduler = new Scheduler();
        Finger = new PointerInput();
        animation = new AnimationSystem();
        Mixer = new Mixer();
        _ = new Haptics();
        physics = new PhysicsWorld();
        navigation = new NavWorld();
        _ = new RenderScene();
        Keyboard = new KeyboardInput();
        Ui = new UiSystem();
        Scenes = new SceneDirector();
    }

    public static Runtime Instance { get; private set; } = null!;

    public RuntimeOptions Options { get; }
    public PointerInput Finger { get; }
    public Mixer Mixer { get; }
    public KeyboardInput Keyboard { get; }
    public UiSystem Ui { get; }
    public SceneDirector Scenes { get; }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Step(double elapsed)
    {
        DiskWriter.IsInFrame = true;
        Clock.Advance(elapsed);
        Scenes.FinishLoading();
        Finger.BeginFrame();
        Keyboard.BeginFrame();
        scheduler.RunFirstFrames();
        Guarded.Call(Ui, static ui => ui.Step());
        while (Clock.TakeFixedStep())
            scheduler.RunFixedSteps();
        Guarded.Call(physics, static world => world.Step(Clock.Delta));
        scheduler.RunFrameSteps();
        Guarded.Call(navigation, static world => world.Step(Clock.Delta));
        scheduler.RunRoutines();
        animation.Step();
        scheduler.RunLateSteps();
        SaveStore.Instance.Commit();
        DiskWriter.IsInFrame = false;
    }

    public void SetFocus(bool focused) => Scenes.Broadcast(component => component.NotifyFocus(focused));

    /// <summary>The window was minimised or restored.</summary>
    public void SetSuspended(bool suspended) => Scenes.Broadcast(component => component.NotifySuspend(suspended));

    /// <summary>An orderly quit: the last chance to save. Disposing without it is the same as being killed.</summary>
    public void Quit()
    {
        DiskWriter.IsInFrame = true;
        Scenes.Broadcast(component => component.NotifyQuit());
        SaveStore.Instance.Commit();
        DiskWriter.IsInFrame = false;
        SaveStore.Instance.RetryFailedWrites();
    }

    public void Dispose()
    {
        Scenes.DestroyAll();
        physics.Dispose();
        DiskWriter.Finish();
    }
}

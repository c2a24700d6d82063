namespace Halvorine.Workbench;

/// <summary>
/// The real game without a window, stepped by hand and played through the pointer. A logged error throws at the end
/// of its frame.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameTime = 1f / 60;

    int starts;

    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new();
        TimeServer = new LoopbackTimeServer(() => Now + Options.ServerAhead);
        IsOnline = Options.Online;
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("halvorine-").FullName;
        Directory.CreateDirectory(DataFolder);
        if (Options.Language is { } language)
            new Preferences(DataFolder).Set(Terms.LanguageKey, language);
        if (Options.Config is { } config)
            File.WriteAllText(Path.Combine(DataFolder, "config.json"), config);
        if (Options.Save is { } prepare)
            WriteSave(prepare);
        Start();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public DriverOptions Options { get; }
    public string DataFolder { get; }
    public LogRecorder Log { get; } = new();
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>Game time since the first start, across restarts.</summary>
    public double Elapsed { get; private set; }

    /// <summary>How long the last frame really took.</summary>
    public TimeSpan LastStep { get; private set; }

    /// <summary>The engine alone; fill it with <see cref="Add"/>.</summary>
    public static GameDriver Empty() => new(new() { EmptyScene = true });

    /// <summary>Brings a tree to life in a scene of its own.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        Runtime.Scenes.Open("fixture", node);
        ThrowOnErrors();
        return node;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(FrameTime);
    }

    /// <summary>One frame that takes a given real time, as after a stall or an absence.</summary>
    public void StepBy(double seconds)
    {
        Elapsed += seconds;
        var start = TimeProvider.System.GetTimestamp();
        Runtime.Step(seconds);
        LastStep = TimeProvider.System.GetElapsedTime(start);
        DiskWriter.Finish();
        ThrowOnErrors();
        Options.EachFrame?.Invoke(this);
        Stepped?.Invoke();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        var end = Elapsed + timeout;
        while (!condition())
        {
            if (Elapsed >= end)
                return false;
            Step();
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, timeout))
            throw new TimeoutException($"Waited {timeout} s in vain for {what}");
    }

    /// <summary>Loses and regains the focus.</summary>
    public void Refocus()
    {
        Runtime.SetFocus(false);
        Step();
        Runtime.SetFocus(true);
        Step();
    }

    /// <summary>Quits, or is killed, and starts again on the same data folder.</summary>
    public void Restart(bool orderly = true)
    {
        if (orderly)
            Runtime.Quit();
        Runtime.Dispose();
        ThrowOnErrors();
        Start();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        TimeServer.Dispose();
        if (Options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        ThrowOnErrors();
    }

    RuntimeOptions RuntimeOptions =>
        new()
        {
            DataFolder = DataFolder,
            Logger = Log,
            Seed = Options.Seed + starts,
            DisplaySize = Options.DisplaySize,
            TimeServers = [TimeServer.Address],
            TimeReplyWait = TimeSpan.FromSeconds(2),
            Time = new DeviceTime(Zone, this),
        };

    /// <summary>Loads the save records of a data folder, as a start would, for a look at them.</summary>
    /// <returns>How many errors the records logged as they loaded.</returns>
    public static int ReadSave(string folder, Action read)
    {
        var log = new LogRecorder();
        WithRecords(new() { DataFolder = folder, Logger = log }, read);
        return log.Errors.Count;
    }

    static void WithRecords(RuntimeOptions options, Action work)
    {
        using var runtime = GameBoot.CreateRuntime(options);
        runtime.Scenes.Open("records", new Node { new EventsManager(), new SessionData(), new DataManager() });
        work();
        DataManager.FinishStart();
    }

    void WriteSave(Action prepare) => WithRecords(RuntimeOptions, prepare + DataManager.SaveAllData);

    void Start()
    {
        Runtime = Options.EmptyScene ? GameBoot.CreateRuntime(RuntimeOptions) : GameBoot.Start(RuntimeOptions);
        starts++;
        ThrowOnErrors();
        if (!Options.EmptyScene)
            WaitUntil(() => AppPreloader.Instance.IsGone);
    }

    void ThrowOnErrors()
    {
        if (Log.Errors.Count == 0)
            return;
        var (errors, count) = (string.Join(Environment.NewLine, Log.Errors), Log.Errors.Count);
        Log.Errors.Clear();
        throw new GameErrorException(errors, count);
    }
}

using System.Diagnostics;

namespace Halvorine.Tests;

/// <summary>The real game in a process of its own, without sound and with a time server on loopback.</summary>
sealed class Executable : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    public Executable(string? display, string dataFolder, string timeServer, params string[] options)
        : this(new() { ["SDL_AUDIO_DRIVER"] = "none" }, display, dataFolder, timeServer, options) { }

    Executable(
        Dictionary<string, string?> sound,
        string? display,
        string dataFolder,
        string timeServer,
        string[] options
    )
    {
        // The software renderer makes only the last folder of a shader cache it is pointed at, and says so on the
        // terminal where it cannot, which is no line of the game's own.
        if (Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DIR") is { Length: > 0 } shaders)
            Directory.CreateDirectory(shaders);
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var path = Path.Combine(here.Parent!.Parent!.FullName, "Halvorine", here.Name, "Halvorine");
        var start = new ProcessStartInfo(path, ["--data-dir", dataFolder, "--time-server", timeServer, .. options])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
            },
        };
        foreach (var (name, value) in sound)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The system's sound library, told of no card at all.</summary>
    public static Executable WithoutSoundCard(string? display, string dataFolder, string timeServer)
    {
        var noCards = Path.Combine(dataFolder, "no-cards.conf");
        File.WriteAllText(noCards, "");
        return new Executable(
            new() { ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CONFIG_PATH"] = noCards },
            display,
            dataFolder,
            timeServer,
            []
        );
    }

    public static void Terminate(Process target) =>
        Process.Start("sh", ["-c", $"kill -TERM {target.Id}"]).WaitForExit();

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    /// <summary>Whether the game has taken the lock on its data folder, the first thing it does.</summary>
    public bool HoldsFolder(string folder) =>
        Directory
            .EnumerateFileSystemEntries($"/proc/{process.Id}/fd")
            .Any(handle => new FileInfo(handle).LinkTarget == folder);

    public (int Code, string Errors) Quit()
    {
        Terminate(process);
        return WaitForExit();
    }

    public void Dispose() => Kill();

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

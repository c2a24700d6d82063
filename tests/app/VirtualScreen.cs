using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Halvorine.Tests;

/// <summary>An X server of the test's own, whose picture can be read and whose pointer can be worked.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("halvorine-screen-").FullName;
    readonly Process server;

    public VirtualScreen()
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1300x1100x24",
            "-fbdir",
            folder,
            "-nolisten",
            "tcp",
            "-noreset",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool with the game's window as its subject.</summary>
    public void Command(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --sync --onlyvisible --name ^Halvorine$ {commands}")
        {
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(60)) && tool.ExitCode == 0, $"xdotool failed at: {commands}");
    }

    /// <summary>The top-left corner of the screen.</summary>
    public SKBitmap Picture(int width, int height)
    {
        // The server keeps its picture in a file: a header of big-endian words, a colour table, then the rows.
        const int ColourBytes = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
        var (firstRow, rowBytes) = (Word(0) + Word(19) * ColourBytes, Word(12));
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < height; y++)
            dump.AsSpan(firstRow + y * rowBytes, picture.RowBytes)
                .CopyTo(picture.GetPixelSpan()[(y * picture.RowBytes)..]);
        return picture;
    }

    public void Dispose()
    {
        Executable.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

/*
 * Runs play.sh with --version and checks that it exits with 0, prints a lone version number such
 * as 1.2.3 and leaves the error stream empty.
 */
using System.Diagnostics;

namespace Halvorine.Tests;

public sealed class PlayScriptTests
{
    public PlayScriptTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "It is a bash script.");

    [Fact]
    public async Task A_build_that_succeeds_says_nothing_before_the_game_speaks()
    {
        var cancel = TestContext.Current.CancellationToken;
        using var script = Process.Start(
            new ProcessStartInfo(Repository.PathOf("play.sh"), ["--version"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both reads start before the wait, since a script blocked on a full pipe would never
        // exit.
        var (output, errors) = (
            script.StandardOutput.ReadToEndAsync(cancel),
            script.StandardError.ReadToEndAsync(cancel)
        );
        await script.WaitForExitAsync(cancel);

        Assert.Equal(0, script.ExitCode);
        // Any line from the build would be a second one and fail Single.
        Assert.Matches(@"^\d+\.\d+\.\d+$", Assert.Single((await output).Trim().Split('\n')));
        Assert.Empty(await errors);
    }
}

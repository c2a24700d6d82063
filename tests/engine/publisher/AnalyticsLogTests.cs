/*
 * Appends a hundred events to a log bounded at 200 bytes and checks what is left on disk.
 */
namespace Halvorine.Tests;

public sealed class AnalyticsLogTests
{
    [Fact]
    public void The_analytics_log_stays_within_its_bound()
    {
        using var game = GameDriver.Empty();
        var path = Path.Combine(game.DataFolder, "bounded.jsonl");
        var log = new AnalyticsLog(path, largestBytes: 200);
        for (var i = 0; i < 100; i++)
            log.Append("event " + i, null);
        // The pattern also matches sibling files that share the prefix, so the bound holds for
        // each of them.
        Assert.All(
            Directory.GetFiles(game.DataFolder, "bounded*"),
            file => Assert.InRange(new FileInfo(file).Length, 1, 200)
        );
        Assert.Contains("event 99", File.ReadAllText(path));
    }
}

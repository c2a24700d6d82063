using Halvorine.Desktop;

namespace Halvorine.Tests;

public sealed class GpuCacheTests
{
    sealed class Canvas(string size, List<string> freed) : IDisposable
    {
        public void Dispose() => freed.Add(size);
    }

    [Fact]
    public void A_world_size_that_comes_back_finds_its_canvas_and_only_the_last_one_left_is_spared()
    {
        var (made, freed) = (new List<string>(), new List<string>());
        using var canvases = new GpuCache<string, Canvas>(size =>
        {
            made.Add(size);
            return new Canvas(size, freed);
        });
        void Frame(string size)
        {
            _ = canvases[size];
            canvases.Sweep(sparesLast: true);
        }

        // The world shrinks for a moment and grows again, as it does while its size is tried.
        foreach (var size in (string[])["full", "0.8", "full", "0.8", "full"])
            Frame(size);
        Assert.Equal(["full", "0.8"], made);
        Assert.Empty(freed);

        Frame("0.7");
        Frame("0.63");
        Assert.Equal(["0.8", "full"], freed);
        Frame("0.7");
        Assert.Equal(["full", "0.8", "0.7", "0.63"], made);

        // Without a spare, what a frame did not ask for goes at once.
        _ = canvases["0.7"];
        canvases.Sweep();
        Assert.Equal(["0.8", "full", "0.63"], freed);
    }
}

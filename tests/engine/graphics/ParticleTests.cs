/*
 * Counts the particles a system draws, to check what is alive rather than how it looks. Playing
 * attaches a system and starts it; Count draws it onto a fresh canvas. Drawing is thus part of
 * what is tested: doing it more or less often must not alter the outcome.
 */
namespace Halvorine.Tests;

public sealed class ParticleTests : IDisposable
{
    static readonly ParticleLayer Dots = new(ParticleLook.Dot, Colour.White, Size: (1, 1), Life: (1, 1));

    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(150)]
    public void What_is_seen_does_not_depend_on_how_often_it_was_drawn(int framesPerPicture)
    {
        var system = Playing(Dots with { Rate = 10, Delay = 0.05f });
        for (var frame = 0; frame < 150; frame += framesPerPicture)
        {
            Count(system);
            game.Step(framesPerPicture);
        }
        // Ten births a second that live one second each leave ten alive.
        Assert.Equal(10, Count(system));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void Stopping_lets_the_living_fade_unless_they_are_cleared(bool clear, int left)
    {
        var system = Playing(
            Dots with
            {
                Burst = 5,
            },
            Dots with
            {
                Burst = 1,
                Life = ParticleLayer.Lasting,
                Follows = true,
            }
        );
        game.Wait(0.5f);
        Assert.Equal(6, Count(system));

        system.Stop(clear);
        // The lasting particle goes at once in either case; the burst of five lives on unless
        // cleared.
        Assert.Equal(left, Count(system));
        // 0.5 + 0.6 seconds exceed the life of 1.
        game.Wait(0.6f);
        Assert.Equal(0, Count(system));
    }

    static int Count(ParticleSystem system)
    {
        var canvas = new EffectCanvas();
        system.Draw(canvas);
        // A quad has four corners, each an entry in the list.
        return canvas.Quads.Count / 4;
    }

    ParticleSystem Playing(params ParticleLayer[] layers)
    {
        var system = game.Add(new Node()).Attach(new ParticleSystem(layers));
        system.Play();
        return system;
    }
}

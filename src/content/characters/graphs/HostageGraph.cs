/*
 * Defines two states, with "win" fading from cowering to cheering in 0.25; the cheer has no exit,
 * so the change is one-way.
 */
namespace Halvorine.Content;

/// <summary>The animator graph of the hostages.</summary>
public static class HostageGraph
{
    public static AnimatorGraph Graph { get; } =
        new(
            new GraphLayer(
                new GraphState("scared", HostageClips.Cower()) { Exits = [Transition.On("win", "win", 0.25f)] },
                new GraphState("win", HostageClips.Cheer())
            )
        );
}

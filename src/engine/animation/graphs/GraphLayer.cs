namespace Halvorine.Engine.Animation;

/// <summary>A state machine over part of the body. It starts in its first state.</summary>
public sealed class GraphLayer(params GraphState[] states)
{
    public IReadOnlyList<GraphState> States => states;

    /// <summary>The channels that the layer replaces, at 1.</summary>
    public Pose Mask { get; init; } = Pose.Filled(1);

    /// <summary>The layer's poses are offsets, added to what lies below.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Transitions open to every state, tried before its own exits.</summary>
    public Transition[] FromAnywhere { get; init; } = [];

    /// <summary>Every way out of the layer's states, with the name of the state that it leaves.</summary>
    public IEnumerable<(string From, Transition Transition)> Transitions() =>
        FromAnywhere
            .Select(transition => ("any state", transition))
            .Concat(states.SelectMany(state => state.Exits.Select(transition => (state.Name, transition))));

    public GraphState? Find(AnimKey name)
    {
        foreach (var state in states)
        {
            if (state.AnswersTo(name))
                return state;
        }
        return null;
    }
}

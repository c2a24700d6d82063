namespace Halvorine.Engine.Animation;

/// <summary>A state of a layer. Named "Group.Name", it also answers to "Name". Without a motion it lets lower layers show.</summary>
public sealed class GraphState(string name, IMotion? motion = null)
{
    readonly AnimKey fullName = name;
    readonly AnimKey bareName = name[(name.LastIndexOf('.') + 1)..];

    public string Name => name;

    public IMotion? Motion => motion;

    /// <summary>A float that multiplies the state's speed.</summary>
    public AnimKey? SpeedParameter { get; init; }

    /// <summary>A float that gives the state's progress, in place of time.</summary>
    public AnimKey? ProgressParameter { get; init; }

    /// <summary>The state needs the whole body: the layers above fall silent while it plays.</summary>
    public bool OwnsBody { get; init; }

    /// <summary>The ways out of this state, first match first.</summary>
    public Transition[] Exits { get; init; } = [];

    public bool AnswersTo(AnimKey key) => key == fullName || key == bareName;
}

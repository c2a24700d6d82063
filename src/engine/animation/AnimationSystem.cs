namespace Halvorine.Engine.Animation;

/// <summary>Steps every enabled animator, after the frame's routines and before the camera moves.</summary>
public sealed class AnimationSystem
{
    readonly List<Animator> animators = [];
    readonly List<Animator> stepping = [];

    public AnimationSystem() => Instance = this;

    public static AnimationSystem Instance { get; private set; } = null!;

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);

    internal void Step()
    {
        // Over a copy, because a clip's event may switch animators on or off.
        stepping.Clear();
        stepping.AddRange(animators);
        foreach (var animator in stepping)
            if (animator.IsRunning)
                Guarded.Call(animator, static self => self.StepFrame());
    }
}

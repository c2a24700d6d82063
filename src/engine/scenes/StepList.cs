/*
 * Holds components sorted by StepOrder and, while stepping them, squeezes out those that stopped
 * running or no longer want the step.
 */
namespace Halvorine.Engine.Scenes;

/// <summary>The components that receive one kind of step, in their step order.</summary>
sealed class StepList(Steps step)
{
    readonly List<Component> components = [];

    public void Add(Component component)
    {
        if ((component.Wanted & step) == 0 || (component.Listed & step) != 0)
            return;
        component.Listed |= step;
        var index = components.Count;
        // Strictly greater, so equals keep their order: into 0, 0, 5 a new 0 goes at index 2.
        while (index > 0 && components[index - 1].StepOrder > component.StepOrder)
            index--;
        components.Insert(index, component);
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
                component.Step(step);
            // Asked again because the step itself may disable the component.
            if (component.IsRunning && (component.Wanted & step) != 0)
                components[kept++] = component;
            else
                component.Listed &= ~step;
        }
        components.RemoveRange(kept, components.Count - kept);
    }
}

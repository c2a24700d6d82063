namespace Halvorine.Engine.Physics;

/// <summary>Remembers which triggers a capsule is inside, and tells each new one.</summary>
sealed class TriggerVisits(CapsuleCollider visitor)
{
    readonly List<Collider> entered = [];
    List<int> inside = [];
    List<int> wasInside = [];
    int visitorId;

    // A collider gets a new id whenever it is switched on or changes layer, so either makes for a new visit.
    public void Update()
    {
        if (!visitor.IsRunning)
            return;

        var shape = visitor.Shape;
        var near = PhysicsWorld.Instance.Colliders.Near(shape.Min, shape.Max, LayerSet.All, triggers: true);
        (inside, wasInside) = (wasInside, inside);
        inside.Clear();
        if (visitorId != visitor.Id)
            wasInside.Clear();
        visitorId = visitor.Id;

        entered.Clear();
        foreach (var trigger in near)
        {
            if (!trigger.IsTrigger || trigger.Solid.Gap(shape, out _, out _) > 0)
                continue;
            inside.Add(trigger.Id);
            if (!wasInside.Contains(trigger.Id))
                entered.Add(trigger);
        }

        foreach (var trigger in entered)
        {
            if (trigger.IsRunning)
                trigger.RaiseEntered(visitor);
        }
    }
}

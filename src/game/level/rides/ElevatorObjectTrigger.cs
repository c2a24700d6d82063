namespace Halvorine.Levels;

/// <summary>Starts the elevator above it when the soldier steps into the trigger on its node.</summary>
public sealed class ElevatorObjectTrigger : Component
{
    protected override void OnCreate()
    {
        var myElevator = Node.FindInParents<ElevatorObject>()!;
        Node.Get<Collider>().Entered += visitor =>
        {
            if (visitor.Node.Tag == Tags.Player)
                myElevator.Trigger();
        };
    }
}

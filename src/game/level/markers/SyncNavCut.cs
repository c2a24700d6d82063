namespace Halvorine.Levels;

/// <summary>Gives the navigation cut on its node the shape of the box collider there.</summary>
public sealed class SyncNavCut : Component
{
    protected override void OnCreate()
    {
        var (box, cut) = (Node.Get<BoxCollider>(), Node.Get<NavCut>());
        (cut.Centre, cut.Size) = (box.Centre, box.Size);
    }
}

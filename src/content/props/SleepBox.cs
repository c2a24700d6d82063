namespace Halvorine.Content;

/// <summary>The crate that wakes the creative mode's sleeping enemies.</summary>
static class SleepBox
{
    public static Node Create() =>
        new Node("sleep box")
        {
            new MeshRenderer(Supplies.Crate.Meshes[0]),
            new SphereCollider { IsTrigger = true, Radius = 0.9f },
            new Body { BouncesOff = LevelManager.layerBuild },
            new CreativeSleepBox(),
        }.OnLayer(Layers.Trigger);
}

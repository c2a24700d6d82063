namespace Halvorine.Engine.Graphics;

/// <summary>A component that is part of the picture while it is enabled.</summary>
public abstract class Visual : Component
{
    RenderScene? scene;

    internal int Slot { get; set; }

    protected override void OnEnable() => (scene = RenderScene.Instance).Add(this);

    protected override void OnDisable() => scene?.Remove(this);
}

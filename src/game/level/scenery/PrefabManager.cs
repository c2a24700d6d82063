/*
 * Gives scenery code one shared shadow template and two shared materials through Instance, which
 * is null until OnCreate has run, so pieces must be prepared after that.
 */
namespace Halvorine.Levels;

/// <summary>The templates and materials that scenery pieces share.</summary>
public sealed class PrefabManager : Component
{
    public static PrefabManager Instance { get; private set; } = null!;

    public Func<Node> obj_glow_shadow { get; init; } = () => Shadow.Create(shown: true);
    public Material mat_shadow { get; init; } = Material.Unlit;
    public Material mat_outline { get; init; } = Material.Outline with { Tint = 0x8888A0 };

    protected override void OnCreate() => Instance = this;
}

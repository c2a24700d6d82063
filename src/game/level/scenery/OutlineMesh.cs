namespace Halvorine.Levels;

/// <summary>
/// Shows the outline of the renderer on its node while it is wanted and the quality is the best. The renderer is
/// either a shell that is nothing but outline, or a model that draws its own.
/// </summary>
public sealed class OutlineMesh : Component
{
    const int BestQuality = 0;

    MeshRenderer? rend;
    bool isActive;

    public void Prepare() => rend ??= Node.FindInChildren<MeshRenderer>(includeInactive: true);

    public void OutlineVisibility(bool value)
    {
        Prepare();
        isActive = value;
        RefreshOutline();
    }

    public void RefreshOutline()
    {
        var isShown = isActive && DataSettings.data.quality == BestQuality;
        if (rend?.Material.Shading == Shading.Outline)
            rend.Enabled = isShown;
        else
            rend?.Outlined = isShown;
    }

    protected override void OnEnable()
    {
        this.Listen(EventName.SettingsRefresh, RefreshOutline);
        RefreshOutline();
    }
}

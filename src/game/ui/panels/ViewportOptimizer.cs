/*
 * Collects the ViewportVis items under its node, hands each one the view to compare itself with,
 * and while optimisation is on has them check their visibility again in each late frame in which
 * the view is shown.
 */
namespace Halvorine.Ui;

/// <summary>Keeps the items of a long list from being drawn while they are outside its view.</summary>
public sealed class ViewportOptimizer : Component
{
    List<ViewportVis> viewportVis = [];
    bool isOptimize;

    Widget View => (Widget)Node;

    public void PrepareViewportOptimizer()
    {
        viewportVis = Node.FindAll<ViewportVis>(includeInactive: true);
        viewportVis.ForEach(item => item.SetRect(View));
    }

    public void ViewportOptimization(bool value)
    {
        isOptimize = value;
        if (!value)
            return;
        PrepareViewportOptimizer();
        UpdateVis();
    }

    public void UpdateVis()
    {
        if (viewportVis.Count == 0)
            return;
        // The items judge by LastScreenRect, so the layout is brought up to date before the first
        // of them is asked.
        View.LayOutNow();
        foreach (var item in viewportVis)
            item.UpdateVis();
    }

    protected override void OnLateFrame()
    {
        if (isOptimize && View.IsShown)
            UpdateVis();
    }
}

/*
 * Shows one section of the level as a disc that is coming, active or done, with a link on its left
 * that lights up once the section is reached.
 */
namespace Halvorine.Ui;

/// <summary>One section of the level, with the link that leads to it.</summary>
public sealed class MenuGameProgress : Row
{
    readonly Fill link = new(Theme.Deep);
    readonly Icon icon = new(Icons.Tick, 26);
    readonly Icon here = new(Icons.Range, 30);
    readonly Plate disc;
    ProgressState stateID = ProgressState.next;

    public MenuGameProgress(bool isFirst)
        : base(gap: 0)
    {
        // In the first section the link never joins the tree, though SetProgressState still
        // colours it.
        if (!isFirst)
            Add(new Fill(Theme.Ink) { link.Margin(0, 3) }.Size(22, 14));
        disc = Add(new Plate(Hue.Navy, radius: 22, lip: 4) { icon, here }.Size(44));
    }

    public void SetProgressState(ProgressState state)
    {
        // Compared before stateID is overwritten, so repeating a state does not punch the disc.
        if (state != stateID && IsShown)
            disc.Punch(1.35f);
        stateID = state;
        disc.Hue = ProgressLooks.HueOf(state);
        disc.Idle = state == ProgressState.active ? Idle.Pulse : Idle.None;
        icon.Visible = state == ProgressState.done;
        here.Visible = state == ProgressState.active;
        // Lit for both the active and the done state, since the link leads to this section.
        link.Top = state == ProgressState.next ? Hue.Navy.Rim : Hue.Yellow.Top;
    }
}

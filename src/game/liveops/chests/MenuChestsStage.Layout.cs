/*
 * Builds the scrolling chest track with the open button in its footer, and moves the yellow line
 * and the view along it. The rows are added to the chests column each time the screen is shown.
 * MoveToActive is then called with a share of 1 to jump to the next chest, or frame by frame to
 * glide there.
 */
namespace Halvorine.LiveOps;

public sealed partial class MenuChestsStage
{
    const float LineWidth = 30;
    const float TopRoom = 50;

    // How far down the view the next chest is held.
    const float FocusHeight = 0.35f;

    readonly Column chests = new(gap: 0);
    readonly Rounded line = new(Theme.Yellow, 9);
    readonly Burst burst = new(Theme.Yellow, 420);
    ScrollView track = null!;
    Button openButton = null!;

    protected override Widget Layout()
    {
        var screen = new FullScreen("level_chests", SelectBack, underCurrencyBar: false)
        {
            new ScrollView
            {
                new Widget
                {
                    new Well(radius: 14).Wide(LineWidth),
                    line.Size(LineWidth - 12, 0).At(Anchor.Top, 0, -6),
                    chests.Pad(top: TopRoom, bottom: TopRoom),
                    burst,
                },
            }.As(out track),
        };
        screen.Footer.Add(new Button("chest_stage_open", Hue.Green, SelectOpen).Grow().As(out openButton));
        return screen;
    }

    void PaintOpenButton(bool isAvailable)
    {
        openButton.Term = isAvailable ? "chest_stage_open" : "chest_stage_closed";
        openButton.Interactable = isAvailable;
    }

    /// <summary>Moves the line's end and the view a share of their way to the next chest.</summary>
    void MoveToActive(float share)
    {
        line.Active = chestItems.Count > 0;
        if (!line.Active)
            return;
        // Once the last chest is opened chestActiveID equals the count, so the line rests at the
        // last row.
        var index = Math.Min(chestActiveID, chestItems.Count - 1);
        // The line ends level with the middle of a row: index 2 gives 50 + 2.5 * 176 = 490. Each
        // call starts from the present height, so repeated small shares close in on it.
        line.Height = Maths.Lerp(line.Height ?? 0, TopRoom + (index + 0.5f) * ChestStage.RowHeight, share);
        track.Scroll = Maths.Lerp(track.Scroll, track.ScrollFor(chestItems[index], FocusHeight), share);
    }
}

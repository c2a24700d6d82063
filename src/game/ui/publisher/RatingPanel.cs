/*
 * Pressing a star records the count and redraws the row; the submit button then answers with that
 * count, while closing the popup answers 0.
 */
namespace Halvorine.Ui;

/// <summary>Asks for one to five stars; closing it answers 0.</summary>
sealed class RatingPanel() : Question<int>(PanelMotion.Pop)
{
    readonly Icon[] stars = [.. Enumerable.Range(0, 5).Select(_ => new Icon(Icons.StarOff, 92))];
    Button submit = null!;
    int given;

    public void Show(Action<int> answer)
    {
        // Clears the stars of an earlier showing and blocks submit until one is pressed.
        Give(0);
        Ask(answer);
    }

    protected override Widget Layout() =>
        new Popup("rating_title", () => Close(0), Hue.Orange)
        {
            new Label("rating_text", Fonts.Paper).Wrapped(),
            new Row(gap: 8)
            {
                stars.Select((star, i) => new Pressable(() => Give(i + 1)) { star }.Named($"star{i + 1}")),
            }.Pad(0, 10),
            new Button("rating_submit", Hue.Green, () => Close(given)).Wide(300).As(out submit),
        };

    /// <summary>
    /// For a count of 3 the stars at 0 to 2 light up and those at 3 and 4 go dark. Needs submit, so
    /// Layout must have run before.
    /// </summary>
    void Give(int count)
    {
        given = count;
        submit.Interactable = count > 0;
        foreach (var (i, star) in stars.Index())
        {
            star.Sprite = i < count ? Icons.Star : Icons.StarOff;
            if (i < count)
                star.Punch();
        }
    }

    void Close(int rating)
    {
        ClickClose();
        Answer(rating);
    }
}

namespace Halvorine.Ui;

// Where each combat text stands, so that none prints over another text or the level's display.
public sealed partial class TextInfoLogic
{
    // Window pixels kept free around every combat text.
    const float Gap = 3;
    const int MostTaken = 256;

    // Where a text that finds its place taken tries next, in its own widths and heights: beside it, then below, for
    // above it the numbers rise into the display.
    static readonly Vector2[] Steps =
    [
        new(0, 0),
        new(-1, 0),
        new(1, 0),
        new(0, -1),
        new(-1, -1),
        new(1, -1),
        new(-2, 0),
        new(2, 0),
        new(0, -2),
        new(-1, -2),
        new(1, -2),
        new(-2, -1),
        new(2, -1),
        new(0, -3),
    ];

    readonly List<Widget> others = new(16);
    readonly Rect[] taken = new Rect[MostTaken];
    readonly TextInfoItem[] shown;

    /// <summary>A text of the world other than these pools', which combat texts never cover.</summary>
    public void GiveWayTo(Widget text)
    {
        if (!others.Contains(text))
            others.Add(text);
    }

    public void StopGivingWay(Widget text) => others.Remove(text);

    /// <summary>
    /// Every combat text keeps clear of the display, of the world's other texts and of the texts shown before it: where
    /// its path is taken it stands beside or below, and with no room near it waits unseen.
    /// </summary>
    protected override void Arrange()
    {
        int count = 0;
        foreach (var child in Pins)
            if (child is TextInfoItem { Active: true, Visible: true } item)
                shown[count++] = item;
        if (count == 0)
            return;

        Rect? stick = MenuControl.Instance.Exists() ? MenuControl.Instance.ShownRing : null;
        int blocked = Blocked(stick);
        var window = new Rect(Vector2.Zero, Display.Size);
        float scale = UiSystem.Instance.Scale;
        float ceiling = HudBand.World.Max.Y;
        SortOldestFirst(shown.AsSpan(0, count));
        foreach (var item in shown.AsSpan(0, count))
        {
            // A hit seen under the display is told below it.
            var home = item.TextBox.Grown(Gap);
            if (home.Max.Y > ceiling && home.Min.Y < window.Max.Y)
            {
                var drop = new Vector2(0, home.Max.Y - ceiling);
                (home, item.Offset) = (Shifted(home, -drop), item.Offset - drop / scale);
            }
            // And a hit seen under the stick, above it: the thumb's ring is the display's too.
            if (stick is { } ring && home.Overlaps(ring))
            {
                var lift = new Vector2(0, ring.Max.Y - home.Min.Y);
                (home, item.Offset) = (Shifted(home, lift), item.Offset + lift / scale);
            }
            // A hit at the window's side is told wholly inside it, not cut by the edge.
            float inward = home.Min.X < 0 ? -home.Min.X : Math.Min(window.Max.X - home.Max.X, 0);
            if (inward != 0 && home.Max.X > 0 && home.Min.X < window.Max.X)
            {
                var shift = new Vector2(inward, 0);
                (home, item.Offset) = (Shifted(home, shift), item.Offset + shift / scale);
            }
            var cell = home.Size;
            var place = Shifted(home, item.Nudge * scale);
            bool fits = IsFree(place, blocked);
            for (int step = 0; !fits && step < Steps.Length; step++)
            {
                place = Shifted(home, Steps[step] * cell);
                fits =
                    (step == 0 || window.Contains(place.Min) && window.Contains(place.Max)) && IsFree(place, blocked);
                if (fits)
                    item.Nudge = Steps[step] * cell / scale;
            }
            item.Visible = fits;
            if (!fits)
                continue;
            item.Offset += item.Nudge;
            if (blocked < taken.Length)
                taken[blocked++] = place;
        }
    }

    // The display's bands, reaching past the window's edges, the stick, and what the world's other pins and texts take.
    int Blocked(Rect? stick)
    {
        const float Beyond = 1e5f;
        var world = HudBand.World;
        int count = 0;
        taken[count++] = new Rect(new Vector2(-Beyond, world.Max.Y), new Vector2(Beyond, Beyond));
        taken[count++] = new Rect(new Vector2(-Beyond, -Beyond), new Vector2(Beyond, world.Min.Y));
        if (stick is { } ring)
            taken[count++] = ring;
        foreach (
            WorldOverlay? overlay in (ReadOnlySpan<WorldOverlay?>)
                [HealthBarLogic.Instance, InfoTipsLogic.Instance, GrenadeTimerLogic.Instance]
        )
            if (overlay.Exists())
                count = overlay.AddTaken(taken, count);
        foreach (var text in others)
            if (count < taken.Length && text.IsShown)
                taken[count++] = text is Label label ? label.TextRect : text.LastScreenRect;
        return count;
    }

    bool IsFree(Rect place, int count)
    {
        foreach (var other in taken.AsSpan(0, count))
            if (place.Overlaps(other))
                return false;
        return true;
    }

    static Rect Shifted(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);

    static void SortOldestFirst(Span<TextInfoItem> items)
    {
        for (int i = 1; i < items.Length; i++)
        for (int j = i; j > 0 && items[j].Age > items[j - 1].Age; j--)
            (items[j], items[j - 1]) = (items[j - 1], items[j]);
    }
}

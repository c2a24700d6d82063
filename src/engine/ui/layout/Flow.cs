/*
 * Lays out children in two passes for both Row and Column. MeasureContent measures each child and
 * adds up the results; ArrangeContent then reads the same Wanted sizes to hand out slots, so
 * measuring must come first. Both passes rely on Demand, which counts a growing child as zero
 * length plus a weight. Inactive children take neither room nor gap.
 */
namespace Halvorine.Engine.Ui;

/// <summary>Lays its children one after another along an axis; those that grow share what room is left.</summary>
public abstract class Flow(bool horizontal, float gap, Align align, Align justify) : Widget
{
    protected override Vector2 MeasureContent(float room)
    {
        foreach (var child in Flowing)
            child.Measure(room);
        if (horizontal && float.IsFinite(room))
            ShareWidth(room);

        // Starting one gap short leaves gaps only between children: lengths 100 and 50 with gap 12
        // give -12 + 112 + 62 = 162. With no active child the sum stays at -gap, hence the clamp
        // below.
        float along = -gap;
        float across = 0;
        foreach (var child in Flowing)
        {
            if (!child.Active)
                continue;
            along += Along(child.Wanted) + gap;
            across = Math.Max(across, horizontal ? child.Wanted.Y : child.Wanted.X);
        }
        along = Math.Max(along, 0);
        return horizontal ? new(along, across) : new(across, along);
    }

    protected override void ArrangeContent(Rect box)
    {
        var (taken, weights) = Demand();
        float spare = Along(box.Size) - taken;
        // Growing children use up the spare room, so justify matters only without them. Spare may
        // be negative: at -40, centring starts at -20 and the overflow is split between both ends.
        float cursor = weights > 0 ? 0 : spare * Fraction(justify);
        foreach (var child in Flowing)
        {
            bool grows = Grows(child) && child.Active;
            float length = grows ? Math.Max(spare, 0) * child.Growth / weights : Along(child.Wanted);
            // The y axis points up, so a column counts its cursor down from the top edge.
            var slot = horizontal
                ? new Rect(box.Min.X + cursor, box.Min.Y, length, box.Height)
                : new Rect(box.Min.X, box.Max.Y - cursor - length, box.Width, length);
            child.Arrange(slot, AnchorOf(child, grows));
            if (child.Active)
                cursor += length + gap;
        }
    }

    internal static float Fraction(Align side) =>
        side switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };

    Anchor AnchorOf(Widget child, bool grows)
    {
        if (horizontal)
            return new Anchor(0.5f, 1 - Fraction(align), grows, align == Align.Stretch);
        // A bar has no width of its own, so it stretches even where the column aligns to a side.
        return new Anchor(Fraction(align), 0.5f, align is Align.Centre or Align.Stretch || child.Growth > 0, grows);
    }

    /// <summary>Measures growing children in their share of a row, and squeezes the others if the row is too full.</summary>
    void ShareWidth(float room)
    {
        // Taken at first measure and not refreshed while children are measured again. With room
        // 400, taken 500 and yielding 200, each yielding child is measured again at 1 - 100/200 =
        // half its width. Children with a set Width keep it.
        var (taken, weights) = Demand();
        float yielding = 0;
        foreach (var child in Flowing)
            if (child is { Active: true, Width: null } && !Grows(child))
                yielding += child.Wanted.X;

        foreach (var child in Flowing)
        {
            if (!child.Active || child.Width is not null)
                continue;
            if (Grows(child))
                child.Measure(Math.Max(room - taken, 0) * child.Growth / weights);
            else if (taken > room && yielding > 0)
                child.Measure(child.Wanted.X * Math.Max(1 - (taken - room) / yielding, 0));
        }
    }

    (float Taken, float Weights) Demand()
    {
        (float taken, float weights) = (-gap, 0);
        foreach (var child in Flowing)
        {
            if (!child.Active)
                continue;
            taken += gap + (Grows(child) ? 0 : Along(child.Wanted));
            weights += Grows(child) ? child.Growth : 0;
        }
        return (taken, weights);
    }

    bool Grows(Widget child) => child.Growth > 0 && (horizontal ? child.Width : child.Height) is null;

    float Along(Vector2 size) => horizontal ? size.X : size.Y;
}

namespace Halvorine.Engine.Graphics;

/// <summary>A ribbon that narrows and fades along the way that its node has just come.</summary>
public sealed class Trail(Colour colour, float width, float seconds) : Decoration
{
    const float Spacing = 0.15f;
    const float Jump = 6;

    // A point a frame at most: room for a trail's seconds at a high frame rate, so that a fight need not grow it.
    readonly List<(Vector3 Position, double Time)> points = new(32);

    protected override void OnEnable()
    {
        base.OnEnable();
        points.Clear();
    }

    public override void Draw(EffectCanvas canvas)
    {
        Record(Node.Position);
        Vector3 head = Node.Position;
        Vector3 headSide = canvas.Across(head, head - points[0].Position) * width / 2;
        Colour headColour = colour;
        for (int i = points.Count - 1; i >= 0; i--)
        {
            Vector3 tail = points[i].Position;
            if (tail == head)
                continue;
            float left = 1 - (float)(Clock.PreciseTime - points[i].Time) / seconds;
            Vector3 side = canvas.Across(tail, head - tail) * (width / 2 * left);
            Colour faded = colour with { A = colour.A * left };
            canvas.Quad(head - headSide, head + headSide, tail + side, tail - side, headColour, faded);
            (head, headSide, headColour) = (tail, side, faded);
        }
    }

    void Record(Vector3 position)
    {
        while (points.Count > 0 && Clock.PreciseTime - points[0].Time > seconds)
            points.RemoveAt(0);
        float moved = points.Count > 0 ? Vector3.Distance(points[^1].Position, position) : float.MaxValue;
        if (moved > Jump)
            points.Clear();
        if (moved > Spacing)
            points.Add((position, Clock.PreciseTime));
    }
}

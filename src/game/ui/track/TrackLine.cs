namespace Halvorine.Ui;

/// <summary>The line behind the track's markers. It fades, and fades them, towards both ends of the view.</summary>
sealed class TrackLine(ScrollView view, IReadOnlyList<ProgressItem> markers) : Widget
{
    /// <summary>From one marker to the next.</summary>
    public const float Pitch = 132;

    /// <summary>From the top of the view to the marker in focus.</summary>
    public const float Focus = 240;

    const float FadeLength = 70;
    const float MarkerRoom = 62;
    const float Piece = 10;

    float foot;

    /// <summary>How far along the track the line is filled.</summary>
    public float Filled { get; set; }

    protected override void Paint(Painter painter)
    {
        float start = Box.Height - Focus + view.Scroll;
        // At rest no marker lies in the lower fade, however high the window is.
        foot = (Box.Height - Focus - MarkerRoom) % Pitch + MarkerRoom - FadeLength;
        for (int i = 0; i < markers.Count; i++)
        {
            float opacity = OpacityAt(start - i * Pitch, clearance: 34);
            (markers[i].Alpha, markers[i].Zoom) = (opacity, Maths.Lerp(0.7f, 1, opacity));
        }

        float end = start - (markers.Count - 1) * Pitch;
        Stroke(painter, start, end, 26, Theme.Ink);
        Stroke(painter, start - Filled, end, 18, Hue.Navy.Base);
        Stroke(painter, start, start - Filled, 18, Hue.Yellow.Base);
        Stroke(painter, start, start - Filled, 7, Hue.Yellow.Top);
    }

    float OpacityAt(float y, float clearance) =>
        Maths.Clamp01(Math.Min(y - foot, Box.Height - y - clearance) / FadeLength);

    void Stroke(Painter painter, float top, float bottom, float width, Colour colour)
    {
        bottom = Math.Max(bottom, foot);
        for (float upper = Math.Min(top, Box.Height); upper > bottom; upper -= Piece)
        {
            float lower = Math.Max(upper - Piece, bottom);
            var piece = new Rect(Box.Centre.X - width / 2, lower, width, upper - lower);
            painter.Fill(
                piece,
                colour.WithAlpha(OpacityAt(upper, clearance: 0)),
                colour.WithAlpha(OpacityAt(lower, clearance: 0))
            );
        }
    }
}

/*
 * Paints the frame as a stack of shrinking discs, each covering the middle of the one before and
 * leaving a ring, then sets the dark sockets on top. MenuFortuneWheel places its lit bulbs through
 * the same Socket method, so lights and sockets stay aligned.
 */
namespace Halvorine.LiveOps;

/// <summary>The wheel's golden frame, with the sockets of its bulbs.</summary>
sealed record WheelRimSkin : Skin
{
    public const int Sockets = 2 * FortuneManager.SliceCount;

    /// <summary>
    /// A radius of 304. At the wheel's rim size, sockets of radius 10 fit between the inner edge at
    /// 292 and the gold's outer edge at 316.
    /// </summary>
    const float SocketRing = MenuFortuneWheel.Radius + 18;

    public override float Overhang => 8;

    public static Vector2 Socket(int index, float centre)
    {
        var (sin, cos) = float.SinCos(MathF.Tau * index / Sockets);
        return new Vector2(centre) + new Vector2(sin, cos) * SocketRing;
    }

    public override void Paint(Sketch s, float w, float h)
    {
        var r = w / 2;
        s.Circle(r, r + Overhang, r, Theme.Shadow(.35f));
        s.Circle(r, r, r, Theme.Ink);
        s.Circle(r, r, r - 4, Brush.Vertical(0, h, Hue.Yellow.Rim, Hue.Yellow.Lip));
        s.Circle(r, r, r - 8, Brush.Vertical(0, h, Hue.Yellow.Top, Hue.Orange.Base));
        s.Circle(r, r, MenuFortuneWheel.Radius + 6, Hue.Yellow.Lip);
        s.Circle(r, r, MenuFortuneWheel.Radius + 3, Theme.Ink);
        for (var i = 0; i < Sockets; i++)
        {
            var at = Socket(i, r);
            s.Circle(at.X, at.Y, 10, Theme.Ink);
            s.Circle(at.X, at.Y, 7.5f, Brush.Radial(at.X - 2, at.Y - 2, 9, Hue.Orange.Top, Hue.Orange.Lip));
        }
    }
}

/*
 * Paints a raised block as layers from the shadow up, each inset so that the one below shows as an
 * edge. Other skins derive from it, call its Paint and then draw on the face, so its proportions
 * are shared by all of them.
 */
namespace Halvorine.Ui;

/// <summary>The raised shape of every button, card and panel: shadow, ink, lip, rim and gradient.</summary>
public record SlabSkin(Hue Hue, float Radius = 20, float Lip = 7, bool Gloss = false) : Skin
{
    public const float Ink = 3;

    public override Vector2 Border => Gloss ? new(Radius + 12, 0) : new(Radius + 4, Radius + Lip + 6);
    public override float Overhang => 4;

    public override void Paint(Sketch s, float w, float h)
    {
        // The face is what remains between the ink edges and above the lip: with h = 100 and Lip =
        // 7 it is 87 high, from 3 to 90, and the lip shows from 90 to 97.
        float face = h - 2 * Ink - Lip;
        s.RoundRect(0, Overhang, w, h, Radius, Theme.Shadow(0.3f));
        s.RoundRect(0, 0, w, h, Radius, Theme.Ink);
        s.RoundRect(3, 3, w - 6, h - 6, Radius - 3, Hue.Lip);
        s.RoundRect(
            3,
            3,
            w - 6,
            face,
            Radius - 3,
            Brush.Vertical(3, face, Hue.Rim, Hue.Top, Hue.Base.Mix(Hue.Top, 0.7f))
        );
        s.RoundRect(5, 6, w - 10, face - 5, Radius - 5, Brush.Vertical(6, face, Hue.Top, Hue.Base));
        if (!Gloss)
            return;
        var sheen = Brush.Vertical(8, 8 + face * 0.44f, Theme.Shine(0.31f), Theme.Shine(0.14f));
        s.RoundRect(8, 8, w - 16, face * 0.44f, Math.Max(3, Radius - 8), sheen);
        s.Moved(
            9 + Radius * 0.4f,
            9 + Radius * 0.24f,
            () => s.Oval(0, 0, Radius * 0.3f, Radius * 0.17f, Theme.Shine(0.9f)),
            degrees: -35
        );
    }
}

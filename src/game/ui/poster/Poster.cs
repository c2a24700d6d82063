/*
 * The constructor adds the scene from back to front: sky, sun, clouds, sea, far islands, near
 * island, shadow, case, soldier and logo. Moving an Add call therefore changes what covers what.
 * Most pieces are placed from the bottom centre, so they keep their arrangement when the window
 * changes size.
 */
namespace Halvorine.Ui;

/// <summary>The game's key art, filling the window: the logo over the soldier on an island.</summary>
public sealed class Poster : Fill
{
    /// <summary>
    /// Height of the sea above the bottom edge. Clouds are added before the sea, so it covers
    /// whatever part of them hangs below this line.
    /// </summary>
    const float Horizon = 470;
    /// <summary>
    /// Room kept free under the logo. The soldier stands at 326 and is 440 high, so he ends at 766,
    /// just below it.
    /// </summary>
    const float HeadTop = 770;

    // The outer ones are for wide windows and the upper ones for tall ones.
    static readonly (float X, float Y, float Zoom)[] Clouds =
    [
        (-250, 660, 1),
        (270, 740, 0.75f),
        (210, 540, 0.55f),
        (-620, 560, 0.7f),
        (640, 640, 1.2f),
        (-820, 860, 1.4f),
        (900, 940, 0.9f),
        (1010, 520, 0.6f),
        (-290, 1390, 0.8f),
        (260, 1470, 1.1f),
    ];
    static readonly (float X, float Y, float Zoom)[] FarIslands =
    [
        (-980, 440, 0.26f),
        (930, 420, 0.36f),
        (-660, 380, 0.5f),
        (590, 446, 0.22f),
    ];

    public Poster()
        : base(0x1B4FD0, 0x7FE6FF)
    {
        this.At(Anchor.Fill).Bleeding().Blocking();
        Add(new Widget { new Glow(Hue.Yellow.Rim, 900), new Rays(Theme.Shine(0.55f), 1900) }.At(Anchor.Bottom, y: 560));
        Add(
            Clouds.Select(at =>
                new Image(new CloudSkin()).Size(260, 110).Zoomed(at.Zoom).At(Anchor.Bottom, at.X, at.Y).Faded(0.9f)
            )
        );
        Add(new Sea().Bleeding().High(Horizon).At(Anchor.BottomEdge));
        Add(FarIslands.Select(at => Island().Zoomed(at.Zoom).On(Anchor.Bottom, at.X, at.Y + 60).Tinted(0xC8EEFF)));
        Add(Island().At(Anchor.Bottom, y: 220));
        Add(new Glow(Theme.Shadow(0.6f), 0).Size(340, 64).On(Anchor.Bottom, y: 350));
        Add(new Icon(Icons.Case1, 150).At(Anchor.Bottom, 176, 334));
        Add(new Icon(Icons.Soldier, 440).At(Anchor.Bottom, y: 326));
        Add(
            new Widget { new Logo().Bob() }
                .Margin(bottom: HeadTop)
                .At(Anchor.Fill)
        );
    }

    protected override void Paint(Painter painter)
    {
        painter.Occlude(Area);
        base.Paint(painter);
    }

    static Image Island() => new Image(new IslandSkin()).Size(720, 480);
}

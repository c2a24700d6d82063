/*
 * Holds the parts for all its looks at once; Show switches them on or off and sets the tab's place
 * and width. MenuNavigation calls Show on every tab with the same active index, which is what
 * makes the tabs meet without gaps.
 */
namespace Halvorine.Ui;

/// <summary>One tab: grey under a padlock, idle, or raised and wider with its name.</summary>
sealed class NavigationTab : Pressable
{
    const float IdleWidth = 132;
    const float ActiveWidth = 192;
    const float Seconds = 0.22f;

    readonly Widget raised;
    readonly Widget seam;
    readonly Icon icon;
    readonly Icon padlock = new(Icons.Lock, 44);

    public NavigationTab(Sprite sprite, string name, Action onClick)
        : base(onClick)
    {
        seam = Add(new Fill(Hue.Navy.Lip).Wide(3).Margin(top: 7).At(Anchor.LeftEdge, -1));
        raised = Add(
            new Widget
            {
                new Plate(Hue.Blue, radius: 24) { new Glow(Hue.Blue.Rim.WithAlpha(0.55f), 150).Shifted(0, 24) }
                    .Size(ActiveWidth, 170)
                    .At(Anchor.Bottom, y: -36),
                new Label($"tab_{name}", Fonts.Large).Size(ActiveWidth - 20, 36).At(Anchor.Bottom, y: 7),
            }.At(Anchor.Fill)
        );
        icon = Add(new Icon(sprite, 112).On(Anchor.Centre));
        Add([padlock.On(Anchor.Centre, 26, -20), Marker.On(Anchor.Top, 42, -24)]);
        this.Size(IdleWidth, Theme.TabBar).At(Anchor.BottomLeft).Named($"nav_{name}");
    }

    public Marker Marker { get; } = new();

    public void Show(bool unlocked, int index, int activeIndex)
    {
        bool active = index == activeIndex;
        Interactable = unlocked;
        padlock.Active = icon.Greyed = !unlocked;
        icon.Tint = unlocked ? Colour.White : 0x8493D8;
        // The seam sits on the left edge, so the first tab has none, nor do the active tab and its
        // right neighbour, which border the raised plate.
        seam.Active = index > 0 && !active && index != activeIndex + 1;
        raised.Active = active;
        Marker.On(Anchor.Top, active ? 66 : 42, active ? 6 : -24);

        Width = active ? ActiveWidth : IdleWidth;
        // Tabs after the active one move by the extra 60: with tab 2 active, tab 3 starts at 396 +
        // 60 = 456, which is 264 + 192.
        Offset = new Vector2(index * IdleWidth + (index > activeIndex ? ActiveWidth - IdleWidth : 0), 0);
        // Width and Offset change at once; only the icon eases.
        icon.Animate()
            .ZoomTo(active ? 1 : 0.76f, Seconds, Ease.OutBack)
            .MoveTo(new Vector2(0, active ? 42 : -3), Seconds, Ease.OutBack);
    }
}

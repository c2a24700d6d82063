namespace Halvorine.Ui;

/// <summary>A reward chest, which glows and rattles while it is ready.</summary>
public class Chest : Pressable
{
    readonly bool big;
    readonly Icon icon;
    readonly Widget shine;

    public Chest(Action? onTap, bool big = false)
        : base(onTap)
    {
        this.big = big;
        float size = big ? 90 : 74;
        shine = Add(new Widget { new Glow(Hue.Yellow.Top, size * 1.8f), new Rays(Hue.Yellow.Rim, size * 1.9f) });
        icon = Add(new Icon(null, size));
        Caption = Add(new Label(Fonts.Body).On(Anchor.Centre, y: -56));
        State = ChestState.closed;
        this.Size(size).Named("chest");
    }

    public Label Caption { get; }

    public ChestState State
    {
        get;
        set
        {
            field = value;
            bool open = value == ChestState.opened;
            icon.Sprite = big ? (open ? Icons.BigChestOpen : Icons.BigChest) : (open ? Icons.ChestOpen : Icons.Chest);
            icon.Idle = value == ChestState.ready ? Idle.Wobble : Idle.None;
            icon.Tint = open ? 0xB4BCDC : Colour.White;
            shine.Active = value == ChestState.ready;
        }
    }
}

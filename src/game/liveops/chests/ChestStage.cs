/*
 * Draws one row of the chest track: a numbered plate on the line, a chest to its left or right and
 * a bar that joins them. The row keeps no progress: MenuChestsStage works out each state and hands
 * it to SetChestState, and taps go out through onSelect. To open a chest, the menu calls
 * OpenChest, waits for the time it answers, then sets the opened state.
 */
namespace Halvorine.LiveOps;

/// <summary>One stop on the chest track: the level's number on the line, and its chest to one side.</summary>
sealed class ChestStage : Widget
{
    public const float RowHeight = 176;

    const float OpeningTime = 0.25f;
    const float SideOffset = 205;

    static readonly Hue[] TypeHues = [Hue.Green, Hue.Blue, Hue.Purple];

    readonly ChestStageType myType;
    readonly Icon image = new(Icons.Chest, 160);
    readonly Glow glow = new(Theme.Yellow, 330);
    readonly Stall stand = new(Hue.Navy);
    readonly Plate number = new(Hue.Navy, radius: 26, lip: 5);
    readonly Icon doneMark = new(Icons.Check, 56);

    public ChestStage(ChestStageInfo info, bool isOnLeft, Action onSelect)
    {
        myType = info.chest_type;
        var x = isOnLeft ? -SideOffset : SideOffset;
        // Stages count from 0 but are shown from 1, and level 0 goes by the stage alone: stage 2
        // gives "3" for level 0 and "3.1" for level 1.
        var lvl_name = info.lvl_id == 0 ? $"{info.stage_number + 1}" : $"{info.stage_number + 1}.{info.lvl_id}";
        Height = RowHeight;
        number.Add(new Label(Fonts.Heading).Saying(lvl_name).Margin(8, 0));
        Add(new Rounded(Theme.Ink, 4).Size(SideOffset, 10).On(Anchor.Centre, x / 2, 0));
        Add(number.Size(104, 68).On(Anchor.Centre));
        MyRect = Add(
            new Pressable(onSelect) { stand, glow, image.Shifted(0, 6), doneMark.On(Anchor.BottomRight, -26, 30) }
                .Size(236, 196)
                .On(Anchor.Centre, x, 0)
                .Named($"chest_{lvl_name}")
        );
    }

    public Widget MyRect { get; }
    public Sprite OpenPicture => new($"items/chest-{myType}-open");

    public void SetChestState(ChestState state)
    {
        var isOpened = state == ChestState.opened;
        var isReady = state == ChestState.ready;
        image.Sprite = isOpened ? OpenPicture : new($"items/chest-{myType}");
        image.Idle = isReady ? Idle.Pulse : Idle.None;
        stand.Hue =
            isReady ? Hue.Orange
            : isOpened ? Hue.Navy
            : TypeHues[(int)myType];
        number.Hue = state == ChestState.closed ? Hue.Navy : Hue.Yellow;
        glow.Active = isReady;
        doneMark.Active = isOpened;
    }

    /// <summary>Rattles the chest, and answers for how long.</summary>
    public float OpenChest()
    {
        image.Idle = Idle.None;
        // Two steps of 0.125 s and a settling of 0.1 s make 0.35 s, but the answer is 0.25 s: the
        // caller swaps in the open picture when the chest is at its largest, and the settling
        // plays on it.
        image
            .Animate()
            .ZoomTo(0.85f, OpeningTime / 2)
            .TurnTo(-9, OpeningTime / 2)
            .Then()
            .ZoomTo(1.25f, OpeningTime / 2)
            .TurnTo(7, OpeningTime / 2)
            .Then()
            .ZoomTo(1, 0.1f)
            .TurnTo(0, 0.1f);
        return OpeningTime;
    }
}

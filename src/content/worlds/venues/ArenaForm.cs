namespace Halvorine.Content;

/// <summary>
/// How a world builds its arenas: what rises along their sides, and the low wall that the fight takes cover behind,
/// laid out in its own pattern for each kind of level in each stage.
/// </summary>
/// <param name="Rampart">Along the sides, climbing away from the court.</param>
/// <param name="Wall">The cover of the fight.</param>
public sealed record ArenaForm(Prop Rampart, Prop Wall)
{
    /// <summary>A spot in an arena's frame: across as a share of its half-width, mirrored; along as one of its half-length.</summary>
    public readonly record struct Spot(float Across, float Along, float Turn);

    // Places on the sides for the ramparts, facing out, between the standards.
    public static Spot[] RampartSpots { get; } = [new(1, -.44f, 90), new(1, .2f, 90)];

    // The cover of each kind of level, by stage within a world. Everything keeps off the crest, where the soldier
    // holds, and out of the way ahead of him to the far end, where the boss and the waves come from: cover there would
    // take his shots. Where a narrow arena has no room for a piece, the plan's cover is scattered instead.
    static readonly Spot[][] Hostage =
    [
        [new(.56f, -.42f, 90), new(.6f, .25f, 90)],
        [new(.62f, -.2f, 70), new(.5f, -.62f, 0)],
        [new(.62f, .2f, 110), new(.5f, -.6f, 80)],
    ];
    static readonly Spot[][] Boss =
    [
        [new(.66f, -.34f, 90), new(.7f, .2f, 90)],
        [new(.74f, .08f, 90), new(.5f, -.55f, 0)],
        [new(.62f, -.4f, -45), new(.68f, .25f, 45)],
    ];
    static readonly Spot[][] Trial =
    [
        [new(.76f, .08f, 90), new(.48f, -.5f, 0), new(.7f, .32f, 70)],
        [new(.72f, -.32f, 90), new(.66f, .3f, 45), new(.4f, -.66f, 0)],
        [new(.78f, -.06f, 90), new(.4f, -.62f, -20), new(.66f, .34f, 110)],
    ];

    public static Spot[] CoverOf(LvlType type, int stage) =>
        (
            type switch
            {
                LvlType.hostage => Hostage,
                LvlType.boss => Boss,
                _ => Trial,
            }
        )[stage % 3];

    /// <summary>A world's form, or none where its arenas stand on open ground.</summary>
    public static ArenaForm? Of(int world) =>
        world switch
        {
            // A sunken court with steps up its sides, and its potters' wares.
            1 => new(ArenaWorks.Steps(0xE6BC84, 0xFFF0D0), DesertProps.Pots),
            // An ice shelf walled with sawn blocks.
            2 => new(ArenaWorks.IceWall(3), ArenaWorks.IceWall(2)),
            // A ruin's terraces, and the crates of those who dig there.
            3 => new(ArenaWorks.Terrace(0xBDBFA4, 0x6CBB48), Supplies.Crate),
            // A quay with its bollards and road blocks.
            4 => new(ArenaWorks.Bollard, Supplies.RoadBlock),
            _ => null,
        };
}

namespace Halvorine.Content;

/// <summary>What makes the arenas of one stage its own: a crest on the floor, its colours, and a monument.</summary>
public sealed record Venue(Func<Vector2, float> Sigil, Colour Field, Colour Trim, Prop Monument)
{
    public Prop Banner { get; } = Pageantry.Banner(Field, Trim);
    public Prop Floats { get; } = Pageantry.Floats(Field, Trim);

    /// <summary>By world, and by stage within it.</summary>
    static Venue[][] All { get; } =
    [
        [
            new(Sigils.Compass, 0x3C9CB8, 0xFFEEC0, CoastMonuments.Cannon),
            new(Sigils.Sun, 0x38B0A8, 0xFFDC78, CoastMonuments.Totem),
            new(Sigils.Anchor, 0x48A088, 0xFFF4E0, CoastMonuments.Anchor),
        ],
        [
            new(Sigils.Eye, 0x9878B8, 0xFFDC84, InlandMonuments.Obelisk),
            new(Sigils.Lotus, 0x30A8A8, 0xFFF4E0, InlandMonuments.Fountain),
            new(Sigils.Cog, 0x687490, 0xFFD458, WorksMonuments.Derrick),
        ],
        [
            new(Sigils.Radar, 0x348C90, 0xC4FFDC, WorksMonuments.Mast),
            new(Sigils.Trefoil, 0x586890, 0xFFD84C, WorksMonuments.Rocket),
            new(Sigils.Snowflake, 0x50A8E4, 0xF4FCFF, CoastMonuments.IceSpire),
        ],
        [
            new(Sigils.Ziggurat, 0x2C9488, 0xF8D470, InlandMonuments.Altar),
            new(Sigils.Spiral, 0x3890B0, 0xF8DC90, InlandMonuments.Gong),
            new(Sigils.Moon, 0x4468A8, 0xD0FCEC, InlandMonuments.Glowcaps),
        ],
        [
            new(Sigils.Helm, 0x28A0A8, 0xFFE490, CoastMonuments.BellBuoy),
            new(Sigils.Star, 0x7858C8, 0x98F8FF, WorksMonuments.Speakers),
            new(Sigils.Bolt, 0x3864C0, 0xFFEC58, WorksMonuments.Coil),
        ],
    ];

    public static Venue Of(StagePlan stage) => All[stage.World][stage.SubWorld];
}

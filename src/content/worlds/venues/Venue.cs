/*
 * Keeps the table of fifteen venues, three stages in each of five worlds, and looks one up for a
 * StagePlan. The table is filled once, when the type is initialised: World copies each venue it is
 * given, adding a standard in that stage's colours and the form that ArenaForm has for the world.
 * Standard is null until then, so a venue made outside the table has none. Crest draws the floor
 * from the sigil, the colours and the outline that InlayFor picks, while ArenaFlanks takes the
 * banner for a boss's court.
 */
using static Halvorine.Content.Inlay;

namespace Halvorine.Content;

/// <summary>What makes the arenas of one stage its own: a crest on the floor, its colours, and a monument.</summary>
/// <param name="Inlays">The crest's outline for a hostage, a boss and a trial.</param>
public sealed record Venue(Func<Vector2, float> Sigil, Colour Field, Colour Trim, Prop Monument, Inlay[] Inlays)
{
    /// <summary>
    /// The banner and the floats are made when a venue is constructed. A "with" copies them as they
    /// are and does not run these initialisers again. World changes neither colour, so its copies
    /// still match; a copy given another Field or Trim would keep props in the old colours.
    /// </summary>
    public Prop Banner { get; } = Pageantry.Banner(Field, Trim);
    public Prop Floats { get; } = Pageantry.Floats(Field, Trim);

    /// <summary>What the world raises round its arenas, in this stage's colours.</summary>
    public Prop Standard { get; private init; } = null!;

    /// <summary>What the world builds round its arenas and fights behind; none on open ground.</summary>
    public ArenaForm? Form { get; private init; }

    /// <summary>By world, and by stage within it.</summary>
    static Venue[][] All { get; } =
    [
        World(
            0,
            Standards.Torch,
            new(Sigils.Compass, 0x3C9CB8, 0xFFEEC0, CoastMonuments.Cannon, [Star(4, .45f), Star(8, .2f), Polygon(6)]),
            new(
                Sigils.Sun,
                0x38B0A8,
                0xFFDC78,
                CoastMonuments.Totem,
                [Star(6, .3f), Star(12, .12f), Polygon(5, flatTop: true)]
            ),
            new(Sigils.Anchor, 0x48A088, 0xFFF4E0, CoastMonuments.Anchor, [Polygon(7), Polygon(11), Star(5, .38f)])
        ),
        World(
            1,
            Standards.Pennant,
            new(Sigils.Eye, 0x9878B8, 0xFFDC84, InlandMonuments.Obelisk, [Polygon(4), Star(8, .32f), Star(4, .28f)]),
            new(
                Sigils.Lotus,
                0x30A8A8,
                0xFFF4E0,
                InlandMonuments.Fountain,
                [Star(8, .15f), Star(16, .09f), Polygon(12)]
            ),
            new(Sigils.Cog, 0x687490, 0xFFD458, WorksMonuments.Derrick, [Star(10, .22f), Polygon(10), Star(4, .4f)])
        ),
        World(
            2,
            Standards.Marker,
            new(Sigils.Radar, 0x348C90, 0xC4FFDC, WorksMonuments.Mast, [Star(6, .38f), Polygon(9), Star(12, .25f)]),
            new(Sigils.Trefoil, 0x586890, 0xFFD84C, WorksMonuments.Rocket, [Star(6, .18f), Round, Star(9, .2f)]),
            new(
                Sigils.Snowflake,
                0x50A8E4,
                0xF4FCFF,
                CoastMonuments.IceSpire,
                [Polygon(5), Star(18, .07f), Star(6, .32f)]
            )
        ),
        World(
            3,
            Standards.Post,
            new(
                Sigils.Ziggurat,
                0x2C9488,
                0xF8D470,
                InlandMonuments.Altar,
                [Polygon(4, flatTop: true), Star(5, .25f), Star(10, .3f)]
            ),
            new(Sigils.Spiral, 0x3890B0, 0xF8DC90, InlandMonuments.Gong, [Star(7, .3f), Star(14, .1f), Polygon(8)]),
            new(
                Sigils.Moon,
                0x4468A8,
                0xD0FCEC,
                InlandMonuments.Glowcaps,
                [Star(5, .4f), Star(30, .03f), Polygon(6, flatTop: true)]
            )
        ),
        World(
            4,
            Standards.SignalMast,
            new(
                Sigils.Helm,
                0x28A0A8,
                0xFFE490,
                CoastMonuments.BellBuoy,
                [Star(8, .28f), Star(24, .05f), Polygon(7, flatTop: true)]
            ),
            new(
                Sigils.Star,
                0x7858C8,
                0x98F8FF,
                WorksMonuments.Speakers,
                [Star(5, .3f), Star(10, .1f), Polygon(9, flatTop: true)]
            ),
            new(Sigils.Bolt, 0x3864C0, 0xFFEC58, WorksMonuments.Coil, [Star(7, .36f), Star(20, .06f), Star(12, .18f)])
        ),
    ];

    /// <summary>
    /// The order within Inlays is fixed: hostage, boss, then the trial's, which also serves every
    /// other type of level. Each venue therefore needs three outlines, or the lookup throws. For
    /// the venue with the trefoil, a boss gets Round and a trial Star(9, .2f).
    /// </summary>
    public Inlay InlayFor(LvlType type) =>
        Inlays[
            type switch
            {
                LvlType.hostage => 0,
                LvlType.boss => 1,
                _ => 2,
            }
        ];

    // The world's standard, made once in each stage's colours.
    static Venue[] World(int world, Func<Colour, Colour, Prop> standard, params Venue[] stages) =>
        [
            .. stages.Select(stage =>
                stage with
                {
                    Standard = standard(stage.Field, stage.Trim),
                    Form = ArenaForm.Of(world),
                }
            ),
        ];

    /// <summary>
    /// Both numbers count from zero and are places in the table: world 2 with stage 1 gives the
    /// trefoil and the rocket. A world above 4 or a stage above 2 throws here, though ArenaForm and
    /// ArenaFlanks have a fallback for unknown worlds. A new row must stand at the place of the
    /// number it passes to World, or its form would belong to another world. Callers share the one
    /// venue and its props.
    /// </summary>
    public static Venue Of(StagePlan stage) => All[stage.World][stage.SubWorld];
}

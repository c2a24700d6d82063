/*
 * Builds the soldier's graph once, as three layers. The base layer joins the states from OnFoot,
 * InTheAir and Climbing, while Gun and Grenade are masked to the upper body and the throwing arm.
 * ByWeapon and ByHang turn a function that makes one motion into a choice driven by "wAnim" or
 * "HangWeight", so one state serves every weapon or both ways of hanging. State, trigger and
 * parameter names are plain strings that link the layers to whatever drives them, so a renamed one
 * must change on both sides.
 */
namespace Halvorine.Content;

/// <summary>The soldier's animator graph: the whole body, the gun arm above it, and the throwing arm on top.</summary>
public static class SoldierGraph
{
    const int StrafeDirections = 8;

    /// <summary>The stick pushed along the tilted camera's forward gives the strafe blend about this much.</summary>
    const float FullStrafe = 1.3f;
    /// <summary>
    /// Lies below idle's 0 on the "Speed" line in Moving, so -1 selects the riding pose and cannot
    /// be mistaken for a gait.
    /// </summary>
    const float RidingSpeed = -1;

    /// <summary>In the order of the "wAnim" parameter; each name is a state and a trigger.</summary>
    static readonly (string Name, Stance Stance)[] Sets =
    [
        ("hands", Stance.Fists),
        ("pistol", Stance.Pistol),
        ("rifle", Stance.Rifle),
        ("shotgun", Stance.Shotgun),
    ];

    public static AnimatorGraph Graph { get; } =
        new(new GraphLayer([.. OnFoot(), .. InTheAir(), .. Climbing()]), Gun(), Grenade());

    /// <summary>
    /// The four weapon states share one motion that itself follows "wAnim". That is why "standup"
    /// can exit to "hands" whatever is held: with "wAnim" at 2 it still shows the rifle's clips.
    /// "ragdoll" has no exit of its own.
    /// </summary>
    static IEnumerable<GraphState> OnFoot()
    {
        var moving = ByWeapon(Moving);
        return
        [
            .. Sets.Select(set => new GraphState(set.Name, moving)),
            new("Strafe", ByWeapon(Strafing)),
            new("standup", ByWeapon(ReactionClips.StandUp))
            {
                OwnsBody = true,
                Exits = [Transition.At(1, "hands", 0.1f)],
            },
            new("ragdoll", ReactionClips.Thrown()) { OwnsBody = true },
        ];
    }

    /// <summary>
    /// A jump runs to its end and then fades into falling, whose progress is read from "motionTime"
    /// rather than from the clock. The hard landing lists no exit, so something outside the graph
    /// has to end it.
    /// </summary>
    static GraphState[] InTheAir() =>
        [
            new("Air.Jump", ByWeapon(AirClips.Jump)) { Exits = [Transition.At(1, "Air.Falling", 0.15f)] },
            new("Air.Falling", ByWeapon(AirClips.Fall)) { ProgressParameter = "motionTime" },
            new("Air.Hard Land", ByWeapon(AirClips.HardLanding)) { OwnsBody = true },
        ];

    /// <summary>
    /// Moves that finish on the wall share the settle exit, which returns to "Climb.Brace Idle"
    /// when the clip ends. Those without it hold until another state is asked for. The hop's
    /// seconds differ by kind: 0.55 sideways, 0.35 up or down, 0.38 round a corner.
    /// </summary>
    static GraphState[] Climbing()
    {
        var climbUp = ByWeapon(LedgeClips.ClimbUp);
        var settle = Transition.At(1, "Climb.Brace Idle", 0.1f);
        return
        [
            Climb("Start Climb", ByHang(LedgeClips.Grab), settle),
            Climb("Brace Idle", ByHang(LedgeClips.Rest)),
            Climb("Climb up", climbUp),
            Climb("Hang Climb up", LedgeClips.PullUp(), Transition.At(0.9f, "Hang Climb Up - End", 0.05f)),
            Climb("Hang Climb Up - End", climbUp),
            Climb("Braced Drop", ByHang(LedgeClips.LetGo)),
            Climb("Hop Right", Hop(Vector2.UnitX, 0.55f), settle),
            Climb("Hop Left", Hop(-Vector2.UnitX, 0.55f), settle),
            Climb("Hop Up", Hop(Vector2.UnitY, 0.35f), settle),
            Climb("Hop Drop", Hop(-Vector2.UnitY, 0.35f), settle),
            Climb("Hop Side", LineBlend.Choice("Mirror", Hop(Vector2.UnitX, 0.55f), Hop(-Vector2.UnitX, 0.55f))),
            Climb("Right Corner Out", Hop(Vector2.UnitX, 0.38f), settle),
            Climb("Left Corner Out", Hop(-Vector2.UnitX, 0.38f), settle),
            Climb("Drop to Ledge Bellow", ByWeapon(LedgeClips.LowerOntoLedge)),
            new("Ladder", new LineBlend("Vertical", (-0.5f, LadderClips.Slide()), (-0.1f, LadderClips.Climb())))
            {
                // The pose follows "LadderHeight" instead of time, so hands and feet stop when the
                // climber does. "Vertical" mixes the two clips between -0.5 and -0.1: at -0.3 they
                // count equally.
                OwnsBody = true,
                ProgressParameter = "LadderHeight",
            },
        ];
    }

    static GraphLayer Gun()
    {
        // Leaves out fists, which have no gun to aim or reload. Each list below puts an entry for
        // fists back in front, so that position still equals the "wAnim" number: 0 fists, 1
        // pistol, 2 rifle, 3 shotgun.
        var guns = Sets.Skip(1).Select(set => set.Stance).ToArray();

        // Fists are never told to "shoot": they box for as long as the layer is up.
        var boxing = LineBlend.Choice("shootRandom", WeaponClips.Boxing(true), WeaponClips.Boxing(false));
        var aiming = LineBlend.Choice("wAnim", [boxing, .. guns.Select(gun => WeaponClips.Aim(Hold.Of(gun)))]);
        // Index 0 holds the fists' aiming pose only to keep the guns at 1 to 3.
        var reloading = LineBlend.Choice(
            "wAnim",
            [WeaponClips.Aim(Hold.Fists), .. guns.Select(gun => WeaponClips.Reload(Hold.Of(gun)))]
        );
        // Has no fade, so a shot shows at once. It is also an exit of "shoot" itself, which lets
        // rapid fire restart the attack before the last one ends, and an exit of "reload", which a
        // shot interrupts.
        var shoot = Transition.On("shoot", "shoot", 0);
        return new GraphLayer(
            new GraphState("aim", aiming) { Exits = [shoot] },
            new GraphState("shoot", LineBlend.Choice("wAnim", Sets.Select(set => WeaponClips.Attack(set.Stance))))
            {
                // "w_idle" ends the attack early with a longer fade; otherwise it returns to "aim"
                // when the clip is over.
                Exits = [shoot, Transition.On("w_idle", "aim", 0.15f), Transition.At(1, "aim", 0.05f)],
            },
            new GraphState("reload", reloading)
            {
                SpeedParameter = "reload_speed",
                Exits = [Transition.On("stop_reload", "aim", 0.12f), shoot],
            }
        )
        {
            // Limits the layer to the upper body, leaving the legs to the base layer. The set
            // names act here as triggers that cut to "aim" without a fade, ending a shot or reload
            // when the weapon changes.
            Mask = WeaponClips.UpperBody,
            FromAnywhere =
            [
                Transition.On("reload", "reload", 0.1f),
                .. Sets.Select(set => Transition.On(set.Name, "aim", 0)),
            ],
        };
    }

    /// <summary>
    /// The first state has no motion. No transition here leads to "gr_throw", so it must be started
    /// by name; it begins to fade out at 0.72 of the clip.
    /// </summary>
    static GraphLayer Grenade() =>
        new(
            new GraphState("empty-handed"),
            new GraphState("gr_throw", WeaponClips.GrenadeThrow())
            {
                Exits = [Transition.At(0.72f, "empty-handed", 0.12f)],
            }
        )
        {
            Mask = WeaponClips.ThrowingArm,
        };

    /// <summary>
    /// Each gait stands at its own speed, so a "Speed" equal to Gait.Jog.Speed plays the jog alone
    /// and values between two gaits mix them.
    /// </summary>
    static IMotion Moving(Hold hold) =>
        new LineBlend(
            "Speed",
            (RidingSpeed, AirClips.Riding(hold)),
            (0, Gait.Idle(hold.Carry)),
            (Gait.Walk.Speed, Gait.Walk.Carrying(hold)),
            (Gait.Jog.Speed, Gait.Jog.Carrying(hold)),
            (Gait.Run.Speed, Gait.Run.Carrying(hold))
        );

    /// <summary>
    /// Places idle at the centre and eight cycles around it, 45 degrees apart: i = 3 gives 360 * 3
    /// / 8 = 135. Each keeps the aiming hold, so the gun stays up in whichever direction the legs
    /// go.
    /// </summary>
    static IMotion Strafing(Hold hold) =>
        new CompassBlend(
            "Horizontal",
            "Vertical",
            FullStrafe,
            Gait.Idle(hold.Aim),
            [
                .. Enumerable
                    .Range(0, StrafeDirections)
                    .Select(i => Gait.Strafe.Cycle(360f * i / StrafeDirections, _ => hold.Aim)),
            ]
        );

    /// <summary>
    /// Adds the "Climb." prefix, so "Brace Idle" here is the "Climb.Brace Idle" that settle names.
    /// </summary>
    static GraphState Climb(string name, IMotion motion, params Transition[] exits) =>
        new($"Climb.{name}", motion) { OwnsBody = true, Exits = exits };

    static LineBlend Hop(Vector2 way, float seconds) => ByHang(hang => LedgeClips.Hop(hang, way, seconds));

    static LineBlend ByHang(Func<Pose, Clip> clip) =>
        LineBlend.Choice("HangWeight", clip(LedgeClips.Braced), clip(LedgeClips.Dangling));

    /// <summary>
    /// Calls the function once for each set, in the order of Sets, so reordering that table changes
    /// which clip a "wAnim" number picks.
    /// </summary>
    static LineBlend ByWeapon(Func<Hold, IMotion> motion) =>
        LineBlend.Choice("wAnim", Sets.Select(set => motion(Hold.Of(set.Stance))));
}

/*
 * Assembles one animator graph per stance when the type is first used and hands the same instance
 * to every caller. Each graph stacks three layers: Body moves the whole figure, Weapon covers it
 * above the waist, and Flinch adds its offset to the result.
 */
namespace Halvorine.Content;

/// <summary>The animator graph of enemies and bosses: legs, the weapon arm, and a flinch on top.</summary>
public static class EnemyGraph
{
    /// <summary>
    /// Equals the Speed that ReactionClips.Panic sets for its run; change both together, or the
    /// stride will not match the pace.
    /// </summary>
    const float PanicSpeed = 4.5f;

    /// <summary>
    /// GetValues returns the stances in ascending order, and they number from 0 without gaps, so
    /// Pistol, value 2, lands at index 2. A gap in the enum would break the lookup in For.
    /// </summary>
    static readonly AnimatorGraph[] ByStance = [.. Enum.GetValues<Stance>().Select(Build)];

    public static AnimatorGraph For(Stance stance) => ByStance[(int)stance];

    static AnimatorGraph Build(Stance stance) => new(Body(Hold.Of(stance)), Weapon(stance), Flinch());

    /// <summary>
    /// No transition here leads into stun, sleep or ragdoll, and ragdoll has no exit either.
    /// </summary>
    static GraphLayer Body(Hold hold) =>
        new(
            new GraphState(
                "run",
                new LineBlend(
                    "Speed",
                    (0, Gait.Idle(hold.Carry)),
                    (Gait.Walk.Speed, Gait.Walk.Carrying(hold)),
                    (Gait.Jog.Speed, Gait.Jog.Carrying(hold)),
                    (PanicSpeed, ReactionClips.Panic())
                )
            ),
            new GraphState("stun", ReactionClips.Stunned(hold)) { Exits = [Transition.On("stun_end", "run", 0.2f)] },
            new GraphState("sleep", ReactionClips.Sleep())
            {
                OwnsBody = true,
                Exits = [Transition.On("run", "run", 0.4f)],
            },
            new GraphState("ragdoll", ReactionClips.Thrown()) { OwnsBody = true }
        );

    /// <summary>
    /// The blend into shoot is only 0.02 because Recoil starts at full kick, which a longer one
    /// would soften.
    /// </summary>
    static GraphLayer Weapon(Stance stance) =>
        new(
            new GraphState("at ease"),
            new GraphState("draw", WeaponClips.Draw(Hold.Of(stance)))
            {
                SpeedParameter = "draw_speed",
                Exits = [Transition.At(1, "aim", 0.05f)],
            },
            new GraphState("aim", WeaponClips.Aim(Hold.Of(stance))),
            new GraphState("shoot", WeaponClips.Attack(stance)) { Exits = [Transition.At(1, "aim", 0.05f)] }
        )
        {
            Mask = WeaponClips.UpperBody,
            FromAnywhere =
            [
                Transition.On("draw", "draw", 0.1f),
                Transition.On("shoot", "shoot", 0.02f),
                Transition.On("w_idle", "at ease", 0.3f),
            ],
        };

    /// <summary>
    /// Blends of 0 suit the clip: it opens mid-blow and ends at a zero offset.
    /// </summary>
    static GraphLayer Flinch() =>
        new(
            new GraphState("unhurt"),
            new GraphState("hit", ReactionClips.Flinch()) { Exits = [Transition.At(1, "unhurt", 0)] }
        )
        {
            IsAdditive = true,
            FromAnywhere = [Transition.On("hit", "hit", 0)],
        };
}

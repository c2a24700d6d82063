/*
 * Holds the upper-body poses of each weapon stance, which the clips add to the poses of the legs.
 * Of picks one by stance. LongGun and Steady derive the carried pose from the aimed one, while the
 * other holds spell out both. Static fields are initialised from top to bottom, so the shared
 * hands and swings must stay above the holds that use them, or those would be built from unset
 * values.
 */
using static Halvorine.Content.Keys;

namespace Halvorine.Content;

/// <summary>The upper body of a stance: at ease, ready to attack, and what it adds while the legs swing.</summary>
/// <param name="Swing">Added in step with the gait; at 1 the left foot is ahead.</param>
/// <param name="Kick">How hard a shot throws the weapon back.</param>
sealed record Hold(Pose Carry, Pose Aim, Pose Swing, float Kick = 1)
{
    static readonly HandPose Trigger = Gripping(0, -0.1f, 0);
    static readonly HandPose Handle = Gripping(0, 0, 0, elbow: 0.2f);
    static readonly HandPose LeftAtEase = Free(-0.48f, -0.06f, 0.12f);

    /// <summary>
    /// An offset, not a whole pose. Gait.Carrying scales it by a wave and by speed, capped at 1.1:
    /// the chest's 7 degrees become about 4 at a walk and 7.7 at a run, and change sign with each
    /// step.
    /// </summary>
    static readonly Pose Sway = new()
    {
        ChestTurn = new(0, 7, 0),
        Weapon = new(0.04f, 0, 0),
        WeaponTurn = new(0, 6, 0),
    };
    /// <summary>
    /// The left hand goes back as the weapon comes forward, and the chest turns against the
    /// direction used in Sway, twice as far.
    /// </summary>
    static readonly Pose OneArmSwing = new()
    {
        ChestTurn = new(0, -14, 0),
        Weapon = new(-0.02f, 0.06f, 0.17f),
        LeftHand = Free(-0.02f, -0.06f, -0.3f),
    };

    /// <summary>
    /// Also what Of returns for a stance that it does not list. With nothing to grip, the right
    /// hand swings by itself, so the swing clears the weapon's movement that it would inherit from
    /// OneArmSwing.
    /// </summary>
    public static readonly Hold Fists = new(
        Carry: new Pose
        {
            LeftHand = LeftAtEase,
            RightHand = Free(0.48f, -0.06f, 0.12f),
            Weapon = new(0.2f, 0.3f, 0.2f),
        },
        Aim: new Pose
        {
            ChestTurn = new(8, 14, 0),
            Weapon = new(0.2f, 0.3f, 0.2f),
            LeftHand = Free(-0.22f, 0.4f, 0.46f),
            RightHand = Free(0.3f, 0.36f, 0.3f),
        },
        Swing: OneArmSwing with
        {
            Weapon = default,
            RightHand = Free(-0.04f, 0.1f, 0.3f),
        }
    );

    /// <summary>
    /// Carry and Aim are each a complete upper body, so the grip has to be given in both; only
    /// Swing is added on top.
    /// </summary>
    static readonly Hold Blade = new(
        Carry: new Pose
        {
            ChestTurn = new(6, 8, 0),
            Weapon = new(0.54f, 0.06f, 0.26f),
            WeaponTurn = new(-30, 52, 0),
            RightHand = Handle,
            LeftHand = LeftAtEase,
        },
        Aim: new Pose
        {
            ChestTurn = new(12, 20, 0),
            Weapon = new(0.62f, 0.62f, 0.1f),
            WeaponTurn = new(-105, -25, 0),
            RightHand = Handle,
            LeftHand = Free(-0.4f, 0.18f, 0.46f),
        },
        Swing: OneArmSwing
    );

    /// <summary>
    /// Aim sets no WeaponTurn, so the 18 degrees of tilt at rest go back to zero when he aims.
    /// </summary>
    static readonly Hold Pistol = new(
        Carry: new Pose
        {
            Weapon = new(0.45f, 0.1f, 0.32f),
            WeaponTurn = new(18, -6, 0),
            RightHand = Trigger,
            LeftHand = LeftAtEase,
        },
        Aim: new Pose
        {
            ChestTurn = new(3, -20, 0),
            HeadTurn = new(0, 0, -4),
            Weapon = new(0.42f, 0.42f, 0.66f),
            RightHand = Trigger,
            LeftHand = Free(-0.46f, 0.1f, 0.1f),
        },
        Swing: OneArmSwing,
        Kick: 1.1f
    );

    /// <summary>
    /// Rifle and Shotgun differ only in where they are aimed and how hard they kick; LongGun gives
    /// both the same carried position.
    /// </summary>
    static readonly Hold Rifle = LongGun(aimedAt: new(0.37f, 0.28f, 0.34f), kick: 0.8f);
    static readonly Hold Shotgun = LongGun(aimedAt: new(0.38f, 0.18f, 0.34f), kick: 1.4f);

    static readonly Hold Heavy = Steady(
        new Pose
        {
            ChestTurn = new(4, 24, 0),
            Weapon = new(0.2f, 0.03f, 0.42f),
            RightHand = Gripping(0.1f, 0.05f, -0.12f),
            LeftHand = Gripping(-0.1f, 0.2f, 0.2f),
        },
        lowered: new(10, -14, 0),
        kick: 0.6f
    );

    /// <summary>
    /// The lowering adds to the turn that the aim already has: (0, -4, 0) and (12, -10, 0) make
    /// (12, -14, 0) when carried.
    /// </summary>
    static readonly Hold Cannon = Steady(
        new Pose
        {
            ChestTurn = new(4, 4, 0),
            Weapon = new(0.5f, 0, 0.38f),
            WeaponTurn = new(0, -4, 0),
            RightHand = Gripping(0, 0, -0.1f),
            LeftHand = Free(-0.58f, -0.08f, 0.22f),
        },
        lowered: new(12, -10, 0),
        kick: 1.2f
    );

    /// <summary>
    /// Tips the opposite way about X from the other heavy weapons when lowered.
    /// </summary>
    static readonly Hold Launcher = Steady(
        new Pose
        {
            ChestTurn = new(0, 30, 0),
            HeadTurn = new(0, 0, 6),
            Weapon = new(0.4f, 0.46f, 0.26f),
            RightHand = Trigger,
            LeftHand = Gripping(-0.08f, -0.08f, 0.22f),
        },
        lowered: new(-18, 0, 0),
        kick: 1.3f
    );

    /// <summary>
    /// The grip is the same point in both poses, and only the elbow changes, so the hand does not
    /// slide along the weapon as he aims.
    /// </summary>
    static readonly Hold Thrower = new(
        Carry: new Pose
        {
            Weapon = new(0.48f, 0.12f, 0.36f),
            RightHand = Gripping(0, -0.08f, -0.04f),
            LeftHand = LeftAtEase,
        },
        Aim: new Pose
        {
            ChestTurn = new(0, 26, 0),
            Weapon = new(0.6f, 0.62f, -0.02f),
            RightHand = Gripping(0, -0.08f, -0.04f, elbow: 0.3f),
            LeftHand = Free(-0.3f, 0.32f, 0.52f),
        },
        Swing: OneArmSwing
    );

    /// <summary>
    /// No lowering, so Carry equals Aim; the hands mirror each other at 0.24 to either side.
    /// </summary>
    static readonly Hold Carrier = Steady(
        new Pose
        {
            ChestTurn = new(-6, 0, 0),
            Weapon = new(0, 0.16f, 0.48f),
            RightHand = Gripping(0.24f, -0.04f, 0, elbow: 0.4f),
            LeftHand = Gripping(-0.24f, -0.04f, 0, elbow: 0.4f),
        },
        lowered: default,
        kick: 0.3f
    );

    /// <summary>
    /// A stance without an arm here falls back to Fists without an error, so a new one needs its
    /// own line.
    /// </summary>
    public static Hold Of(Stance stance) =>
        stance switch
        {
            Stance.Blade => Blade,
            Stance.Pistol => Pistol,
            Stance.Rifle => Rifle,
            Stance.Shotgun => Shotgun,
            Stance.Heavy => Heavy,
            Stance.Cannon => Cannon,
            Stance.Launcher => Launcher,
            Stance.Thrower => Thrower,
            Stance.Carrier => Carrier,
            _ => Fists,
        };

    // Held out to the right: the camera looks from behind, and the head would hide a gun nearer the middle.
    static Hold LongGun(Vector3 aimedAt, float kick)
    {
        // The with expression copies Trigger, so the raised elbow does not reach the other stances
        // that use it.
        var aim = new Pose
        {
            ChestTurn = new(4, 46, 0),
            HeadTurn = new(2, 0, -5),
            Weapon = aimedAt,
            RightHand = Trigger with { Elbow = 0.2f },
            LeftHand = Gripping(-0.08f, -0.08f, 0.2f),
        };
        // Whatever is not named here comes from the aim, above all both hands, so the grip stays
        // the same between carrying and aiming. The head's tilt has to be cleared explicitly, or
        // he would carry the gun with his head still leaning to the sights.
        var carry = aim with
        {
            ChestTurn = new(2, 32, 0),
            HeadTurn = default,
            Weapon = new(0.38f, 0.15f, 0.32f),
            WeaponTurn = new(2, -10, 0),
        };
        return new Hold(carry, aim, Sway, kick);
    }

    /// <summary>A weapon too heavy to be carried any other way than it is fired.</summary>
    static Hold Steady(Pose aim, Vector3 lowered, float kick) =>
        new(aim + new Pose { WeaponTurn = lowered }, aim, Sway, kick);
}

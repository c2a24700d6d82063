/*
 * Builds clips for the arms, chest, head and weapon, chiefly as variations on the Aim pose of a
 * Hold. Attack picks the clip by stance: the three thrown or swung attacks share the timing in
 * Strike, and the rest go through Recoil. Draw, Reload and the attacks finish in the aiming pose,
 * so that Aim can follow them with a very short blend. GrenadeThrow stands apart, as it gives only
 * the channels of ThrowingArm and does not return to a ready pose.
 */
using static Halvorine.Content.Keys;

namespace Halvorine.Content;

/// <summary>What the upper body does with a weapon: draw, aim, attack, reload and throw.</summary>
static class WeaponClips
{
    /// <summary>The channels above the waist.</summary>
    public static readonly Pose UpperBody = Pose.Filled(1) with
    {
        Hips = default,
        HipsTurn = default,
        LeftFoot = default,
        RightFoot = default,
        Knees = 0,
    };

    /// <summary>The channels that a left-handed throw takes over; the gun stays on its target.</summary>
    public static readonly Pose ThrowingArm = new() { ChestTurn = Vector3.One, LeftHand = Pose.Filled(1).LeftHand };

    public static Clip Aim(Hold hold) =>
        Loop(1.6f, progress => hold.Aim + new Pose { Weapon = new(0, 0.006f * Wave(progress), 0) });

    /// <summary>Lasts one second, to be scaled to the draw delay. The flourish warns the player of the shot.</summary>
    public static Clip Draw(Hold hold)
    {
        // Raised and settling are offsets on top of hold.Aim, so they suit any weapon. The second
        // goes slightly the other way, pitch 4 after -38, and reads as the weapon coming to rest.
        var raised = new Pose
        {
            ChestTurn = new(-8, 0, 0),
            HeadTurn = new(-6, 0, 0),
            Weapon = new(0, 0.14f, -0.04f),
            WeaponTurn = new(-38, 0, 0),
        };
        var settling = new Pose
        {
            ChestTurn = new(4, 0, 0),
            Weapon = new(0, -0.02f, 0.04f),
            WeaponTurn = new(4, 0, 0),
        };
        // The aim is reached at 0.75, and the last quarter just holds it. Played at double speed,
        // the flourish peaks after 0.15 s and the weapon is steady after 0.375 s.
        return Once(1, (0, hold.Carry), (0.3f, hold.Aim + raised), (0.55f, hold.Aim + settling), (0.75f, hold.Aim));
    }

    /// <summary>
    /// A stance without a case of its own, Carrier included, gets Recoil. That one takes the whole
    /// Hold because it needs Kick besides the pose.
    /// </summary>
    public static Clip Attack(Stance stance) =>
        stance switch
        {
            Stance.Fists => Punch(Hold.Fists.Aim),
            Stance.Blade => Slash(Hold.Of(stance).Aim),
            Stance.Thrower => Lob(Hold.Of(stance).Aim),
            _ => Recoil(Hold.Of(stance)),
        };

    /// <summary>A one-two that goes on for as long as there is someone to hit.</summary>
    public static Clip Boxing(bool leadsWithLeft)
    {
        var guard = Hold.Fists.Aim;
        var jab = guard with { ChestTurn = new(12, 38, 0), LeftHand = Free(-0.05f, 0.38f, 0.86f, elbow: 0.5f) };
        var cross = guard with
        {
            ChestTurn = new(14, -38, 0),
            RightHand = Free(0.04f, 0.38f, 0.86f, elbow: 0.5f),
            LeftHand = Free(-0.3f, 0.34f, 0.26f),
        };
        // Only the order changes; the blows stay half a cycle, 0.35 s, apart whichever hand leads.
        var (first, second) = leadsWithLeft ? (jab, cross) : (cross, jab);
        // Each fist is out in 0.084 s, stays for 0.056 s and takes 0.21 s to come back, so the
        // blow looks quicker than the retreat. Guard at both ends closes the loop.
        return Loop(
            0.7f,
            Through(
                (0, guard),
                (0.12f, first),
                (0.2f, first),
                (0.5f, guard),
                (0.62f, second),
                (0.7f, second),
                (1, guard)
            )
        );
    }

    public static Clip Reload(Hold hold)
    {
        // The poses below derive from this one, so a change here shifts the whole reload except
        // its two ends.
        var tilted = hold.Aim with
        {
            ChestTurn = new(4, 34, 0),
            HeadTurn = new(14, 22, 0),
            Weapon = new(0.4f, 0.26f, 0.38f),
            WeaponTurn = new(-34, -4, 40),
            LeftHand = Gripping(-0.04f, -0.24f, 0.16f),
        };
        // Free instead of Gripping: the left hand leaves the weapon here and stays away until it
        // is back in tilted at 0.52.
        var atBelt = tilted with { ChestTurn = new(6, 10, 0), LeftHand = Free(-0.34f, -0.06f, 0.16f) };
        // Gun and left hand both go up by 0.07, and just 0.06 of the clip, about 0.1 s, is given
        // to it, which makes it a sharp knock.
        var slapped = tilted with { Weapon = new(0.4f, 0.33f, 0.38f), LeftHand = Gripping(-0.04f, -0.17f, 0.16f) };
        var onBolt = tilted with { WeaponTurn = new(-16, -4, -10), LeftHand = Gripping(-0.08f, 0.1f, 0.22f) };
        // The left hand is drawn back from 0.22 to 0, and the gun gives way by 0.08 with it.
        var racked = onBolt with { Weapon = new(0.4f, 0.26f, 0.3f), LeftHand = Gripping(-0.08f, 0.1f, 0) };
        return Once(
            1.6f,
            (0, hold.Aim),
            (0.14f, tilted),
            (0.32f, atBelt),
            (0.38f, atBelt),
            (0.52f, tilted),
            (0.58f, slapped),
            (0.72f, onBolt),
            (0.8f, racked),
            (1, hold.Aim)
        );
    }

    /// <summary>Lets go after 0.3 s.</summary>
    public static Clip GrenadeThrow()
    {
        // These four poses set the chest and the left hand alone, the same channels that
        // ThrowingArm names; a channel added here has to be added there too.
        var atBelt = new Pose { ChestTurn = new(4, 6, 0), LeftHand = Free(-0.34f, 0.05f, 0.24f) };
        var woundUp = new Pose { ChestTurn = new(-10, -30, 0), LeftHand = Free(-0.62f, 0.72f, -0.3f, elbow: 0.6f) };
        var released = new Pose { ChestTurn = new(10, 34, 0), LeftHand = Free(-0.36f, 0.8f, 0.5f, elbow: 0.5f) };
        var spent = new Pose { ChestTurn = new(14, 40, 0), LeftHand = Free(-0.1f, 0.22f, 0.66f) };
        // Release comes at 0.62 of 0.5 s, 0.31 s in. The arm is spent at 0.4 s and stays low, so
        // whoever plays the clip has to blend it out.
        return Once(0.5f, (0, atBelt), (0.38f, woundUp), (0.62f, released), (0.8f, spent));
    }

    // Seen from above, a rising muzzle cancels a retreating one; so the gun goes straight back, and the body with it.
    static Clip Recoil(Hold hold)
    {
        // Kick scales both the size and the length: at 1 the gun jumps back 0.24 and the clip
        // lasts 0.14 s, at 0.5 it is 0.12 and 0.07 s. A Kick of 0 would leave a clip of no length.
        var kick =
            new Pose
            {
                ChestTurn = new(-10, 9, 0),
                HeadTurn = new(-8, 0, 0),
                Weapon = new(0.01f, -0.03f, -0.24f),
                WeaponTurn = new(-2, 0, 0),
            } * hold.Kick;

        // A light kick is over before the next shot of a burst, or the gun would only hang back.
        return Once(0.14f * hold.Kick, (0, hold.Aim + kick), (0.3f, hold.Aim + kick), (1, hold.Aim));
    }

    // The three attacks below land 0.3 s after they begin.
    static Clip Punch(Pose guard)
    {
        var woundUp = guard with { ChestTurn = new(-6, 34, 0), RightHand = Free(0.52f, 0.4f, -0.1f, elbow: 0.6f) };
        var landed = guard with { ChestTurn = new(18, -40, 0), RightHand = Free(0.02f, 0.36f, 0.88f, elbow: 0.5f) };
        // Landed also serves as the spent pose, so the fist stays out for about 0.11 s before it
        // returns.
        return Strike(guard, woundUp, landed, landed);
    }

    static Clip Slash(Pose ready)
    {
        var woundUp = ready with
        {
            ChestTurn = new(-12, 42, 0),
            HeadTurn = new(-8, 0, 0),
            Weapon = new(0.56f, 0.86f, -0.2f),
            WeaponTurn = new(-150, -15, 0),
        };
        var landed = ready with
        {
            ChestTurn = new(24, -28, 0),
            HeadTurn = new(8, 0, 0),
            Weapon = new(0.2f, 0.3f, 0.72f),
            WeaponTurn = new(0, -12, 0),
            LeftHand = Free(-0.52f, 0.08f, -0.1f),
        };
        // Carries the swing on past the hit: the chest turns from -28 to -42 and the blade pitches
        // from 0 to 36, with the left hand still flung back.
        var spent = landed with
        {
            ChestTurn = new(28, -42, 0),
            Weapon = new(-0.1f, 0.04f, 0.58f),
            WeaponTurn = new(36, -50, 0),
        };
        return Strike(ready, woundUp, landed, spent);
    }

    static Clip Lob(Pose ready)
    {
        var woundUp = ready with
        {
            ChestTurn = new(-16, 48, 0),
            HeadTurn = new(-10, 0, 0),
            Weapon = new(0.54f, 0.7f, -0.48f),
        };
        // At the moment of release the weapon has come from 0.48 behind to 0.5 in front, still
        // above the shoulder line of the wind-up; spent then brings it down.
        var released = ready with
        {
            ChestTurn = new(12, -26, 0),
            Weapon = new(0.34f, 0.84f, 0.5f),
            LeftHand = Free(-0.5f, 0.1f, 0),
        };
        var spent = released with { ChestTurn = new(22, -38, 0), Weapon = new(0.06f, 0.12f, 0.6f) };
        return Strike(ready, woundUp, released, spent);
    }

    /// <summary>
    /// The hit is the key at 0.4, and 0.4 of 0.75 s gives the 0.3 s stated above. Changing the
    /// length or that key moves the hit of all three attacks.
    /// </summary>
    static Clip Strike(Pose ready, Pose woundUp, Pose landed, Pose spent) =>
        Once(0.75f, (0, ready), (0.26f, woundUp), (0.4f, landed), (0.55f, spent), (1, ready));
}

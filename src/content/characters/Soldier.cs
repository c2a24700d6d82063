/*
 * Assembles the player's node from its body, mounts, abilities and components, and puts it on the
 * player's layer with the player's tag. Create builds the parts that others refer to first, then
 * lists everything in one tree; Body and GunMount supply the places on the skeleton where weapons
 * and grenades hang.
 */
namespace Halvorine.Content;

/// <summary>The player's soldier, assembled.</summary>
public static class Soldier
{
    public const float Height = 1.9f;
    public const float Radius = 0.32f;

    /// <summary>
    /// Without the fence layer: the climbing ability takes this set for its obstacles, while the
    /// capsule and the ground check use Blocking, which adds fences.
    /// </summary>
    static readonly LayerSet Solid = LevelManager.layerBuild;

    /// <summary>Whatever blocks him holds him up: knocked onto a barrier, he must not hang in the air on it for ever.</summary>
    static readonly LayerSet Blocking = Solid | LayerSet.Of(Layers.Fence);

    public static Node Create()
    {
        var body = Body();
        // Placed at the height of the ledge clips' edge, which also gives offsetOnLedge below.
        // Both climbing abilities share this node, so moving it affects ledges and ladders alike.
        var hands = new Node("Grab reference", Vector3.Up * LedgeClips.Edge.Y);
        var dust = LandingDust();
        var airControl = new AirControlAbility { AbilityPriority = 2 };
        // The dust is also a child of the soldier, so it plays wherever he lands.
        airControl.OnLanded += () => dust.Get<ParticleItem>().Play(0);
        // The abilities have distinct priorities from 0 to 5; a new one needs its own place among
        // them. Mover and AbilityScheduler start disabled, so other code has to enable them. The
        // renderers are gathered from the body alone, inactive ones included, which leaves out the
        // dust, shadow and skill effects.
        return new Node("Soldier")
        {
            body,
            hands,
            dust,
            new Node("Hit point", Vector3.Up * 1.1f) { new HitPos() },
            new Node("Health bar") { new HealthBarPos() },
            EffectLooks.SoldierSkills(),
            Shadow.Create(figureHeight: 1.7f, marking: 0x28B4FF),
            CapsuleCollider.Standing(Height, Radius),
            new CapsuleController { BlockedBy = Blocking },
            new Animator(SoldierGraph.Graph) { FrameTime = static () => TimeManager.UnscaledDeltaTime },
            new Mover { GroundLayers = Blocking, Enabled = false },
            new TargetAimIK(),
            new ClimbIK(),
            new Locomotion { AbilityPriority = 0 },
            new TargetAim { AbilityPriority = 1 },
            airControl,
            new ClimbAbility
            {
                AbilityPriority = 3,
                ClimbMask = LayerSet.Of(Layers.Ledge),
                ObstacleMask = Solid,
                grabReference = hands,
                offsetOnLedge = new Vector2(LedgeClips.Edge.Z, -LedgeClips.Edge.Y),
                defaultMatchingCurve = Curve.Smooth((0, 0), (1, 1)),
            },
            new ClimbLadderAbility
            {
                AbilityPriority = 4,
                ladderMask = LayerSet.Of(Layers.Ladder),
                grabReference = hands,
            },
            new DropToClimb { AbilityPriority = 5 },
            new AbilityScheduler { Enabled = false },
            new CSPlayerController(),
            new Health { healthBarType = HealthBarType.player },
            new VisionTarget(),
            new NavObstacle { Radius = 1.1f },
            new WeaponLogic(),
            new GrenadeLogic(),
            new ControlPlayer(),
            new MainPlayer
            {
                plrType = PlayerType.girl,
                rends = [.. body.FindAll<SkinnedModel>(includeInactive: true)],
            },
        }
            .OnLayer(Layers.Player)
            .Tagged(Tags.Player);
    }

    /// <summary>
    /// The with expression changes the settings of the puffs only; the wave keeps those it was made
    /// with.
    /// </summary>
    static Node LandingDust() =>
        Particles.Item(
            Particles.Puffs(Colour.White, 0.2f, 0.4f) with
            {
                Burst = 9,
                Cone = 88,
                Radius = 0.4f,
                Speed = (2, 3.5f),
            },
            Particles.Wave(Colour.White, 1.2f, 0.3f)
        );

    // Stouter than modelled, so that it reads from the game's camera.
    static Node GunMount()
    {
        var mount = new Node("Gun mount") { new WeaponPos() };
        // Set on the mount and not on a weapon, so whatever is attached beneath it inherits the
        // scale.
        mount.LocalScale = new Vector3(1.4f, 1.25f, 1.1f);
        return mount;
    }

    /// <summary>
    /// The mounts hang from bones, so they follow the animation; their offsets are in the space of
    /// the bone, not of the soldier.
    /// </summary>
    static Node Body() =>
        CharacterBody
            .Create(SoldierOutfit.Outfit, OutfitParts.Body, OutfitParts.Head, OutfitParts.Gloves, OutfitParts.Boots)
            .Carrying(Bone.Weapon, GunMount())
            .Carrying(Bone.Hips, new Node("Grenade mount", new Vector3(-0.33f, 0.02f, 0.12f)) { new GrenadePos() })
            .Carrying(Bone.LeftHand, new Node("Throwing hand", Vector3.Down * 0.14f) { new GrenadeThrowPos() });
}

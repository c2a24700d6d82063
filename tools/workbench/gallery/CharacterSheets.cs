/*
 * Pictures the characters as one group portrait and as film strips of their clips. A Take holds
 * what a figure needs: outfit, animator graph, stance, length in seconds and an action that
 * readies the animator. Small helpers such as Moving and Aiming build those actions, and
 * SoldierTake and EnemyTake add the outfit and graph that suit the stance. Cast and Film both turn
 * takes into nodes through Take.Figure, which runs the action on a new animator. Cast then stands
 * the figures side by side, while Film shows one at a time and advances its animator from cell to
 * cell.
 */
namespace Halvorine.Workbench;

/// <summary>The cast, and a film strip of every clip.</summary>
sealed class CharacterSheets : ISheets
{
    /// <summary>
    /// Also the number of columns in a strip, so each take fills exactly one row.
    /// </summary>
    const int Frames = 8;

    static readonly Vector2 Cell = new(220, 250);

    /// <summary>
    /// The takes are built inside the lambdas, so listing the sheets creates no figure or stage.
    /// The attack strip gets a row for each value of Stance, so a new stance appears in it without
    /// a change here.
    /// </summary>
    public IEnumerable<Sheet> Sheets =>
        [
            new("cast", Cast),
            new("clips-soldier", studio => Film(studio, "clips-soldier", SoldierMoving())),
            new("clips-weapons", studio => Film(studio, "clips-weapons", SoldierFighting())),
            new("clips-enemy", studio => Film(studio, "clips-enemy", EnemyMoving())),
            new(
                "clips-attacks",
                studio => Film(studio, "clips-attacks", Enum.GetValues<Stance>().Select(EnemyAttacking))
            ),
            new("clips-hostages", studio => Film(studio, "clips-hostages", Hostages())),
        ];

    static void Cast(Studio studio)
    {
        var game = studio.StartStage(new Vector2(1920, 640), new Vector3(0, 5, -17), new Vector3(0, 1.7f, 0), 18.5f);
        // The takes have a length of 0 because a still picture has no use for it; Film is what
        // reads Seconds.
        Take[] cast =
        [
            .. HostageOutfits.All.Select(looks => new Take(
                looks.Saved,
                HostageGraph.Graph,
                Stance.Fists,
                0,
                anim => anim.Play("win", 0, 0.1f)
            )),
            SoldierTake(Stance.Rifle, 0, anim => anim.Play("Strafe")),
            .. new[] { Stance.Blade, Stance.Rifle, Stance.Shotgun, Stance.Heavy, Stance.Cannon }.Select(stance =>
                EnemyTake(stance, 0, Aiming("aim"))
            ),
        ];
        // The left edge of the next figure's slot, not its centre.
        var x = -7.9f;
        foreach (var take in cast)
        {
            // Half the width of the slot, so broad figures push their neighbours further off. With
            // a size of 1 and a shoulder span of 0.44 it is 0.8: the first figure stands at -7.1
            // and the next slot begins at -6.3.
            var room = take.Outfit.Physique.Size * (take.Outfit.Physique.Skeleton.ShoulderSpan + 0.36f);
            game.Add(take.Figure(yaw: 160)).Position = new Vector3(x + room, 0, 0);
            x += 2 * room;
        }
        game.Step();
        studio.Snap("cast");
    }

    /// <summary>One row of frames for each take.</summary>
    static void Film(Studio studio, string name, IEnumerable<Take> takes)
    {
        // Fixed in an array because the strip needs the number of rows up front and each frame
        // then looks its take up by index; a lazy sequence would build the takes anew.
        var rows = takes.ToArray();
        var game = studio.StartStage(Cell, new Vector3(0, 3.2f, -8), new Vector3(0, 1.15f, 0), 20);
        Node? figure = null;
        studio.Strip(
            name,
            rows.Length * Frames,
            frame =>
            {
                // Whole division gives the row and the remainder the column: frame 19 is column 3
                // of row 2, both counted from 0.
                var take = rows[frame / Frames];
                if (frame % Frames == 0)
                {
                    // A new row begins, so the figure of the last one makes way. The variable
                    // lives outside the lambda because the seven frames that follow reuse the same
                    // figure.
                    figure?.Destroy();
                    figure = game.Add(take.Figure(yaw: 125));
                    // Undoes the outfit's own size, so that large and small characters fill the
                    // cell alike.
                    figure.LocalScale = new Vector3(1 / take.Outfit.Physique.Size);
                }
                // The first frame advances by nothing and the other seven by an eighth of the
                // take's length. A take of 0.8 seconds moves in steps of 0.1 and ends at 0.7, so a
                // looping clip of that length doesn't show its first pose twice.
                figure!.Get<Animator>().Advance(frame % Frames == 0 ? 0 : take.Seconds / Frames);
            },
            columns: Frames
        );
    }

    static IEnumerable<Take> SoldierMoving() =>
        [
            SoldierTake(Stance.Rifle, 0.48f, Moving(5.3f)),
            SoldierTake(Stance.Pistol, 0.48f, Moving(5.3f)),
            SoldierTake(Stance.Fists, 0.8f, Moving(1.3f)),
            SoldierTake(Stance.Rifle, 0.56f, Strafing(2, 0)),
            SoldierTake(Stance.Rifle, 0.56f, Strafing(0, -2)),
            SoldierTake(Stance.Rifle, 1.4f, Moving(-1)),
            SoldierTake(Stance.Rifle, 0.5f, anim => anim.Play("Air.Jump")),
            SoldierTake(Stance.Rifle, 0.8f, anim => anim.Play("Air.Hard Land")),
            SoldierTake(Stance.Fists, 3.2f, anim => anim.Play("standup")),
        ];

    static IEnumerable<Take> SoldierFighting() =>
        [
            SoldierTake(Stance.Fists, 0.7f, Aiming("aim")),
            SoldierTake(Stance.Pistol, 0.3f, Aiming("shoot")),
            SoldierTake(Stance.Shotgun, 0.4f, Aiming("shoot")),
            SoldierTake(Stance.Rifle, 1.6f, Aiming("reload")),
            SoldierTake(Stance.Rifle, 0.5f, Aiming("gr_throw", layer: 2)),
        ];

    static IEnumerable<Take> EnemyMoving() =>
        [
            EnemyTake(Stance.Blade, 0.54f, Moving(3)),
            EnemyTake(Stance.Heavy, 0.8f, Moving(1.3f)),
            EnemyTake(Stance.Carrier, 0.48f, Moving(4.5f)),
            EnemyTake(Stance.Rifle, 0.8f, WalkingAimedAt(yaw: 90)),
            EnemyTake(Stance.Rifle, 0.8f, WalkingAimedAt(yaw: 160)),
            EnemyTake(Stance.Rifle, 1, Aiming("draw")),
            EnemyTake(Stance.Rifle, 0.36f, Aiming("hit", layer: 2)),
            EnemyTake(Stance.Rifle, 1.3f, anim => anim.Play("stun")),
            EnemyTake(Stance.Rifle, 3, anim => anim.Play("sleep")),
        ];

    /// <summary>
    /// Fists, Blade and Thrower get 0.6 seconds and the rest 0.3, so their frames lie 0.075 seconds
    /// apart instead of 0.0375.
    /// </summary>
    static Take EnemyAttacking(Stance stance) =>
        EnemyTake(stance, stance is Stance.Fists or Stance.Blade or Stance.Thrower ? 0.6f : 0.3f, Aiming("shoot"));

    static IEnumerable<Take> Hostages() =>
        HostageOutfits.All.SelectMany(looks =>
            new Take[]
            {
                new(looks.Scared, HostageGraph.Graph, Stance.Fists, 2.4f, anim => anim.Play("scared")),
                new(looks.Saved, HostageGraph.Graph, Stance.Fists, 0.7f, anim => anim.Play("win")),
            }
        );

    /// <summary>
    /// Sets the parameter and plays no state, which leaves the choice of state to the graph.
    /// </summary>
    static Action<Animator> Moving(float speed) => anim => anim.Set("Speed", speed);

    /// <summary>
    /// Adding delegates makes one action that runs its parts in order on the same animator. The
    /// Posing handler reads the node when a pose is made, not when it is attached, since the
    /// animator has no node yet at that point. The yaw counts from the figure's own heading, so 90
    /// aims to its side however the figure is turned.
    /// </summary>
    static Action<Animator> WalkingAimedAt(float yaw) =>
        Moving(1.3f)
        + Aiming("aim")
        + (anim => anim.Posing += poser => poser.AimTorso(anim.Node.Rotation * Rotations.FromYaw(yaw)));

    static Action<Animator> Strafing(float sideways, float forwards) =>
        anim =>
        {
            anim.Play("Strafe");
            anim.Set("Horizontal", sideways);
            anim.Set("Vertical", forwards);
        };

    /// <summary>
    /// Layer 1 gets full weight whichever layer is asked for. With layer 2 both are raised and the
    /// state plays on the second, over whatever the first holds.
    /// </summary>
    static Action<Animator> Aiming(string state, int layer = 1) =>
        anim =>
        {
            anim.Set("draw_speed", 1);
            anim.Set("reload_speed", 1);
            anim.SetLayerWeight(1, 1);
            anim.SetLayerWeight(layer, 1);
            anim.Play(state, layer);
        };

    static Take SoldierTake(Stance stance, float seconds, Action<Animator> begin)
    {
        // Fists is matched to hands by name here. Any other stance passed in needs a namesake in
        // WeaponAnim, upper or lower case aside, or Enum.Parse throws.
        var set =
            stance == Stance.Fists ? WeaponAnim.hands : Enum.Parse<WeaponAnim>(stance.ToString(), ignoreCase: true);
        return new Take(
            SoldierOutfit.Outfit,
            SoldierGraph.Graph,
            stance,
            seconds,
            begin + (anim => anim.Set("wAnim", (int)set))
        );
    }

    static Take EnemyTake(Stance stance, float seconds, Action<Animator> begin)
    {
        // Stances that aren't listed, Rifle, Launcher and Thrower among them, fall through to the
        // rifleman's outfit.
        var outfit = stance switch
        {
            Stance.Fists or Stance.Blade or Stance.Carrier => EnemyOutfits.Brawler,
            Stance.Pistol or Stance.Shotgun => EnemyOutfits.Marksman,
            Stance.Heavy => EnemyOutfits.Juggernaut,
            Stance.Cannon => EnemyOutfits.General,
            _ => EnemyOutfits.Rifleman,
        };
        return new Take(outfit, EnemyGraph.For(stance), stance, seconds, begin);
    }

    sealed record Take(Outfit Outfit, AnimatorGraph Graph, Stance Stance, float Seconds, Action<Animator> Begin)
    {
        public Node Figure(float yaw)
        {
            var animator = new Animator(Graph);
            // Runs before the animator is put on a node, so an action may set parameters, weights
            // and states but must put off anything that reads the node.
            Begin(animator);
            var body = CharacterBody.Create(Outfit).Carrying(Bone.Weapon, Weapon());
            return new Node("figure", Vector3.Zero, Rotations.FromYaw(yaw)) { body, animator };
        }

        Node Weapon()
        {
            // The number is a row in the table named beside it, so the two must be changed
            // together: Cannon and Launcher both carry a rocket launcher, but from the boss and
            // the enemy table. Fists and any other unlisted stance get row 0 of the hands.
            var (type, id) = Stance switch
            {
                Stance.Blade => (WeaponType.enemy, (int)WeaponEnmType.knife),
                Stance.Pistol => (WeaponType.player_gen, (int)WeaponPlrType.w0_pistol),
                Stance.Rifle => (WeaponType.player_gen, (int)WeaponPlrType.w14_rifle),
                Stance.Shotgun => (WeaponType.player_gen, (int)WeaponPlrType.w7_shotgun),
                Stance.Heavy => (WeaponType.enemy, (int)WeaponEnmType.minigun),
                Stance.Cannon => (WeaponType.boss, (int)WeaponBssType.rocket_launcher),
                Stance.Launcher => (WeaponType.enemy, (int)WeaponEnmType.rocket_launcher),
                Stance.Thrower => (WeaponType.enemy, (int)WeaponEnmType.grenade1),
                Stance.Carrier => (WeaponType.enemy, (int)WeaponEnmType.dynamit),
                _ => (WeaponType.player_hands, 0),
            };
            return WeaponModels.Gun(type, id);
        }
    }
}

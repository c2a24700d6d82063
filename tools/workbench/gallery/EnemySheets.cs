/*
 * Pictures the enemies and bosses from two angles, a ragdoll's fall and a group of enemies in
 * different conditions. Troopers and Bosses hand Cast a list of factories, one for each weapon
 * kind, and Cast calls them one at a time, so a single figure is on the stage in each cell. Fall
 * puts together a bare stage with the managers it uses, while Conditions borrows its fight from
 * FightSheets.
 */
namespace Halvorine.Workbench;

/// <summary>Every enemy and boss, face to face and as the player sees them, and a ragdoll's fall.</summary>
sealed class EnemySheets : ISheets
{
    static readonly Vector2 Frame = new(270, 300);

    public IEnumerable<Sheet> Sheets =>
        [
            new("enemies", studio => Cast(studio, "enemies", Troopers(), height: 3.6f, columns: 7)),
            new("bosses", studio => Cast(studio, "bosses", Bosses(), height: 6, columns: 6)),
            new("ragdoll", Fall),
            new("enemy-conditions", Conditions),
        ];

    static List<Func<Node>> Troopers() =>
        [
            .. Enum.GetValues<WeaponEnmType>()
                .Select(kind =>
                    Armed(TrooperOutfits.Of(kind), EnemyPrefabs.StanceOf(kind), WeaponType.enemy, (int)kind)
                ),
        ];

    static List<Func<Node>> Bosses() =>
        [
            .. Enum.GetValues<WeaponBssType>()
                .Select(kind => Armed(BossOutfits.Of(kind), EnemyPrefabs.StanceOf(kind), WeaponType.boss, (int)kind)),
        ];

    /// <summary>
    /// Returns a factory and not a node because the weapon comes from WeaponManager.Instance, which
    /// Cast sets up on its stage after the list has been made. The outfit and stance are settled
    /// earlier, when the list is built.
    /// </summary>
    static Func<Node> Armed(Content.Outfit outfit, Stance stance, WeaponType table, int row) =>
        () =>
        {
            var grip = EnemyPrefabs.Grip(outfit, stance);
            grip.Add(WeaponManager.Instance.Row(table, row).obj_weapon());
            return new Node("figure")
            {
                new Animator(EnemyGraph.For(stance)),
                CharacterBody.Create(outfit).Carrying(Bone.Weapon, grip),
            };
        };

    static void Cast(Studio studio, string name, List<Func<Node>> cast, float height, int columns)
    {
        foreach (var (view, pitch, yaw) in new[] { ("", 14f, 205f), ("-from-above", 50f, 160f) })
        {
            // The camera looks at a point a little below half the height and stands 1.9 heights
            // away in both views; just the pitch differs. For a height of 3.6 that is a point
            // 1.512 up, seen from 6.84 away.
            var middle = Vector3.Up * (height * 0.42f);
            var stage = studio.StartStage(
                Frame,
                middle + Rotations.Euler(pitch, 0, 0) * Vector3.Back * (height * 1.9f),
                middle
            );
            stage.Add(new Node { Arsenal.CreateManager() });
            Node? figure = null;
            studio.Strip(
                name + view,
                cast.Count,
                i =>
                {
                    figure?.Destroy();
                    figure = stage.Add(cast[i]());
                    figure.Rotation = Rotations.FromYaw(yaw);
                    // Ten frames let the animator move the figure on from the pose it was created
                    // in.
                    stage.Step(10);
                },
                columns
            );
        }
    }

    /// <summary>Stunned, frozen, burning, just hit, aiming, and running with a holed tank.</summary>
    static void Conditions(Studio studio)
    {
        var game = FightSheets.Start(studio);
        // Stops the player's control script, so that it takes no part while the scene plays out.
        ControlPlayer.Instance.Enabled = false;

        Health Release(WeaponEnmType kind, float right, float ahead) =>
            FightSheets.Release(kind, right, ahead).Node.Get<Health>();

        Release(WeaponEnmType.wrench, -2, 3).SpecAction(SpecTargetActions.stun, 0, 0);
        Release(WeaponEnmType.shotgun, 2, 3).SpecAction(SpecTargetActions.frost, 5, 0);
        Release(WeaponEnmType.minigun, -3, 8).SpecAction(SpecTargetActions.fire, 5, 1);
        Release(WeaponEnmType.sniper, 0, 10);
        Release(WeaponEnmType.welder, 3, 12).Damage(1e4, DamageType.generic, Vector3.Up, 0);
        // Kept in a variable because its blow has to come after the long wait. The lasting
        // conditions need that time to show, whereas a hit is soon over and is pictured just three
        // frames later.
        var struck = Release(WeaponEnmType.rifle2, 5, 9);
        game.Wait(1.2f);
        struck.Damage(struck.MaxHP / 3, DamageType.generic, Vector3.Forward, 0);
        game.Step(3);
        studio.Snap("enemy-conditions");
    }

    static void Fall(Studio studio)
    {
        // The view centres on x = 3 because the ragdoll starts at 0 and is thrown towards +x,
        // which carries it across the picture.
        var stage = studio.StartStage(new(360, 240), eye: new(3, 4, -9), target: new(3, 0.8f, 0));
        var floor = new Node("floor", Vector3.Down) { new BoxCollider { Size = new(40, 2, 40) } }.OnLayer(
            Layers.Ground
        );
        stage.Add(
            new Node
            {
                new EventsManager(),
                new SessionData(),
                new DataManager(),
                new TimeManager(),
                new NTPDate(),
                RagdollPrefabs.Manager(),
                floor,
            }
        );
        // Gives the managers a frame to start up before RagdollManager.Instance is used.
        stage.Step();
        RagdollManager.Instance.ShowRagdoll(WeaponEnmType.rifle1, Vector3.Zero, Rotations.FromYaw(-90), new(65, 35, 0));
        // Twenty cells of seven frames each cover 140 frames of the fall, in four rows of five.
        studio.Strip("ragdoll", 20, _ => stage.Step(7), columns: 5);
    }
}

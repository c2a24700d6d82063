/*
 * Pictures effects, weapons, projectiles and pickups, for the most part on bare stages. Film makes
 * a sheet that plays one effect and catches it at the times in Moments, while Showcase sets out a
 * group of models and shows them one to a cell. Projectiles and Drops arrange all their objects in
 * a single picture. Fight alone starts a real level, where a bot plays until an enemy is near
 * enough for the auras, timers and ailments to be shown together.
 */
using System.Reflection;

namespace Halvorine.Workbench;

/// <summary>Film strips of every effect and projectile, and the models of weapons and pickups.</summary>
sealed class EffectSheets : ISheets
{
    /// <summary>
    /// Readings of the game's clock, in seconds, at which the frames are taken. They must rise,
    /// because Film can only wait forwards: a time already past would end the wait at once.
    /// </summary>
    static readonly float[] Moments = [0.02f, 0.07f, 0.15f, 0.28f, 0.45f, 0.75f];
    static readonly Vector2 Cell = new(220, 220);

    /// <summary>
    /// Each public static property of Effects must hold an Effect that the catalogue has a template
    /// for. The cast and the lookup run while this list is built, so a failure there stops the
    /// whole list and not just one sheet. For the grenades, 0 to 3 become the pairs (0, 0) to (0,
    /// 3), and 4 and 5 become (1, 0) and (1, 1).
    /// </summary>
    public IEnumerable<Sheet> Sheets =>
        [
            .. typeof(Effects)
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Select(effect =>
                    Film($"effect-{effect.Name}", EffectCatalogue.Templates[(Effect)effect.GetValue(null)!].obj)
                ),
            Film("effect-Burning", EffectLooks.Burning),
            Film("effect-Leak", EffectLooks.Leak),
            Film("effect-Spray", EffectLooks.Spray),
            new(
                "weapons-soldier",
                studio =>
                    Showcase(
                        studio,
                        "weapons-soldier",
                        [
                            .. Guns<WeaponPlrType>(WeaponType.player_gen),
                            .. Guns<WeaponPlrSpecType>(WeaponType.player_spec),
                        ],
                        4.2f
                    )
            ),
            new(
                "weapons-enemy",
                studio => Showcase(studio, "weapons-enemy", [.. Guns<WeaponEnmType>(WeaponType.enemy)], 4.6f)
            ),
            new(
                "weapons-boss",
                studio => Showcase(studio, "weapons-boss", [.. Guns<WeaponBssType>(WeaponType.boss)], 5.6f)
            ),
            new(
                "weapons-grenades",
                studio =>
                    Showcase(
                        studio,
                        "weapons-grenades",
                        [.. Enumerable.Range(0, 6).Select(i => WeaponModels.Grenade(i / 4, i % 4))],
                        1.7f,
                        aim: 0
                    )
            ),
            new("projectiles", Projectiles),
            new("pickups", Drops),
            new("effects-in-a-fight", Fight),
        ];

    /// <summary>
    /// Passes each value's position in the list and not the value itself; the two agree as long as
    /// the enum counts up from 0 without gaps.
    /// </summary>
    static IEnumerable<Node> Guns<TKind>(WeaponType type)
        where TKind : struct, Enum => Enum.GetValues<TKind>().Select((_, id) => WeaponModels.Gun(type, id));

    static Sheet Film(string name, Func<Node> template) =>
        new(
            name,
            studio =>
            {
                var game = studio.StartStage(Cell, eye: new(0, 11, -9), target: Vector3.Up, fieldOfView: 26);
                var effect = game.Add(template());
                effect.SetPose(Vector3.Up * 0.1f, Rotations.FromYaw(50));
                effect.Get<ParticleItem>().Play(0f);
                // The frames share one clock and one playing effect, so the wait before each is
                // just the difference: from 0.15 to 0.28 the game runs on for 0.13 seconds.
                studio.Strip(name, Moments.Length, i => game.WaitUntil(() => game.Elapsed >= Moments[i]));
            }
        );

    static void Showcase(Studio studio, string name, Node[] models, float distance, float aim = 0.4f)
    {
        var centre = new Vector3(aim, 2, 0);
        // The direction is normalised before it is scaled, so the eye is exactly the given
        // distance from the centre. Since aim is part of the centre, it shifts eye and target
        // together and leaves the angle of view as it was.
        var game = studio.StartStage(
            new(340, 200),
            centre + new Vector3(0.2f, 0.4f, -1).Normalised * distance,
            centre,
            fieldOfView: 16
        );
        // The models share one spot and start inactive, so a cell needs no more than a change of
        // which one is active.
        foreach (var model in models)
            game.Add(model.Inactive()).SetPose(Vector3.Up * 2, Rotations.FromYaw(90));
        // Cell 0 shows the first model and hides the rest, and so on. Rows hold five at most: six
        // grenades make a row of five and a row of one, while three models would make a single row
        // of three.
        studio.Strip(
            name,
            models.Length,
            shown => Array.ForEach(models, model => model.Active = model == models[shown]),
            columns: Math.Min(models.Length, 5)
        );
    }

    static void Projectiles(Studio studio)
    {
        const int Columns = 10;
        const float Speed = 9;
        var game = studio.StartStage(new(1400, 1000), eye: new(0, 24, -16), target: Vector3.Zero, fieldOfView: 34);
        (ShootingType Side, int Kinds)[] pools =
        [
            (ShootingType.player_gen, 16),
            (ShootingType.player_spec, 5),
            (ShootingType.player_grenade_gen, 4),
            (ShootingType.player_grenade_spec, 2),
            (ShootingType.enemy, 21),
        ];
        // Made into a list because adding to the game is a side effect, which a lazy sequence
        // would repeat on each pass. The pools come to 48 looks, four full rows of ten and one of
        // eight.
        var looks = pools
            .SelectMany(pool =>
                Enumerable.Range(0, pool.Kinds).Select(id => game.Add(ProjectileLooks.For(pool.Side, id)))
            )
            .ToList();
        foreach (var (i, look) in looks.Index())
        {
            // Subtracting 4.5 centres the ten columns on x = 0. The row comes from whole division
            // before it is scaled, so look 23 is in column 3 of row 2, at x = -3.15 and z = -3.2.
            look.Position = new((i % Columns - 4.5f) * 2.1f, 0.6f, 4 - i / Columns * 3.6f);
            look.FindAll<ParticleItem>().ForEach(item => item.Play(0f));
        }
        // Nothing has launched these looks, so the loop carries them along by hand. Each turn runs
        // four frames and then moves them as far as a speed of 9 goes in that time, which makes 20
        // frames of flight in five turns.
        for (var frame = 0; frame < 5; frame++)
        {
            game.Draw();
            game.Step(4);
            looks.ForEach(look => look.Position += Vector3.Forward * (Speed * 4 * GameDriver.FrameTime));
        }
        studio.Snap("projectiles");
    }

    static void Fight(Studio studio)
    {
        (Effect Aura, RadialEffectType Timer, SpecTargetActions Ailment)[] scenes =
        [
            (Effects.Rage, RadialEffectType.rage, SpecTargetActions.frost),
            (Effects.Invincibility, RadialEffectType.invincibility, SpecTargetActions.stun),
            (Effects.SlowMotion, RadialEffectType.slowmo, SpecTargetActions.fire),
        ];
        var game = studio.StartLevel(0, 0);
        var (bot, soldier, aura) = (new Bot(game), MainPlayer.Instance, new AttachedEffect());
        // The scenes share one level, so what one does to the soldier and the enemies carries over
        // into the next.
        studio.Strip(
            "effects-in-a-fight",
            scenes.Length,
            i =>
            {
                // Without a target the distance is null and the comparison false, so the bot
                // fights on.
                bot.Fight(until: () => ControlPlayer.Instance.MyTarget?.HitPos().DistanceTo(soldier.PlayerPos) < 9);
                aura.Follow(scenes[i].Aura, soldier.Node).SetSkinnedMesh(soldier.rends[0]);
                RadialTimerEffect.Instance.ShowRadialTimer(scenes[i].Timer, soldier.Node, 2);
                DropManager.Instance.ShowDrop(GameCurrencyType.coins, soldier.TargetPos);
                foreach (var enemy in EnemyManager.Instance.ActiveEnemies.Where(enemy => enemy.EnemyActive))
                    enemy.Node.Get<Health>().SpecAction(scenes[i].Ailment, 0.6, 1);
                game.Wait(0.5f);
            }
        );
    }

    static void Drops(Studio studio)
    {
        var game = studio.StartStage(new(1000, 600), eye: new(0, 9, -8), target: Vector3.Zero);
        RenderScene.Instance.Lighting.Pulse = 1.1f;
        // The box is one unit thick and centred half a unit down, which puts its upper face at
        // height 0.
        game.Add(
            new Node("floor", Vector3.Down / 2) { new BoxCollider { Size = new(40, 1, 40) } }.OnLayer(Layers.Ground)
        );
        var manager = Pickups.CreateManager();
        Func<Node>[] templates =
        [
            .. manager.obj_drops,
            Pickups.FirstWeapon,
            .. manager.obj_drops_currency.Values.Select(currency => currency.Template),
        ];
        foreach (var (i, template) in templates.Index())
        {
            var pickup = game.Add(template());
            // Switches off the drop's own behaviour; its body and particles are started by hand
            // below.
            pickup.Get<DropMain>().Enabled = false;
            // The fourth pickup stands at x = 0, and odd indexes stand 1.5 further back: index 4
            // is at (1.4, -1) in x and z, index 5 at (2.8, 0.5).
            pickup.Position = new((i - 3) * 1.4f, 0.5f, i % 2 * 1.5f - 1);
            pickup.Get<Body>().Launch(Vector3.Zero, Vector3.One);
            pickup.FindInChildren<ParticleItem>()!.Play(0f);
        }
        // The wait gives the pickups time to drop from half a unit up onto the floor.
        studio.Snap("pickups", after: 2.3f);
    }
}

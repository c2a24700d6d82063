namespace Halvorine.Tests;

/// <summary>Rules of the fight that only show in a particular kind of level.</summary>
public sealed class RealLevelTests
{
    // Panel units from the top down to the middle of the kill counter.
    const float CounterDepth = 100;

    public static TheoryData<WeaponEnmType> Enemies => [.. Enum.GetValues<WeaponEnmType>()];
    public static TheoryData<WeaponBssType> Bosses => [.. Enum.GetValues<WeaponBssType>()];

    [Theory, MemberData(nameof(Enemies))]
    public void An_enemy_hurts_the_soldier_and_falls_to_his_gun(WeaponEnmType kind) =>
        Duel(() => EnemyManager.Instance.Create(kind, AIType.search_player));

    [Theory, MemberData(nameof(Bosses))]
    public void A_boss_hurts_the_soldier_and_falls_to_his_gun(WeaponBssType kind) =>
        Duel(() => EnemyManager.Instance.Create(kind, AIType.search_player));

    [Fact]
    public void The_boss_skill_adds_a_tenth_on_the_boss_level()
    {
        using var game = GameDriver.InLevel(0, GameDriver.FirstLevel(LvlType.boss));
        var gun = MainPlayer.Instance.Node.Get<WeaponLogic>();
        var dummy = game.Add(Dummy.Create(ProvingGround.Origin)).Get<Dummy>();
        game.WaitForControl();
        game.Wait(1);
        dummy.Node.Position = MainPlayer.Instance.Node.ToWorld(Vector3.Forward * 2.5f);
        ActiveSkills.All.Clear();
        ActiveSkills.All.Add(EquipSkills.attack_to_boss_10);
        RunSkills.Apply();
        gun.UpdateWeapon();

        game.WaitUntil(() => dummy.Hits.Count > 0);

        Assert.Equal(1.1, dummy.Hits[0] / gun.WeaponDamage, tolerance: 0.001);
    }

    [Theory]
    [InlineData(EquipState.rare, false)]
    [InlineData(EquipState.epic, true)]
    public void Gloves_with_the_skill_open_a_case_at_a_levels_first_start(EquipState rarity, bool opens)
    {
        using var game = GameDriver.AtHome();
        DataProgress.data.lvl_start_first_time = true;
        game.Own(
            InventoryManager.GetNewItem(EquipType.gloves, EquipClass.spec, rarity, id: 0) with
            {
                equipped = true,
            }
        );

        game.Tap("start");

        Assert.Equal(opens, ActiveSkills.Has(EquipSkills.select_loot_at_stage_begin));
        Assert.Equal(opens, game.TryWaitUntil(() => MenuLootCase.Instance.uiAnim.IsOpen, timeout: 8));
    }

    [Fact]
    public void A_defence_squad_comes_only_in_its_part_of_the_countdown()
    {
        using var game = GameDriver.InLevel(0, GameDriver.FirstLevel(LvlType.hostage));
        var late = new EnemyInstance
        {
            type = WeaponEnmType.pistol,
            max_count = 1,
            active_count = 1,
            active_period = new(0.5f, 1),
        };
        var zone = new AlarmEnemies { enemyParts = [new([late])] };
        game.Add(
            new Node("zone", MainPlayer.Instance.PlayerPos)
            {
                zone,
                new Node { new Pos() },
            }
        );
        zone.PrepareAlarm();
        var enemy = EnemyManager.Instance.ActiveEnemies[^1];
        MainPlayer.Instance.Node.Get<Health>().SetInitHealth(1e6);
        zone.StartAlarm(isPreview: false);

        new Bot(game).Fight(until: () => enemy.EnemyActive);

        Assert.InRange(SessionData.data.DefenceTimerPosition, 0.5f, 0.55f);
    }

    [Fact]
    public void A_tip_far_ahead_slides_down_below_the_progress_and_the_kill_counter_rather_than_under_them()
    {
        using var game = GameDriver.InLevel(0, 3);
        game.WaitForControl();
        ControlPlayer.Instance.Enabled = false;
        InfoTipsLogic.Instance.ShowInfoTips(
            game.Add(new Node("far", GameDriver.AheadOnScreen(CounterDepth * UiSystem.Instance.Scale) - Vector3.Up)),
            Vector3.Up,
            "Far ahead"
        );
        game.Wait(0.5f);

        // Pins find their place on the screen as they are drawn.
        UiSystem.Instance.Draw();
        var tip = game.ShownWidgets.OfType<Label>().Single(label => label.Text == "Far ahead").Parent as Widget;
        var display = MenuGame.Instance.uiAnim.Panel.ShownParts().OfType<Rounded>().ToList();
        Assert.NotEmpty(display);
        Assert.All(display, part => Assert.False(part.LastScreenRect.Overlaps(tip!.LastScreenRect), part.Name));
    }

    [Fact]
    public void Hits_that_crowd_a_spot_below_the_display_stand_apart_and_a_tip_that_repeats_the_display_stands_clear()
    {
        using var game = GameDriver.InLevel(0, 3);
        game.WaitForControl();
        ControlPlayer.Instance.Enabled = false;
        var spot = GameDriver.AheadOnScreen(CounterDepth * UiSystem.Instance.Scale) - Vector3.Up;
        InfoTipsLogic.Instance.ShowInfoTips(game.Add(new Node("far", spot)), Vector3.Up, "Far ahead");
        InfoTipsLogic.Instance.ShowInfoTips(
            game.Add(new Node("copy", spot)),
            Vector3.Up,
            "Said twice",
            repeatsHud: true
        );
        for (int hit = 0; hit < 12; hit++)
        {
            TextInfoLogic.Instance.ShowDamage(DamageType.generic, spot, 10 + hit, isEnemy: true, isHeal: false);
            game.Step();
        }

        UiSystem.Instance.Draw();
        var labels = game.ShownWidgets.OfType<Label>().ToList();
        var numbers = labels.Where(label => label.Text.StartsWith('-')).Select(label => label.TextRect).ToList();
        var others = labels.Where(label => !label.Text.StartsWith('-') && label.Text.Length > 0).ToList();
        var ceiling = Display.Size.Y - HudBand.Depth;
        Assert.InRange(numbers.Count, 4, 12);
        for (int i = 0; i < numbers.Count; i++)
        {
            Assert.All(numbers.Skip(i + 1), other => Assert.False(numbers[i].Overlaps(other)));
            Assert.All(others, other => Assert.False(numbers[i].Overlaps(other.TextRect), other.Text));
            Assert.True(numbers[i].Max.Y <= ceiling);
        }
        Assert.True(game.Sees("Far ahead"));
        Assert.False(game.Sees("Said twice"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_hit_at_the_window_side_is_told_wholly_inside_it(int side)
    {
        using var game = GameDriver.InLevel(0, 3);
        game.WaitForControl();
        ControlPlayer.Instance.Enabled = false;
        var camera = RenderScene.Instance.MainCamera!;
        var soldier = MainPlayer.Instance.PlayerPos + Vector3.Up;
        var across = Vector3.Normalize(Vector3.Cross(Vector3.Up, soldier - CameraManager.Instance.CameraPosition()));
        if (camera.WorldToScreen(soldier + across).X < camera.WorldToScreen(soldier).X)
            across = -across;
        // Walk out sideways until the spot lies on the window's edge.
        var spot = soldier;
        while (camera.WorldToScreen(spot).X is > 4 and var x && x < Display.Size.X - 4)
            spot += across * 0.05f * side;
        TextInfoLogic.Instance.ShowDamage(DamageType.generic, spot, 4321, isEnemy: true, isHeal: false);
        game.Step();

        UiSystem.Instance.Draw();
        var number = game.ShownWidgets.OfType<Label>().Single(label => label.Text == "-4321").TextRect;
        Assert.InRange(number.Min.X, 0, Display.Size.X);
        Assert.InRange(number.Max.X, 0, Display.Size.X);
    }

    [Fact]
    public void A_hit_seen_under_the_stick_is_told_above_its_ring()
    {
        using var game = GameDriver.InLevel(0, 3);
        game.WaitForControl();
        ControlPlayer.Instance.Enabled = false;
        var camera = RenderScene.Instance.MainCamera!;
        var ring = MenuControl.Instance.ShownRing!.Value;
        // Walk back towards the camera until the spot lies in the middle of the resting ring.
        var spot = MainPlayer.Instance.PlayerPos;
        var back = Vector3.Normalize((CameraManager.Instance.CameraPosition() - spot) with { Y = 0 });
        while (camera.WorldToScreen(spot).Y > ring.Centre.Y)
            spot += back * 0.05f;
        var seen = camera.WorldToScreen(spot);
        Assert.True(ring.Contains(new Vector2(seen.X, seen.Y)));
        for (int hit = 0; hit < 3; hit++)
        {
            TextInfoLogic.Instance.ShowDamage(DamageType.generic, spot, 4321 + hit, isEnemy: true, isHeal: false);
            game.Step();
        }

        UiSystem.Instance.Draw();
        var numbers = game.ShownWidgets.OfType<Label>().Where(label => label.Text.StartsWith("-432")).ToList();
        Assert.Equal(3, numbers.Count);
        Assert.All(numbers, number => Assert.False(number.TextRect.Overlaps(ring), number.Text));
    }

    // The camera keeps heads below the display, but a big enemy's bar stands well over its head: on 13.3 a heavy's
    // number printed over the kill counter.
    [Fact]
    public void An_enemys_health_bar_at_the_display_is_told_below_it_and_one_beyond_the_window_is_not()
    {
        using var game = GameDriver.InLevel(0, 3);
        game.WaitForControl();
        ControlPlayer.Instance.Enabled = false;
        game.Wait(2);
        float foot = Display.Size.Y - HudBand.Depth;
        Assert.True(HudBand.Depth > 0);
        var (near, far) = (
            game.Add(new Node("heavy", GameDriver.AheadOnScreen(HudBand.Depth + 4))),
            game.Add(new Node("beyond", GameDriver.AheadOnScreen(-200)))
        );
        foreach (var target in new[] { near, far })
        {
            int id = HealthBarLogic.Instance.ShowHealthBar(HealthBarType.heavy, target);
            HealthBarLogic.Instance.UpdateHealthBar(HealthBarType.heavy, id, 6520, 0.5f);
            HealthBarLogic.Instance.HealthBarVisibility(HealthBarType.heavy, id, true);
        }
        HealthBar BarOf(Node target) =>
            game.ShownWidgets.OfType<HealthBar>().Single(bar => Vector3.Distance(bar.Point, target.Position) < 1e-3f);
        // Frame after frame, as each lays the bars out anew.
        for (int frame = 0; frame < 4; frame++)
        {
            game.Step();
            UiSystem.Instance.Draw();
            var told = BarOf(near).LastExtent;
            Assert.True(told.Max.Y <= foot, $"the bar reaches {told.Max.Y}, into the display from {foot}");
            Assert.True(told.Max.Y >= foot - told.Size.Y, $"the bar at {told.Max.Y} fell further than it had to");
            Assert.True(BarOf(far).LastExtent.Min.Y > Display.Size.Y, "a bar beyond the window came down into it");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_camera_keeps_the_soldier_above_the_stick_and_a_gunner_in_the_fight_between_display_and_thumb(
        bool ahead
    )
    {
        using var game = GameDriver.InLevel(0, 3);
        game.WaitForControl();
        ControlPlayer.Instance.Enabled = false;
        game.Wait(2);
        var camera = CameraManager.Instance.camera_main;
        float Feet() => camera.WorldToScreen(MainPlayer.Instance.PlayerPos).Y;
        float Foot() => Display.Size.Y - HudBand.Depth;
        var reach = MenuControl.Instance.ThumbReach;
        Assert.True(Feet() >= reach);

        // Ahead, just under the display; or behind him, on his heels, where the resting stick's ring is drawn.
        var spot = MainPlayer.Instance.PlayerPos;
        var back = Vector3.Normalize((CameraManager.Instance.CameraPosition() - spot) with { Y = 0 });
        if (ahead)
            spot = GameDriver.AheadOnScreen(HudBand.Depth + 10) - Vector3.Up;
        while (!ahead && camera.WorldToScreen(spot).Y > MenuControl.Instance.ShownRing!.Value.Centre.Y)
            spot += back * 0.05f;
        var gunner = EnemyManager.Instance.Create(WeaponEnmType.rifle1, AIType.stay);
        gunner.SetEnemyPosition(spot, addRandomOffset: false);
        gunner.BeginEnemy();
        game.Step();
        float Head() => camera.WorldToScreen(gunner.MyPos + Vector3.Up * 2).Y;
        float GunnerFeet() => camera.WorldToScreen(gunner.MyPos).Y;
        Assert.True(ahead ? Head() > Foot() : GunnerFeet() < reach, "The gunner starts out of sight.");

        game.Wait(4);
        Assert.True(Head() < Foot(), $"{Head()} under the display's foot at {Foot()}");
        Assert.True(GunnerFeet() >= reach + 12 * UiSystem.Instance.Scale, $"{GunnerFeet()} under the thumb at {reach}");
        Assert.InRange(Feet(), reach, Display.Size.Y / 2 + 1);
    }

    // In a trial's corner he shot for a minute at gunners behind him, below the picture, and the player saw only his
    // bullets fly off its foot. The picture rises as far as keeps him in its lower half, and then widens.
    [Fact]
    public void The_camera_brings_the_enemy_that_he_shoots_at_from_below_the_picture_into_it()
    {
        using var game = GameDriver.InLevel(0, 3);
        game.WaitForControl();
        // At the far end of the level's longest place, with all its floor behind him.
        var plot = LevelRoute.Current!.Site.Route.Plots.MaxBy(plot => plot.Floor.Bounds.Size.Length())!;
        GameDriver.PlacePlayer(plot.Exit.At(0, 0, -1.5f), plot.Exit.Rotation);
        game.Wait(2);
        var camera = CameraManager.Instance.camera_main;
        var spot = MainPlayer.Instance.PlayerPos;
        var back = Vector3.Normalize((CameraManager.Instance.CameraPosition() - spot) with { Y = 0 });
        while (camera.WorldToScreen(spot).Y > -40)
            spot += back * 0.05f;
        MainPlayer.Instance.Node.Get<Health>().SetInitHealth(1e9);
        var gunner = EnemyManager.Instance.Create(WeaponEnmType.rifle1, AIType.stay);
        gunner.SetEnemyPosition(spot, addRandomOffset: false);
        gunner.BeginEnemy();
        var health = gunner.Node.Get<Health>();
        health.SetInitHealth(1e6);
        Assert.True(game.TryWaitUntil(() => ControlPlayer.Instance.MyTarget == health, timeout: 3), "He does not aim.");

        for (var end = game.Elapsed + 4; game.Elapsed < end; )
        {
            health.HealHealth(health.MaxHP, showHeal: false);
            game.Step();
        }
        float feet = camera.WorldToScreen(gunner.MyPos).Y;
        Assert.Same(health, ControlPlayer.Instance.MyTarget);
        Assert.True(feet >= 0, $"The gunner's feet are {-feet:F0} pixels below the picture.");
    }

    [Fact]
    public void Once_the_hostage_is_held_long_enough_the_gate_shows_no_empty_badge()
    {
        using var game = GameDriver.InLevel(0, GameDriver.FirstLevel(LvlType.hostage));
        MainPlayer.Instance.Node.Get<Health>().SetInitHealth(1e6);
        new Bot(game).Fight(until: () => SessionData.data.DefenceTimerPosition >= 1);
        game.Wait(1);

        var gates = LevelRoute.Current!.Node.Parent!.FindAll<CheckpointObject>();
        Assert.NotEmpty(gates);
        Assert.All(gates, gate => Assert.False(gate.text_barrier is { Node.Active: true, Label.Text.Length: 0 }));
    }

    [Fact]
    public void A_hunter_below_a_drop_leaps_up_to_a_soldier_on_its_brink()
    {
        using var game = GameDriver.InLevel(0, 1);
        var drop = LevelRoute.Current!.Site.Route.Legs.First(leg => leg.Piece == Piece.Drop);

        game.WaitForControl();
        ControlPlayer.Instance.Enabled = false;
        MainPlayer.Instance.Node.Position = drop.Start.At(0, 0, -2.5f);
        var hunter = EnemyManager.Instance.Create(WeaponEnmType.knife, AIType.search_player);
        hunter.SetEnemyPosition(drop.End.At(0, 0, 4), addRandomOffset: false);
        hunter.BeginEnemy();

        Assert.True(game.TryWaitUntil(() => hunter.MyPos.Y > drop.Start.Position.Y - 0.1f, timeout: 5));
    }

    // The second level opens on a yard without guards, so nobody else takes part.
    static void Duel(Func<EnemyCore> create)
    {
        using var game = GameDriver.InLevel(0, 1);
        var yard = LevelRoute.Current!.Site.Route.Legs[1].Plot!;
        var (soldier, health) = (MainPlayer.Instance.Node, MainPlayer.Instance.Node.Get<Health>());
        game.WaitForControl();
        health.SetInitHealth(1e6);
        soldier.Position = yard.Entry.At(0, 0, 1);
        EnemyCore Release()
        {
            var enemy = create();
            enemy.SetEnemyPosition(yard.Exit.At(0, 0, -1), addRandomOffset: false);
            enemy.Node.Face(soldier.Position);
            enemy.BeginEnemy();
            return enemy;
        }

        ControlPlayer.Instance.Enabled = false;
        var attacker = Release();
        // Long enough for a flask, which misses a standing soldier two times in five.
        Assert.True(game.TryWaitUntil(() => health.CurrentHP < health.MaxHP, timeout: 120), "It did no harm.");
        attacker.HideEnemy();

        ControlPlayer.Instance.Enabled = true;
        var target = Release().Node.Get<Health>();
        Assert.True(game.TryWaitUntil(target.IsDead, timeout: 120), "It was not shot down.");
    }

    // In 1.3 a thumb pushed up the screen a second at a time, let go and pushed again, kept him for half a minute at
    // the pier's top: over its side onto the ledge, down to the next, and back up onto the top.
    [Theory]
    [InlineData(1.0f, 0.6f)]
    [InlineData(0.5f, 0.3f)]
    [InlineData(40, 0)]
    public void Pushed_up_the_screen_in_taps_or_held_the_traverse_is_climbed(float pushSeconds, float restSeconds)
    {
        using var game = GameDriver.InLevel(0, 3);
        var leg = LevelRoute.Current!.Site.Route.Legs.First(leg => leg.Piece == Piece.Traverse);
        game.WaitForControl();
        MainPlayer.Instance.Node.SetPose(leg.Start.At(0, 0, -0.8) + Vector3.Up * 0.05f, leg.Start.Rotation);
        game.Wait(0.5f);
        var stick = new Stick(game);
        var top = leg.End.At(0, 0, 1.4);
        Vector3 Here() => MainPlayer.Instance.PlayerPos;
        bool IsOver() => (top - Here()).Flat.Length() < 1.5f && MathF.Abs(top.Y - Here().Y) < 1.2f;
        var began = game.Elapsed;
        while (game.Elapsed - began < 40 && !IsOver())
        {
            for (var end = game.Elapsed + pushSeconds; game.Elapsed < end && !IsOver(); )
            {
                GameDriver.TopUpHealth();
                // The hand holds still on the screen, however the camera turns.
                stick.Push(CameraManager.Instance.camera_main.Node.Forward.Flat.Normalised);
                game.Step();
            }
            stick.Release();
            game.Wait(restSeconds);
        }
        Assert.True(IsOver(), $"After 40 s he is at {leg.End.ToLocal(Here())} from the traverse's top.");
        Assert.True(game.Elapsed - began < 20, $"He took {game.Elapsed - began:F0} s.");
    }

    public static TheoryData<int> StagesWithHostages =>
        [
            .. Enumerable
                .Range(0, Campaign.Plans.Count)
                .Where(stage => Campaign.Plans[stage].Levels.Any(level => level.Type == LvlType.hostage)),
        ];

    // A newcomer holds the stick up the screen from the first moment, and so leaves the hostage's yard at once. He must
    // come to the gate, and the defence's hunters must follow him there: over a climb they could not, and he waited
    // out the countdown at the gate with them piled at the climb's foot, under the thumb. There they come at him from
    // behind, and the player must see them: on 14.2 he stood a minute at the gate shooting down under the stick.
    [Theory, MemberData(nameof(StagesWithHostages))]
    public void Held_up_the_screen_through_a_defence_he_comes_to_the_gate_and_is_hunted_there(int stage)
    {
        using var game = GameDriver.InLevel(
            stage,
            Array.FindIndex(Campaign.Plans[stage].Levels, l => l.Type == LvlType.hostage)
        );
        game.WaitForControl();
        MainPlayer.Instance.Node.Get<Health>().SetInitHealth(1e6);
        var stick = new Stick(game);
        var session = SessionData.data;
        // Whoever is left when the countdown ends falls with it, so only what falls while it runs counts.
        int downAtHalf = -1,
            downBeforeTheEnd = 0;
        var gate = LevelRoute.Current!.Site.Route.Legs.First(leg => leg.Piece == Piece.Checkpoint).Start.Position;
        var sight = new SightOfTheFight();
        var began = game.Elapsed;
        while (session.DefenceTimerPosition < 1)
        {
            Assert.True(
                game.Elapsed - began < 120,
                $"The countdown stands at {session.DefenceTimerPosition:F2} after 120 s."
            );
            // The hand holds still on the screen, however the camera turns.
            if (ControlPlayer.Instance.IsActive)
                stick.Push(CameraManager.Instance.camera_main.Node.Forward.Flat.Normalised);
            else
            {
                // The kills earn upgrades, and the choice holds the level till a card is tapped.
                stick.Release();
                if (game.ShownWidgets.OfType<MenuLootCaseCardSelect>().FirstOrDefault(GameDriver.IsInReach) is { } card)
                    game.TapAt(card.ScreenPosition);
            }
            downBeforeTheEnd = session.CurrentEnemyDown;
            game.Step();
            if (session.DefenceTimerPosition > 0)
                sight.Watch(game.Elapsed);
            if (downAtHalf < 0 && session.DefenceTimerPosition >= 0.5f)
                downAtHalf = session.CurrentEnemyDown;
        }
        float fromGate = (gate - MainPlayer.Instance.PlayerPos).Flat.Length();
        Assert.True(fromGate < 4, $"He held the stick up the screen but stands {fromGate:F1} m from the gate.");
        Assert.True(
            downBeforeTheEnd - downAtHalf >= 6,
            $"Only {downBeforeTheEnd - downAtHalf} hunters fell to him in the defence's second half ({downBeforeTheEnd} in all)."
        );
        Assert.True(sight.Seen >= 0.6, $"He saw what he shot at for {sight.Seen:P0} of the time.");
    }

    public static TheoryData<int, LvlType> Arenas =>
        [
            .. from stage in Enumerable.Range(0, Campaign.Plans.Count)
            from type in (LvlType[])[LvlType.trial, LvlType.boss]
            select new TheoryDataRow<int, LvlType>(stage, type),
        ];

    // A newcomer holds the stick up the screen from the first moment. Past a trial's or a boss's arena lie terraces, and
    // held up he walked out over them to the last, where every enemy fought him from below the picture: in Trial 4 for
    // a whole minute, with nothing of the fight to be seen. Held at the arena's edge, the enemies that come at him from
    // behind fought him from under the stick: the boss of 13.4 stood under it for most of its fight.
    [Theory, MemberData(nameof(Arenas))]
    public void Held_up_the_screen_he_stays_in_the_arena_and_sees_what_he_shoots_at(int stage, LvlType type)
    {
        var (inArena, seen) = FightInArena(stage, type, heldUp: true);
        Assert.True(inArena, "He walked out of the arena.");
        Assert.True(seen >= 0.6, $"He saw what he shot at for {seen:P0} of the time.");
    }

    // Enemies that came from all round fought him from below the picture as he held his ground, for up to three
    // quarters of the time; from the arena's far half they come at him down the screen.
    [Theory, MemberData(nameof(StagesWithTrials))]
    public void Held_in_the_middle_of_a_trial_he_sees_what_he_shoots_at(int stage)
    {
        var (_, seen) = FightInArena(stage, LvlType.trial, heldUp: false);
        Assert.True(seen >= 0.9, $"He saw what he shot at for {seen:P0} of the time.");
    }

    public static TheoryData<int> StagesWithTrials => [.. Enumerable.Range(0, Campaign.Plans.Count)];

    // The share of the time spent shooting in which the enemy shot at stands in the picture, clear of the stick's reach,
    // over the first 45 s; and whether he ends in the arena.
    static (bool InArena, double Seen) FightInArena(int stage, LvlType type, bool heldUp)
    {
        using var game = GameDriver.InLevel(stage, Array.FindIndex(Campaign.Plans[stage].Levels, l => l.Type == type));
        var stick = new Stick(game);
        var camera = CameraManager.Instance.camera_main;
        var arena = LevelRoute.Current!.Site.Route.Arena!;
        var sight = new SightOfTheFight();
        for (var end = game.Elapsed + 45; game.Elapsed < end && SessionData.data.InGame; game.Step())
        {
            sight.Watch(game.Elapsed);
            GameDriver.TopUpHealth();
            var toMiddle = (arena.Centre - MainPlayer.Instance.PlayerPos).Flat;
            if (!ControlPlayer.Instance.IsActive)
            {
                stick.Release();
                if (game.ShownWidgets.OfType<MenuLootCaseCardSelect>().FirstOrDefault(GameDriver.IsInReach) is { } card)
                    game.TapAt(card.ScreenPosition);
                continue;
            }
            // The hand holds still on the screen, however the camera turns.
            stick.Push(
                heldUp ? camera.Node.Forward.Flat.Normalised
                : toMiddle.Length() > 1 ? toMiddle.Normalised
                : Vector3.Zero
            );
        }
        return (arena.Floor.Depth(MainPlayer.Instance.PlayerPos) > 0, sight.Seen);
    }

    /// <summary>
    /// Of the time that he shoots, the share in which the enemy shot at stands in the picture, clear of the stick's
    /// reach. The target is kept after it falls or walks out of range, so only a gun still aimed counts.
    /// </summary>
    sealed class SightOfTheFight
    {
        double shooting,
            seen,
            last = double.NaN;

        public double Seen => seen / Math.Max(shooting, 1);

        public void Watch(double now)
        {
            var step = double.IsNaN(last) ? 0 : now - last;
            last = now;
            var soldier = MainPlayer.Instance.PlayerPos;
            if (
                !MainPlayer.Instance.Node.Get<CSPlayerController>().TargetAim
                || (ControlPlayer.Instance.MyTarget as Component)?.Node is not { } target
                || target.Position.DistanceTo(soldier) > ControlPlayer.Instance.ShootingDistance + 1
            )
                return;
            shooting += step;
            var onScreen = CameraManager.Instance.camera_main.WorldToScreen(target.Position);
            if (
                onScreen.Z > 0
                && onScreen.Y > MenuControl.Instance.ThumbReach
                && onScreen.Y < Display.Size.Y
                && onScreen.X > 0
                && onScreen.X < Display.Size.X
            )
                seen += step;
        }
    }
}

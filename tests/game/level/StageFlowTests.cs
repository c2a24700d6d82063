/*
 * Follows the soldier from the boat through barriers, a defence and the final blast, with the real
 * physics and camera at work. Most tests begin with Arrived, which returns once the player has
 * control, then place the soldier near a barrier and push the stick. Positions are judged in the
 * barrier's own frame, where a negative Z lies before it and a positive Z beyond it. Kills are
 * sometimes written straight into SessionData, and the LevelTargetUpdate event must follow for the
 * level to notice them.
 */
namespace Halvorine.Tests;

/// <summary>A level from the arrival through its sections, in the real game.</summary>
public sealed class StageFlowTests
{
    static SessionData Session => SessionData.data;
    static MainPlayer Soldier => MainPlayer.Instance;
    /// <summary>
    /// Added to the soldier's position, which is at his feet, to follow a point 0.9 above the
    /// ground on screen.
    /// </summary>
    static readonly Vector3 Waist = new(0, 0.9f, 0);
    static RouteLayout Route => LevelRoute.Current!.Site.Route;
    /// <summary>
    /// Finds the first checkpoint leg and moves from its start to where the barrier stands. It
    /// throws when the route has no such leg, so it suits only levels that have one.
    /// </summary>
    static Gateway FirstBarrier =>
        Route.Legs.First(leg => leg.Piece == Piece.Checkpoint).Start.Ahead(RouteLayout.BarrierInset);

    [Fact]
    public void The_boat_brings_the_soldier_to_the_start_and_then_the_player_takes_over()
    {
        using var game = GameDriver.InLevel(stage: 0, level: 0);
        // Has to be read before any time passes, as the boat starts to move with the first steps.
        Vector3 seat = Soldier.PlayerPos;

        game.Wait(1);
        Assert.InRange(Soldier.PlayerPos.DistanceTo(seat), 2, 8);
        Assert.False(MenuGame.Instance.uiAnim.IsOpen);

        game.WaitUntil(() => MenuGame.Instance.uiAnim.IsOpen);
        Assert.True(Soldier.PlayerPos.DistanceTo(Route.Start.Position) < .5f);
        // He may stop up to half a unit off, but the place where he revives must be the exact
        // start.
        Assert.Equal(Route.Start.Position, Soldier.revivePos);
    }

    [Fact]
    public void The_opening_flight_shows_the_level_before_the_boat_leaves()
    {
        using var game = GameDriver.InLevel(stage: 0, level: 3, new() { Config = Configs.OpeningFlight });
        Vector3 seat = Soldier.PlayerPos;

        game.Wait(1);
        // Halfway to the end of the route after one second can only be the flight, as the soldier
        // himself has not left his seat.
        Assert.True(CameraManager.Instance.CameraPosition().Z > Route.Legs[^1].End.Position.Z / 2);
        Assert.True((Soldier.PlayerPos - seat).Flat.Length() < .1f);

        Assert.True(game.TryWaitUntil(() => MenuGame.Instance.uiAnim.IsOpen, timeout: 15));
        // The camera passes over the enemies' posts during the flight, and that must not wake
        // them.
        Assert.DoesNotContain(EnemyManager.Instance.ActiveEnemies, enemy => enemy.EnemyActive);
    }

    [Theory, InlineData(0), InlineData(1.9f), InlineData(-2.3f)]
    public void A_closed_barrier_holds_along_its_whole_width(float x)
    {
        using var game = Arrived(stage: 0, level: 0);
        Soldier.Node.Position = FirstBarrier.At(x, .1, -2.4);

        Push(game, FirstBarrier.Forward, seconds: 2);

        // He started at -2.4, so the lower bound shows that he really walked up to the barrier,
        // and the upper one that he did not get through.
        Assert.InRange(FirstBarrier.ToLocal(Soldier.PlayerPos).Z, -1.2f, 0);
        Assert.Equal(0, Session.CurrentLvlPart);
    }

    [Fact]
    public void A_checkpoint_counts_once_even_for_a_soldier_who_waited_at_it()
    {
        using var game = Arrived(stage: 0, level: 0);
        // Stands him at the leg's start first and then right at the barrier, so he is already
        // waiting there when the target is met.
        Soldier.Node.Position = Route.Legs[1].Start.Position;
        game.Step(5);
        Soldier.Node.Position = FirstBarrier.At(0, .1, -1);
        game.Step(5);

        // The guards woken on the way are still alive, and die as he passes.
        Session.CurrentEnemyDown = Session.CurrentMaxEnemies;
        EventsManager.Instance.TriggerEvent(EventName.LevelTargetUpdate);
        game.Step(5);
        // Passing raises the part by one and sets the kills back to 0 for the next section.
        Assert.Equal((1, 0), (Session.CurrentLvlPart, Session.CurrentEnemyDown));
        Assert.True(Soldier.revivePos.DistanceTo(FirstBarrier.Position) < 1.5f);

        // Steps back and walks through again; a checkpoint that reacted to each entry would now
        // count 2.
        Push(game, -FirstBarrier.Forward, seconds: .6f);
        Push(game, FirstBarrier.Forward, seconds: 1.4f);
        Assert.True(FirstBarrier.ToLocal(Soldier.PlayerPos).Z > 1);
        Assert.Equal(1, Session.CurrentLvlPart);
    }

    [Theory, InlineData(-1), InlineData(1)]
    public void A_push_held_at_an_end_of_the_closed_barrier_takes_him_through_once_it_opens(int end)
    {
        using var game = Arrived(stage: 0, level: 0);
        game.Stepped += GameDriver.TopUpHealth;
        Soldier.Node.Position = FirstBarrier.At(end * 2.4, .1, -1.6);
        // A thumb a little off square slides him along the barrier, past its post, into the corner at its end.
        var lean = float.DegreesToRadians(30);
        // Cosine and sine of 30 degrees give 0.87 forwards and 0.5 sideways, a direction of length
        // 1. The sign of end points it to the nearer post.
        var way = FirstBarrier.Forward * MathF.Cos(lean) + FirstBarrier.Right * end * MathF.Sin(lean);
        // One stick serves both holds and is not released between them, so the barrier opens under
        // a push that is already going on.
        var stick = new Stick(game);
        Hold(seconds: 2);
        Assert.Equal(0, Session.CurrentLvlPart);

        Session.CurrentEnemyDown = Session.CurrentMaxEnemies;
        EventsManager.Instance.TriggerEvent(EventName.LevelTargetUpdate);
        Hold(seconds: 3);
        Assert.Equal(1, Session.CurrentLvlPart);
        Assert.True(
            FirstBarrier.ToLocal(Soldier.PlayerPos).Z > 1,
            $"held at {FirstBarrier.ToLocal(Soldier.PlayerPos)}"
        );

        void Hold(float seconds)
        {
            for (double until = game.Elapsed + seconds; game.Elapsed < until; game.Step())
                stick.Push(way);
        }
    }

    [Theory, InlineData(5, 5), InlineData(1.7f, 0), InlineData(.5f, 0)]
    public void A_barrier_has_as_many_blocks_as_fit_and_those_without_ground_stay_level(float width, int blocks)
    {
        using var game = GameDriver.AtHome();
        // At height 40 and 500 units out there is no ground for the blocks to settle on.
        Node gate = game.Add(CheckpointNodes.Gate(new Gateway(new(500, 40, 0), 0)));
        CheckpointObject checkpoint = gate.Get<CheckpointObject>();
        // The distance between the two edges is the width to fill, so it has to be set before
        // PrepareTarget lays out the blocks.
        checkpoint.edgeTransforms.Second.LocalPosition =
            checkpoint.edgeTransforms.First.LocalPosition + Vector3.Right * width;

        checkpoint.PrepareTarget(CheckpointLogic.OrdinaryStyle);

        // Comparing with a repeated 40 checks the number of blocks and their height at once;
        // widths of 1.7 and 0.5 must give none.
        Assert.Equal(
            Enumerable.Repeat(40f, blocks),
            gate.FindAll<CheckpointMove>().Select(block => block.Node.Position.Y)
        );
    }

    [Fact]
    public void A_hostage_level_opens_its_barrier_only_when_the_countdown_ends()
    {
        using var game = Arrived(stage: 0, level: 2);
        Soldier.Node.Position = FirstBarrier.At(0, .1, -1);
        game.Stepped += GameDriver.TopUpHealth;

        // TakesLoot returns false whatever happens, so this waits the full 50 seconds and takes
        // cards meanwhile. The result is ignored on purpose; what matters is that the barrier is
        // still closed.
        game.TryWaitUntil(() => TakesLoot(game), timeout: 50);
        Assert.Equal(0, Session.CurrentLvlPart);

        // Here the second condition can end the wait, so the barrier has to open between 50 and 85
        // seconds after the start of the first wait.
        Assert.True(game.TryWaitUntil(() => TakesLoot(game) || Session.CurrentLvlPart == 1, timeout: 35));
        game.Wait(.5f);
        Assert.True(
            LevelRoute.Current!.Node.FindInChildren<HostageCore>()!.Node.FindInChildren<Animator>()!.IsIn("win")
        );
        Assert.True(game.TryWaitUntil(() => !Session.InGame, timeout: 1));
    }

    [Fact]
    public void When_a_defence_ends_the_exit_says_so_in_view_and_clear_of_the_stick()
    {
        using var game = Arrived(stage: 0, level: 2);
        game.Stepped += GameDriver.TopUpHealth;
        game.WaitUntil(() => MenuModeDefence.Instance.uiAnim.IsOpen, timeout: 10);
        // Without this check, a sign that had been visible all along would pass the test as well.
        Assert.Null(ExitSign());

        game.WaitUntil(() => !MenuModeDefence.Instance.uiAnim.IsOpen, timeout: 90);
        game.Wait(3);
        var sign = ExitSign()!.ScreenRect;
        // Takes the highest edge among the stick's visible icons. Screen Y grows upwards here, so
        // the sign is clear when its lower edge lies above that value.
        var stick = MenuControl.Instance.uiAnim.Panel.ShownParts().OfType<Icon>().Max(ring => ring.ScreenRect.Max.Y);
        Assert.True(new Rect(Vector2.Zero, Display.Size).Contains(sign.Min) && sign.Max.Y < Display.Size.Y);
        Assert.True(sign.Min.Y > stick);
    }

    [Fact]
    public void Walking_away_from_the_way_out_after_a_defence_keeps_him_clear_of_the_stick()
    {
        using var game = Arrived(stage: 0, level: 2);
        game.Stepped += GameDriver.TopUpHealth;
        game.WaitUntil(() => MenuModeDefence.Instance.uiAnim.IsOpen, timeout: 10);
        game.WaitUntil(() => !MenuModeDefence.Instance.uiAnim.IsOpen, timeout: 90);

        var ringTop = MenuControl.Instance.RestingRingTop;
        var lowest = float.MaxValue;
        // Samples at each step, because he could dip into the ring's area during the walk and be
        // clear of it again at the end.
        game.Stepped += () =>
            lowest = MathF.Min(lowest, CameraManager.Instance.camera_main.WorldToScreen(Soldier.PlayerPos + Waist).Y);
        // Pushes against the camera's view, flattened to the ground, which moves him towards the
        // bottom of the screen.
        Push(game, -CameraFollow.Instance.CameraBody.Forward with { Y = 0 }, seconds: 4);
        // If the run had ended during the walk, the lowest point would say nothing about play.
        Assert.True(Session.InGame);
        Assert.True(lowest > ringTop, $"his waist came down to {lowest / ringTop:P0} of the ring's top");
    }

    /// <summary>
    /// Looks for a visible barrier label whose text is the translated exit term, so it works in
    /// whichever language is loaded. Returns null while no checkpoint shows it.
    /// </summary>
    static Label? ExitSign() =>
        LevelRoute
            .Current!.Node.FindAll<CheckpointObject>()
            .Select(checkpoint => checkpoint.text_barrier)
            .Where(text => text.Node.Active && text.Label.Visible)
            .Select(text => text.Label)
            .FirstOrDefault(label => label.PlainText == Terms.Get("checkpoint_exit"));

    [Fact]
    public void The_blast_after_the_very_first_level_knocks_the_soldier_down_before_the_results()
    {
        using var game = new GameDriver();
        // Both part counts can be 0 before the level is set up, and 0 equals 0; the first
        // condition keeps the fight from ending at once.
        new Bot(game).Fight(until: () => Session.MaxLvlParts > 0 && Session.CurrentLvlPart == Session.MaxLvlParts);
        List<string> sounds = [];
        Mixer.Instance.Started += (sound, _) => sounds.Add(sound.Name);

        // A loot case that lay at the finish would stop the clock.
        DropManager.Instance.ResetDrops();

        // The results must come between 1.8 and 2.1 seconds: the blast has been heard by the first
        // check while the run is still on, and by the second it is over.
        game.Wait(1.8f);
        Assert.Contains(nameof(SndExplosion.grenade1), sounds);
        Assert.True(Session.InGame);

        game.Wait(.3f);
        Assert.False(Session.InGame);
    }

    /// <summary>
    /// Waits for the game menu, which opens when the boat has landed, and a little longer for
    /// things to settle. The caller owns the driver and has to dispose it.
    /// </summary>
    static GameDriver Arrived(int stage, int level)
    {
        var game = GameDriver.InLevel(stage, level);
        game.WaitUntil(() => MenuGame.Instance.uiAnim.IsOpen);
        game.Wait(.3f);
        return game;
    }

    /// <summary>
    /// Pushes again at each step for the given time, then lets go and waits 0.3 seconds, so the
    /// soldier has come to rest when positions are read.
    /// </summary>
    static void Push(GameDriver game, Vector3 direction, float seconds)
    {
        var stick = new Stick(game);
        for (double end = game.Elapsed + seconds; game.Elapsed < end; game.Step())
            stick.Push(direction);
        stick.Release();
        game.Wait(.3f);
    }

    // The kills on the way may earn a loot case, which holds the countdown until he takes a card.
    static bool TakesLoot(GameDriver game)
    {
        if (game.ShownWidgets.OfType<MenuLootCaseCardSelect>().FirstOrDefault(GameDriver.IsInReach) is { } card)
            game.TapAt(card.ScreenPosition);
        return false;
    }
}

/*
 * Steers the soldier at a wall with ledges and checks that he comes to rest on the first one, or
 * finds his way out from beneath it. BuildWall must come first; Catches then makes one approach,
 * from placing him to comparing the height of the ledge he holds. The sweeps make many approaches
 * at one wall and gather the misses, so a single failure lists each bad one.
 */
namespace Halvorine.Tests;

/// <summary>
/// Runs at a ledge wall as a hand on a mouse does: the pointer held still, a little off the wall's line and not always
/// pushed all the way.
/// </summary>
public sealed class LedgeApproachTests : SoldierTest
{
    const float FirstLedge = 2.2f;
    /// <summary>
    /// Run-ups are measured back from here: 3 m starts him at Z -2.1 and 1 m at Z -0.1, both short
    /// of the floor's end at 0.
    /// </summary>
    const float BoardFoot = 0.9f;

    static readonly float[] Angles = [-30, -15, 0, 15, 30];
    static readonly float[] Starts = [-0.5f, 0, 0.5f];
    static readonly float[] Lengths = [0.45f, 1];
    static readonly float[] RunUps = [3, 1];

    ClimbAbility Climb => Soldier.Node.Get<ClimbAbility>();

    [Theory]
    [InlineData(4.2f)]
    [InlineData(5.5f)]
    public void Every_run_across_the_board_within_thirty_degrees_catches_the_first_ledge(float rise)
    {
        BuildWall(rise);
        var missed = new List<string>();
        // Two run-ups, three starts, five angles and two lengths make 60 approaches for each rise.
        foreach (var runUp in RunUps)
        foreach (var start in Starts)
        foreach (var angle in Angles)
        foreach (var length in Lengths)
            if (!Catches(new Vector3(start, 0, BoardFoot - runUp), angle, length))
                missed.Add($"{angle} degrees, {length} of the stick from {start}, {runUp} m out: at {Here}");
        Assert.True(missed.Count == 0, $"{missed.Count} missed:\n{string.Join("\n", missed)}");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, 1)]
    [InlineData(20, 0.5f)]
    [InlineData(160, 0.5f)]
    public void A_soldier_stood_in_the_gap_below_the_ledge_is_led_out_by_any_push(float angle, float length)
    {
        BuildWall(4.2f);
        // He starts 0.45 m short of the face of the step that BuildWall puts at LedgeWall.Length.
        Ground.PlaceSoldier(new Vector3(0, 0, LedgeWall.Length - 0.45f));
        Game.Wait(0.5f);
        Ground.Push(Heading(angle) * length, 2);
        Ground.Stick.Release();
        // Out beside the board, or, pushed at the wall, already led round and back up it.
        Assert.True(MathF.Abs(Here.X) > 0.9f || Here.Y > 0.1f, $"He is still in the gap, at {Here}.");
    }

    [Theory]
    [InlineData(-1.4f, 3.4f)]
    [InlineData(2.1f, 3.4f)]
    [InlineData(1.4f, 2)]
    [InlineData(-2.1f, 1.5f)]
    public void A_stick_held_at_the_wall_from_beside_the_board_leads_round_onto_it(float across, float along)
    {
        BuildWall(4.2f);
        Assert.True(Catches(new Vector3(across, 0, along), 0, 1), $"He stands at {Here}.");
    }

    [Theory]
    [InlineData(4.2f, 12)]
    [InlineData(5.5f, 10)]
    [InlineData(4.2f, 8)]
    public void A_slow_machine_catches_the_first_ledge_as_a_fast_one_does(float rise, int framesPerSecond)
    {
        BuildWall(rise);
        var missed = new List<string>();
        // Full pushes from the longer run-up are enough here, as the frame time is what varies: 8
        // frames a second makes each step 0.125 s long.
        foreach (var start in Starts)
        foreach (var angle in (ReadOnlySpan<float>)[-15, 0, 15])
            if (!Catches(new Vector3(start, 0, BoardFoot - RunUps[0]), angle, 1, 1f / framesPerSecond))
                missed.Add($"{angle} degrees from {start}: at {Here}");
        Assert.True(missed.Count == 0, $"{missed.Count} missed:\n{string.Join("\n", missed)}");
    }

    [Fact]
    public void A_stick_let_go_and_pushed_again_during_a_hop_still_counts()
    {
        BuildWall(5.5f);
        Assert.True(Catches(new Vector3(0, 0, BoardFoot - 3), 0, 1));
        // The height is kept before the hops, because CurrentLedge changes as he climbs.
        var first = Climb.CurrentLedge!.Value.Edge.Y;

        // Pushed up, let go at once and pushed up again before the hop is over, then let go as the second begins.
        Ground.Push(Vector3.Forward, 0.1f);
        Ground.Stick.Release();
        // Three frames with the stick at rest separate the two pushes, so the second is a new one
        // and not the first still held.
        Game.Step(3);
        Ground.Push(Vector3.Forward, 0.3f);
        Ground.Stick.Release();
        Game.Wait(1);
        Assert.True(Climb.IsResting, $"He is at {Here}.");
        Assert.True(
            Climb.CurrentLedge!.Value.Edge.Y - first > 2 * 1.0f,
            $"Two hops up were asked for, but he holds {Climb.CurrentLedge!.Value.Edge.Y - first:F2} m higher."
        );
    }

    static Vector3 Heading(float degrees) => Rotations.FromYaw(degrees) * Vector3.Forward;

    bool Catches(Vector3 start, float angle, float length, float frameTime = GameDriver.FrameTime)
    {
        // A push left over from the approach before would move him while he settles.
        Ground.Stick.Release();
        Ground.PlaceSoldier(start);
        Game.Wait(0.4f);
        Ground.Push(Heading(angle) * length, 0);
        // Ends as soon as he rests on a ledge, or after five seconds of game time, which counts as
        // a miss.
        for (var end = Game.Elapsed + 5; Game.Elapsed < end && !Climb.IsResting; )
        {
            // A shaky hand pushes on every frame, however long.
            Ground.Stick.Push(Heading(angle) * length);
            Game.StepBy(frameTime);
        }
        // Judged before the stick is let go and more time passes. IsResting is tested first, since
        // CurrentLedge can be null when he holds nothing. A rest on a higher ledge fails too, as
        // the edge must lie within 0.05 of FirstLedge.
        var caught =
            Climb.IsResting
            && MathF.Abs(Climb.CurrentLedge!.Value.Edge.Y - ProvingGround.Origin.Y - FirstLedge) < 0.05f;
        Ground.Stick.Release();
        Game.Wait(0.2f);
        return caught;
    }

    void BuildWall(float rise)
    {
        Ground.Site.Add(new Node { LedgeWall.Parts(rise) });
        // The step begins where the wall ends and has the same rise, which gives him a floor at
        // the top.
        Ground.AddStep(LedgeWall.Length, rise);
    }
}

namespace Halvorine.Tests;

/// <summary>A straight held push meets things in the way, as a newcomer's thumb does.</summary>
public sealed class SteeringTests : SoldierTest
{
    const float Line = -9;

    public SteeringTests() => Ground.PlaceSoldier(new Vector3(0, 0, -12));

    public static TheoryData<string, float, float, float> Obstacles =>
        new()
        {
            // name, across, width, depth
            { "a post dead ahead", 0, 0.4f, 0.4f },
            { "a crate dead ahead", 0, 0.82f, 0.82f },
            { "a crate's corner", 0.55f, 0.82f, 0.82f },
            { "a long crate off its middle", -0.3f, 2, 0.5f },
            { "a harbour crate dead ahead", 0, 3, 1.4f },
        };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_push_that_meets_it_head_on_leads_him_round_it(string what, float across, float width, float depth)
    {
        Ground.AddBlock(new Vector3(across, 0.5f, Line), new Vector3(width, 1, depth), Layers.Cover);
        var held = Push(Vector3.Forward, 4, until: () => Here.Z > Line + depth);
        Assert.True(Here.Z > Line + depth, $"{what} holds him at {Here}.");
        Assert.True(held < 1, $"{what} holds him for {held:F1} s.");
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void A_finger_held_while_control_is_away_steers_again_when_it_returns(
        bool isHeld,
        bool isDroppedOff,
        float walked
    )
    {
        var (finger, centre) = (Game.Runtime.Finger, Display.Size * new Vector2(0.5f, 0.22f));
        finger.Press(centre);
        Game.Step();
        finger.Move(centre + Vector2.UnitY * MenuControl.Instance.JoystickSize);
        Game.Wait(0.3f);

        // As on a ride: control goes away for a while and comes back.
        ControlPlayer.Instance.ControlStatus(false);
        if (!isHeld)
            finger.Release(finger.Position);
        Game.Wait(0.5f);
        ControlPlayer.Instance.ControlStatus(true);
        // A zip line lets him drop as it gives control back.
        if (isDroppedOff)
            ControlPlayer.Instance.ForceDrop();
        var from = Here;
        Game.Wait(0.5f);
        finger.Release(finger.Position);

        Assert.Equal(walked, MathF.Min(Here.DistanceTo(from), 1), 0.01f);
    }

    [Fact]
    public void A_gap_that_he_fits_through_catches_him_into_its_middle()
    {
        foreach (var side in (int[])[-1, 1])
            Ground.AddBlock(new Vector3(side * 3.6f, 1, Line), new Vector3(6, 2, 0.5f), Layers.Fence);
        Ground.PlaceSoldier(new Vector3(1.3f, 0, -12));
        Push(Vector3.Forward, 4, until: () => Here.Z > Line);
        Assert.True(Here.Z > Line, $"The fence holds him at {Here}.");
        Assert.Equal(0, Here.X, 0.2f);
    }

    [Fact]
    public void A_crate_boxed_into_a_nook_is_walked_round_over_the_floor()
    {
        // A fence on his left and wide barrels beside the crate: no step aside clears them, and no gap lets him by.
        Ground.AddBlock(new Vector3(-0.75f, 1, Line), new Vector3(0.5f, 2, 8), Layers.Fence);
        Ground.AddBlock(new Vector3(0, 0.4f, Line), new Vector3(0.82f, 0.8f, 0.82f), Layers.Cover);
        Ground.AddBlock(new Vector3(1.3f, 0.4f, Line), new Vector3(1.4f, 0.8f, 0.8f), Layers.Cover);
        Ground.BakeFloor();
        var held = Push(Vector3.Forward, 6, until: () => Here.Z > Line + 0.5f);
        Assert.True(Here.Z > Line + 0.5f, $"The nook holds him at {Here}.");
        Assert.True(held < 1, $"The nook holds him for {held:F1} s.");
    }

    [Fact]
    public void He_is_never_led_round_the_end_of_an_unseen_fence_off_a_brink()
    {
        Ground.AddBlock(new Vector3(0, 1, -0.3f), new Vector3(1, 2, 0.2f), Layers.Fence);
        Ground.BakeFloor();
        Ground.PlaceSoldier(new Vector3(0, 0, -2));
        Push(Vector3.Forward, 3);
        Assert.Equal(0, Here.Y, 0.05f);
    }

    [Fact]
    public void A_wall_met_head_on_holds_him_where_he_meets_it()
    {
        Ground.AddBlock(new Vector3(0, 1, Line), new Vector3(12, 2, 0.5f), Layers.Building);
        // The floor leads round its ends, too far aside for what a push means.
        Ground.BakeFloor();
        Push(Vector3.Forward, 2);
        Assert.Equal(0, Here.X, 0.3f);
        Assert.True(Here.Z < Line);
    }

    [Fact]
    public void A_wall_met_thirty_degrees_off_head_on_slides_him_along_it_at_half_his_pace()
    {
        Ground.AddBlock(new Vector3(0, 1, Line), new Vector3(30, 2, 0.5f), Layers.Building).Rotation =
            Rotations.FromYaw(30);
        Push(Vector3.Forward, 1.5f);
        var start = Here;
        Push(Vector3.Forward, 1);
        Assert.InRange(Vector3.Distance(start, Here), 2.2f, 3);
    }

    [Theory]
    [InlineData(-2.3f, 0, false)]
    [InlineData(2.3f, 0, false)]
    [InlineData(-2.2f, -8, false)]
    [InlineData(1.4f, 20, false)]
    [InlineData(2.2f, 30, false)]
    [InlineData(-2.2f, -35, true)]
    [InlineData(2.2f, 30, true)]
    public void A_push_beside_a_way_out_takes_him_through_it(float across, float degrees, bool isBridge)
    {
        // A deck's way out, as a checkpoint leaves it: the fence along its edge is open in the middle, the deck's sides
        // close its corners, and beyond lies a step down or a railed bridge.
        if (isBridge)
        {
            Ground.AddFloor(new Vector3(-1.5f, 0, 0), new Vector2(3, 8));
            foreach (var side in (int[])[-1, 1])
                Ground.AddBlock(new Vector3(side * 1.65f, 2.5f, 4), new Vector3(0.5f, 6, 8.5f), Layers.Fence);
        }
        else
            Ground.AddFloor(new Vector3(-20, -1.5f, 0), new Vector2(40, 10));
        var opening = new Gateway(Vector3.Zero, 0);
        Ground.Site.Add(FloorNodes.FenceToTheOpening(new Vector3(-3, 0, 0), new Vector3(-1.75f, 0, 0), opening));
        Ground.Site.Add(FloorNodes.FenceToTheOpening(new Vector3(1.75f, 0, 0), new Vector3(3, 0, 0), opening));
        foreach (var side in (int[])[-1, 1])
            Ground.AddBlock(new Vector3(side * 3.25f, 2.5f, -3), new Vector3(0.5f, 6, 6), Layers.Fence);
        Ground.PlaceSoldier(new Vector3(across, 0, -2.5f));
        bool IsThrough() => isBridge ? Here.Z > 2 : Here.Y < -1;
        var held = Push(Rotations.FromYaw(degrees) * Vector3.Forward, 5, until: IsThrough);
        Assert.True(IsThrough(), $"The way out holds him at {Here}.");
        // Sliding slowly along the fence into the corner is held too: a person feels half a second.
        Assert.True(held < 0.5, $"The way out holds him for {held:F2} s.");
    }

    /// <summary>Holds the stick along a way, and answers the longest that he stood held.</summary>
    double Push(Vector3 way, float seconds, Func<bool>? until = null)
    {
        var (heldAt, heldSince, longest) = (Here, Game.Elapsed, 0.0);
        for (var end = Game.Elapsed + seconds; Game.Elapsed < end && until?.Invoke() != true; Game.Step())
        {
            Ground.Stick.Push(way);
            if (Here.DistanceTo(heldAt) > 0.2f)
                (heldAt, heldSince) = (Here, Game.Elapsed);
            longest = Math.Max(longest, Game.Elapsed - heldSince);
        }
        return longest;
    }
}

/*
 * Tests the handover of frames from a drawing side, here the test's own thread, to a thread that
 * shows them. The drawing side calls Take, fills the frame and calls Send, over and over; the
 * relay is given two frames to pass round and callbacks for beginning, showing and ending. Faults
 * on the showing thread come back out of Take.
 */
using Halvorine.Desktop;

namespace Halvorine.Tests;

public sealed class FrameRelayTests
{
    sealed class Frame
    {
        public int Number;
        /// <summary>
        /// Written on the showing thread and read on the test's, hence volatile.
        /// </summary>
        public volatile bool IsShowing;
    }

    [Fact]
    public void Frames_are_shown_in_order_and_none_is_drawn_into_while_it_is_shown()
    {
        var shown = new List<int>();
        using (var relay = new FrameRelay<Frame>(new(), new(), () => { }, Show, () => { }))
        {
            for (var number = 1; number <= 200; number++)
            {
                var frame = relay.Take();
                Assert.False(frame.IsShowing);
                frame.Number = number;
                relay.Send();
            }
        }
        // The list is read without a lock because the relay has been disposed by now, which must
        // also have shown the frames still on their way.
        Assert.Equal(Enumerable.Range(1, 200), shown);

        void Show(Frame frame)
        {
            frame.IsShowing = true;
            // Keeps the frame on show for a while, so that the drawing side catches up and would
            // be handed a busy frame if Take did not wait.
            Thread.SpinWait(20_000);
            shown.Add(frame.Number);
            frame.IsShowing = false;
        }
    }

    [Fact]
    public void Waiting_until_shown_leaves_nothing_on_its_way()
    {
        var shown = 0;
        using var relay = new FrameRelay<Frame>(
            new(),
            new(),
            () => { },
            _ =>
            {
                Thread.Sleep(5);
                Interlocked.Increment(ref shown);
            },
            () => { }
        );
        for (var sent = 1; sent <= 5; sent++)
        {
            relay.Take();
            relay.Send();
            relay.WaitUntilShown();
            Assert.Equal(sent, Volatile.Read(ref shown));
        }
    }

    [Fact]
    public void A_fault_while_showing_reaches_the_drawing_side_once_and_later_frames_still_show()
    {
        var shown = new List<int>();
        using var relay = new FrameRelay<Frame>(
            new(),
            new(),
            () => { },
            frame =>
            {
                if (frame.Number == 2)
                    throw new InvalidOperationException("lost the window");
                lock (shown)
                    shown.Add(frame.Number);
            },
            () => { }
        );
        for (var number = 1; number <= 2; number++)
        {
            relay.Take().Number = number;
            relay.Send();
            relay.WaitUntilShown();
        }

        // Frame 2 failed, yet WaitUntilShown returned. The first Take after it throws the stored
        // fault, and the next one hands out a frame as usual.
        Assert.Throws<InvalidOperationException>(() => relay.Take());
        relay.Take().Number = 3;
        relay.Send();
        relay.WaitUntilShown();
        Assert.Equal([1, 3], shown);
        Assert.True(relay.IsRunning);
    }

    [Fact]
    public void A_thread_that_cannot_begin_stops_without_holding_the_drawing_side()
    {
        var relay = new FrameRelay<Frame>(
            new(),
            new(),
            () => throw new InvalidOperationException("no context"),
            _ => Assert.Fail("nothing can be shown"),
            () => { }
        );
        SpinWait.SpinUntil(() => !relay.IsRunning, TimeSpan.FromSeconds(10));

        Assert.Throws<InvalidOperationException>(() => relay.Take());
        // Four rounds are more than the two frames, so a Take that waited for a frame to be shown
        // would hang here.
        for (var i = 0; i < 4; i++)
        {
            relay.Take();
            relay.Send();
        }
        relay.WaitUntilShown();
        relay.Dispose();
    }
}

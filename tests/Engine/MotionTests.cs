/*
 * Checks what moves with time: routines, delayed calls, tweens, eases, animation clips and pointer
 * input. The tests run a BareWorld for a number of seconds or single steps, and callbacks write to
 * a shared list that shows what ran and in which order. Most hang their work on one node made in
 * the constructor, since hiding or destroying a node affects routines, delays and tweens
 * differently.
 */
namespace Zuvo.Tests.Engine;

public sealed class MotionTests : IDisposable
{
    private readonly BareWorld world = new();
    private readonly List<string> calls = [];
    private readonly Node node;

    public MotionTests() => node = world.Root.Add(new Node());

    public void Dispose() => world.Dispose();

    [Fact]
    public void ARoutineStartsAtOnceFollowsTheTimeScaleAndEndsWithItsNode()
    {
        Time.Scale = 0.5f;
        var routine = node.Run(Steps());
        // The routine runs up to its first wait within Run itself, before any step.
        Assert.Equal(["started"], calls);

        // At half speed the wait of one second takes two: 1.9 gives 0.95, too little, and 0.2 more
        // gives 1.05.
        world.Run(1.9);
        Assert.Single(calls);
        world.Run(0.2);
        Assert.Equal(["started", "waited"], calls);

        // Hiding the node ends its routine for good. Showing it again does not resume it, though
        // the 5 seconds that follow are 2.5 scaled ones, more than the second wait needs.
        node.Active = false;
        node.Active = true;
        world.Run(5);
        Assert.True(routine.IsDone);
        Assert.Equal(2, calls.Count);

        IEnumerator<Wait> Steps()
        {
            calls.Add("started");
            // Waits for a whole inner routine, so the outer one goes on when that has ended.
            yield return Wait.For(Second());
            calls.Add("waited");
            yield return Wait.For(Second());
            calls.Add("never");
        }

        static IEnumerator<Wait> Second()
        {
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void DelayedCallsOutliveAHiddenNodeAndRunByDueTimeThenInOrder()
    {
        // Added first but due last, so the order must come from the due times. The two delays of
        // 0.502 tie and keep the order in which they were added.
        Tween.Delay(0.505f, () => calls.Add("last"), node);
        Tween.Delay(0.502f, () => calls.Add("first"), node);
        Tween.Delay(0.502f, () => calls.Add("second"), node);
        node.Active = false;

        world.Run(1);

        Assert.Equal(["first", "second", "last"], calls);
    }

    [Fact]
    public void PauseAllSparesLaterTweensAndADestroyedNodesTweensEndSilently()
    {
        var other = world.Root.Add(new Node());
        Tween.Move(node, Vector3.One, 1).Then(() => calls.Add("paused"));
        // Stops the tweens that exist now; the one made on the next line runs and ends at its
        // exact target, though its ease overshoots on the way.
        Tween.PauseAll();
        Tween.Scale(other, 2, 1).Eased(Ease.OutBack).Then(() => calls.Add("later"));
        world.Run(2);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (node.Position, other.Scale));

        Tween.ResumeAll();
        // Destroyed after resuming, so it is the node's end, not the pause, that keeps "paused"
        // from being called.
        node.Destroy();
        world.Run(2);

        Assert.Equal(["later"], calls);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A change below 0.05 in a thousandth of the way lets steep curves pass but not a
            // break.
            for (var step = 0; step < 1000; step++)
                Assert.True(Math.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.05, $"{ease} jumps at {step}");
        }
    }

    [Theory]
    [InlineData(false, "hit,end")]
    [InlineData(true, "hit,hit,hit")]
    public void AClipPosesItsNodesAndSignalsOnceALap(bool loops, string expected)
    {
        var arm = node.Add(new Node("arm"));
        // The clip lasts 2 seconds and plays at double speed, so a lap takes 1. After 0.5 the clip
        // is at 1 of 2 and the scale halfway to 4. In all 2.9 seconds pass, which reaches the
        // signal in three laps when it loops.
        var clip = new Clip("swing", 2, loops).Scale("arm", (0, 0), (2, 4, Ease.Linear)).Signal(0.5f, "hit");
        var animator = node.Attach(new Animator(clip) { Speed = 2 });
        animator.Signalled += calls.Add;
        animator.Finished += _ => calls.Add("end");

        animator.Play("swing");
        // Playing poses the node at once, before any step, and the length is given without the
        // speed.
        Assert.Equal((2, 0), (animator.Length, arm.Scale.X));
        world.Run(0.5);
        Assert.Equal(2, arm.Scale.X, 0.01);
        world.Run(2.4);

        Assert.Equal(expected, string.Join(',', calls));
    }

    [Fact]
    public void AClipThatIsBuiltOnLeavesTheOneBeneathAsItWas()
    {
        var arm = node.Add(new Node("arm"));
        var rise = new Clip("rise", 1).Scale("arm", (0, 1), (1, 3, Ease.Linear));
        var fading = rise.Fade("arm", (0, 0.5f)).Signal(0.5f, "half");
        var animator = node.Attach(new Animator(rise, fading));
        animator.Signalled += calls.Add;

        animator.Play("rise");
        world.Run(1);

        // The fade and the signal were added to a clip derived from "rise", so playing "rise"
        // itself must show neither.
        Assert.Equal((3, 1, ""), (MathF.Round(arm.Scale.X, 3), arm.Alpha, string.Join(',', calls)));
        animator.Play(fading);
        // The derived clip brings the scale track with it: its start puts the scale back to 1 and
        // sets the faded alpha.
        Assert.Equal((1, 0.5f), (arm.Scale.X, arm.Alpha));
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        // Both arrive before a step. Taken in one frame, the press would be lost to code that
        // looks once a frame, so the release waits for the next.
        world.World.Input.Press(new Vector2(5, 5));
        world.World.Input.Release(new Vector2(9, 5));

        world.Step();
        Assert.True(Input.PointerPressed);
        world.Step();
        // The touch is still listed in the frame of its release, with the move 9 - 5 = 4, and is
        // gone one frame later.
        Assert.Equal((true, new Vector2(4, 0)), (Input.PointerReleased, Input.Touches[0].Delta));
        world.Step();
        Assert.Empty(Input.Touches);
    }
}

/*
 * Pins down the order in which scenes and nodes are built, wake, run and end. The world is stepped
 * by hand, and probes, scene events and a fake preparer write to one shared list, whose joined
 * text shows how their calls interleave. Scene changes are queued and take effect in later steps,
 * so a test asks first, then steps, then looks. Exceptions from callbacks and scene builds do not
 * reach the test but gather in the world's errors, which the tests that provoke them check and
 * clear.
 */
using System.Collections;

namespace Zuvo.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly BareWorld world = new();
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASceneWakesWholeBeforeItIsAnnouncedAndOnlyThenGetsFrames()
    {
        // The expected text has exactly one fixed step in the first frame, so the frame rate is
        // set here and is part of the test.
        Time.TargetFrameRate = 40;
        Scenes.Loaded += name => calls.Add($"loaded {name}");
        Scenes.Define("Hub", root =>
        {
            root.Attach(new Probe("a", calls));
            root.Add(new Node()).Attach(new Probe("b", calls));
        });

        // The name is matched without regard to case, and the event later gives it as defined,
        // "Hub".
        var load = Scenes.Load("HUB");
        Assert.False(load.IsDone);
        world.Step();

        // A phase runs through both nodes before the next phase starts, so when a node is enabled
        // or gets its first frame, the other has already woken.
        Assert.Equal(
            "a wake,b wake,a enable,b enable,loaded Hub,a first,b first,a fixed,b fixed,a frame,b frame,a late,b late",
            string.Join(',', calls));
    }

    [Fact]
    public void ASceneBuiltInStepsWakesOnlyWhenWholeAndReadiedAndWhatWasAskedAfterItWaits()
    {
        // The preparer answers no twice and yes at the third look, which makes the three frames of
        // readying.
        var preparer = new SlowPreparer(framesNeeded: 2, calls);
        World.Provide<IScenePreparer>(preparer);
        Scenes.Loaded += name => calls.Add($"loaded {name}");
        Scenes.Unloaded += name => calls.Add($"unloaded {name}");
        Scenes.Define("Game", InThreeSteps);
        Scenes.Define("Other", _ => { });
        Scenes.LoadBeside("Other");
        world.Step();
        // Drops the loading of "Other", so that the list starts with the first step of "Game".
        calls.Clear();

        var load = Scenes.LoadBeside("Game");
        // Asked for while the load is under way, so it must wait its turn: "Other" goes in the
        // step in which "Game" is announced, after it.
        var unload = Scenes.Unload("Other");
        var framesToLoad = 0;
        while (!load.IsDone)
        {
            // Nothing of it is in the world yet; but it counts as loaded from its first step, so none loads it again.
            Assert.Null(Scenes.Find("Game"));
            Assert.Equal(framesToLoad > 0, Scenes.IsLoaded("Game"));
            Assert.DoesNotContain("a wake", calls);
            Assert.False(unload.IsDone);
            world.Step();
            // The bar marks the end of a step, so that the text shows which calls shared one.
            calls.Add("|");
            framesToLoad++;
        }

        // Three shares of the build, three frames of readying its art, of which the last finds it ready, and then a frame
        // that only wakes it: neither the last share nor the last look at its art comes on top of its first frame.
        Assert.Equal(7, framesToLoad);
        // The third node has no probe and leaves no trace in the calls, so the children are
        // checked by name as well.
        Assert.Equal(["a", "b", "c"], Scenes.Find("Game")!.Children.Select(node => node.Name));
        // The step that wakes the scene also runs its first frame; what follows from there is cut
        // off, as the test above covers it.
        Assert.Equal(
            "step 1,|,step 2,|,step 3,|,ready?,|,ready?,|,ready?,|,a wake,b wake,a enable,b enable,loaded Game,unloaded Other",
            string.Join(',', calls.TakeWhile(call => call != "a first")));
        Assert.True(unload.IsDone);

        // An iterator runs nothing until it is asked for its next item, and each yield ends one
        // share of the build. The third share ends with the method itself.
        IEnumerable InThreeSteps(Node root)
        {
            root.Add(new Node("a")).Attach(new Probe("a", calls));
            calls.Add("step 1");
            yield return null;
            root.Add(new Node("b")).Attach(new Probe("b", calls));
            calls.Add("step 2");
            yield return null;
            root.Add(new Node("c"));
            calls.Add("step 3");
        }
    }

    [Fact]
    public void AStepThatFailsDropsTheSceneAndLetsTheNextChangeThrough()
    {
        Scenes.Define("Broken", Broken);
        Scenes.Define("Next", _ => { });
        var load = Scenes.LoadBeside("Broken");
        var next = Scenes.LoadBeside("Next");
        // Enough for the first share, the share that throws, and the change queued behind it.
        world.Step(3);

        // Done means that the load is over, not that it succeeded: the broken scene's load is done
        // although the scene is not loaded.
        Assert.True(load.IsDone && next.IsDone);
        Assert.False(Scenes.IsLoaded("Broken"));
        Assert.True(Scenes.IsLoaded("Next"));
        Assert.Contains(world.Errors, error => error.Contains("half built"));
        world.Errors.Clear();

        static IEnumerable Broken(Node root)
        {
            root.Add(new Node("part"));
            // Yielding first puts the failure in a later share, when the scene already has a node
            // that must be dropped with it.
            yield return null;
            throw new InvalidOperationException("half built");
        }
    }

    [Fact]
    public void AnInactiveNodeSleepsUntilShownAndWakesOnlyOnce()
    {
        var node = world.Root.Add(new Node { Active = false });
        node.Attach(new Probe("a", calls));
        world.Step();
        Assert.Empty(calls);

        // No step lies between these changes, yet each shows in the calls: switching a node off
        // and on is not merged into one change at the next frame. Waking comes once, with the
        // first activation, and destroying an enabled node disables it first.
        node.Active = true;
        node.Active = false;
        node.Active = true;
        node.Destroy();
        world.Step();

        Assert.Equal("a wake,a enable,a disable,a enable,a disable,a destroy", string.Join(',', calls));
    }

    [Fact]
    public void LoadingReplacesScenesButNotWhatIsLasting()
    {
        foreach (var name in new[] { "one", "two", "three" })
            Scenes.Define(name, _ => { });
        Scenes.Unloaded += calls.Add;
        var lasting = Scenes.Lasting.Add(new Node());
        Scenes.Load("one");
        Scenes.LoadBeside("two");
        world.Step();
        // A scene loaded beside another does not take over as the active one.
        Assert.Equal("one", Scenes.Active?.Name);

        Scenes.Load("three");
        world.Step();

        // A plain load removes both scenes, in the order they were loaded, while the node under
        // Lasting stays live.
        Assert.Equal(["one", "two"], calls);
        Assert.Equal("three", Scenes.Active?.Name);
        Assert.True(lasting.IsLive);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallbackAndIsLoggedWithItsStack()
    {
        // Registered before the probe, so that the probe's frame call shows the loop going on
        // after the exception.
        world.Root.EachFrame(() => throw new InvalidOperationException("broken"));
        world.Root.Attach(new Probe("a", calls));

        world.Step();

        Assert.Contains("a frame", calls);
        // The throwing lambda belongs to this class, so its name appears in the stack trace.
        Assert.Contains(nameof(LifeCycleTests), Assert.Single(world.Errors));
        world.Errors.Clear();
    }

    [Fact]
    public void ReparentingCanKeepThePoseInTheWorld()
    {
        // The parent is moved, turned and scaled, so the child's own pose must be worked out anew
        // to keep its place in the world. The angles get a wider tolerance than the position. The
        // last check fixes the sense of turning: 90 degrees about y brings forward to +x.
        var parent = new Node { Position = new(1, 2, 3), EulerAngles = new(0, 90, 0), Scale = new(2) };
        var child = new Node { Position = new(5, 0, 0), EulerAngles = new(20, 30, 40) };

        child.SetParent(parent, keepWorldPose: true);

        Assert.True(Vector3.Distance(new(5, 0, 0), child.WorldPosition) < 1e-4);
        Assert.True(Vector3.Distance(new(20, 30, 40), child.WorldEulerAngles) < 1e-2);
        Assert.True(Vector3.Distance(Vector3.UnitX, parent.Forward) < 1e-4);
    }

    [Fact]
    public void ACloneRefersToItsOwnParts()
    {
        var template = new Node("row");
        // The component points at a node inside the template. In the copy that reference must lead
        // to the copied part, or a change made through it would reach the template.
        template.Attach(new Holder { Part = template.Add(new Node("part")) });

        var copy = world.Root.Add(template.Clone());

        Assert.Same(copy.Find("part"), copy.Get<Holder>()!.Part);
        Assert.NotSame(template.Find("part"), copy.Find("part"));
        Assert.True(copy.Children[0].IsLive);
        // Only the copy was added to the world; the template stays outside it.
        Assert.False(template.Children[0].IsLive);
    }

    private sealed class Holder : Component
    {
        public Node? Part { get; init; }
    }

    private sealed class SlowPreparer(int framesNeeded, List<string> calls) : IScenePreparer
    {
        private int asked;

        public bool Prepare(Node root)
        {
            calls.Add("ready?");
            // Counts the looks and answers yes once they exceed framesNeeded.
            return ++asked > framesNeeded;
        }
    }

    /// <summary>
    /// Writes its name and the phase for each callback of a component into the test's list, so
    /// several probes share one order.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add($"{name} wake");

        protected override void OnEnabled() => calls.Add($"{name} enable");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnFixedStep() => calls.Add($"{name} fixed");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisabled() => calls.Add($"{name} disable");

        protected override void OnDestroyed() => calls.Add($"{name} destroy");
    }
}

/*
 * Checks that a camera's surface is reused while its shape stays the same, replaced when the asked
 * samples change, and freed after some frames without use. The factory given to ViewTargets makes
 * fakes that need no graphics card and notes them in the order made, so shapes and disposals can
 * be read from that list.
 */
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class ViewTargetsTests : IDisposable
{
    private readonly BareWorld world = new();
    private readonly List<FakeTarget> made = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void AViewsSurfaceFollowsTheSamplesAskedForAndTheOldOneIsFreedOnceIdle()
    {
        using var targets = new ViewTargets(shape => Made(shape));
        var camera = world.Root.Add(new Camera());

        Quality.AntiAliasing = 2;
        var first = targets.For(camera, (300, 200));
        Assert.Same(first, targets.For(camera, (300, 200)));

        Quality.AntiAliasing = 0;
        var second = targets.For(camera, (300, 200));
        Assert.NotSame(first, second);
        // Two surfaces for three requests, the repeated one having made none. Anti-aliasing 0
        // comes out as one sample a pixel.
        Assert.Equal([new(300, 200, 2), new(300, 200, 1)], made.Select(target => target.Shape));

        // Only the second surface is asked for in these frames, so the first falls idle and is
        // disposed, while the second must live on.
        for (var frame = 0; frame < 5; frame++)
        {
            targets.For(camera, (300, 200));
            targets.EndFrame();
        }

        Assert.Equal([true, false], made.Select(target => target.Disposed));
    }

    private FakeTarget Made(ViewTargets.Shape shape)
    {
        made.Add(new FakeTarget(shape));
        return made[^1];
    }

    private sealed class FakeTarget(ViewTargets.Shape shape) : IViewTarget
    {
        public ViewTargets.Shape Shape => shape;
        public bool Disposed { get; private set; }
        public int Samples => shape.Samples;
        public bool Filtered => false;
        public uint Texture => 0;

        public void Begin()
        {
        }

        public void End()
        {
        }

        public void Dispose() => Disposed = true;
    }
}

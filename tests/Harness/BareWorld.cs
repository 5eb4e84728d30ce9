namespace Zuvo.Harness;

/// <summary>The engine with no game and no server, entered on this thread until disposed.</summary>
public sealed class BareWorld : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly World.Scope scope;

    /// <param name="dataFolder">By default, a temporary one.</param>
    public BareWorld(string? dataFolder = null, int seed = 1)
    {
        World = new World(new WorldOptions(dataFolder ?? folder.Path) { Clock = Clock, Seed = seed });
        World.Logged += entry => (entry.Level == LogLevel.Error ? Errors : Messages).Add(entry.Message);
        scope = World.Enter();
    }

    public ManualClock Clock { get; } = new();
    public World World { get; }

    /// <summary>A live node to hang things on.</summary>
    public Node Root => World.Scenes.Lasting;

    /// <summary>Any that are left here fail the test when it ends.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Messages { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / World.Frames.TargetFrameRate));
            World.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * World.Frames.TargetFrameRate));

    public void Dispose()
    {
        World.Dispose();
        scope.Dispose();
        folder.Dispose();
        if (Errors.Count > 0)
            throw new FaultException(Errors[0]);
    }
}

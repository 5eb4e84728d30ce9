using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zuvo.Harness;

/// <summary>One whole app, headless, with its own data folder and its own world, which keeps all that the app keeps.</summary>
public sealed partial class Device
{
    private static readonly ImmutableArray<MethodInfo> Equipment = [.. typeof(Device)
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(EquipsAttribute)))
        .OrderBy(method => method.Name, StringComparer.Ordinal)];

    private readonly int seed;
    private World? world;
    private string? fault;
    private int boots;
    private int frameCredit;

    /// <summary>The scene of the game that this device starts as its app, or null for the hub.</summary>
    private string? app;

    internal Device(Lab lab, string name, string folder, int seed)
    {
        (Lab, Name, Folder, this.seed) = (lab, name, folder, seed);
        Boot();
    }

    public Lab Lab { get; }
    public string Name { get; }
    public string Folder { get; }
    public World World => world ?? throw new InvalidOperationException($"{Name} is switched off.");
    public bool IsOn => world is not null;

    /// <summary>The app hangs: it runs no frames, and so hears nothing, while its sockets stay open, until it is thawed or killed.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Everything the app has logged, through all restarts.</summary>
    public List<LogEntry> Logs { get; } = [];

    /// <summary>Starts the app, switching the device on first if need be.</summary>
    public Device Launch()
    {
        if (!IsOn)
            Boot();
        var game = app;
        Do(() => ZuvoGamesTavrine.ZuvoApp.Start(game));
        return this;
    }

    /// <summary>Closes the app in good order.</summary>
    public void Quit()
    {
        world?.Dispose();
        Kill();
        ThrowIfFaulted();
    }

    /// <summary>Ends the app as a crash would: what was not saved is lost.</summary>
    public void Kill()
    {
        IsFrozen = false;
        world?.Abandon();
        world = null;
    }

    public Device Restart()
    {
        Quit();
        return Launch();
    }

    /// <summary>Runs code in this device's world, where the game's statics are this device's own.</summary>
    public void Do(Action code) => Get(() =>
    {
        code();
        return 0;
    });

    /// <summary>As <see cref="Do"/>, with the value that the code gives.</summary>
    public T Get<T>(Func<T> code)
    {
        T result;
        using (World.Enter())
            result = code();
        ThrowIfFaulted();
        return result;
    }

    /// <summary>Lets time pass, on every device of the lab, until a condition holds in this one's world.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Lab.WaitUntil(Holds, seconds, $"{what} on {Name}");

        bool Holds()
        {
            using var scope = World.Enter();
            return condition();
        }
    }

    /// <summary>Lets time pass on every device of the lab.</summary>
    public void Run(double seconds) => Lab.Run(seconds);

    /// <summary>Lets time pass until this device has run so many more frames.</summary>
    public void Step(int frames = 1)
    {
        var last = World.Frames.Frame + frames;
        while (world?.Frames.Frame < last)
            Lab.Tick();
    }

    internal void Tick()
    {
        if (world is null || IsFrozen || (frameCredit += Math.Min(world.Frames.TargetFrameRate, Lab.TicksPerSecond)) < Lab.TicksPerSecond)
            return;
        frameCredit -= Lab.TicksPerSecond;
        world.Step();
        AnswerCaptures();
        ThrowIfFaulted();
    }

    private void Boot()
    {
        world = new World(new WorldOptions(Folder) { Clock = Lab.Clock, Seed = seed + boots++ });
        world.Logged += entry =>
        {
            Logs.Add(entry);
            if (entry.Level == LogLevel.Error)
                fault ??= entry.Message;
        };
        using var scope = world.Enter();
        foreach (var equip in Equipment)
            equip.Invoke(this, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    // With no renderer, a screenshot is a plain picture.
    private void AnswerCaptures()
    {
        using var scope = World.Enter();
        while (World.Screen.Captures.TryDequeue(out var taken))
            Log.Guard(taken, new Picture("blank", 54, 96, canvas => canvas.Clear(Color.Black)).ToPng());
    }

    /// <summary>Fails on an error logged since the last frame or call, such as while the world was drawn.</summary>
    public void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref fault, null) is { } message)
            throw new FaultException($"{Name} logged an error (seed {Lab.Seed}): {message}");
    }
}

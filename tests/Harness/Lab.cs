using System.Runtime.CompilerServices;
using Zuvo.Server;

namespace Zuvo.Harness;

/// <summary>
/// A server and any number of devices on one manual clock. Nothing happens between calls, and the same seed gives
/// the same run, unless the lab is put on sockets.
/// </summary>
public sealed partial class Lab : IDisposable
{
    public const int TicksPerSecond = 60;

    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / TicksPerSecond);

    /// <summary>How long a tick waits for the server's book to be written; only a database that another program holds takes long.</summary>
    private static readonly TimeSpan BookPatience = TimeSpan.FromSeconds(10);

    private readonly TemporaryFolder folder = new();
    private readonly List<Device> devices = [];
    private ZuvoServer? server;

    public Lab(int seed = 1) => Seed = seed;

    /// <summary>Raised after each <see cref="Tick"/>, so also in the middle of a step that lets time pass.</summary>
    public event Action? Ticked;

    public int Seed { get; }
    public ManualClock Clock { get; } = new();
    public IReadOnlyList<Device> Devices => devices;

    /// <summary>Started when first needed.</summary>
    public ZuvoServer Server => server ??= new ZuvoServer(folder.PathOf("server"), Clock, Seed);

    /// <summary>A device with the phone's services and an empty data folder, on which the app has not been launched.</summary>
    public Device NewDevice(string? name = null)
    {
        var number = devices.Count + 1;
        var device = new Device(this, name ?? $"device{number}", folder.PathOf($"device{number}"), Seed * 1000 + number * 50);
        devices.Add(device);
        return device;
    }

    /// <summary>A new device on which the app has just been launched for the first time.</summary>
    public Device Launch(string? name = null) => NewDevice(name).Launch();

    /// <summary>Stops the server; the next use starts another on the same database.</summary>
    public void RestartServer()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>Lets a sixtieth of a second pass, and gives a frame to each device that is due one.</summary>
    public void Tick()
    {
        KeepPace();
        // What a step changed in the server's book is written, and what waited for it told, before anyone acts on:
        // the book's own thread then never hands a device a frame at a moment of its choosing.
        WaitForTheBook();
        Clock.Advance(TickLength);
        if (!stalled)
            server?.Tick();
        WaitForTheBook();
        foreach (var device in devices)
        {
            device.Tick();
            WaitForTheBook();
        }
        Ticked?.Invoke();
    }

    private void WaitForTheBook() => server?.Pledges.WaitWritten(BookPatience);

    public void Run(double seconds)
    {
        for (var ticks = Math.Ceiling(seconds * TicksPerSecond); ticks > 0; ticks--)
            Tick();
    }

    /// <summary>Lets time pass until the condition holds; false when it still does not after <paramref name="seconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        for (var ticks = seconds * TicksPerSecond; !condition(); ticks--)
        {
            if (ticks <= 0)
                return false;
            Tick();
        }

        return true;
    }

    /// <summary>As <see cref="RunUntil"/>, and a fault if time runs out. The condition is the test's own code, not a device's.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!RunUntil(condition, seconds))
            throw new FaultException($"Waited {seconds} s in vain for {what} (seed {Seed}).\n{string.Join('\n', devices.Select(d => d.Describe()))}");
    }

    public void Dispose()
    {
        devices.ForEach(device => device.Kill());
        StopSockets();
        httpSockets?.Dispose();
        server?.Dispose();
        folder.Dispose();
    }
}

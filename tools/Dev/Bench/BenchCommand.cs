using System.CommandLine;
using System.Diagnostics;
using System.Runtime;

namespace Zuvo.Dev;

/// <summary><c>bench</c>: what a frame costs in the real window, how fast the room service relays and how the server holds.</summary>
internal sealed class BenchCommand : IDevCommand
{
    private const string ShaderCache = "MESA_SHADER_CACHE_DIR";

    public Command Describe()
    {
        var filter = new Argument<string>("filter") { DefaultValueFactory = _ => "", Description = "Part of a scene's name." };
        var count = Options.Number("--frames", 600, "The frames measured in each scene.");
        var seed = Options.Seed();
        var alone = new Option<bool>("--alone")
        {
            Description = "Only the frames, in this process as it was started.",
            Hidden = true,
        };
        var frames = new Command("frames", "Print frame times and allocations; without a filter, also the next two.")
        {
            filter, count, seed, alone,
        };
        frames.SetAction(given => Frames(
            given.GetRequiredValue(filter), Math.Max(1, given.GetValue(count)), given.GetValue(seed), given.GetValue(alone)));
        var ludoRun = new Option<string>("--ludo-app")
        {
            Description = "Only the Ludo app's start, with the data in this folder.",
            Hidden = true,
        };
        var cold = new Option<bool>("--cold")
        {
            Description = "Only the loads of the menu and the games, with the graphics driver's shader cache in an empty folder.",
        };
        var program = new Command("program", "Print the real program's first frame, longest stalls and peak memory.") { ludoRun, cold };
        program.SetAction(given => given.GetValue(ludoRun) is { } folder
            ? AsTheProgramRuns(() => LudoStartBench.Measure(folder, firstRun: !Directory.Exists(folder)))
            : given.GetValue(cold)
            ? OnANewMachine()
            : AsTheProgramRuns(() => ProgramBench.Measure() | LudoStarts()));
        var server = new Command("server", "Print the server's answers under hostile loads, and its peak memory under a flood of rooms.");
        server.SetAction((_, _) => ServerBench.RunAsync());
        return new Command("bench", "Measure the game.")
        {
            frames, program, Memory(), Rooms(), server, CarromMeasures.Describe(),
        };
    }

    /// <summary>
    /// The frames are timed on the code that a long game runs, every method optimised: in a process of their own that
    /// compiles each method so at its first call, with the program's one heap. The runtime's tiers compile a method
    /// quickly first, and again, optimised, only after a wait that new calls put off: one run timed the optimised code
    /// and the next the quick code.
    /// </summary>
    private static int Frames(string filter, int count, int seed, bool alone)
    {
        if (alone)
            return FrameBench.Run(filter, count, seed);

        var optimised = new Dictionary<string, string> { ["DOTNET_TieredCompilation"] = "0" };
        var status = RunApart(optimised, "frames", filter, "--frames", $"{count}", "--seed", $"{seed}", "--alone");
        return filter == "" ? status | RunApart("program") | OnANewMachine() | RunApart("memory") : status;
    }

    /// <summary>
    /// The loads as a player's first start meets them, whose graphics driver has compiled none of the game's shaders
    /// yet: Mesa keeps what it compiled in the folder that this names, here an empty one of the run's own, so the
    /// user's own cache is neither read nor filled.
    /// </summary>
    private static int OnANewMachine()
    {
        if (!GCSettings.IsServerGC)
            return ProgramBench.Measure(cold: true);

        using var folder = new TemporaryFolder();
        return RunApart(new Dictionary<string, string> { [ShaderCache] = folder.PathOf("shaders") }, "program", "--cold");
    }

    // This tool has a server's garbage collector for the room bench, which keeps a heap for each core; the program has one.
    private static int AsTheProgramRuns(Func<int> measure) =>
        GCSettings.IsServerGC ? RunApart([.. Environment.GetCommandLineArgs().Skip(2)]) : measure();

    // Start-up and memory can be told only of a process that has done nothing else.
    private static int RunApart(params string[] bench) => RunApart(new Dictionary<string, string>(), bench);

    private static int RunApart(IReadOnlyDictionary<string, string> environment, params string[] bench)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", .. bench]);
        start.Environment["DOTNET_gcServer"] = "0";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    // Each start of the app is a process of its own, as a player's is; the second finds the first one's data.
    private static int LudoStarts()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"zuvo-ludo-start-{Guid.NewGuid():N}");
        try
        {
            return RunApart("program", "--ludo-app", folder) | RunApart("program", "--ludo-app", folder);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    private static Command Memory()
    {
        var (count, seed) = (Options.Number("--matches", 50, "How many are played."), Options.Seed());
        var memory = new Command("memory", "Print the memory in use after every ten matches.") { count, seed };
        memory.SetAction(given => AsTheProgramRuns(() => MemoryBench.Run(given.GetValue(count), given.GetValue(seed))));
        return memory;
    }

    private static Command Rooms()
    {
        var count = Options.Number("--rooms", 1000, "Rooms of two players, each of whom sends two events a second.");
        var seconds = Options.Number("--seconds", 20, "How long they send.");
        var rooms = new Command("rooms", "Print the room service's relay and echo times, and what it lost.") { count, seconds };
        rooms.SetAction((given, _) => RoomBench.RunAsync(Math.Max(1, given.GetValue(count)), Math.Max(1, given.GetValue(seconds))));
        return rooms;
    }
}

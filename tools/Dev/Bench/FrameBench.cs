using System.Diagnostics;
using System.Runtime;
using Zuvo.Desktop;
using ZuvoGamesTavrine;
using static Zuvo.Dev.Figures;

namespace Zuvo.Dev;

/// <summary>Runs the exhibits marked for the bench, unpaced, in a window of 540 by 960.</summary>
internal sealed class FrameBench(Window window, int frames, int seed)
{
    /// <summary>
    /// The bare window's frames and a scene's turns that are stepped at least before they are timed, the time that the
    /// runtime must then have compiled nothing in, and the most that it may take to get there.
    /// </summary>
    private const int WarmUpFrames = 90, WarmUpTurns = 2;

    private static readonly TimeSpan CompilerQuiet = TimeSpan.FromSeconds(0.5), WarmUpAtMost = TimeSpan.FromSeconds(30);

    /// <summary>The frames that the scene and the bare window each have in a turn, and those of them left untimed.</summary>
    private const int FramesATurn = 60, FramesToSettle = 10;

    // The picture changes in every frame, or the renderer would not draw it again.
    private static readonly Exhibit Bare = new("bench/bare", lab =>
    {
        var device = lab.NewDevice();
        using var scope = device.World.Enter();
        var (night, day) = (Color.Rgb(0x160B4A), Color.Rgb(0x5A34D6));
        Picture[] skies = [SpaceArt.Sky(day, night), SpaceArt.Sky(night, day)];
        var camera = device.World.Scenes.Lasting.Add(new Camera());
        World.EachFrame(() => camera.Backdrop = skies[device.World.Frames.Frame % 2]);
        return device;
    });

    public static Window OpenWindow() => new(new WindowOptions { Size = new Vector2(540, 960), FitScreen = false });

    public static int Run(string filter, int frames, int seed)
    {
        try
        {
            using var window = OpenWindow();
            new FrameBench(window, frames, seed).Run(filter);
            return 0;
        }
        catch (Exception error) when (error is StartupException or FaultException)
        {
            Console.Error.WriteLine($"{error.Message} Repeat with --seed {seed}.");
            return 1;
        }
    }

    private void Run(string filter)
    {
        Print("bare_frame_ms", MeasureBare());
        foreach (var exhibit in Exhibit.All().Where(exhibit => exhibit.BenchScene?.Contains(filter) == true))
        {
            var scene = exhibit.BenchScene;
            var (costs, bare) = Measure(exhibit);
            var (samples, filtered) = window.Renderer.TakeViewSamples();
            var median = Percentile(costs.Select(frame => frame.TotalMs), 0.5);
            Print($"samples.{scene}", samples);
            Print($"edge_filter.{scene}", filtered ? 1 : 0);
            Print($"bare_frame_ms.{scene}", bare);
            Print($"frame_p50_ms.{scene}", median);
            Print($"frame_p50_over_bare.{scene}", median / bare);
            Print($"frame_p99_ms.{scene}", Percentile(costs.Select(frame => frame.TotalMs), 0.99));
            Print($"update_p99_ms.{scene}", Percentile(costs.Select(frame => frame.UpdateMs), 0.99));
            Print($"alloc_bytes.{scene}", Percentile(costs.Select(frame => (double)frame.Bytes), 0.5));
            Print($"rasterisations.{scene}", costs.Sum(frame => frame.Rasterisations));
        }
    }

    private double MeasureBare()
    {
        using var lab = new Lab(seed);
        var bare = Stage(Bare, lab);
        Print("warm_up_s", UntilCompiled(() => MeasureFrame(bare), WarmUpFrames));
        var costs = new FrameCost[frames];
        for (var frame = 0; frame < costs.Length; frame++)
            costs[frame] = MeasureFrame(bare);
        return Percentile(costs.Select(frame => frame.TotalMs), 0.5);
    }

    /// <summary>
    /// Steps until the runtime has compiled nothing for a while: each method that a scene calls is compiled at its
    /// first call, and those of a turn's later frames, or of a rare branch, only as they come.
    /// </summary>
    /// <returns>The seconds that it took.</returns>
    private static double UntilCompiled(Action step, int leastSteps)
    {
        var began = Stopwatch.GetTimestamp();
        var (compiled, quietSince) = (JitInfo.GetCompiledMethodCount(), began);
        for (var steps = 1; ; steps++)
        {
            step();
            var now = Stopwatch.GetTimestamp();
            if (JitInfo.GetCompiledMethodCount() is var count && count != compiled)
                (compiled, quietSince) = (count, now);
            else if (steps >= leastSteps && Stopwatch.GetElapsedTime(quietSince, now) >= CompilerQuiet)
                break;
            if (Stopwatch.GetElapsedTime(began, now) >= WarmUpAtMost)
                break;
        }

        return Stopwatch.GetElapsedTime(began).TotalSeconds;
    }

    /// <summary>
    /// Times the scene's frames, and bare frames between them: the machine's pace drifts, by a third within a minute
    /// here, so the two take turns in short runs and are held against each other as measured at the same time.
    /// </summary>
    /// <returns>The scene's frames, and the median of the bare ones.</returns>
    private (FrameCost[] Scene, double BareMs) Measure(Exhibit exhibit)
    {
        using var bareLab = new Lab(seed);
        using var lab = new Lab(seed);
        var bare = Stage(Bare, bareLab);
        var device = Stage(exhibit, lab);
        Console.WriteLine($"tier.{exhibit.BenchScene} {device.Get(CTavrineDeviceQuality.GetCurrentQualityLevelText)}");
        var (costs, bareCosts) = (new List<FrameCost>(frames), new List<FrameCost>(frames));
        var sceneFrame = 0;

        // Warmed in turns, as it is timed: a turn's first frames and those after them draw through code of their own.
        Print($"warm_up_s.{exhibit.BenchScene}", UntilCompiled(() => Turn(timed: false), WarmUpTurns));
        window.Renderer.TakeViewSamples();
        while (costs.Count < frames)
            Turn(timed: true);

        return ([.. costs], Percentile(bareCosts.Select(frame => frame.TotalMs), 0.5));

        void Turn(bool timed)
        {
            // The first frames of each turn draw the whole window anew, and a scene's 3D views too.
            for (var frame = 0; frame < FramesATurn; frame++)
            {
                var cost = MeasureFrame(bare);
                if (timed && frame >= FramesToSettle)
                    bareCosts.Add(cost);
            }

            for (var frame = 0; frame < FramesATurn && !(timed && costs.Count == frames); frame++, sceneFrame++)
            {
                var cost = Step(device, sceneFrame);
                if (timed && frame >= FramesToSettle)
                    costs.Add(cost);
            }
        }

        FrameCost Step(Device scene, int frame)
        {
            exhibit.BenchInput?.Invoke(scene, frame);
            return MeasureFrame(scene);
        }
    }

    private static Device Stage(Exhibit exhibit, Lab lab)
    {
        var device = exhibit.Stage(lab);

        // Every device loads the game afresh, and the program compiles it while it loads: what a scene first does would
        // otherwise be timed with its compiling.
        device.Do(static () => Array.ForEach([typeof(World).Assembly, typeof(ZuvoApp).Assembly], WarmUp.Compile));
        lab.Run(exhibit.Settle);
        return device;
    }

    private FrameCost MeasureFrame(Device device)
    {
        var (bytes, rasterisations) = (GC.GetAllocatedBytesForCurrentThread(), window.Renderer.Textures.Rasterisations);
        var start = Stopwatch.GetTimestamp();
        device.Step();
        var update = Stopwatch.GetElapsedTime(start);
        window.Present(device.World);
        return new FrameCost(
            update.TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            window.Renderer.Textures.Rasterisations - rasterisations);
    }

    private readonly record struct FrameCost(double UpdateMs, double TotalMs, long Bytes, int Rasterisations);
}

using System.Diagnostics;
using Zuvo.Desktop;

namespace Zuvo.Dev;

/// <summary>Runs the exhibits marked for the bench, unpaced, in a window of 540 by 960.</summary>
internal sealed class FrameBench(Window window, int frames, int seed)
{
    private const int WarmUpFrames = 90;

    private static readonly Exhibit Bare = new("bench/bare", lab =>
    {
        var device = lab.NewDevice();
        using var scope = device.World.Enter();
        device.World.Scenes.Lasting.Add(new Camera { Backdrop = SpaceArt.Sky(Color.Rgb(0x5A34D6), Color.Rgb(0x160B4A)) });
        return device;
    });

    public static int Run(string filter, int frames, int seed)
    {
        try
        {
            using var window = new Window(new WindowOptions { Size = new Vector2(540, 960), FitScreen = false });
            new FrameBench(window, frames, seed).Run(filter);
            return 0;
        }
        catch (Exception error) when (error is StartupException or FaultException)
        {
            Console.Error.WriteLine($"{error.Message} Repeat with --seed {seed}.");
            return 1;
        }
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    private void Run(string filter)
    {
        using var process = Process.GetCurrentProcess();
        ShowFirstFrame();
        Print("first_frame_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);
        Print("bare_frame_ms", Percentile(Measure(Bare).Select(frame => frame.TotalMs), 0.5));
        foreach (var exhibit in Exhibit.All().Where(exhibit => exhibit.BenchScene?.Contains(filter) == true))
        {
            var (scene, costs) = (exhibit.BenchScene, Measure(exhibit));
            Print($"frame_p50_ms.{scene}", Percentile(costs.Select(frame => frame.TotalMs), 0.5));
            Print($"frame_p99_ms.{scene}", Percentile(costs.Select(frame => frame.TotalMs), 0.99));
            Print($"update_p99_ms.{scene}", Percentile(costs.Select(frame => frame.UpdateMs), 0.99));
            Print($"alloc_bytes.{scene}", Percentile(costs.Select(frame => (double)frame.Bytes), 0.5));
            Print($"rasterisations.{scene}", costs.Sum(frame => frame.Rasterisations));
        }

        process.Refresh();
        Print("peak_rss_mb", process.PeakWorkingSet64 / (1024.0 * 1024));
    }

    private void ShowFirstFrame()
    {
        using var lab = new Lab(seed);
        var device = lab.Launch();
        device.Step();
        window.Present(device.World);
    }

    private FrameCost[] Measure(Exhibit exhibit)
    {
        using var lab = new Lab(seed);
        var device = exhibit.Stage(lab);
        lab.Run(exhibit.Settle);
        var costs = new FrameCost[WarmUpFrames + frames];
        for (var frame = 0; frame < costs.Length; frame++)
        {
            exhibit.BenchInput?.Invoke(device, frame);
            costs[frame] = MeasureFrame(device);
        }

        return costs[WarmUpFrames..];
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

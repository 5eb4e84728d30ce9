/*
 * Stages exhibits on worker threads and pictures them on the thread that called Shoot, which owns
 * the window. A worker queues a render job and blocks until that thread has run it, so staging
 * goes on only while the queue is being drained. Pictures gather in shots and problems in faults;
 * Shoot reads both once the queue is completed and empty, for the contact sheets and the exit
 * code.
 */
using System.Collections.Concurrent;
using Zuvo.Desktop;

namespace Zuvo.Dev;

/// <summary>Stages exhibits side by side, and has the one thread that owns the window picture them.</summary>
internal sealed class Gallery(string folder, int seed, float scale)
{
    private readonly BlockingCollection<Action<Renderer>> renderQueue = [];
    private readonly ConcurrentDictionary<Exhibit, List<(string Name, string Path)>> shots = new();
    private int faults;

    public int Shoot(List<Exhibit> exhibits)
    {
        Directory.CreateDirectory(folder);
        Photograph(exhibits);

        foreach (var area in exhibits.GroupBy(exhibit => exhibit.Area))
        {
            foreach (var sheet in ContactSheet.Write(Path.Join(folder, $"sheet-{area.Key}"), area.SelectMany(exhibit => shots[exhibit])))
                Console.WriteLine(sheet);
        }

        Console.WriteLine($"{shots.Values.Sum(list => list.Count)} pictures in {folder}, {faults} faults (seed {seed})");
        // An empty selection also gives 1, so a filter that matches nothing does not pass for
        // success.
        return faults == 0 && exhibits.Count > 0 ? 0 : 1;
    }

    /// <remarks>
    /// The window's renderer keeps what it drew of the last worlds, and so the worlds that made them: the window is gone,
    /// with this frame, before the sheets are drawn.
    /// </remarks>
    private void Photograph(List<Exhibit> exhibits)
    {
        using var window = new Window(new WindowOptions { Hidden = true });
        var jobs = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // The continuation runs even if staging fails; without CompleteAdding the loop below would
        // wait forever.
        Task.Run(() => Parallel.ForEach(exhibits, jobs, Stage)).ContinueWith(_ => renderQueue.CompleteAdding());
        foreach (var job in renderQueue.GetConsumingEnumerable())
            job(window.Renderer);
    }

    private void Stage(Exhibit exhibit)
    {
        // Registered before staging can throw, because Shoot looks up each exhibit; one that fails
        // halfway keeps the pictures it has.
        var taken = shots[exhibit] = [];
        try
        {
            using var lab = new Lab(seed);
            var device = exhibit.Stage(lab);
            Take(exhibit.Name);
            foreach (var (moment, step) in exhibit.Moments)
            {
                step(device);
                Take($"{exhibit.Name}-{moment}");
            }

            void Take(string name)
            {
                lab.Run(exhibit.Settle);
                var path = Path.Join(folder, name.Replace('/', '-') + ".png");
                File.WriteAllBytes(path, Render(device.World));
                taken.Add((name, path));
                // Faults are read after the picture is saved, so the screen they describe can be
                // looked at.
                device.Look(Inspection.Faults).ForEach(fault => Report(name, fault));
                device.ThrowIfFaulted();
            }
        }
        catch (Exception exception)
        {
            Report(exhibit.Name, exception is FaultException ? exception.Message : exception.ToString());
        }
    }

    private byte[] Render(World world)
    {
        var png = new TaskCompletionSource<byte[]>();
        renderQueue.Add(renderer =>
        {
            try
            {
                png.SetResult(renderer.Screenshot(world, scale));
            }
            catch (Exception exception)
            {
                // Handed to the waiting worker, where GetResult rethrows it into Stage's catch,
                // and the window's thread goes on to the next job.
                png.SetException(exception);
            }
        });
        return png.Task.GetAwaiter().GetResult();
    }

    private void Report(string name, string fault)
    {
        Interlocked.Increment(ref faults);
        Console.Error.WriteLine($"{name}: {fault}");
    }
}

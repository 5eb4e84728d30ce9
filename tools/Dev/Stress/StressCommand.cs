using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Zuvo.Desktop;

namespace Zuvo.Dev;

/// <summary>
/// Everything at once that a test process does side by side, as hard as the cores allow: whole matches on devices that
/// are made and thrown away, each taking its world with it, collections forced as the worlds go,
/// text shaped and drawn from several threads through the faces that all worlds share, and the desktop layer's pixel
/// and fingerprint code. A fault that the test process meets once in a thousand tests shows here within minutes: the
/// process dies, and ./dev prints its stacks.
/// </summary>
internal sealed class StressCommand : IDevCommand
{
    /// <summary>Soaks that play in a lab of their own; the crash soak starts the real program, which is another process.</summary>
    private static readonly string[] Soaks = ["cricket", "ludo", "carrom", "garbage", "damage", "kills"];

    private static readonly string[] Words =
        ["Mission", "मिशन", "Retry", "फिर से", "Coins", "सिक्के", "Over", "ओवर", "Runs", "रन", "Wickets", "Ludo", "लूडो", "Carrom"];

    public Command Describe()
    {
        var seconds = Options.Number("--seconds", 120, "How long the stress lasts.");
        var jobs = Options.Number("--jobs", Environment.ProcessorCount, "Threads in all; half play matches.");
        var seed = Options.Seed();
        var churn = new Option<bool>("--churn")
        {
            Description = "The players only switch a device on and throw it away at once, but for two that keep theirs "
                + "running and rewrite every label it shows, each frame.",
        };
        var pile = Options.Number("--pile", 0,
            "Each player keeps this many devices on, then lets them all go at once, and no collection is forced; the pixel "
            + "threads draw, encode and decode pictures the size of the gallery's sheets.");
        var command = new Command("stress", "Plays, draws and collects on every core at once, to meet a rare crash.") { seconds, jobs, seed, churn, pile };
        command.SetAction(given => Run(TimeSpan.FromSeconds(given.GetValue(seconds)), Math.Max(given.GetValue(jobs), 4), given.GetValue(seed),
            given.GetValue(churn), given.GetValue(pile)));
        return command;
    }

    private static int Run(TimeSpan length, int jobs, int firstSeed, bool churn, int pile)
    {
        var soaks = Registry.All<ISoak>().Where(soak => Soaks.Contains(soak.Game)).ToArray();
        var end = Stopwatch.GetTimestamp() + (long)(length.TotalSeconds * Stopwatch.Frequency);
        var tally = new Tally();
        var (players, drawers) = (jobs / 2, (jobs - jobs / 2) / 2);
        var seed = firstSeed - 1;
        using var unloaded = new SemaphoreSlim(0);

        List<Thread> lanes = [];
        for (int i = 0; i < players; i++)
            lanes.Add(Lane($"player {i}", pile > 0 ? PileUp : !churn ? Play : i < 2 ? () => Relabel(Interlocked.Increment(ref seed), end, ref tally.Labels) : SwitchOn));
        for (int i = 0; i < drawers; i++)
        {
            var random = new Random(firstSeed * 7 + i);
            lanes.Add(Lane($"text {i}", () => DrawText(random, ref tally.Texts)));
        }
        for (int i = 0; i < jobs - players - drawers - 1; i++)
        {
            var random = new Random(firstSeed * 11 + i);
            lanes.Add(Lane($"pixels {i}", pile > 0 ? () => Sheet(random, ref tally.Pixels) : () => Pixels(random, ref tally.Pixels)));
        }
        lanes.Add(Lane("collector", () =>
        {
            // Right as a device is let go, and in the background or not by turns, as the runtime itself may choose.
            if (unloaded.Wait(TimeSpan.FromSeconds(1)))
            {
                GC.Collect(2, GCCollectionMode.Forced, blocking: tally.Collections % 2 == 0);
                GC.WaitForPendingFinalizers();
                tally.Collections++;
            }
            tally.Mappings = Math.Max(tally.Mappings, Mappings());
        }));

        var playing = pile > 0 ? $"keep {pile} devices on and let them go at once" : churn ? "switch devices on and off or rewrite labels" : "play matches";
        Console.WriteLine($"{players} threads {playing}, {drawers} draw text, {lanes.Count - players - drawers - 1} work pixels, "
            + $"one {(pile > 0 ? "counts memory mappings" : "collects")}; {length.TotalSeconds:0} s, {(System.Runtime.GCSettings.IsServerGC ? "server" : "workstation")} collector"
            + $"{(System.Runtime.GCSettings.LatencyMode == System.Runtime.GCLatencyMode.Batch ? "" : " in the background")}");
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());

        Console.WriteLine($"{tally.Labs} labs played and thrown away, {(churn ? $"{tally.Labels} labels rewritten, " : "")}{tally.Texts} texts drawn, "
            + $"{tally.Pixels} {(pile > 0 ? "sheets drawn" : "pictures halved and fingerprinted")}, {tally.Collections} collections forced, at most {tally.Mappings} memory mappings; {tally.Faults} faults");
        return tally.Faults == 0 ? 0 : 1;

        Thread Lane(string name, Action work) => new(() => Repeat(name, work)) { Name = name, IsBackground = true };

        void Repeat(string name, Action work)
        {
            while (Stopwatch.GetTimestamp() < end)
            {
                try
                {
                    work();
                }
                catch (Exception exception)
                {
                    Interlocked.Increment(ref tally.Faults);
                    Console.Error.WriteLine($"{name}: {exception}");
                }
            }
        }

        void Play()
        {
            // Three labs in four only start the app and look at its menu for a moment, so that devices come and go far
            // faster than whole matches would let them.
            var next = Interlocked.Increment(ref seed);
            using (var lab = new Lab(next))
            {
                if (next % 4 != 0)
                    lab.Launch().Run(1);
                else
                    soaks[next / 4 % soaks.Length].Play(lab);
            }
            Thrown();
        }

        // A device switched on and thrown away with nothing run on it between.
        void SwitchOn()
        {
            using (var lab = new Lab(Interlocked.Increment(ref seed)))
                lab.NewDevice();
            Thrown();
        }

        // The gallery's shape: hundreds of devices wait together to be collected, by collections that come when they come.
        void PileUp()
        {
            List<Lab> kept = [];
            try
            {
                for (int n = 0; n < pile; n++)
                {
                    kept.Add(new Lab(Interlocked.Increment(ref seed)));
                    kept[^1].Launch().Run(1);
                }
            }
            finally
            {
                kept.ForEach(lab => lab.Dispose());
                Interlocked.Add(ref tally.Labs, kept.Count);
            }
        }

        void Thrown()
        {
            Interlocked.Increment(ref tally.Labs);
            unloaded.Release();
        }
    }

    /// <summary>
    /// The menu of one device that stays on, every label of it given a new text each frame, while other devices are
    /// switched on and thrown away around it.
    /// </summary>
    private static void Relabel(int seed, long end, ref int written)
    {
        using var lab = new Lab(seed);
        var device = lab.Launch();
        lab.Run(1);
        for (int frame = 0; Stopwatch.GetTimestamp() < end; frame++)
        {
            var count = device.Get(() =>
            {
                var labels = Canvases.Widgets().OfType<Label>().ToList();
                labels.ForEach(label => label.Text = $"{frame} {label.Text.Length % 7} ओवर");
                return labels.Count;
            });
            Interlocked.Add(ref written, count);
            lab.Tick();
        }
    }

    /// <summary>A line of words new and old, so that the shared cache of shaped words both hits and sweeps.</summary>
    private static void DrawText(Random random, ref int drawn)
    {
        var text = string.Join(' ', Enumerable.Range(0, random.Next(1, 8)).Select(_ => random.Next(6) switch
        {
            0 or 1 => random.Next(100_000).ToString(),
            // A character no text has shown yet sends the threads to look for a face that has it, side by side.
            2 => char.ConvertFromUtf32(random.Next(0x4E00, 0x9FFF)) + char.ConvertFromUtf32(random.Next(0x0980, 0x0BFF)),
            _ => Words[random.Next(Words.Length)],
        }));
        var block = new TextBlock(text);
        var (width, lines) = block.Measure(random.Next(2, 12));
        using var bitmap = new SKBitmap(Math.Max(1, (int)(width * 24) + 8), lines * 40 + 8);
        using var canvas = new SKCanvas(bitmap);
        block.Draw(canvas, 4, 4, new TextStyle(24) { Outline = Color.Black, Shadow = Color.Black }, random.Next(2, 12));
        Interlocked.Increment(ref drawn);
    }

    private static void Pixels(Random random, ref int worked)
    {
        using var picture = new SKBitmap(new SKImageInfo(random.Next(1, 300), random.Next(1, 300), SKColorType.Bgra8888, SKAlphaType.Premul));
        picture.Erase(new SKColor((uint)random.Next()));
        var levels = Mipmaps.Levels(picture);
        var damage = new Damage(picture.Width * 4, picture.Height * 4);
        foreach (var level in levels)
        {
            var words = new uint[level.Width * level.Height];
            System.Runtime.InteropServices.Marshal.Copy(level.GetPixels(), (int[])(object)words, 0, words.Length);
            damage.Mark(new Rect(0, 0, level.Width, level.Height), Damage.Mix(1, (ReadOnlySpan<uint>)words));
        }
        damage.EndFrame();
        levels.Skip(1).ToList().ForEach(level => level.Dispose());
        Interlocked.Increment(ref worked);
    }

    /// <summary>A picture as large as a sheet of the gallery's, drawn in strips on every core, encoded, decoded and drawn again.</summary>
    private static void Sheet(Random random, ref int worked)
    {
        var (width, height, colour) = (1840, 1332, (uint)random.Next());
        var sheet = new Picture($"sheet/{colour}", width, height, canvas =>
        {
            canvas.Clear(SKColors.Black);
            using var ink = new SKPaint { Color = new SKColor(colour), IsAntialias = true };
            for (int i = 0; i < 40; i++)
                canvas.DrawCircle(i * 46, i * 33 % height, 10 + i * 7, ink);
        });
        var again = Picture.Decode(sheet.ToPng())!;
        _ = new Picture("sheet/again", width / 2, height / 2, canvas => again.Draw(canvas, SKRect.Create(0, 0, width / 2, height / 2))).ToPng();
        Interlocked.Increment(ref worked);
    }

    /// <summary>The kernel allows a process some 65,000, and compiled code takes some of them.</summary>
    private static int Mappings() => File.Exists("/proc/self/maps") ? File.ReadLines("/proc/self/maps").Count() : 0;

    private sealed class Tally
    {
        public int Labs, Labels, Texts, Pixels, Collections, Mappings, Faults;
    }
}

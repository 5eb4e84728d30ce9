using System.Diagnostics;

namespace Zuvo.Dev;

/// <summary>
/// The real program, hosting its own server in a virtual display, killed five times in the middle of play or a purchase.
/// Each restart must own what the killed program owned at some moment of its last few seconds.
/// </summary>
internal sealed class CrashSoak : ISoak
{
    private const int Kills = 5;
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    // Most deaths come just behind a change, when one file may be written and the next not yet.
    private const int MostChangesBeforeDeath = 2;
    private const int MostMillisecondsAfterChange = 30;
    private const double MostSecondsAtRandom = 25;
    private const int MostMillisecondsAfterEnd = 2500;

    public string Game => "crashes";

    public string Play(Lab lab)
    {
        var random = new Random(lab.Seed);
        using var folder = new TemporaryFolder();
        // Xvfb picks a free display itself, says which on its output, and complains of the busy ones on its errors.
        using var display = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        display.ErrorDataReceived += (_, _) => { };
        display.BeginErrorReadLine();
        var program = new Life.Program($":{display.StandardOutput.ReadLine()}", folder, OwnServer.UnusedAddress());
        try
        {
            var owned = program.Start(["wait JACKPOT", "run 1"]).Finish()[^1];
            var tally = new List<(string Errand, bool JustChanged, string? Ended)>();
            for (var kill = 0; kill < Kills; kill++)
                tally.Add(KillOnce(program, random, ref owned));
            return $"killed during {string.Join(", ", tally.Select(kill => kill.Errand).Order())}; "
                + $"{tally.Count(kill => kill.JustChanged)} within {MostLost.TotalSeconds} s of a change"
                + (tally.Any(kill => kill.Ended is not null)
                    ? $"; matches played to their end in {string.Join(", ", tally.Select(kill => kill.Ended).OfType<string>().Distinct().Order())}"
                    : "");
        }
        finally
        {
            display.Kill();
            display.WaitForExit();
        }
    }

    private static (string Errand, bool JustChanged, string? Ended) KillOnce(Life.Program program, Random random, ref string owned)
    {
        var errand = random.Next(CrashErrands.All.Length);
        var life = program.Start(CrashErrands.Script(errand, random));
        if (CrashErrands.All[errand] == CrashErrands.EndOfMatch)
        {
            // The result opens only once OK is tapped, seconds later: until then the prize is only kept, not paid.
            life.WaitFor((_, _) => life.EndedGame is not null);
            Thread.Sleep(random.Next(MostMillisecondsAfterEnd));
        }
        else
        {
            var aimed = random.Next(4) > 0;
            var changes = aimed ? random.Next(1, MostChangesBeforeDeath + 1) : int.MaxValue;
            var deadline = TimeSpan.FromSeconds((aimed ? 2 : random.NextDouble()) * MostSecondsAtRandom);
            life.WaitFor((moments, now) => moments.Count > changes || (moments.Count > 0 && now - moments[0].At > deadline));
            if (aimed)
                Thread.Sleep(random.Next(MostMillisecondsAfterChange));
        }
        var (recent, justChanged) = (life.KillAndRecall(MostLost, owned), life.Changed);

        var restarted = program.Start(["wait JACKPOT", "run 1"]).Finish();
        if (!recent.Contains(restarted[0]))
            throw new FaultException($"Killed during {CrashErrands.All[errand]}, came back with\n{restarted[0]}\nafter\n{string.Join('\n', recent)}");
        owned = restarted[^1];
        return (CrashErrands.All[errand], justChanged, life.EndedGame);
    }

    /// <summary>One run of the program, from its start to its end or its death.</summary>
    private sealed class Life
    {
        private readonly Process process;
        private readonly List<(TimeSpan At, string Owned)> moments = [];
        private readonly List<string> errors = [];
        private readonly Stopwatch clock = Stopwatch.StartNew();

        private Life(Process process)
        {
            this.process = process;
            process.OutputDataReceived += (_, line) => Heard(line.Data, moments);
            process.ErrorDataReceived += (_, line) => Heard(line.Data, errors);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        /// <summary>Whether what the program owned changed in the last few seconds of its life.</summary>
        public bool Changed { get; private set; }

        /// <summary>The game whose match the script has ended, or null before that.</summary>
        public string? EndedGame { get; private set; }

        /// <summary>Waits until the condition holds of what the program has owned; a fault if it ends first.</summary>
        public void WaitFor(Func<List<(TimeSpan At, string Owned)>, TimeSpan, bool> condition)
        {
            while (!process.HasExited && clock.Elapsed < Patience)
            {
                lock (moments)
                {
                    if (condition(moments, clock.Elapsed))
                        return;
                }

                Thread.Sleep(1);
            }

            ThrowIfFailed(finished: false);
        }

        /// <summary>Kills the program and returns what it owned in its last moments, or before them.</summary>
        public List<string> KillAndRecall(TimeSpan span, string before)
        {
            process.Kill();
            var death = clock.Elapsed;
            process.WaitForExit();
            ThrowIfFailed(finished: true);
            lock (moments)
            {
                var kept = moments.FindLastIndex(moment => moment.At < death - span);
                Changed = moments.Count - Math.Max(kept, 0) > 1;
                return [.. moments.Skip(Math.Max(kept, 0)).Select(moment => moment.Owned).Prepend(before).Distinct()];
            }
        }

        /// <summary>Waits for the script to end, and returns what the program owned, from the menu on.</summary>
        public List<string> Finish()
        {
            if (!process.WaitForExit(Patience))
                process.Kill();
            process.WaitForExit();
            if (process.ExitCode != 0 || moments.Count == 0)
                ThrowIfFailed(finished: false);
            return [.. moments.Select(moment => moment.Owned)];
        }

        private void Heard(string? line, List<string> list)
        {
            if (line is not null)
            {
                lock (moments)
                    list.Add(line);
            }
        }

        private void Heard(string? line, List<(TimeSpan, string)> list)
        {
            if (line?.StartsWith(RealPlayer.MatchEndedLine) == true)
                EndedGame = line[RealPlayer.MatchEndedLine.Length..];
            if (line?.StartsWith(HoldingsReport.Prefix) == true)
            {
                lock (moments)
                    list.Add((clock.Elapsed, line[HoldingsReport.Prefix.Length..]));
            }
        }

        private void ThrowIfFailed(bool finished)
        {
            lock (moments)
            {
                if (errors.Count > 0 || !finished)
                    throw new FaultException($"The program {(process.HasExited ? "ended" : "hung")}:\n{string.Join('\n', errors)}");
            }
        }

        /// <summary>Starts lives of the program, one after another, on the same folders.</summary>
        public sealed class Program(string display, TemporaryFolder folder, Uri server)
        {
            private int lives;

            public Life Start(IEnumerable<string> script)
            {
                var file = folder.PathOf($"life{++lives}.txt");
                File.WriteAllLines(file, script);
                var start = new ProcessStartInfo("dotnet")
                {
                    ArgumentList =
                    {
                        typeof(CrashSoak).Assembly.Location, "window", file, "--data", folder.PathOf("player"),
                        "--server", server.ToString(), "--host", folder.PathOf("server"), "--holdings",
                    },
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    Environment = { ["DISPLAY"] = display },
                };
                return new Life(Process.Start(start)!);
            }
        }
    }
}

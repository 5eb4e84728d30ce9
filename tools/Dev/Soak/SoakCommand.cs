/*
 * Runs a chosen soak over consecutive seeds, several at a time, and reports how many matches were
 * sound. Describe builds the command from the registered soaks, and its action passes the parsed
 * options to Run, which gives every seed a lab of its own.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Zuvo.Dev;

internal sealed class SoakCommand : IDevCommand
{
    public Command Describe()
    {
        // Two soaks with the same Game would make this throw before any command runs.
        var soaks = Registry.All<ISoak>().ToDictionary(soak => soak.Game);
        var game = new Argument<string>("game").AcceptOnlyFromAmong([.. soaks.Keys]);
        var matches = Options.Number("--matches", 20, "How many matches; each takes the next seed.");
        // Beyond about a third of the cores, matches side by side only slow each other: together they finish no sooner.
        var jobs = Options.Number("--jobs", Math.Max(1, Environment.ProcessorCount / 3), "Matches played side by side.");
        var everyKind = new Option<bool>("--every-kind")
        {
            Description = "Plays as many matches as the game has kinds, so that each kind is played; in place of --matches.",
        };
        var seed = Options.Seed();
        var command = new Command("soak", "Plays whole matches and checks their invariants.") { game, matches, everyKind, seed, jobs };
        command.SetAction(given =>
        {
            var soak = soaks[given.GetRequiredValue(game)];
            return Run(soak, given.GetValue(seed), given.GetValue(everyKind) ? soak.Kinds : given.GetValue(matches), given.GetValue(jobs));
        });
        return command;
    }

    private static int Run(ISoak soak, int firstSeed, int matches, int jobs)
    {
        if (soak.Rules.Any())
            Console.WriteLine($"Checks over every match:\n{string.Join('\n', soak.Rules.Select(rule => "  - " + rule))}\n");
        var played = new ConcurrentBag<(string Kind, double Simulated, double Real)>();
        // The upper bound is exclusive: first seed 5 with 20 matches plays seeds 5 to 24.
        Parallel.For(firstSeed, firstSeed + matches, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            try
            {
                var watch = Stopwatch.StartNew();
                using var lab = new Lab(seed);
                // The tuple is filled from left to right, so both clocks are read after the match
                // has been played.
                played.Add((soak.Play(lab), lab.Clock.GetElapsedTime(0).TotalSeconds, watch.Elapsed.TotalSeconds));
            }
            catch (Exception exception)
            {
                // A fault is printed and ends only its own match. Nothing is added to played, and
                // that shortfall is what makes the exit code 1.
                Console.Error.WriteLine($"{exception}\nRepeat with: ./dev soak {soak.Game} --matches 1 --seed {seed}\n");
            }
        });

        foreach (var (kind, count) in played.CountBy(match => match.Kind).OrderBy(tally => tally.Key))
            Console.WriteLine($"{count,5}  {kind}");
        // A soak of the real program plays in real time, on no lab's clock.
        var speed = played.Sum(match => match.Simulated) / Math.Max(played.Sum(match => match.Real), 0.001);
        Console.WriteLine($"{played.Count} of {matches} matches sound{(speed > 0 ? $", each at {speed:0} times real time" : "")}");
        return played.Count == matches ? 0 : 1;
    }
}

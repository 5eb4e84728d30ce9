using System.CommandLine;

namespace Zuvo.Dev;

/// <summary><c>bench frames</c>: what a frame costs in the real window.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Describe()
    {
        var filter = new Argument<string>("filter") { DefaultValueFactory = _ => "", Description = "Part of a scene's name." };
        var count = Options.Number("--frames", 600, "The frames measured in each scene.");
        var seed = Options.Seed();
        var frames = new Command("frames", "Print frame times, allocations and memory.") { filter, count, seed };
        frames.SetAction(given =>
            FrameBench.Run(given.GetRequiredValue(filter), Math.Max(1, given.GetValue(count)), given.GetValue(seed)));
        return new Command("bench", "Measure the game.") { frames };
    }
}

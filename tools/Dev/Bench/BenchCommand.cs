using System.CommandLine;

namespace Zuvo.Dev;

/// <summary><c>bench</c>: what a frame costs in the real window, and how fast the room service relays.</summary>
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
        return new Command("bench", "Measure the game.") { frames, Rooms(), CarromMeasures.Describe() };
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

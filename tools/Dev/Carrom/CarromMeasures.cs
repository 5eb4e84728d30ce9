/*
 * Implements the "carrom" command, which prints its figures to the console. TimeBreaks simulates
 * opening shots on fresh boards and reports how long the simulation and the writing of its text
 * take. PotRate then lets the computer clear boards alone for each set of odds, with PlayShot
 * choosing and simulating one shot at a time. No device or scene is launched; the physics is
 * driven directly.
 */
using System.CommandLine;
using System.Diagnostics;
using Carrom;

namespace Zuvo.Dev;

/// <summary>What a break costs to compute, and how well the computer pots at each level.</summary>
internal static class CarromMeasures
{
    private const int Breaks = 200;
    /// <summary>
    /// Run before the counted breaks and left out of the percentiles, so that code still being
    /// compiled does not distort them.
    /// </summary>
    private const int WarmUpBreaks = 20;
    /// <summary>
    /// Ends a board that the computer fails to clear; its shots and pots count all the same.
    /// </summary>
    private const int MostShotsPerBoard = 100;

    public static Command Describe()
    {
        var (boards, seed) = (Options.Number("--boards", 200, "Boards that the computer clears at each level."), Options.Seed());
        var command = new Command("carrom", "Print the cost of a break, and the computer's potting by level.") { boards, seed };
        command.SetAction(given =>
        {
            TimeBreaks(new Random(given.GetValue(seed)));
            foreach (var (level, odds) in CarromAIProbability.Defaults.Index())
            {
                // Each level starts from a new Random with the same seed, so that the levels
                // differ by their odds and not by the luck of an earlier level.
                var rate = PotRate(odds, given.GetValue(boards), new Random(given.GetValue(seed)));
                Console.WriteLine($"pots_per_100_shots.level{level} {rate:0.#}");
            }
        });
        return command;
    }

    private static void TimeBreaks(Random random)
    {
        List<double> simulating = [], packing = [];
        var longestText = 0;
        for (var i = 0; i < WarmUpBreaks + Breaks; i++)
        {
            var physics = new CCarromPhysicsManager();
            var start = Stopwatch.GetTimestamp();
            // The break is turned by a whole number from -10 to 9, as the upper bound of Next is
            // excluded. The board is made before the clock starts, so its cost is not counted.
            physics.Shoot(Vector2.UnitY.Turned(random.Next(-10, 10)) * ShotPower.SpeedFor(ShotPower.FullPull, isBreak: true));
            physics.Simulate(int.MaxValue);
            simulating.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            start = Stopwatch.GetTimestamp();
            longestText = Math.Max(longestText, ShotText.Write(physics.m_SimData).Length);
            packing.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // This is the very first break, warm-up included, so it shows the cost of a cold start.
        Console.WriteLine($"break_first_ms {simulating[0]:0.##}");
        Console.WriteLine($"break_p50_ms {simulating.Skip(WarmUpBreaks).Order().ElementAt(Breaks / 2):0.##}");
        // With 200 breaks the index is 200 * 99 / 100 - 1 = 197, the 198th fastest, so two breaks
        // were slower.
        Console.WriteLine($"break_p99_ms {simulating.Skip(WarmUpBreaks).Order().ElementAt(Breaks * 99 / 100 - 1):0.##}");
        Console.WriteLine($"break_text_p50_ms {packing.Skip(WarmUpBreaks).Order().ElementAt(Breaks / 2):0.##}");
        Console.WriteLine($"break_text_max_bytes {longestText}");
    }

    private static double PotRate(CarromAIProbability odds, int boards, Random random)
    {
        var (shots, pots) = (0, 0);
        for (var board = 0; board < boards; board++)
        {
            var (physics, player) = (new CCarromPhysicsManager(), new CPlayer());
            // Each board is turned a step further, 1.8 degrees for 200 boards, so that the
            // computer does not meet the same layout every time.
            foreach (var disc in physics.PhyObj)
                disc.Position = disc.Position.Turned(board * 360f / boards);
            for (var shot = 0; shot < MostShotsPerBoard && player.TotalTokensPocketed < Board.CoinsPerColour; shot++, shots++)
                PlayShot(physics, player, odds, random);
            pots += player.TotalTokensPocketed;
        }
        return 100.0 * pots / shots;
    }

    private static void PlayShot(CCarromPhysicsManager physics, CPlayer player, CarromAIProbability odds, Random random)
    {
        var plan = new AIShootData(new ShotSearch(physics, player).Choose(), random);
        (physics.Striker.Position, physics.Striker.m_IsPocketed) = (plan.TargetPocketData.StrikerPosition, false);
        physics.Shoot(plan.CheckAIShotOutput(odds, random));
        physics.Simulate(int.MaxValue);
        // The shot has to be played to its end before the coins are counted. The total is then
        // counted afresh from the board, not added to.
        while (physics.FakeSimulationIsOn)
            physics.UpdateFakeSimulation();
        player.TotalTokensPocketed = physics.CountPocketed(player.CurrPlayerTokenType);
    }
}

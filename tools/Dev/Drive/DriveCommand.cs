/*
 * Implements the "drive" command: it reads a script from a file or standard input and hands its
 * lines in order to one Driver. The first line that fails ends the run.
 */
using System.CommandLine;

namespace Zuvo.Dev;

internal sealed class DriveCommand : IDevCommand
{
    public Command Describe()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input." };
        var seed = Options.Seed();
        var command = new Command("drive", $"Runs a script on one or more devices.\n{Driver.Help}") { file, seed };
        command.SetAction(given => Run(ScriptLine.Read(given.GetRequiredValue(file)), given.GetValue(seed)));
        return command;
    }

    private static int Run(List<ScriptLine> script, int seed)
    {
        // Disposed on both ways out, so the devices close after a failure too.
        using var driver = new Driver(seed);
        foreach (var line in script)
        {
            // Failed waits and malformed lines are reported with the seed needed to repeat them;
            // other exceptions pass through.
            try
            {
                driver.Obey(line);
            }
            catch (Exception exception) when (exception is FaultException or FormatException)
            {
                Console.Error.WriteLine($"{line}, with --seed {seed}: {exception.Message}");
                return 1;
            }
        }

        return 0;
    }
}

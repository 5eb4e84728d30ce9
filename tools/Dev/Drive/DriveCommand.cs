using System.CommandLine;

namespace Zuvo.Dev;

internal sealed class DriveCommand : IDevCommand
{
    public Command Describe()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input." };
        var seed = Options.Seed();
        var command = new Command("drive", $"Runs a script on one or more devices.\n{Driver.Help}") { file, seed };
        command.SetAction(given =>
        {
            var path = given.GetRequiredValue(file);
            return Run(path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path), given.GetValue(seed));
        });
        return command;
    }

    private static int Run(string script, int seed)
    {
        using var driver = new Driver(seed);
        foreach (var (index, line) in script.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    driver.Obey(line);
            }
            catch (Exception exception) when (exception is FaultException or FormatException)
            {
                Console.Error.WriteLine($"Line {index + 1}, '{line}', with --seed {seed}: {exception.Message}");
                return 1;
            }
        }

        return 0;
    }
}

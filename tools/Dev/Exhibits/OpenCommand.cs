/*
 * Adds the "open" command, which stages one exhibit and runs its device live in a window.
 */
using System.CommandLine;
using Zuvo.Desktop;

namespace Zuvo.Dev;

internal sealed class OpenCommand : IDevCommand
{
    public Command Describe()
    {
        var name = new Argument<string?>("name") { Arity = ArgumentArity.ZeroOrOne, Description = "Without one, lists them." };
        var seed = Options.Seed();
        var command = new Command("open", "Opens an exhibit of the gallery in the window, to be played.") { name, seed };
        command.SetAction(given => Run(given.GetValue(name), given.GetValue(seed)));
        return command;
    }

    private static int Run(string? name, int seed)
    {
        var exhibits = Exhibit.All();
        // A missing name matches no exhibit and so also lands here: it lists the names and returns
        // 0, while an unknown name adds an error and returns 1.
        if (exhibits.Find(exhibit => exhibit.Name == name) is not { } chosen)
        {
            if (name is not null)
                Console.Error.WriteLine($"No exhibit is named '{name}'. These are:");
            Console.WriteLine(string.Join('\n', exhibits.Select(exhibit => exhibit.Name)));
            return name is null ? 0 : 1;
        }

        using var window = new Window(new WindowOptions { Title = $"Zuvo Games: {name}" });
        // Declared after the window, so the lab is disposed first when the window closes.
        using var lab = new Lab(seed);
        var device = chosen.Stage(lab);
        window.Run(device.World, () => device.Step());
        return 0;
    }
}

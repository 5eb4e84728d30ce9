using System.CommandLine;

namespace Zuvo.Dev;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Developer commands for Zuvo Games.");
        foreach (var command in Registry.All<IDevCommand>())
            root.Add(command.Describe());
        return root.Parse(args).Invoke();
    }
}

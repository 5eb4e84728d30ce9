/*
 * Builds the root command from the IDevCommand types that Registry finds, and returns the invoked
 * action's exit code. The parser's own exception handler is off, so exceptions reach the catch
 * here and give 1.
 */
using System.CommandLine;
using Zuvo.Desktop;

namespace Zuvo.Dev;

internal static class Program
{
    private static int Main(string[] args)
    {
        Tripwire.Arm();
        var root = new RootCommand(
            "Developer commands for Zuvo Games. ./dev widen COMMAND runs one with the GL driver's late writes widened.");
        foreach (var command in Registry.All<IDevCommand>())
            root.Add(command.Describe());
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
        }
        catch (Exception exception)
        {
            // These three kinds print their message alone; others print in full, with the stack
            // trace.
            Console.Error.WriteLine(exception is FaultException or StartupException or IOException ? exception.Message : exception);
            return 1;
        }
    }
}

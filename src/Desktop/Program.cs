/*
 * Plays with the parsed arguments, turning a StartupException into one error line and exit code 1.
 */
namespace Zuvo.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            // Other exceptions escape, as Run turns off the parser's default handler.
            return CommandLine.Run(args, options => DesktopApp.Play(options));
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}

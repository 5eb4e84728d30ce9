using System.CommandLine;
using Zuvo.Desktop;

namespace Zuvo.Dev;

internal sealed class WindowCommand : IDevCommand
{
    public Command Describe()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input." };
        var server = new Option<string>("--server") { Description = "Without it, the server that this machine's windows share." };
        var data = new Option<string>("--data") { Description = "Without it, an empty folder." };
        var command = new Command("window", $"Plays the real program with the real mouse.\n{RealPlayer.Help}") { file, server, data };
        command.SetAction(given =>
            Run(ScriptLine.Read(given.GetRequiredValue(file)), given.GetValue(server), given.GetValue(data)));
        return command;
    }

    private static int Run(List<ScriptLine> script, string? server, string? data)
    {
        using var folder = new TemporaryFolder();
        RealPlayer? player = null;
        var options = new PlayOptions(data ?? folder.Path, server is null ? null : new Uri(server), null, null, Verbose: false);
        DesktopApp.Play(options, window => player = Scenes.Lasting.Attach(new RealPlayer(window, script)));
        return player is { Succeeded: true } ? 0 : 1;
    }
}

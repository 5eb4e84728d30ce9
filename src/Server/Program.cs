using System.CommandLine;
using System.Runtime.InteropServices;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Hosts a server by itself, for one machine or one LAN.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, separated by semicolons. Use http://0.0.0.0:PORT to serve a LAN.",
            DefaultValueFactory = _ => LocalServer.DefaultAddress.OriginalString,
        };
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds the server's database.",
            DefaultValueFactory = _ => LocalServer.DefaultDataFolder,
        };
        var sessions = new Option<int>("--sessions-per-address")
        {
            Description = "Matches that one machine or network may start an hour. Raise it where many players share one address.",
            DefaultValueFactory = _ => ServerLimits.SessionsPerAddressPerHour,
        };
        var idle = new Option<int?>("--idle")
        {
            HelpName = "SECONDS",
            Description = "Ends once nobody has asked anything or held a connection for that long, as the server that a "
                + "machine's windows start for themselves does. A damaged database is then set aside for a new one.",
        };
        var command = new RootCommand("The Zuvo Games server: rooms, chat and the HTTP API.") { urls, data, sessions, idle };
        command.SetAction((parsed, _) => ServeAsync(parsed.GetRequiredValue(urls), parsed.GetRequiredValue(data),
            parsed.GetRequiredValue(sessions), parsed.GetValue(idle) is { } seconds ? TimeSpan.FromSeconds(seconds) : null));
        // Ctrl+C and SIGTERM are the server's own to handle: the parser's handling would end the process two seconds on,
        // before the rooms are told and the book of pledges is written.
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static async Task<int> ServeAsync(string urls, string dataFolder, int sessionsPerAddress, TimeSpan? idle)
    {
        using var folder = ServerFolder.TryHold(dataFolder);
        if (folder is null)
        {
            Console.Error.WriteLine(ServerFolder.HeldMessage(dataFolder));
            return ServerProcess.FolderHeld;
        }

        // A signal stops the server as its own end does: the rooms told, the book written within its patience.
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        try
        {
            // The windows' server starts on whatever their folder holds, as a window that hosted it did.
            if (idle is not null)
                DamagedDatabase.SetAside(dataFolder);
            var server = new ZuvoServer(dataFolder, TimeProvider.System, Random.Shared.Next());
            server.Api.AllowPerAddress(ApiPaths.Session, sessionsPerAddress);
            await using (var host = await ServerHost.StartAsync(server, urls))
            {
                if (idle is { } quiet)
                {
                    Console.WriteLine($"Zuvo Games server listening on {host.Address}, until nobody has used it for {quiet.TotalSeconds:0} s.");
                    await host.WaitUntilStoppedOrIdleAsync(quiet, stop.Token);
                }
                else
                {
                    Console.WriteLine($"Zuvo Games server listening on {host.Address}. Ctrl+C stops it.");
                    await host.WaitForShutdownAsync(stop.Token);
                }
            }
            return server.Pledges.Unwritten == 0 ? 0 : ServerProcess.BookUnwritten;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}

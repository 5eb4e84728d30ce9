using System.CommandLine;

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
        var command = new RootCommand("The Zuvo Games server: rooms, chat and the HTTP API.") { urls, data };
        command.SetAction((parsed, _) => ServeAsync(parsed.GetRequiredValue(urls), parsed.GetRequiredValue(data)));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> ServeAsync(string urls, string dataFolder)
    {
        try
        {
            var server = new ZuvoServer(dataFolder, TimeProvider.System, Random.Shared.Next());
            await using var host = await ServerHost.StartAsync(server, urls, standalone: true);
            Console.WriteLine($"Zuvo Games server listening on {host.Address}. Ctrl+C stops it.");
            await host.WaitForShutdownAsync();
            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}

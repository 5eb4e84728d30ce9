using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Zuvo.Server;

/// <summary>Puts a <see cref="ZuvoServer"/> on the network and ticks it.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    public const string IdentityPath = "/zuvo";
    public const string Identity = "Zuvo Games server";

    /// <summary>Connections that the system may hold for the host to accept; it keeps no more than its own bound allows.</summary>
    private const int AcceptQueue = 4_096;

    private static readonly TimeSpan TickPeriod = TimeSpan.FromMilliseconds(250);

    private readonly WebApplication app;
    private readonly ITimer ticker;
    private readonly bool ownsServer;
    private readonly LastHeard lastHeard;
    private readonly ServerFolder? folder;

    private ServerHost(ZuvoServer server, WebApplication app, LastHeard lastHeard, bool ownsServer, ServerFolder? folder)
    {
        Server = server;
        this.app = app;
        this.lastHeard = lastHeard;
        this.ownsServer = ownsServer;
        this.folder = folder;
        ticker = server.Clock.CreateTimer(_ => Tick(), null, TickPeriod, TickPeriod);
    }

    public ZuvoServer Server { get; }

    /// <summary>The first address listened on, with the real port where 0 was asked for.</summary>
    public Uri Address => new(app.Urls.First());

    /// <summary>
    /// Listens on <paramref name="urls"/> (separated by semicolons) and takes ownership of the server. It stops when its
    /// owner says so (<see cref="DisposeAsync"/>): the server program on Ctrl+C or SIGTERM, a window as it closes.
    /// </summary>
    /// <param name="ownsServer">False for a server that outlives the host, as a test's does when it is put on sockets.</param>
    /// <param name="log">Where the log's lines go; the standard output when null.</param>
    /// <param name="folder">The hold on the server's folder, let go once the host has stopped and the server is closed.</param>
    /// <exception cref="ServerStartException">An address cannot be listened on.</exception>
    public static async Task<ServerHost> StartAsync(ZuvoServer server, string urls, bool ownsServer = true,
        TextWriter? log = null, ServerFolder? folder = null)
    {
        var lastHeard = new LastHeard(server.Clock);
        var app = Build(server, urls, log ?? Console.Out, lastHeard);
        try
        {
            await app.StartAsync();
        }
        catch (Exception error) when (ServerStartException.IsAboutAddress(error))
        {
            await app.DisposeAsync();
            if (ownsServer)
                await server.DisposeAsync();
            folder?.Dispose();
            throw new ServerStartException(urls, error);
        }

        Pictures.DrawAhead();
        return new ServerHost(server, app, lastHeard, ownsServer, folder);
    }

    /// <summary>
    /// Waits until <paramref name="stop"/> asks for the host's end, which its owner then brings about (<see
    /// cref="DisposeAsync"/>); this stops nothing itself, lest connections close before the rooms are hushed.
    /// </summary>
    public async Task WaitForShutdownAsync(CancellationToken stop) =>
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    /// <summary>
    /// As <see cref="WaitForShutdownAsync"/>, or until nobody has asked anything of it or held a connection for
    /// <paramref name="idle"/>, as the server that a machine's windows share ends once the last of them has gone.
    /// </summary>
    public async Task WaitUntilStoppedOrIdleAsync(TimeSpan idle, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested && lastHeard.Since < idle)
            await Task.Delay(TickPeriod, Server.Clock, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    public async ValueTask DisposeAsync()
    {
        await ticker.DisposeAsync();
        Server.Rooms.Hush();
        Server.Chat.Hush();
        await app.StopAsync();
        await app.DisposeAsync();
        if (ownsServer)
            await Server.DisposeAsync();
        folder?.Dispose();
    }

    private static WebApplication Build(ZuvoServer server, string urls, TextWriter log, LastHeard lastHeard)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // A deep queue of connections waiting to be accepted costs no files, and under a flood it keeps an honest client's
        // connection waiting, its first bytes sent, instead of dropped and tried again a second later among the flood's.
        builder.WebHost.UseKestrelCore().UseSockets(sockets => sockets.Backlog = AcceptQueue).UseUrls(urls)
            .ConfigureKestrel(kestrel => kestrel.ConfigureEndpointDefaults(listen => listen.Use(server.Connections.Admit)));
        // Whatever requests come, the log grows at a bounded rate (ServerLog), so that no sender can fill the disk with it.
        builder.Logging.AddProvider(new ServerLog(log, server.Clock)).SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services.MarkArrivalsFor(server.Connections).AddRoutingCore().AddSingleton(server);
        builder.Services.AddRealtime(server);
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = TimeSpan.FromSeconds(1));
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();

        var app = builder.Build();
        app.Use(async (context, next) =>
        {
            lastHeard.Now();
            string connection = context.Connection.Id;
            server.Connections.Begin(connection);
            try
            {
                await next(context);
            }
            finally
            {
                server.Connections.End(connection);
            }
        });
        app.MapGet(IdentityPath, context => context.Response.WriteAsync(Identity));
        app.MapRealtime();
        app.MapApi(server.Api);
        return app;
    }

    private void Tick()
    {
        // A match in play keeps its connections open whether or not its windows ask for anything else.
        if (Server.Rooms.SessionCount + Server.Chat.SessionCount > 0)
            lastHeard.Now();
        try
        {
            Server.Tick();
            Server.Connections.Sweep();
        }
        catch (Exception error)
        {
            // An exception that left a timer's callback would end the process, and every match with it.
            app.Logger.LogError(error, "The server's tick failed.");
        }
    }

    /// <summary>When a request last came, or a room or chat connection was last seen open.</summary>
    private sealed class LastHeard(TimeProvider clock)
    {
        private long timestamp = clock.GetTimestamp();

        public TimeSpan Since => clock.GetElapsedTime(Volatile.Read(ref timestamp));

        public void Now() => Volatile.Write(ref timestamp, clock.GetTimestamp());
    }

    /// <summary>The host's owner decides when it stops: the host itself handles no signal.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

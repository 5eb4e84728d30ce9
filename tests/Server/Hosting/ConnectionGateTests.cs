using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>The gate behind the marking socket transport, on a host of the test's own that can hold a connection up.</summary>
public sealed class ConnectionGateTests : IAsyncLifetime
{
    private const int PerGroup = 4, Flood = 12, HeldUp = 7;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ConnectionGate gate = new(40) { PerGroup = PerGroup };
    private readonly SemaphoreSlim admitted = new(0);
    private readonly TaskCompletionSource release = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<TcpClient> flood = [];
    private WebApplication app = null!;
    private int reached;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseSockets().UseUrls("http://127.0.0.1:0").ConfigureKestrel(kestrel =>
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(async (connection, next) =>
            {
                // The pool thread that picked up this connection is held up, as a busy machine may hold one.
                if (Interlocked.Increment(ref reached) == HeldUp)
                    await release.Task;
                var admitting = gate.Admit(connection, next);
                admitted.Release();
                await admitting;
            })));
        builder.Services.MarkArrivalsFor(gate);
        app = builder.Build();
        await app.StartAsync();
    }

    public async Task DisposeAsync()
    {
        flood.ForEach(client => client.Dispose());
        await app.DisposeAsync();
    }

    /// <summary>
    /// Ranked by when the pool admitted them, the connection that came late would count as newer than those that came
    /// after it, and one of the flood's last four would be closed before it.
    /// </summary>
    [Fact]
    public async Task AFloodKeepsTheConnectionsThatArrivedLastWhateverOrderThePoolAdmitsThemIn()
    {
        var address = new Uri(app.Urls.First());
        for (int number = 1; number <= Flood; number++)
        {
            var client = new TcpClient();
            await client.ConnectAsync(address.Host, address.Port);
            flood.Add(client);
            if (number == HeldUp + 3)
            {
                // Three came after it; now the held-up one is admitted, and it is its own turn to wait.
                Assert.True(await admitted.WaitAsync(Patience));
                release.SetResult();
            }
            if (number != HeldUp)
                Assert.True(await admitted.WaitAsync(Patience));
        }

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Closed().Count() < Flood - PerGroup && waited.Elapsed < Patience)
            await Task.Delay(10);
        Assert.Equal(Enumerable.Range(1, Flood - PerGroup), Closed());
    }

    /// <summary>The numbers, from 1, of the flood's connections that the server has closed.</summary>
    private IEnumerable<int> Closed() =>
        Enumerable.Range(1, flood.Count).Where(number => IsClosedByServer(flood[number - 1]));

    private static bool IsClosedByServer(TcpClient client) =>
        client.Client.Poll(0, SelectMode.SelectRead) && client.Client.Available == 0;
}

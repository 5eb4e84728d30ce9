using System.IO.Pipelines;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;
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
    private readonly StringWriter log = new();
    private TextWriter logged = null!;
    private WebApplication app = null!;
    private int reached;

    /// <summary>Whether the first connection is held up between its admission and its first read, until it is closed.</summary>
    private bool holdsFirstRead;

    /// <summary>The number, from 1, of the connection that the host fails on.</summary>
    private int failing;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseSockets().UseUrls("http://127.0.0.1:0").ConfigureKestrel(kestrel =>
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(async (connection, next) =>
            {
                // The pool thread that picked up this connection is held up, as a busy machine may hold one.
                int number = Interlocked.Increment(ref reached);
                if (!holdsFirstRead && number == HeldUp)
                    await release.Task;
                if (holdsFirstRead && number == 1)
                    connection.Transport = new HeldUntilClosed(connection.Transport, connection.ConnectionClosed);
                var admitting = gate.Admit(connection, number == failing ? () => throw new InvalidOperationException("A fault of the host's.") : next);
                admitted.Release();
                await admitting;
            })));
        builder.Logging.AddProvider(new ServerLog(logged = TextWriter.Synchronized(log), TimeProvider.System));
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

        await UntilAsync(() => Closed().Count() >= Flood - PerGroup);
        Assert.Equal(Enumerable.Range(1, Flood - PerGroup), Closed());
    }

    /// <summary>
    /// A pool thread held up between admitting a connection and reading it lets the flood's next connections close it
    /// meanwhile: that close is the server's own choice and no error, while a real fault of the host is still logged.
    /// </summary>
    [Fact]
    public async Task AConnectionClosedAsSoonAsItIsAdmittedIsNoErrorInTheLog()
    {
        (holdsFirstRead, failing) = (true, PerGroup + 2);
        var address = new Uri(app.Urls.First());
        for (int number = 1; number <= PerGroup + 2; number++)
        {
            var client = new TcpClient();
            await client.ConnectAsync(address.Host, address.Port);
            flood.Add(client);
            // The first is held up once admitted, which is before the next comes.
            if (number > 1)
                Assert.True(await admitted.WaitAsync(Patience));
            else
                await UntilAsync(() => gate.Count == 1);
        }

        Assert.True(await admitted.WaitAsync(Patience), "the held-up connection never went on");
        await UntilAsync(() => IsClosedByServer(flood[0]) && Log().Contains(nameof(InvalidOperationException)));
        Assert.Contains("A fault of the host's.", Log());
        Assert.DoesNotContain(nameof(ConnectionAbortedException), Log());
    }

    private string Log()
    {
        lock (logged)
            return log.ToString();
    }

    /// <summary>The numbers, from 1, of the flood's connections that the server has closed.</summary>
    private IEnumerable<int> Closed() =>
        Enumerable.Range(1, flood.Count).Where(number => IsClosedByServer(flood[number - 1]));

    /// <summary>Waits for the condition, or for the test's patience to run out, which the assertions after it then tell.</summary>
    private static async Task UntilAsync(Func<bool> condition)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition() && waited.Elapsed < Patience;)
            await Task.Delay(10);
    }

    private static bool IsClosedByServer(TcpClient client) =>
        client.Client.Poll(0, SelectMode.SelectRead) && client.Client.Available == 0;

    /// <summary>A connection whose first read waits until the host has closed it.</summary>
    private sealed class HeldUntilClosed(IDuplexPipe transport, CancellationToken closed) : IDuplexPipe
    {
        public PipeReader Input { get; } = new Waiting(transport.Input, closed);

        public PipeWriter Output => transport.Output;

        private sealed class Waiting(PipeReader inner, CancellationToken closed) : PipeReader
        {
            public override bool TryRead(out ReadResult result)
            {
                closed.WaitHandle.WaitOne(Patience);
                return inner.TryRead(out result);
            }

            public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) => inner.ReadAsync(cancellationToken);

            public override void AdvanceTo(SequencePosition consumed) => inner.AdvanceTo(consumed);

            public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => inner.AdvanceTo(consumed, examined);

            public override void CancelPendingRead() => inner.CancelPendingRead();

            public override void Complete(Exception? exception = null) => inner.Complete(exception);
        }
    }
}

using System.Diagnostics;
using System.Net.Sockets;
using Zuvo.Desktop;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>
/// Two windows share one server, which the first hosts. When it closes, the other's requests and room connections made
/// meanwhile wait for the other to host it instead, over real sockets.
/// </summary>
public sealed class ServerHandOverTests : IDisposable
{
    private static readonly TimeSpan ShortWait = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder folder = new();
    private readonly Uri address = ServerPrograms.UnusedAddress();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task ARequestMadeAsTheHostingWindowClosesGoesThroughToTheWindowThatStays()
    {
        using var staying = await HandedOverAsync();
        using var http = new SocketHttpTransport(staying);

        var waited = Stopwatch.StartNew();
        var reply = await http.Send(WebRequest.Get(new Uri(address, ServerHost.IdentityPath).ToString()));

        Assert.Equal(ServerHost.Identity, reply.Text);
        Assert.True(waited.Elapsed < ShortWait, $"It waited {waited.Elapsed}.");
    }

    [Fact]
    public async Task ARoomConnectionMadeAsTheHostingWindowClosesIsWelcomedByTheWindowThatStays()
    {
        using var staying = await HandedOverAsync();
        var user = new RoomUser(new SocketTransport(address, staying), TimeProvider.System);

        user.Client.Connect();
        await WelcomedAsync(user);
    }

    [Fact]
    public async Task ARoomConnectionMadeWhileTheWindowsOwnServerStartsWaitsForIt()
    {
        using var hosting = new ServerLink(Options());
        var user = new RoomUser(new SocketTransport(address, hosting), TimeProvider.System);

        user.Client.Connect();
        await WelcomedAsync(user);
        Assert.True(hosting.Started.IsCompleted);
    }

    [Fact]
    public async Task AServerNamedOnTheCommandLineThatIsGoneIsNotWaitedFor()
    {
        using var named = new ServerLink(Options(server: address));
        await named.Started;
        using var http = new SocketHttpTransport(named);

        var waited = Stopwatch.StartNew();
        var reply = await http.Send(WebRequest.Get(new Uri(address, ServerHost.IdentityPath).ToString()));

        // Waiting for a hand-over would take five seconds; a refused connection answers at once, but a busy test host
        // may stall for most of a second.
        Assert.Equal(WebReply.None, reply);
        Assert.True(waited.Elapsed < TimeSpan.FromSeconds(3), $"It waited {waited.Elapsed}.");
    }

    [Fact]
    public async Task TheTerminalSaysOnceThatNoServerAnswersAtTheAddressNamed()
    {
        var terminal = new StringWriter();
        using (var named = new ServerLink(Options(server: address), TextWriter.Synchronized(terminal)))
        {
            await named.Started;
            // The link looks again every few seconds; the loss is told once, not at each look.
            await Task.Delay(TimeSpan.FromSeconds(7));
        }

        Assert.Equal([$"No server answers at {address.OriginalString}."],
            terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    private static async Task WelcomedAsync(RoomUser user)
    {
        for (var waited = Stopwatch.StartNew(); !user.Client.IsConnectedAndReady; await Task.Delay(5))
        {
            Assert.True(waited.Elapsed < ShortWait, string.Join(", ", user.Heard));
            user.Client.Pump();
        }
        user.Client.Dispose();
    }

    /// <summary>The window that stays, just after the one that hosted has begun to close.</summary>
    private async Task<ServerLink> HandedOverAsync()
    {
        var hosting = new ServerLink(Options());
        await hosting.Started;
        var staying = new ServerLink(Options());
        await staying.Started;
        // The server runs in this process, whose threads the other tests keep busy: a probe may miss its two seconds.
        for (var waited = Stopwatch.StartNew(); !await LocalServer.AnswersAsync(address);)
            Assert.True(waited.Elapsed < Patience, "The hosting window's server did not answer.");

        // Closing waits for the server to stop, as a window's does; what follows runs meanwhile and after.
        _ = Task.Run(hosting.Dispose);
        for (var waited = Stopwatch.StartNew(); await LocalServer.AnswersAsync(address); await Task.Delay(5))
            Assert.True(waited.Elapsed < ShortWait, "The hosting window's server did not stop.");
        return staying;
    }

    private PlayOptions Options(Uri? server = null) =>
        new PlayOptions(folder.PathOf("player"), server, null, null, Verbose: false) with
        {
            Local = (address, folder.PathOf("server")),
            HostsInProcess = true,
        };
}

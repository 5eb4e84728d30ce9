using System.Diagnostics;
using System.Net.Sockets;
using Zuvo.Desktop;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>
/// The shared server in a process of its own, as a window starts it: nothing that ends the window reaches it, and it ends
/// by itself once no window is left to ask for it. Real processes, on a port of the test's own.
/// </summary>
public sealed class ServerProcessTests : IDisposable
{
    /// <summary>
    /// Short, so that the server's own end comes within the test; a window waits a minute. Long enough for a test host
    /// whose threads are all busy, late in a whole run, to send its next probe: at two seconds the server once ended
    /// between two of them.
    /// </summary>
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(5);

    /// <summary>Well past <see cref="Idle"/>, for a busy machine that starts and stops programs slowly.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder folder = new();
    private readonly Uri address = ServerPrograms.UnusedAddress();
    private readonly List<RoomUser> users = [];

    public void Dispose()
    {
        users.ForEach(user => user.Client.Dispose());
        foreach (var server in Servers())
            server.Kill();
        folder.Dispose();
    }

    [Fact]
    public async Task TheServerOutlivesTheWindowThatStartedItAndEndsByItselfOnceNoWindowAsks()
    {
        // The window's own lock on its player's folder must not pass to the server, which would keep it after a kill.
        using (DataFolderLock.Acquire(folder.PathOf("player")))
            await ServerProcess.StartUnlessRunningAsync(address, folder.PathOf("server"), Idle);
        var server = Assert.Single(Servers());

        // A session of its own: the terminal's Ctrl+C, sent to the window's process group, and its hang-up miss it.
        Assert.NotEqual(SessionOf("self"), SessionOf($"{server.Id}"));
        string[] held = [.. Directory.GetFiles($"/proc/{server.Id}/fd").Select(fd => new FileInfo(fd).LinkTarget ?? "")];
        Assert.DoesNotContain(held, target => target.EndsWith("window.lock", StringComparison.Ordinal));
        // Its output goes to its folder, so that it keeps no terminal or script waiting on a pipe.
        Assert.Equal(folder.PathOf("server/" + ServerProcess.LogName), new FileInfo($"/proc/{server.Id}/fd/1").LinkTarget);
        using (DataFolderLock.Acquire(folder.PathOf("player")))
        {
            // The player's folder was freed when the window let it go, whatever the server holds.
        }

        // A window's probes keep it, for longer than it waits alone. What counts is that it stays: on a busy machine a
        // probe may miss its patience while the server lives on.
        var answered = TimeSpan.Zero;
        for (var probing = Stopwatch.StartNew(); probing.Elapsed < Idle * 1.5; await Task.Delay(Idle / 5))
        {
            if (await LocalServer.AnswersAsync(address))
                answered = probing.Elapsed;
            Assert.False(server.HasExited, $"The server ended {probing.Elapsed} into the probes, last answering at {answered}.");
        }
        Assert.True(answered > Idle, $"The server last answered {answered} into the probes.");

        Assert.True(server.WaitForExit(Idle + Slack), "The server did not end once nobody asked for it.");
        Assert.False(await LocalServer.AnswersAsync(address));
    }

    [Fact]
    public async Task TwoWindowsStartedTogetherShareOneServer()
    {
        await Task.WhenAll(Enumerable.Range(0, 2).Select(_ =>
            Task.Run(() => ServerProcess.StartUnlessRunningAsync(address, folder.PathOf("server"), Idle))));

        Assert.True(await LocalServer.AnswersAsync(address));
        // The other one's server, if it started at all, gives way at once to the one that holds the folder.
        for (var waited = Stopwatch.StartNew(); Servers().Count > 1; await Task.Delay(50))
            Assert.True(waited.Elapsed < Slack, "Two servers stayed.");
    }

    [Fact]
    public async Task AServerThatCannotListenSaysWhyToTheWindow()
    {
        using var stranger = new TcpListener(System.Net.IPAddress.Loopback, address.Port);
        stranger.Start();

        var error = await Assert.ThrowsAsync<ServerStartException>(() =>
            ServerProcess.StartUnlessRunningAsync(address, folder.PathOf("server"), Idle));

        Assert.Contains("another program holds that port", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A window that hosts its server in its own process holds the folder as the server program does: while another
    /// server uses it, the window starts none there, and says why, so that its start does not call off the other's
    /// pledges. Here the other is the program, at another address, with a pledge pending over real sockets.
    /// </summary>
    [Fact]
    public async Task AWindowThatHostsItsOwnServerIsRefusedTheFolderThatAnotherServerUses()
    {
        await ServerProcess.StartUnlessRunningAsync(address, folder.PathOf("server"), Idle);
        var (asha, ben) = (await JoinAsync("asha"), await JoinAsync("ben"));
        asha.Room.Pledge("1,2", [1, 2]);
        // What a seat sends reaches the server in order: once the other hears what followed the pledge, it is pending.
        asha.Client.RaiseEvent(1, "pledged", Receivers.Others);
        await UntilAsync(() => ben.Events.Count == 1, asha, ben);

        var elsewhere = ServerPrograms.UnusedAddress();
        var terminal = new StringWriter();
        var options = new PlayOptions(folder.PathOf("player"), null, null, null, Verbose: false)
        {
            Local = (elsewhere, folder.PathOf("server")),
            HostsInProcess = true,
        };
        using (var window = new ServerLink(options, TextWriter.Synchronized(terminal)))
        {
            await window.Started;
            Assert.False(window.IsReachable);
            Assert.Equal(folder.PathOf("server"), window.HeldFolder);
        }
        Assert.Equal([$"Playing offline. {ServerFolder.HeldMessage(folder.PathOf("server"), elsewhere)}"],
            terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.False(await LocalServer.AnswersAsync(elsewhere));

        ben.Room.Pledge("1,2", [1, 2]);
        await UntilAsync(() => asha.Heard.Contains("1,2 1,2 bound") && ben.Heard.Contains("1,2 1,2 bound"), asha, ben);
        Assert.Single(Servers());
    }

    private async Task<RoomUser> JoinAsync(string userId)
    {
        var user = new RoomUser(new SocketTransport(address), TimeProvider.System);
        users.Add(user);
        user.Client.UserId = userId;
        user.Client.Connect();
        await UntilAsync(() => user.Client.IsConnectedAndReady, user);
        user.Client.JoinOrCreateRoom("r", new());
        await UntilAsync(() => user.Client.InRoom, user);
        return user;
    }

    private static async Task UntilAsync(Func<bool> condition, params RoomUser[] users)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
        {
            Assert.True(waited.Elapsed < Slack, string.Join(" | ", users.Select(user => string.Join(", ", user.Heard))));
            foreach (var user in users)
                user.Client.Pump();
        }
    }

    /// <summary>The processes that serve the test's folder.</summary>
    private List<Process> Servers() => ServerPrograms.Serving(folder.PathOf("server"));

    /// <summary>The session id, the sixth field of the process's status line, after its name in brackets.</summary>
    private static string SessionOf(string id) =>
        File.ReadAllText($"/proc/{id}/stat").Split(") ")[1].Split(' ')[3];
}

using System.Net;
using System.Net.Sockets;

namespace Zuvo.Dev;

/// <summary>
/// A server for one run of the tools alone, at a loopback port that nothing else holds and with an empty folder, so that
/// a run meets no other window of the machine, and is not stopped by whatever holds the port that the windows share.
/// </summary>
internal sealed class OwnServer : IDisposable
{
    /// <summary>The ports that this process has claimed, each by a socket that the system closes with the process.</summary>
    private static readonly List<Socket> Claims = [];

    private readonly TemporaryFolder folder = new();

    public Uri Address { get; } = UnusedAddress();

    public string Folder => folder.Path;

    /// <summary>
    /// Ends the server that serves the folder from a process apart, which would otherwise wait a minute for windows that
    /// no longer come, on a folder deleted beneath it, and then deletes the folder.
    /// </summary>
    public void Dispose()
    {
        if (RealPlayer.ServerProcessOf(Folder) is { } server)
        {
            using (server)
            {
                server.Kill();
                server.WaitForExit();
            }
        }
        folder.Dispose();
    }

    /// <summary>
    /// A port that the system has just handed out, and so one that no program listens on, claimed for this process against
    /// every other run of the tools on the machine until it ends. The server listens there only later, often in another
    /// process, and after a kill or a crash starts there again: meanwhile the port stands free, and a run beside this one
    /// could be handed it and host a server of its own there, which this run's windows would take for theirs.
    /// </summary>
    public static Uri UnusedAddress()
    {
        while (true)
        {
            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            var address = (IPEndPoint)listener.LocalEndpoint;
            if (Claimed(address.Port))
                return new Uri($"http://{address}");
        }
    }

    /// <summary>
    /// Claims the port by a name in Linux's abstract socket namespace, which only one socket of the machine's network can
    /// hold, which the system frees with the process however it ends, and which leaves no file behind.
    /// </summary>
    private static bool Claimed(int port)
    {
        var claim = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            claim.Bind(new UnixDomainSocketEndPoint($"\0zuvo-games-port-{port}"));
        }
        catch (SocketException)
        {
            claim.Dispose();
            return false;
        }
        lock (Claims)
            Claims.Add(claim);
        return true;
    }
}

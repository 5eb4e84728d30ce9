using System.Net;
using System.Net.Sockets;

namespace Zuvo.Dev;

/// <summary>
/// A server for one run of the tools alone, at a loopback port that nothing else holds and with an empty folder, so that
/// a run meets no other window of the machine, and is not stopped by whatever holds the port that the windows share.
/// </summary>
internal sealed class OwnServer : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public Uri Address { get; } = UnusedAddress();

    public string Folder => folder.Path;

    public void Dispose() => folder.Dispose();

    /// <summary>A port that the system has just handed out, and so one that no program listens on.</summary>
    public static Uri UnusedAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return new Uri($"http://{listener.LocalEndpoint}");
    }
}

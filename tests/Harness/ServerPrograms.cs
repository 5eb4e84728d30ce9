using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zuvo.Harness;

/// <summary>The server's own program on this machine, as tests that start it as a process address and find it.</summary>
public static class ServerPrograms
{
    /// <summary>A loopback address that nothing listens on now, so that a test's server meets nobody else's players.</summary>
    public static Uri UnusedAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return new Uri($"http://{listener.LocalEndpoint}");
    }

    /// <summary>The processes whose command line names the folder: the servers that a test started on it.</summary>
    public static List<Process> Serving(string folder) =>
    [
        .. Directory.GetDirectories("/proc").Select(Path.GetFileName).Where(static name => name!.All(char.IsAsciiDigit))
            .Where(id => CommandLineOf(id!).Contains(folder, StringComparison.Ordinal))
            .Select(static id => Process.GetProcessById(int.Parse(id!))),
    ];

    /// <summary>Empty for a process that ended, or that this user may not read, meanwhile.</summary>
    private static string CommandLineOf(string id)
    {
        try
        {
            return File.ReadAllText($"/proc/{id}/cmdline");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}

using System.Collections.Immutable;
using System.Net.Sockets;
using System.Text;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Harness;

// What a sender does to the host rather than to a route: JSON whose key is a lone surrogate on every route that takes a
// body, a malformed chunk, and idle connections beyond its address's share, while an honest probe must still be answered.
public static partial class HostileDrill
{
    /// <summary>What the drill lowers one address's share of connections to, so that a few dozen idle ones exceed it.</summary>
    private const int ConnectionsTheDrillMayHold = 16;

    private const string LoneSurrogateKey = """{"\ud800":1}""";

    /// <summary>The fields that carry JSON on the routes that read it, and a field that carries an id.</summary>
    private static readonly ImmutableArray<string> JsonFields = ["uid", "upo", "uso", "profile"];

    /// <returns>How many hostile requests and connections were sent.</returns>
    private static int RunOnTheHost(Lab lab, SocketHttpTransport http, Func<string, string> url, Uri address)
    {
        var before = ServerGarbageDrill.Stored(lab);
        int sent = 0;
        foreach (var (method, path, _) in lab.Server.Api.Routes.Where(route => route.Method == "POST"))
        {
            WebRequest[] requests =
            [
                WebRequest.PostForm(url(path), [.. JsonFields.Select(field => (field, (object?)LoneSurrogateKey))]),
                WebRequest.Post(url(path), Uri.EscapeDataString(LoneSurrogateKey), ("timestamp", "0")),
            ];
            foreach (var request in requests)
            {
                if (http.Send(request).GetAwaiter().GetResult() is { Status: >= 500 or 0 } failed)
                    throw new FaultException($"{request} was answered {failed.Status}: {failed.Text}");
                sent++;
            }
        }
        if (Raw(address, $"POST {ApiPaths.UpdateProfile} HTTP/1.1\r\nHost: {address.Authority}\r\nTransfer-Encoding: chunked\r\n\r\nzz\r\n")
            is var reply && !reply.StartsWith("HTTP/1.1 400", StringComparison.Ordinal))
            throw new FaultException($"A malformed chunk was answered {reply.Split('\r')[0]}.");

        // Twice the idle connections that one address may hold, then an honest probe on a new connection of its own.
        var gate = lab.Server.Connections;
        int share = gate.PerGroup;
        gate.PerGroup = ConnectionsTheDrillMayHold;
        var idle = new List<TcpClient>();
        try
        {
            for (int opened = 0; opened < 2 * ConnectionsTheDrillMayHold; opened++)
            {
                var client = new TcpClient();
                client.Connect(address.Host, address.Port);
                idle.Add(client);
            }
            using var honest = new SocketHttpTransport();
            if (honest.Send(WebRequest.Get(url(ApiPaths.Probe))).GetAwaiter().GetResult() is not { IsSuccess: true })
                throw new FaultException("Idle connections from one address kept an honest probe out.");
            if (gate.Count > gate.PerGroup)
                throw new FaultException($"One address holds {gate.Count} connections, beyond its share of {gate.PerGroup}.");
        }
        finally
        {
            idle.ForEach(client => client.Dispose());
            gate.PerGroup = share;
        }

        var after = ServerGarbageDrill.Stored(lab);
        if (!before.SequenceEqual(after))
            throw new FaultException($"Malformed JSON changed what the server stores:\n{string.Join('\n', after.Except(before))}");
        return sent + 1 + 2 * ConnectionsTheDrillMayHold;
    }

    /// <summary>The first part of the server's answer to a request written by hand.</summary>
    private static string Raw(Uri address, string request)
    {
        using var client = new TcpClient(address.Host, address.Port);
        var stream = client.GetStream();
        stream.Write(Encoding.ASCII.GetBytes(request));
        var reply = new byte[1024];
        return Encoding.ASCII.GetString(reply, 0, stream.Read(reply));
    }
}

using System.Collections.Immutable;
using System.Diagnostics;
using System.Web;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Harness;

/// <summary>
/// Garbage to the server over its real HTTP stack and sockets: to each route of its HTTP side, and as each kind of message
/// to its room and chat services. Nothing may throw, nothing stored may change, and the server must go on answering.
/// </summary>
public static class ServerGarbageDrill
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly ImmutableArray<string> Fields =
        ("uid did key now pgi pla pli plo pni ppi ppt pti ptn ptp ptt pvi rid tgi tid tpn tsg "
            + "udi ufd ufi uft ugp umi upo usi uso ust").Split(' ').ToImmutableArray();

    /// <returns>How many routes and kinds of message were tried, and how many messages the services refused by name.</returns>
    public static (int Routes, int Kinds, int Refusals) Run(Lab lab, int rounds)
    {
        var garbage = new Garbage(new Random(lab.Seed));
        var player = new Extra(lab, "Asha");
        var before = Stored(lab);
        var host = Host(lab);
        using var http = new SocketHttpTransport();

        var routes = lab.Server.Api.Routes.ToList();
        foreach (var (method, path, loopbackOnly) in routes)
        {
            for (var round = 0; round < rounds; round++)
            {
                foreach (var request in Requests(method, new Uri(host.Address, path).ToString(), garbage))
                {
                    // Anything may be stored by the server's own machine on a loopback-only path: that is what it is for.
                    if (!loopbackOnly && http.Send(request).GetAwaiter().GetResult() is { Status: >= 500 or 0 } failed)
                        throw new FaultException($"{request} was answered {failed.Status}: {failed.Text}");
                    lab.Server.Api.Handle(request, isFromLoopback: false);
                }
            }
        }

        var (kinds, refusals) = (Enum.GetValues<MessageKind>(), 0);
        var sockets = new SocketTransport(host.Address);
        foreach (var service in Enum.GetValues<ServiceKind>())
        {
            foreach (var kind in kinds)
                refusals += Babble(sockets, service, kind, garbage, rounds);
        }

        host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        lab.Run(1);
        var after = Stored(lab);
        if (!before.SequenceEqual(after))
            throw new FaultException($"Garbage changed what the server stores:\n{string.Join('\n', after.Except(before))}");
        if (!player.Get(ApiPaths.GetProfile).Contains(player.Name))
            throw new FaultException("After the garbage, the server no longer knows its players.");
        return (routes.Count, kinds.Length, refusals);
    }

    /// <summary>Every table of the server's database, row by row.</summary>
    public static List<string> Stored(Lab lab) => lab.Server.Database.Transact(sql => sql
        .All<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
        .SelectMany(table => sql.All<object>($"SELECT * FROM {table}").Select(row => $"{table} {row}"))
        .ToList());

    private static IEnumerable<WebRequest> Requests(string method, string url, Garbage garbage)
    {
        var form = Fields.Select(key => (key, (object?)garbage.Text())).ToArray();
        var one = garbage.Pick(Fields);
        if (method == "GET")
            return [WebRequest.Get(url, form), WebRequest.Get(url + HttpUtility.UrlEncode(garbage.Text())), WebRequest.Get(url, (one, garbage.Text()))];
        return [WebRequest.PostForm(url, form), WebRequest.Post(url, garbage.Text()), WebRequest.PostForm(url, (one, garbage.Text()))];
    }

    /// <summary>Puts the lab's server on loopback sockets for the drill; it outlives them.</summary>
    private static ServerHost Host(Lab lab) =>
        ServerHost.StartAsync(lab.Server, "http://127.0.0.1:0", ownsServer: false).GetAwaiter().GetResult();

    // Sessions that say hello properly, so that the garbage reaches the handler of its kind; one that the service ends
    // for its garbage is followed by another. After each piece of garbage an echo shows that it has been dealt with.
    private static int Babble(ITransport transport, ServiceKind service, MessageKind kind, Garbage garbage, int rounds)
    {
        var (refusals, hasEnded) = (0, false);
        ILink? link = null;
        for (var round = 0; round < rounds; round++)
        {
            if (link is not { ClosedBy: DisconnectCause.None } || hasEnded)
            {
                link?.Dispose();
                link = transport.Open(service);
                var name = $"vandal-{service}-{kind}-{round}";
                link.Send(new Message(MessageKind.Hello, [name, name]).Encode());
            }

            object?[] fields = [.. Enumerable.Range(0, garbage.Pick([0, 1, 2, 3, 4, 6])).Select(_ => garbage.Value())];
            if (round % 4 == 1 && fields.Length > 0)
                fields[0] = garbage.Text();
            link.Send(Encode(new Message(kind, fields), garbage));
            link.Send(new Message(MessageKind.Echo, [round]).Encode());
            var (refused, ended) = RefusalsUntilEcho(link, round);
            (refusals, hasEnded) = (refusals + refused, ended);
        }

        link?.Dispose();
        return refusals;
    }

    /// <summary>The refusals that come before the echo, or before the service ends the session.</summary>
    private static (int Refusals, bool HasEnded) RefusalsUntilEcho(ILink link, int round)
    {
        var refusals = 0;
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(1))
        {
            while (link.TryReceive(out var answer))
            {
                if (answer is [(byte)MessageKind.Refused, ..])
                    refusals++;
                else if (answer is [(byte)MessageKind.Goodbye, ..])
                    return (refusals, true);
                else if (answer is [(byte)MessageKind.Echo, ..] && Message.Decode(answer).Fields is [int echoed] && echoed == round)
                    return (refusals, false);
            }
            if (link.ClosedBy != DisconnectCause.None)
                return (refusals, true);
        }
        throw new FaultException("The server answered neither garbage nor an echo.");
    }

    // Now and then the frame itself is spoiled, which must end the session and no more.
    private static byte[] Encode(Message message, Garbage garbage)
    {
        var frame = message.Encode();
        if (garbage.Pick([false, false, false, true]) && frame.Length > 1)
            frame[garbage.Pick(Enumerable.Range(1, frame.Length - 1).ToList())] ^= 0x5A;
        return frame;
    }
}

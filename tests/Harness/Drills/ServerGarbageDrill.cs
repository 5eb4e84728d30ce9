using System.Web;
using Zuvo.Protocol;

namespace Zuvo.Harness;

/// <summary>
/// Garbage straight to the server: to each route of its HTTP side, and as each kind of message to its room and chat
/// services. Nothing may throw, nothing stored may change, and the server must go on answering.
/// </summary>
public static class ServerGarbageDrill
{
    private const string Origin = "http://127.0.0.1";

    private static readonly string[] Fields =
        ("uid did key now pgi pla pli plo pni ppi ppt pti ptn ptp ptt pvi rid tgi tid tpn tsg "
            + "udi ufd ufi uft ugp umi upo usi uso ust").Split(' ');

    /// <returns>How many routes and kinds of message were tried, and how many messages the services refused by name.</returns>
    public static (int Routes, int Kinds, int Refusals) Run(Lab lab, int rounds)
    {
        var garbage = new Garbage(new Random(lab.Seed));
        var player = new Extra(lab, "Asha");
        var before = Stored(lab);

        var routes = lab.Server.Api.Routes.ToList();
        foreach (var (method, path, loopbackOnly) in routes)
        {
            for (var round = 0; round < rounds; round++)
            {
                foreach (var request in Requests(method, Origin + path, garbage))
                {
                    // Anything may be stored by the server's own machine on a loopback-only path: that is what it is for.
                    if (!loopbackOnly)
                        lab.Server.Api.Handle(request);
                    lab.Server.Api.Handle(request, isFromLoopback: false);
                }
            }
        }

        var (kinds, refusals) = (Enum.GetValues<MessageKind>(), 0);
        foreach (var service in Enum.GetValues<ServiceKind>())
        {
            foreach (var kind in kinds)
                refusals += Babble(lab, service, kind, garbage, rounds);
        }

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
        var form = Array.ConvertAll(Fields, key => (key, (object?)garbage.Text()));
        var one = garbage.Pick(Fields);
        if (method == "GET")
            return [WebRequest.Get(url, form), WebRequest.Get(url + HttpUtility.UrlEncode(garbage.Text())), WebRequest.Get(url, (one, garbage.Text()))];
        return [WebRequest.PostForm(url, form), WebRequest.Post(url, garbage.Text()), WebRequest.PostForm(url, (one, garbage.Text()))];
    }

    // Sessions that say hello properly, so that the garbage reaches the handler of its kind; one that the service ends
    // for its garbage is followed by another.
    private static int Babble(Lab lab, ServiceKind service, MessageKind kind, Garbage garbage, int rounds)
    {
        var (transport, refusals) = (new MemoryTransport(() => lab.Server), 0);
        ILink? link = null;
        for (var round = 0; round < rounds; round++)
        {
            if (link is not { ClosedBy: DisconnectCause.None })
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
            lab.Tick();
            while (link.TryReceive(out var answer))
                refusals += answer is [(byte)MessageKind.Refused, ..] ? 1 : 0;
        }

        link?.Dispose();
        return refusals;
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

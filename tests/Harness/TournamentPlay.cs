using System.Text.Json.Nodes;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Harness;

/// <summary>
/// Weekly tournament matches of players without devices, as two apps play and report them: the room service seats the
/// two in one room, each opens a session for it with gems that the server holds, and each reports the outcome.
/// </summary>
public static class TournamentPlay
{
    /// <summary>Far more than any test's matches cost at a gem a match.</summary>
    public const int Gems = 1_000;

    private static RoomOptions Match => new() { MaxPlayers = 2 };

    /// <summary>
    /// Seats the two in a new room through sessions of the room service's own, held by peers inside this process, opens
    /// both players' tournament sessions for it and leaves the room again. A player whose id a live client holds cannot
    /// be seated: cut that client's line first.
    /// </summary>
    public static (string First, string Second) OpenSessions(ZuvoServer server, Func<WebRequest, string> send, string origin,
        string first, string second)
    {
        Fund(send, origin, first, second);
        string name = $"tour-{Guid.NewGuid():N}";
        var seated = new[]
        {
            Enter(server.Rooms, first, new Message(MessageKind.Create, [name, Match.Pack()])),
            Enter(server.Rooms, second, new Message(MessageKind.Join, [name])),
        };
        try
        {
            return (OpenSession(send, origin, first, name), OpenSession(send, origin, second, name));
        }
        finally
        {
            Array.ForEach(seated, session => server.Rooms.End(session));
        }
    }

    /// <summary>The Ludo profile that pays a player's fees: a player without a device keeps it under its own id.</summary>
    public static string ProfileOf(string player) => player;

    /// <summary>Gives each player a Ludo profile on the server with gems for the fee, unless the server holds one already.</summary>
    /// <param name="send">Sends a request to the server, whose path <paramref name="origin"/> begins, and returns its reply's text.</param>
    public static void Fund(Func<WebRequest, string> send, string origin, params string[] players)
    {
        foreach (string player in players)
        {
            if (!send(WebRequest.Get(origin + ApiPaths.LudoProfile, ("uid", player))).Contains("no such profile"))
                continue;
            var profile = new JsonObject
            {
                ["uid"] = player,
                ["m_Coins"] = 0,
                ["m_Gems"] = Gems,
                ["m_noOfReroll"] = 0,
                ["m_XP"] = 0,
                ["m_Level"] = 1,
            };
            Expect(send(WebRequest.PostForm(origin + ApiPaths.LudoProfile, ("uid", player), ("profile", profile.ToJsonString()))));
        }
    }

    /// <summary>
    /// A player's matches against a sparring partner of its own, wins first. The partner reports its losses and not its
    /// wins, so it never appears on the board.
    /// </summary>
    public static void PlayWeek(ZuvoServer server, Func<WebRequest, string> send, string origin, string userId, string name,
        int wins, int losses = 0)
    {
        string partner = $"{userId}-partner";
        send(WebRequest.PostForm(origin + ApiPaths.SaveProfile, ("uid", partner),
            ("upo", Json.Write(new ZuvoGamesTavrine.CPlayerProfileObject { playerName = partner }))));
        for (int match = 0; match < wins; match++)
            Play(server, send, origin, userId, partner, name);
        for (int match = 0; match < losses; match++)
        {
            var (session, _) = OpenSessions(server, send, origin, userId, partner);
            Expect(Report(send, origin, userId, name, session, won: false));
        }
    }

    /// <summary>One match: the winner reports its win and, unless told not to, the loser its loss.</summary>
    public static void Play(ZuvoServer server, Func<WebRequest, string> send, string origin, string winner, string loser,
        string winnerName, bool loserReports = true)
    {
        var (winnersSession, losersSession) = OpenSessions(server, send, origin, winner, loser);
        Expect(Report(send, origin, winner, winnerName, winnersSession, won: true));
        if (loserReports)
            Expect(Report(send, origin, loser, loser, losersSession, won: false));
    }

    public static string OpenSession(Func<WebRequest, string> send, string origin, string player, string room)
    {
        string reply = send(WebRequest.PostForm(origin + WeeklyTournament.SessionPath, ("uid", player), ("room", room),
            ("profile", ProfileOf(player))));
        return (string?)JsonNode.Parse(reply)?["session"]
            ?? throw new InvalidOperationException($"No tournament session for {player}: {reply}");
    }

    public static string Report(Func<WebRequest, string> send, string origin, string player, string name, string session,
        bool won) =>
        send(WebRequest.PostForm(origin + WeeklyTournament.ScorePath, ("uid", player), ("name", name), ("session", session),
            ("won", won ? 1 : 0)));

    /// <summary>Signs a client inside the process in under the user id and sends the request, such as one for a room.</summary>
    public static Session Enter(RoomService rooms, string userId, Message request)
    {
        var (session, _) = InProcessPeer.SignIn(rooms, userId);
        rooms.Receive(session, request.Encode());
        return session;
    }

    private static void Expect(string reply)
    {
        if (!reply.Contains("success"))
            throw new InvalidOperationException($"The server refused a tournament step: {reply}");
    }
}

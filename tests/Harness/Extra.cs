using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>A player without a device, who fills leaderboards and brackets by speaking to the server directly.</summary>
public sealed class Extra
{
    private const string Origin = "http://127.0.0.1";

    /// <summary>Enough for any entry fee, which the server checks against the wallet that it holds.</summary>
    private const int WalletCoins = 10_000, WalletGems = 100;

    private static RoomOptions OneOnOne => new() { MaxPlayers = 2 };

    private readonly Lab lab;
    private int matchesPlayed;

    public Extra(Lab lab, string name, int stateId = 1, string avatar = "")
    {
        (this.lab, Name) = (lab, name);
        Post(ApiPaths.SaveProfile, "upo",
            new CPlayerProfileObject
            {
                playerName = name,
                playerStateID = stateId,
                playerAvatarURL = avatar,
                coins = WalletCoins,
                cash = WalletGems,
            });
    }

    public string Name { get; }

    public string UserId => $"extra-{Name}";

    /// <summary>The reply, whatever it is.</summary>
    public string Get(string path, params (string Key, object? Value)[] query) =>
        lab.Server.Api.Handle(WebRequest.Get(Origin + path, [("uid", UserId), .. query])).Text;

    /// <summary>Plays ordinary matches.</summary>
    /// <remarks>
    /// Each is played online against a sparring partner of the player's own, in a room that the room service seats the two
    /// in, so that the server counts its win at once however quickly the next follows.
    /// </remarks>
    public void Play(int gameId, int wins, int losses = 0)
    {
        for (int match = 0; match < wins + losses; match++)
        {
            int won = match < wins ? 1 : 0;
            string room = $"{UserId}-match-{++matchesPlayed}";
            var seated = new[]
            {
                TournamentPlay.Enter(lab.Server.Rooms, UserId, new Message(MessageKind.Create, [room, OneOnOne.Pack()])),
                TournamentPlay.Enter(lab.Server.Rooms, $"{UserId}-partner", new Message(MessageKind.Join, [room])),
            };
            try
            {
                Post(ApiPaths.PostScore, "uso", new CPlayerProfilePostScoreObject
                {
                    gameID = gameId,
                    playerWins = won,
                    playerLosses = 1 - won,
                    sessionID = OpenSession($"{gameId}"),
                });
            }
            finally
            {
                Array.ForEach(seated, session => lab.Server.Rooms.End(session));
            }
        }
    }

    /// <summary>Registers for a jackpot game and plays a match for each score.</summary>
    public void Score(string scoreId, params int[] scores)
    {
        Expect(Get(ApiPaths.JackpotRegister, ("tid", scoreId), ("ptn", Name), ("tpn", "9000000001")));
        foreach (int points in scores)
        {
            Post(ApiPaths.JackpotScore, "uso",
                new CJackpotPostScoreObject { specialEventID = scoreId, playerPoints = points, sessionID = OpenSession(scoreId) });
        }
    }

    /// <summary>Opens the session that one result is posted under, as the app does when a match starts.</summary>
    public string OpenSession(string game) =>
        Json.Read<CNetwork_GetSession.CSessionResponse>(Expect(Get(ApiPaths.Session, ("did", UserId), ("pgi", game), ("ppi", ""),
            ("pvi", "")))).m_session.sessionID;

    /// <summary>Creates a tournament whose registration closes five minutes before its start, and returns the code.</summary>
    public string Host(string title, int gameId, TimeSpan startsIn, int seats = 8, bool byLot = false)
    {
        var start = lab.ServerNow + startsIn;
        var settings = new TournamentSettings(
            title, gameId, seats, 0, byLot ? 1 : 0, TextOf(start), TextOf(start.AddMinutes(-5)));
        return Json.Read<CZuvoTournamentSuccessResponseStructure>(Expect(Get(ApiPaths.TournamentCreate, settings.Query)))
            .tournamentID;

        static string TextOf(DateTime time) => $"{CalendarController.TextOf(time)} {time.Hour}:{time.Minute}";
    }

    public void Join(string code) => Expect(Get(ApiPaths.TournamentJoin, ("pti", code), ("ptn", Name)));

    public CStatusZuvoTournamentSuccessResponseStructure Status(string code) =>
        Json.Read<CStatusZuvoTournamentSuccessResponseStructure>(Expect(Get(ApiPaths.TournamentStatus, ("tid", code))));

    public void TurnUp(string code) =>
        Expect(Get(ApiPaths.TournamentPlayerStatus, ("pti", code), ("tsg", Status(code).tournamentStage)));

    /// <summary>Posts the result of this player's latest match in a tournament.</summary>
    public void Finish(string code, bool won)
    {
        var match = Status(code).leagueData.FindLast(match => match.Seats(UserId))!;
        Post(ApiPaths.TournamentScore, "uso", new CTournamentPostScoreObject
        {
            tournamentID = code,
            playerID = match.playerID,
            opponentID = match.opponentID,
            tournamentStage = match.tournamentStage,
            matchStatus = won == (match.playerID == UserId)
                ? CTournamentPostScoreObject.PlayerWon
                : CTournamentPostScoreObject.PlayerLost,
        });
    }

    private static string Expect(string reply) => reply.Contains("error") ? throw new FaultException(reply) : reply;

    private void Post(string path, string field, object record) =>
        Expect(lab.Server.Api.Handle(WebRequest.PostForm(Origin + path, ("uid", UserId), (field, Json.Write(record)))).Text);
}

using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Harness;

// The Ludo app's weekly tournament, filled by players without devices who post their matches to the server.
public sealed partial class Lab
{
    private const string TournamentOrigin = "http://127.0.0.1";

    /// <summary>
    /// Plays a player's matches of this week, wins first, each in a room that the room service seated (see
    /// <see cref="TournamentPlay.PlayWeek"/>). The server must know the player, as it knows every device's.
    /// </summary>
    public void PlayWeek(string userId, string name, int wins, int losses = 0) =>
        TournamentPlay.PlayWeek(Server, AskServer, TournamentOrigin, userId, name, wins, losses);

    private string AskServer(WebRequest request) => Server.Api.Handle(request).Text;

    /// <summary>
    /// Two devices met in a tournament room play their match out: the winner's seat, whichever it is, has one pawn a step
    /// from home, and the winner's roll of 1 ends it. Both end on the result screen.
    /// </summary>
    public void WinTournamentMatch(Device winner, Device loser)
    {
        foreach (var device in new[] { winner, loser })
            device.WaitForLudoScreen(LudoBrixoPelgo.CGameState.StateEvents.GAMEPLAY, 30);
        int winnersSeat = winner.AtLudoTable().Get(static () => LudoBrixoPelgo.CGameFSM.S_FSM!.Players.First(player => player.isSelf).lumbraId);
        int[] nearHome = [55, 56, 56, 56], inYard = [-1, -1, -1, -1];
        int[][] seats = winnersSeat == 1 ? [nearHome, inYard] : [inYard, nearHome];
        Array.ForEach([winner, loser], device => device.AtLudoTable().PlaceLudoPawns(seats));
        winner.RollLudo(1);
        foreach (var device in new[] { winner, loser })
            device.WaitForLudoScreen(LudoBrixoPelgo.CGameState.StateEvents.RESULT, 20);
    }

    /// <summary>A week's leaderboard of players without devices, each with the wins given.</summary>
    public void FillWeek(params (string Name, int Wins)[] players)
    {
        foreach (var (name, wins) in players)
        {
            string userId = $"week-{name}";
            Server.Api.Handle(WebRequest.PostForm(TournamentOrigin + ApiPaths.SaveProfile, ("uid", userId),
                ("upo", Json.Write(new ZuvoGamesTavrine.CPlayerProfileObject { playerName = name }))));
            PlayWeek(userId, name, wins, losses: 1);
        }
    }
}

public sealed partial class Device
{
    /// <summary>The id under which the Ludo app speaks to the tournament's server: the hub's account.</summary>
    public string LudoUid => Get(static () => LudoBrixoPelgo.CShephertzDataManager.ServerPlayerId);
}

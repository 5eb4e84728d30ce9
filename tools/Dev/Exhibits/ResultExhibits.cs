/*
 * Stages what players see once a match is over: the result, its buttons and the way to a rematch.
 * Each stage starts a match, ends it by EndMatch or by quitting, and moves on with ToResult or
 * ToResultButtons as far as the exhibit needs. The moments of "result/won" then follow the payout
 * in small steps of time.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>What follows a match, for each kind of room.</summary>
internal sealed class ResultExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("result/won", lab => lab.AtMenu().StartGame(GameIds.Carrom, GameType.STATEBATTLE, bots: 1).WaitForMatch()
            .EndMatch(won: true))
        {
            Settle = 1.2,
            Moments =
            [
                ("pot", device => device.ToResult()),
                ("paying", device => device.Run(0.1)),
                ("paid", device => device.Run(0.6)),
                ("buttons", device => device.ToResultButtons().Run(2)),
            ],
        },
        new("result/lost", lab => lab.AtMenu().PlayBot(GameIds.Cricket).EndMatch(false))
        {
            Settle = 1.2,
            Moments = [("buttons", device => device.ToResultButtons().Run(2))],
        },
        new("result/four-players", lab => Ranked(Player(lab).PlayBot(GameIds.Ludo, classic: true, seats: 4), 2, 3, 10, 1))
        {
            Settle = 4,
        },
        new("result/four-players-quit", QuitFromFour)
        {
            Settle = 1,
            Moments = [("level-up", device => device.WaitForText("LEVEL UP!"))],
        },
        new("result/one-device", lab => Ranked(Player(lab).PassAndPlay(GameIds.Ludo), 2, 1)) { Settle = 4 },
        new("result/friends", lab => Player(lab).PlayBot(GameIds.Carrom).EndMatch(true).ToResult().ToFriendlyResult()),
        new("result/tournament", Tournament) { Settle = 2 },
        new("result/rematch", Rematch) { Settle = 2 },
    ];

    private static Device Player(Lab lab) => lab.AtMenu().WithEmptyGames();

    /// <summary>
    /// Gives the players their ranks in the order of PlayersData, before EndMatch builds the result
    /// from them. Zip stops at the shorter list, so a player without a number keeps the rank it
    /// had.
    /// </summary>
    private static Device Ranked(Device device, params int[] ranks)
    {
        device.Do(() =>
        {
            foreach (var (player, rank) in CGameFSM.S_FSM.PlayersData.Zip(ranks))
                player.Rank = rank;
        });
        return device.EndMatch(true).ToResult();
    }

    /// <summary>
    /// Leaves through the game's own dialog: Back opens it and QUIT confirms, so EndMatch is not
    /// used.
    /// </summary>
    private static Device QuitFromFour(Lab lab)
    {
        var device = lab.AtMenu().PlayBot(GameIds.Ludo, seats: 4).AtLudoTable();
        device.Back();
        device.Tap("QUIT");
        return device.ToResult();
    }

    private static Device Tournament(Lab lab)
    {
        var device = Player(lab).PlayBot(GameIds.Carrom);
        // The match starts as a plain game against a bot and becomes a tournament only now. The
        // answer for the score must also be ready before EndMatch sends it.
        device.Do(static () => CGameFSM.S_FSM.SelectedGameData.gameType = GameType.ZUVOTOURNAMENT);
        device.Http.Answer(Protocol.ApiPaths.TournamentScore, "{}");
        return device.EndMatch(won: true).ToResultButtons();
    }

    private static Device Rematch(Lab lab)
    {
        Device[] pair = [Player(lab).SeekQuickPlay(GameIds.Carrom), Player(lab).SeekQuickPlay(GameIds.Carrom)];
        // Both players finish each step before either takes the next, since a match and a rematch
        // need the two of them. Only the first wins, and it is the one shown.
        Array.ForEach(pair, device => device.WaitForMatch());
        Array.ForEach(pair, device => device.EndMatch(won: device == pair[0]));
        Array.ForEach(pair, device => device.ToResultButtons().Tap("REMATCH"));
        return pair[0];
    }
}

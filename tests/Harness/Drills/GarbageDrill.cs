using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>Takes a player through the stages of an online match with a <see cref="Heckler"/> for an opponent.</summary>
public static class GarbageDrill
{
    private const int Stake = 100;

    /// <summary>At the menu, while waiting in a friend's room and while the game loads. Only the stake may go.</summary>
    public static void BeforeTheMatch(Lab lab, int gameId)
    {
        var (peer, victim) = (lab.AtMenu(), lab.AtMenu());
        var before = Holdings.Of(victim);
        var code = peer.CreateFriendsRoom(gameId);
        using var heckler = new Heckler(peer, victim) { Forges = true };
        lab.Run(3);
        heckler.Forges = false;
        victim.ClearPopups().JoinFriendsRoom(gameId, code).Run(15);
        Require(victim, before, before with { Coins = before.Coins - Stake });
    }

    /// <summary>While the game runs and on the result page, first with plain garbage and then with forgeries.</summary>
    public static void DuringAndAfterTheMatch(Lab lab, int gameId, double seconds)
    {
        var players = lab.MeetInQuickPlay(gameId);
        var (peer, victim) = (players[lab.Seed % 2], players[1 - lab.Seed % 2]);
        var before = Holdings.Of(victim);
        using var heckler = new Heckler(peer, victim);
        Play(players, gameId, seconds);
        Require(victim, before);

        heckler.Forges = true;
        Play(players, gameId, seconds);
        foreach (var player in players.Where(IsPlaying))
            player.EndMatch(won: player == victim);
        victim.WaitForPage(EUIPageId.RESULT_PAGE);
        lab.Run(seconds);
        before = Holdings.Of(victim);
        lab.Run(seconds);
        Require(victim, before);
    }

    private static bool IsPlaying(Device device) => device.Get(static () => CGameFSM.S_FSM.IsPlayerInGame);

    private static void Play(Device[] players, int gameId, double seconds)
    {
        for (var step = 0; step < seconds * 2; step++)
        {
            players[0].Run(0.5);
            foreach (var player in players.Where(IsPlaying))
            {
                if (gameId == GameIds.Ludo)
                    player.PlayLudoByMouse();
                else if (gameId == GameIds.Carrom && player.CanStrike)
                    player.Strike(Vector2.Zero, CarromPlay.Steady);
            }
        }
    }

    private static void Require(Device victim, params Holdings[] allowed)
    {
        // The Ludo app's own profile is read only as its game loads: one that was not there before has not changed.
        var now = Holdings.Of(victim);
        if (allowed[0].Ludo == "")
            now = now with { Ludo = "" };
        if (!allowed.Contains(now))
            throw new FaultException($"Garbage changed\n{allowed[0]}\ninto\n{now}\n{victim.Describe()}");
    }
}

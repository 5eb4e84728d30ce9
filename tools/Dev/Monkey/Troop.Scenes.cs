/*
 * Opens a round by steering the monkeys to a state that random taps seldom reach: a new purse, a
 * later date, a restart or a match. The helpers tap through menus and return false as soon as a
 * needed step fails. SetTheScene uses them as case guards, and PlayMatch follows only when the
 * whole route worked.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

// How a round begins. A scene that cannot be set is simply left to chance from where it stopped.
internal sealed partial class Troop
{
    private const int TournamentLevel = 5;

    private static readonly int[] Games = [GameIds.Ludo, GameIds.Carrom, GameIds.Cricket];
    /// <summary>
    /// 5000 stands twice, so it is drawn in 2 of 6 cases.
    /// </summary>
    private static readonly int[] Purses = [0, 60, 5000, 5000, 300_000, 50_000_000];

    private void SetTheScene(Monkey first, Monkey second)
    {
        var gameId = Games[random.Next(Games.Length)];
        var game = GameIds.NameOf(gameId);
        // The seats are 2 or 4, since Next(1, 3) gives 1 or 2.
        string[] toLobby = gameId == GameIds.Ludo
            ? [game, random.Next(3) == 0 ? "CLASSIC MULTIPLAYER" : "SPEED MULTIPLAYER", $"{random.Next(1, 3) * 2} PLAYERS"]
            : [game, "QUICK PLAY"];
        // The guards do the tapping themselves. One that fails leaves the monkeys where they
        // stopped, and as no later case has its number, nothing more is done. 12 to 15 have no
        // case, so 4 rounds in 16 start with no scene.
        switch (random.Next(16))
        {
            case 0 or 1:
                ChangeFortune(first, Purses[random.Next(Purses.Length)], level: random.Next(1, 40));
                break;
            case 2:
                LetPass(TimeSpan.FromHours(random.Next(1, 24 * 9)));
                break;
            case 3:
                first.Restart(byForce: true);
                break;
            case 4 when first.Follow([.. toLobby, "enter lobby"]):
            // The first monkey waits one tap short of the lobby while the second walks the whole
            // way, so that both enter close together.
            case 5 or 6 when first.Follow(toLobby) && second.Follow([.. toLobby, "enter lobby"]) && first.Follow("enter lobby"):
            case 7 when MeetByCode(first, second, game):
            case 8 when ChallengeFriend(first, second, game):
            case 9 when EnterJackpot(first):
            case 10 when MeetInTournament(gameId):
            case 11 when first.Follow(game, "PASS N PLAY", "start match"):
                PlayMatch(game);
                break;
        }
    }

    private static void ChangeFortune(Monkey monkey, int coins, int level) => monkey.Act($"{coins} coins, level {level}", () =>
    {
        monkey.Device.Do(() => Prefs.SetInt(HubPrefs.Level, level));
        monkey.Device.WithWallet(coins, coins / 100);
    });

    private static bool MeetByCode(Monkey host, Monkey guest, string game)
    {
        // The guest goes to the friends page first, so that once the host has a room only the code
        // is left to type.
        if (!guest.Follow(game, "PLAY WITH FRIENDS") || !host.Follow(game, "PLAY WITH FRIENDS", "CREATE", "CREATE ROOM"))
            return false;
        host.Device.Run(1);
        // Without a matchmaking page the code is empty.
        var code = host.Device.Get(static () => CGameFSM.S_FSM.m_lastMatchmakingPage?.RoomCodeNumberText.Text ?? "");
        return guest.Fill("Room code", code) && guest.Follow("JOIN ROOM");
    }

    private static bool ChallengeFriend(Monkey challenger, Monkey friend, string game)
    {
        // Signing in is optional: when LOG IN cannot be tapped the loop moves on, and the
        // challenge decides the result.
        foreach (var monkey in (Monkey[])[friend, challenger])
        {
            if (monkey.Follow("FRIENDS", "LOG IN") && monkey.Fill("Your name", monkey.Device.Name))
                monkey.Follow("SIGN IN");
        }
        return challenger.Follow("CHALLENGE", game, "enter lobby") && friend.Follow("ACCEPT");
    }

    private static bool EnterJackpot(Monkey monkey)
    {
        if (!monkey.Follow("JACKPOT", "PLAY", "ENTER"))
            return false;
        // Registration may fail or not be offered; only the last PLAY counts.
        if (monkey.Follow("REGISTER") && monkey.Fill("Enter your name", "Asha")
            && monkey.Fill("Enter mobile number", "9876543210"))
            monkey.Follow("I have read the disclaimer and accept it", "ENTRY", "OKAY");
        return monkey.Follow("PLAY");
    }

    /// <summary>A cup in which the monkeys are the only entrants, from the moment at which its first stage begins.</summary>
    private bool MeetInTournament(int gameId)
    {
        var wait = TimeSpan.FromMinutes(10);
        // Named by the whole second, so cups hosted at different times have different hosts: 125.7
        // s gives Host125.
        var code = new Extra(lab, $"Host{(int)diary.Now}").Host("Monkey Cup", gameId, wait);
        foreach (var monkey in monkeys)
        {
            ChangeFortune(monkey, coins: 5000, TournamentLevel);
            // Joins by a direct call to the server's handler, with no taps that an offer could
            // block.
            lab.Server.Api.Handle(WebRequest.Get("http://127.0.0.1" + ApiPaths.TournamentJoin,
                ("uid", monkey.Device.UserId), ("pti", code), ("ptn", monkey.Device.Name)));
        }

        // The calendar moves by exactly the wait given to the host, after everyone has joined. The
        // restarts and Escape then bring each monkey to the menu, where the path to the cup
        // begins.
        LetPass(wait);
        Array.ForEach(monkeys, monkey => monkey.Restart(byForce: false));
        Escape();
        return monkeys.All(monkey => monkey.Follow("TOURNAMENTS", "JOINED", "VIEW"));
    }

    private void LetPass(TimeSpan time) => monkeys[0].Act($"{time} passes", () => lab.Clock.MoveCalendar(time));
}

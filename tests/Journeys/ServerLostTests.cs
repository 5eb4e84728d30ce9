using Zuvo.Platform;
using ZuvoGamesTavrine;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>A match whose server goes away counts for nobody: each player is told so and has the stake back.</summary>
public sealed class ServerLostTests : IDisposable
{
    /// <summary>
    /// Lab seconds. A client whose socket is not closed cleanly notices the silence only after the line's timeout of some
    /// real seconds, while the lab over sockets may run four times as fast as real time.
    /// </summary>
    private const double NoticeSeconds = 60;

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    public static TheoryData<string> Matches => ["ludo friends", "carrom", "cricket", "ludo against a bot"];

    [Theory]
    [MemberData(nameof(Matches))]
    public void AMatchLostWithItsServerIsVoidForBothAndGivesTheStakesBack(string match)
    {
        lab.OverSockets();
        Device[] players = match.EndsWith("bot") ? [lab.AtMenu()] : [lab.AtMenu(), lab.AtMenu()];
        var before = Array.ConvertAll(players, player => player.Coins);
        Meet(match, players);
        Assert.All(players.Zip(before), pair => Assert.True(pair.First.Coins < pair.Second, "no stake was taken"));
        lab.Run(3);

        lab.StopServerSockets();
        foreach (var player in players)
        {
            player.WaitForText("The game's server was lost.", NoticeSeconds);
            Assert.False(player.Shows("You disconnected from the game."));
            Assert.False(player.Shows("YOU WON") || player.Shows("YOU LOST"));
        }
        foreach (var player in players)
            player.WaitForState(StateEvents.GAMEDISPLAY_STATE);
        Assert.All(players.Zip(before), pair =>
        {
            Assert.Equal(pair.Second, pair.First.Coins);
            Assert.False(pair.First.Shows(EUIPageId.RESULT_PAGE));
            Assert.Equal(CGameFSM.REASON_SERVER_LOST, pair.First.Get(() => CGameFSM.S_FSM.CurrentGameOverReason));
        });
    }

    /// <summary>
    /// While a device waits to learn whose loss it was, it hears nothing from the room, and a game that waits for its
    /// opponent's word gives up on him; once the server is found gone, that win counts for nothing.
    /// </summary>
    [Fact]
    public void AnOutcomeReachedWhileTheLossIsJudgedCountsForNothingOnceTheServerIsFoundGone()
    {
        Device[] players = [lab.AtMenu(), lab.AtMenu()];
        Array.ForEach(players, player => player.Line.IsOnThisMachine = true);
        var before = Array.ConvertAll(players, player => player.Coins);
        Meet("carrom", players);
        lab.Run(3);

        // A server that dies tells nobody that the other left: both lines fall silent before they break.
        var waiting = players[1];
        Array.ForEach(players, player => player.Line.IsMuted = true);
        Array.ForEach(players, player => player.DropRoomConnection());
        waiting.Line.IsStalled = true;
        waiting.RestoreRoomConnection();
        // Long enough for the opponent's turn to run out and then the patience for his word of it.
        lab.Run(60);
        Assert.Equal(RoomLoss.Asking, waiting.Rooms.LastLoss);

        waiting.Line.IsStalled = false;
        waiting.WaitForText("The game's server was lost.");
        Assert.False(waiting.Shows("YOU WON") || waiting.Shows("YOU LOST"));
        Assert.All(players, player =>
        {
            player.WaitForState(StateEvents.GAMEDISPLAY_STATE);
            Assert.Equal(CGameFSM.REASON_SERVER_LOST, player.Get(() => CGameFSM.S_FSM.CurrentGameOverReason));
        });
        Assert.Equal(before, Array.ConvertAll(players, player => player.Coins));
    }

    /// <summary>
    /// Only the server's loss calls a match off on its count: a device whose own line breaks there, while the server that
    /// answers is the same, is not told that it lost, nor that the server was lost. The server has the line's end as a
    /// departure, and the one who stays wins by it; the leaver hears so once it asks.
    /// </summary>
    [Fact]
    public void ALineOfOneDeviceLostOnTheCountIsItsDepartureNotTheServers()
    {
        var (leaver, stayer) = (lab.AtMenu(), lab.AtMenu());
        leaver.VisitFirstTime(GameIds.Carrom);
        stayer.VisitFirstTime(GameIds.Carrom);
        foreach (var player in new[] { leaver, stayer })
            player.WaitUntil(static () => MatchPrize.StakeTaken > 0, 40, "the stake");
        lab.Run(2);
        Assert.Equal(StateEvents.MATCHMAKING_STATE, leaver.State);

        leaver.DropRoomConnection();
        leaver.WaitForText("Your connection to the match was lost.", NoticeSeconds);
        stayer.WaitForText("Opponent disconnected.", NoticeSeconds);
        leaver.RestoreRoomConnection();
        leaver.WaitForText("the players who stayed won it", NoticeSeconds);
        Assert.False(leaver.Shows("You disconnected from the game.") || leaver.Shows("YOU LOST"));
        Assert.Equal(0, leaver.Get(static () => MatchPrize.Owed));
        Assert.All(new[] { leaver, stayer }, static player =>
            Assert.NotEqual(CGameFSM.REASON_SERVER_LOST, player.Get(static () => CGameFSM.S_FSM.CurrentGameOverReason)));
        Assert.False(leaver.Shows("The game's server was lost") || stayer.Shows("The game's server was lost"));
    }

    [Fact]
    public void ATournamentMatchOfTheLudoAppLostWithItsServerGivesBothTheirGemsBackAndPostsNothing()
    {
        lab.OverSockets();
        var first = lab.LaunchLudo().SeekLudoTournament(gems: 3, player: "Meera");
        lab.WaitUntil(() => first.Rooms.InRoom);
        var second = lab.LaunchLudo().SeekLudoTournament(gems: 1, player: "Kabir");
        Device[] players = [first, second];
        foreach (var player in players)
            player.WaitForLudoScreen(LudoState.GAMEPLAY, 30);
        first.WaitUntil(static () => Prefs.Has(LudoBrixoPelgo.CShephertzDataManager.TourSessionKey));
        Assert.Equal((2, 0), (first.LudoGems, second.LudoGems));

        lab.StopServerSockets();
        foreach (var player in players)
        {
            player.WaitForText("The game's server was lost.", NoticeSeconds);
            player.WaitForLudoScreen(LudoState.WEEKTOURMENU, 30);
            Assert.False(player.Shows("So close") || player.Shows("YOU LOST"));
        }
        Assert.Equal((3, 1), (first.LudoGems, second.LudoGems));
    }

    private static void Meet(string match, Device[] players)
    {
        var (host, guest) = (players[0], players[^1]);
        switch (match)
        {
            case "ludo against a bot":
                host.PlayBot(GameIds.Ludo);
                break;
            case "ludo friends":
                guest.JoinFriendsRoom(GameIds.Ludo, host.CreateFriendsRoom(GameIds.Ludo, classic: true));
                break;
            default:
                var game = match == "carrom" ? GameIds.Carrom : GameIds.Cricket;
                host.SeekQuickPlay(game);
                guest.SeekQuickPlay(game);
                break;
        }
        Array.ForEach(players, player => player.WaitForMatch());
    }
}

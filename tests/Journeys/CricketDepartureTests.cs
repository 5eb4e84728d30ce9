using Zuvo.Platform;
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>
/// Over real sockets: two new players meet in Cricket's quick play, the pledges bind, and one's app is killed. The one who
/// stays bats its innings out against an opponent who never scores again, and has won from the moment the other left:
/// its own app ending after that, in the innings or on the end screen before EXIT, takes nothing of the win away.
/// </summary>
public sealed class CricketDepartureTests : IDisposable
{
    private const long Wallet = CGameFSM.StartingCoins;

    private readonly Lab lab = new();

    public CricketDepartureTests() => lab.OverSockets();

    public enum End
    {
        /// <summary>Killed a few balls into the innings, after the departure.</summary>
        KilledInInnings,

        /// <summary>Closed as its window's button does, a few balls into the innings.</summary>
        ClosedInInnings,

        /// <summary>Killed on "YOU WIN!", before EXIT is tapped.</summary>
        KilledOnTheWin,
    }

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(End.KilledInInnings)]
    [InlineData(End.ClosedInInnings)]
    [InlineData(End.KilledOnTheWin)]
    public void TheStayersWinByADepartureOutlivesItsOwnAppEnding(End end)
    {
        var (leaver, stayer) = lab.MeetInQuickPlay(GameIds.Cricket) switch { var pair => (pair[0], pair[1]) };
        var stake = stayer.Get(static () => (long)CGameFSM.matchAmount);
        Assert.True(stake > 0);
        Assert.All((Device[])[leaver, stayer], device => Assert.Equal((Wallet - stake, 0L),
            device.Get(static () => (CGameFSM.S_FSM.GetTotalCoins(), MatchPrize.OwedStake))));

        stayer.AwaitBall();
        leaver.Kill();
        stayer.WaitUntil(static () => RoomClient.Current.Players.Count == 1, 60, "the departure");
        stayer.Bat(0, 1);
        if (end == End.KilledOnTheWin)
        {
            while (!stayer.Get(static () => logicScript.Instance!.gameover))
                stayer.Bat(1);
            stayer.WaitForText("YOU WIN!");
            Assert.True(stayer.Shows("SCORECARD") && stayer.Shows("EXIT"));
        }
        Assert.True(stayer.Get(static () => CGameFSM.S_FSM.IsPlayerInGame), "the match was handed back before EXIT");
        if (end == End.ClosedInInnings)
            stayer.Quit();
        else
            stayer.Kill();

        // Started again, the stayer is paid the pot once, and the leaver, asking the server, has its stake played for.
        stayer.Launch().ToMenu();
        leaver.Launch().ToMenu();
        leaver.WaitUntil(static () => MatchPrize.OwedStakes.Count == 0, 40, "the server's word on the leaver's stake");
        lab.Run(2);
        Assert.Equal((Wallet + stake, Wallet - stake), (stayer.Coins, leaver.Coins));
        stayer.Restart().ToMenu();
        lab.Run(3);
        Assert.Equal((Wallet + stake, 0L), stayer.Get(static () => (CGameFSM.S_FSM.GetTotalCoins(), MatchPrize.Owed)));
    }

    /// <summary>
    /// The server goes after the other has left: the match was decided before, and is no match lost with its server. The
    /// stayer, cut off, hands back at once with the win.
    /// </summary>
    [Fact]
    public void AServerLostAfterTheDepartureLeavesTheWinStanding()
    {
        var (leaver, stayer) = lab.MeetInQuickPlay(GameIds.Cricket) switch { var pair => (pair[0], pair[1]) };
        var stake = stayer.Get(static () => (long)CGameFSM.matchAmount);
        stayer.AwaitBall();
        leaver.Kill();
        stayer.WaitUntil(static () => RoomClient.Current.Players.Count == 1, 60, "the departure");
        stayer.Bat(0);

        lab.StopServerSockets();
        stayer.WaitForPage(EUIPageId.RESULT_PAGE, 90);
        Assert.False(stayer.Shows("The game's server was lost."));
        Assert.Equal(CGameFSM.REASON_OPPONENT_DISCONNECTED, stayer.Get(static () => CGameFSM.S_FSM.CurrentGameOverReason));
        lab.Run(5);
        Assert.Equal(Wallet + stake, Holdings.Of(stayer).Coins - stayer.LevelCoins);
    }
}
